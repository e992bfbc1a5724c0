/*
 * Keeps per-map progress in the profile store, under keys joined from a mode's constant, the map's
 * name and, for stars, the level. The level getters and setters go through ReadLevel and
 * WriteLevel, while the stars methods get their constant from StarsKey. The level methods look the
 * map's name up in GameR.mapManager, so that must be set before they are called.
 */
namespace ColdBore.Shooter;

/// <summary>
/// Levels and stars per map. Levels are written without a flush and reach the file with the next saving write; the
/// result screen saves stars right after, which flushes both.
/// </summary>
public sealed partial class ModeManagerR
{
    const int FirstLevel = 1;

    public int getZombieModeLevel(int mapindex) => ReadLevel(ZombieModeLevel, mapindex);

    public int getHostageRescueModeLevel(int mapindex) => ReadLevel(HostageRescueModeLevel, mapindex);

    public int getBombBreakModeLevel(int mapindex) => ReadLevel(BombBreakModeLevel, mapindex);

    public int getLevelModeLevel(int mapindex) => ReadLevel(LevelModeLevel, mapindex);

    public void setZombieModeLevel(int mapindex, int level) => WriteLevel(ZombieModeLevel, mapindex, level);

    public void setHostageRescueModeLevel(int mapindex, int level) => WriteLevel(HostageRescueModeLevel, mapindex, level);

    public void setBombBreakModeLevel(int mapindex, int level) => WriteLevel(BombBreakModeLevel, mapindex, level);

    public void setLevelModeLevel(int mapindex, int level) => WriteLevel(LevelModeLevel, mapindex, level);

    public void setStars(GameMode gameMode, int mapIndex, int level, int stars)
    {
        if (StarsKey(gameMode) is not { } key)
            return;
        // The parts are joined without a separator: level 3 of the map at index 0 in LevelMode is
        // saved as "LevelModeStarsmap13".
        Stores.Profile.Set(key + MapName(mapIndex) + level, stars);
        Stores.Profile.Flush();
    }

    public int getStars(GameMode gameMode, int mapIndex, int level) =>
        StarsKey(gameMode) is { } key ? Stores.Profile.GetInt(key + MapName(mapIndex) + level) : 0;

    /// <summary>
    /// Null marks a mode without stars: setStars then writes nothing and getStars answers 0.
    /// </summary>
    static string? StarsKey(GameMode mode) => mode switch
    {
        GameMode.ZombieMode => ZombieModeStars,
        GameMode.HostageRescue => HostageRescueModeStars,
        GameMode.BreakBomb => BombBreakModeStars,
        GameMode.LevelMode => LevelModeStars,
        _ => null,
    };

    /// <summary>
    /// A map with no saved level reads as level 1.
    /// </summary>
    static int ReadLevel(string key, int mapindex) => Stores.Profile.GetInt(key + MapName(mapindex), FirstLevel);

    static void WriteLevel(string key, int mapindex, int level) => Stores.Profile.Set(key + MapName(mapindex), level);

    /// <summary>
    /// Takes an index from 0, whereas the map manager's curMapIndex counts from 1.
    /// </summary>
    static string MapName(int mapindex) => GameR.mapManager!.GetMapByIndex(mapindex).getName();
}
