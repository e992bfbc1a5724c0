namespace ColdBore.Shooter;

/// <summary>The rules of the zombie mode: defend the crystal until the level's zombies are dead.</summary>
public sealed class ZombieQModeManager : Component
{
    const float BaseCrystalBlood = 100;

    public static ZombieQModeManager? zombieQModeManager;
    public static int curSelectLevel = 1;
    public static int zombiesCount, curWave, headshots, killedCount, bossCount, mediumBossCount;
    public static float crystalBlood = BaseCrystalBlood, fullCrystalBlood = BaseCrystalBlood;
    public static float playTime;

    public int zCountOneWave;

    protected override void OnCreated() => zombieQModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (zombieQModeManager == this)
            zombieQModeManager = null;
    }

    /// <summary>Match start: the level sets the zombies to kill, the player's defence level the crystal's health.</summary>
    public void CreateQZombies()
    {
        bossCount = mediumBossCount = 0;
        zombiesCount = NumericalZombieModeManager.getEnemyCountUnBoss(curSelectLevel);
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        zCountOneWave = curWave = headshots = killedCount = 0;
        var defenceLevel = PlayerRManager.player?.level ?? 0;
        fullCrystalBlood = NumericalZombieModeManager.getPlayerDefense(defenceLevel, curSelectLevel) + BaseCrystalBlood;
        crystalBlood = fullCrystalBlood;
    }
}
