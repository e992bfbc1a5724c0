namespace ColdBore.Shooter;

/// <summary>The rules of the bomb mode: kill the level's enemies and defuse its bombs before the time runs out.</summary>
public sealed class BreakBombModeManager : Component
{
    /// <summary>Seconds allowed per bomb and per enemy.</summary>
    const int SecondsPerBomb = 15, SecondsPerEnemy = 30;

    public static BreakBombModeManager? breakBombModeManager;
    public static int ai = 1;
    public static int gangstersCount, needBreakBombCount, hasBreakedBombCount, curWave, headshots, killedCount;
    public static float timeLimit, playTime;
    public static int curSelectLevel = 1;
    public static bool breakingBomb;

    protected override void OnCreated() => breakBombModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (breakBombModeManager == this)
            breakBombModeManager = null;
    }

    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = hasBreakedBombCount = 0;
        gangstersCount = NumericalBreakBombModeManager.getGangstersCount(level);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(level);
        timeLimit = needBreakBombCount * SecondsPerBomb + gangstersCount * SecondsPerEnemy;
        playTime = Clock.Time;
    }
}
