namespace ColdBore.Shooter;

/// <summary>The rules of the level mode: each level has its own start point, enemy total and time.</summary>
public sealed class LevelModeManager : Component
{
    const int SecondsPerEnemy = 60;

    public static LevelModeManager? levelModeManager;
    public static int ai = 1;
    public static int gangstersCount, needBreakBombCount, hasBreakedBombCount, curWave, headshots, killedCount;
    public static float timeLimit, playTime;
    public static int curSelectLevel = 1;
    public static bool breakingBomb;

    protected override void OnCreated() => levelModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (levelModeManager == this)
            levelModeManager = null;
    }

    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = hasBreakedBombCount = 0;
        gangstersCount = NumericalBreakBombModeManager.getGangstersCount(level);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(level);
        timeLimit = gangstersCount * SecondsPerEnemy;
        playTime = Clock.Time;
    }
}
