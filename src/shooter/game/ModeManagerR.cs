/*
 * Holds the chosen mode and turns it into a running match: a caller sets curMode, and
 * CreateModeRoles later asks that mode's manager for its first wave. The constructor loads the two
 * unlock flags from the profile through initMode, which also resets the mode to LevelMode. Unlocks
 * and the zombie level are flushed as soon as they change. SetZombieModeLevel also reaches into
 * GameR.mapManager, which must exist by then.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The mode of the next match, the unlocks of the sniper and knife modes, and the progress of the level-based modes,
/// saved per map name.
/// </summary>
public sealed partial class ModeManagerR
{
    public const string ModeActive = "mode.active";
    /// <summary>
    /// Used in two ways: SetZombieModeLevel saves under this bare key, while setZombieModeLevel in
    /// the other part of the class appends a map name.
    /// </summary>
    public const string ZombieModeLevel = "ZombieModeLevel";
    public const string ZombieModeStars = "ZombieModeStars";
    public const string BombBreakModeLevel = "BombBreakModeLevel";
    public const string HostageRescueModeLevel = "HostageRescueModeLevel";
    public const string LevelModeLevel = "LevelModeLevel";
    public const string BombBreakModeStars = "BombBreakModeStars";
    public const string HostageRescueModeStars = "HostageRescueModeStars";
    public const string LevelModeStars = "LevelModeStars";

    /// <summary>What the zombie level is held against in memory.</summary>
    const int ZombieLevelMask = 90_127;

    /// <summary>The zombie level of every launch; the saved one is not restored.</summary>
    const int StartingZombieLevel = 4;

    const int SniperModePrice = 18000;
    const int KnifeModePrice = 20000;

    public GameMode curMode;
    /// <summary>
    /// Holds the level minus the mask, so level 4 is stored as -90123. Go through zombieModeLevel
    /// to read or write the real number.
    /// </summary>
    public int zombieModeLeveltmp;
    public bool sniperModeActive;
    public bool knifeModeActive;

    public ModeManagerR()
    {
        curMode = GameMode.LevelMode;
        initMode();
    }

    public int zombieModeLevel
    {
        get => zombieModeLeveltmp + ZombieLevelMask;
        set => zombieModeLeveltmp = value - ZombieLevelMask;
    }

    public void initMode()
    {
        // The saved key ends with the enum member's name, as in "mode.activeKnifeMode", so
        // renaming that member would lose players' saved unlocks.
        knifeModeActive = Stores.Profile.GetBool(ModeActive + nameof(GameMode.KnifeMode));
        sniperModeActive = Stores.Profile.GetBool(ModeActive + nameof(GameMode.SniperMode));
        zombieModeLevel = StartingZombieLevel;
        curMode = GameMode.LevelMode;
    }

    public void setCurMode(GameMode mode) => curMode = mode;

    public GameMode getCurMode() => curMode;

    public int getModePrice(GameMode gm) => gm switch
    {
        GameMode.SniperMode => SniperModePrice,
        GameMode.KnifeMode => KnifeModePrice,
        _ => 0,
    };

    /// <summary>
    /// Answers from the flags in memory, which initMode loads and setModeActive raises; modes other
    /// than these two give false.
    /// </summary>
    public bool getModeActive(GameMode gm) => gm switch
    {
        GameMode.SniperMode => sniperModeActive,
        GameMode.KnifeMode => knifeModeActive,
        _ => false,
    };

    public void setModeActive(GameMode gm)
    {
        if (gm == GameMode.SniperMode)
            sniperModeActive = true;
        else if (gm == GameMode.KnifeMode)
            knifeModeActive = true;
        // The enum value is written out as its name, which matches the nameof keys that initMode
        // reads back.
        Stores.Profile.Set(ModeActive + gm, true);
        Stores.Profile.Flush();
    }

    /// <summary>Sets and saves the zombie level, and unlocks the maps that it has reached.</summary>
    public void SetZombieModeLevel(int zml)
    {
        zombieModeLevel = zml;
        Stores.Profile.Set(ZombieModeLevel, zml);
        Stores.Profile.Flush();

        // Rows count from 0, so the first map is not touched here. Level 25 passes the first two
        // checks and unlocks rows 1 and 2; a lower level later locks nothing again.
        UnlockRowAt(zml > 9, 1);
        UnlockRowAt(zml >= 20, 2);
        UnlockRowAt(zml >= 30, 3);
        UnlockRowAt(zml >= 40, 4);
    }

    static void UnlockRowAt(bool reached, int row)
    {
        var map = GameR.mapManager!.GetMapByIndex(row);
        // setActive saves and flushes on each call, so a row that is already active is skipped.
        if (reached && !map.isActive())
            map.setActive(true);
    }

    /// <summary>Starts the current mode's first wave through its manager in the match scene.</summary>
    public void CreateModeRoles()
    {
        // A mode whose manager is absent from the scene starts no wave and raises no error.
        switch (curMode)
        {
            case GameMode.ZombieMode:
                ZombieQModeManager.zombieQModeManager?.CreateQZombies();
                break;
            case GameMode.EliteMode:
                EliteQModeManager.eliteQModeManager?.CreateQGAndZ();
                break;
            case GameMode.SniperMode or GameMode.KnifeMode:
                // The player gets the selected sub gun before the wave is made. Unlike the wave
                // manager, the player and the weapon manager must exist here.
                PlayerRManager.player!.setCurSelectedGun(GameR.weaponManager!.getCurSelectedSubGun());
                GangsterQModeManager.gangsterQModeManager?.CreateQGangsters();
                break;
            case GameMode.CompetitiveMode:
                GangsterQModeManager.gangsterQModeManager?.CreateQGangsters();
                break;
            case GameMode.HostageRescue:
                HostageRescueModeManager.hostageRescueModeManager?.CreateQGangsters();
                break;
            case GameMode.BreakBomb:
                BreakBombModeManager.breakBombModeManager?.CreateQGangsters();
                break;
            case GameMode.LevelMode:
                LevelModeManager.levelModeManager?.CreateQGangsters();
                break;
        }
    }
}
