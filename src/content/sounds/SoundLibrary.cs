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
