namespace ColdBore.Content;

/// <summary>Every sound the game makes, by name. Each is made the first time it is asked for, and kept.</summary>
public static class SoundLibrary
{
    public const string ShotTrg42 = "shot-Trg42";
    public const string ShotAwpGold = "shot-AWPGOLD";
    public const string ShotAwpRetro = "shot-AWPRetro";
    public const string ShotM200 = "shot-M200";
    public const string ShotBarrett = "shot-Barrett";
    public const string ShotM4 = "shot-M4";
    public const string ShotAk47 = "shot-AK47";
    public const string ShotMp5 = "shot-MP5";

    public const string BoltPull = "bolt-pull";
    public const string MagazineOut = "magazine-out";
    public const string MagazineIn = "magazine-in";
    public const string DryClick = "dry-click";

    public const string ImpactSand = "impact-sand";
    public const string ImpactMetal = "impact-metal";
    public const string ImpactWood = "impact-wood";
    public const string ImpactFlesh = "impact-flesh";

    public const string StepSand1 = "step-sand-1";
    public const string StepSand2 = "step-sand-2";
    public const string StepSand3 = "step-sand-3";
    public const string StepWood1 = "step-wood-1";
    public const string StepWood2 = "step-wood-2";
    public const string StepWood3 = "step-wood-3";
    public const string StepMetal1 = "step-metal-1";
    public const string StepMetal2 = "step-metal-2";
    public const string StepMetal3 = "step-metal-3";

    public const string DesertWind = "desert-wind";

    public const string InterfaceClick = "interface-click";
    public const string InterfaceHover = "interface-hover";

    public static readonly string[] StepsOnSand = [StepSand1, StepSand2, StepSand3];
    public static readonly string[] StepsOnWood = [StepWood1, StepWood2, StepWood3];
    public static readonly string[] StepsOnMetal = [StepMetal1, StepMetal2, StepMetal3];

    static readonly Dictionary<string, Func<Signal>> recipes = new()
    {
        [ShotTrg42] = () => GunShots.Make(GunShots.Trg42),
        [ShotAwpGold] = () => GunShots.Make(GunShots.AwpGold),
        [ShotAwpRetro] = () => GunShots.Make(GunShots.AwpRetro),
        [ShotM200] = () => GunShots.Make(GunShots.M200),
        [ShotBarrett] = () => GunShots.Make(GunShots.Barrett),
        [ShotM4] = () => GunShots.Make(GunShots.M4),
        [ShotAk47] = () => GunShots.Make(GunShots.Ak47),
        [ShotMp5] = () => GunShots.Make(GunShots.Mp5),
        [BoltPull] = HandlingSounds.BoltPull,
        [MagazineOut] = HandlingSounds.MagazineOut,
        [MagazineIn] = HandlingSounds.MagazineIn,
        [DryClick] = HandlingSounds.DryClick,
        [ImpactSand] = ImpactSounds.Sand,
        [ImpactMetal] = ImpactSounds.Metal,
        [ImpactWood] = ImpactSounds.Wood,
        [ImpactFlesh] = ImpactSounds.Flesh,
        [StepSand1] = () => FootstepSounds.Sand(0),
        [StepSand2] = () => FootstepSounds.Sand(1),
        [StepSand3] = () => FootstepSounds.Sand(2),
        [StepWood1] = () => FootstepSounds.Wood(0),
        [StepWood2] = () => FootstepSounds.Wood(1),
        [StepWood3] = () => FootstepSounds.Wood(2),
        [StepMetal1] = () => FootstepSounds.Metal(0),
        [StepMetal2] = () => FootstepSounds.Metal(1),
        [StepMetal3] = () => FootstepSounds.Metal(2),
        [DesertWind] = WindAmbience.Make,
        [InterfaceClick] = InterfaceSounds.Click,
        [InterfaceHover] = InterfaceSounds.Hover,
    };

    static readonly Dictionary<string, Sound> made = [];
    static readonly Lock making = new();

    public static IReadOnlyCollection<string> Names => recipes.Keys;

    /// <exception cref="KeyNotFoundException">No sound has that name.</exception>
    public static Sound Get(string name)
    {
        lock (making)
        {
            if (made.TryGetValue(name, out var sound))
                return sound;
            if (!recipes.TryGetValue(name, out var recipe))
                throw new KeyNotFoundException($"There is no sound called \"{name}\".");
            return made[name] = recipe().ToSound(name);
        }
    }

    /// <summary>The shot of a gun by its catalogue name, as "M4" or "Barrett".</summary>
    public static string ShotOf(string gun) => $"shot-{gun}";
}
