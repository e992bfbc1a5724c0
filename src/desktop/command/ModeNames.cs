/*
 * Maps each mode word to its GameMode in one shared table, filled when the class is first used.
 */
namespace ColdBore.Desktop;

/// <summary>The short names of the game modes on the command line.</summary>
public static class ModeNames
{
    /// <summary>
    /// Keys compare by exact case, so "zombie" is found but "Zombie" is not.
    /// </summary>
    public static IReadOnlyDictionary<string, GameMode> All { get; } = new Dictionary<string, GameMode>
    {
        ["competitive"] = GameMode.CompetitiveMode,
        ["zombie"] = GameMode.ZombieMode,
        ["elite"] = GameMode.EliteMode,
        ["sniper"] = GameMode.SniperMode,
        ["knife"] = GameMode.KnifeMode,
        ["mixed"] = GameMode.MixedMode,
        ["hostage"] = GameMode.HostageRescue,
        ["bomb"] = GameMode.BreakBomb,
        ["level"] = GameMode.LevelMode,
    };
}
