namespace ColdBore.Content;

/// <summary>
/// The three gangsters that the elite rules create: a rifleman, a knife fighter and a sniper, each in street clothes
/// of its own, with hit shapes on its bones, a strider, its gun's flash and sounds, and the rules' clips by name. Each
/// stands at ease until its rules give it a state.
/// </summary>
public static class Gangsters
{
    public const string EnemyTag = "Gangsters";

    /// <summary>Fair numbers for a gangster that its creator gives none: health and a full defence.</summary>
    const float Health = 100, Defence = 1;

    public static Template Rifleman { get; } = new("GangsterRifle", root =>
    {
        var rig = Dress(root, GangsterLooks.Rifleman, armed: true);
        HeadPieces.Cap(rig, GangsterLooks.RiflemanCap);
        root.Add(new GangsterSoundControllerNew());
        Arm(root, rig, new GangsterQ());
    });

    public static Template KnifeMan { get; } = new("GangsterKnife", root =>
    {
        var rig = Dress(root, GangsterLooks.KnifeMan, armed: false);
        HeadPieces.Bandana(rig, GangsterLooks.KnifeManBandana);
        Knife.Attach(rig[RigBone.GunHold]);
        root.Add(new QGangsterSoundController { knifeShoot = [SoundLibrary.Get(SoundLibrary.ImpactFlesh)] });
        Arm(root, rig, new GangsterKnifeQ());
    });

    public static Template Sniper { get; } = new("GangsterSniper", root =>
    {
        var rig = Dress(root, GangsterLooks.Sniper, armed: true);
        HeadPieces.Cap(rig, GangsterLooks.SniperCap);
        HeadPieces.Sunglasses(rig);
        root.Add(new QGangsterSoundController
        {
            awpShoot = SoundLibrary.Get(SoundLibrary.ShotAwpGold),
            awpClipout = SoundLibrary.Get(SoundLibrary.MagazineOut),
            awpClipin = SoundLibrary.Get(SoundLibrary.MagazineIn),
            awpBoltpullback = SoundLibrary.Get(SoundLibrary.BoltPull),
            awpBoltpullforward = SoundLibrary.Get(SoundLibrary.BoltPull),
        });
        Arm(root, rig, new GangsterSniperQ());
    });

    public static IReadOnlyList<Template> All => [Rifleman, KnifeMan, Sniper];

    static Rig Dress(SceneObject root, FigureLook look, bool armed)
    {
        var rig = Figure.Dress(root, look, armed: armed);
        root.Tag = EnemyTag;
        var player = root.Need<ClipPlayer>();
        foreach (var clip in GangsterClips.All)
            player.Add(clip);
        var strider = root.Add(new Strider());
        root.Add(new ClipPace(player, strider, GangsterClips.Paces));
        return rig;
    }

    /// <summary>The rules come after the sound driver, and the clip player after the rules, which it hooks into.</summary>
    static void Arm(SceneObject root, Rig rig, GangsterQ role)
    {
        role.headObj = HitShapes.Fit(rig);
        role.layerMask = Terrorists.Sight;
        role.blood = role.fullBlood = Health;
        role.defense = Defence;
        if (rig[RigBone.GunHold].Find("Rifle") is { } rifle)
            role.fireEffectParticleSystem = RifleFlash.On(rifle);
        root.Add(role);
        root.Add(new GangsterQAnim());
    }
}
