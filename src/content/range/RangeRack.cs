namespace ColdBore.Content;

/// <summary>
/// The range's rack: the sixteen sound families of the simple controller's gun models, each on one of the eight
/// guns, then the knife and the grenade. The guns' own families come first; the rest borrow the gun nearest in kind,
/// so that every family can be heard.
/// </summary>
public static class RangeRack
{
    public const string KnifeModel = "v_knife", GrenadeModel = "v_grenade";

    public static readonly RackEntry[] Guns =
    [
        new("v_trg42", "TRG-42 · bolt", GUNS.Trg42, () => new Trg42SoundController(), 2.2f),
        new("v_awp", "AWP Gold · bolt", GUNS.AWPGOLD, () => new Awp1BLTSoundController(), 2.0f),
        new("v_qbarrel", "AWP Retro · twin load", GUNS.AWPRetro, () => new QbarrelSoundController(), 2.3f),
        new("v_balrog", "M200 · Balrog", GUNS.M200, () => new Balrog1SoundController(), 1.1f),
        new("v_m4a1", "M4", GUNS.M4, () => new M4SoundController(), 0.85f),
        new("v_ak47", "AK-47", GUNS.AK47, () => new AK47SoundController1(), 1.6f),
        new("v_an94", "MP5 · An94", GUNS.MP5, () => new An94SoundController(), 0.9f),
        new("v_as50", "Barrett · semi-auto", GUNS.Barrett, () => new As50gSoundController(), 1.9f),
        new("v_sfgun", "MP5 · fast fire", GUNS.MP5, () => new SfgunSoundController(), 1.5f),
        new("v_anaconda", "MP5 · revolver", GUNS.MP5, () => new AnacondaSoundController(), 0.9f),
        new("v_hk23", "M4 · Hk23 belt", GUNS.M4, () => new Hk23SoundController(), 2.2f),
        new("v_m60", "M4 · M60 belt", GUNS.M4, () => new M60gSoundController(), 3.0f),
        new("v_mg3", "AK-47 · Mg3 belt", GUNS.AK47, () => new Mg3SoundController(), 3.7f),
        new("v_m249", "AK-47 · rotary", GUNS.AK47, () => new M249SoundController(), 1.6f),
        new("v_spas12ex2_2", "AWP Retro · pump", GUNS.AWPRetro, () => new Spas12ex2SoundController(), 1.5f),
    ];

    /// <summary>The knife's family; its catalogue slot is the first knife's.</summary>
    public static readonly RackEntry Knife = new(KnifeModel, "Knife", GUNS.NULL, () => new KnifeSoundController(), 0);

    /// <summary>The grenade carries the plain family, whose shot is the pin.</summary>
    public static readonly RackEntry Grenade = new(GrenadeModel, "Grenade", GUNS.BOMB, () => new AK47SoundController1(), 0);
}
