namespace ColdBore.Shooter;

/// <summary>The rules of the hostage mode: kill the level's enemies and lead its hostages out before the time runs out.</summary>
public sealed class HostageRescueModeManager : Component
{
    public static HostageRescueModeManager? hostageRescueModeManager;
    public static int ai = 1;
    public static int gangstersCount, needRescueHostageCount, hasRescueHostageCount, curWave, headshots, killedCount;
    public static float timeLimit, playTime;
    public static int curSelectLevel = 2;
    public static int passedLevel = 1;
    public static bool rescueingHostag;

    protected override void OnCreated() => hostageRescueModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (hostageRescueModeManager == this)
            hostageRescueModeManager = null;
    }

    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = hasRescueHostageCount = 0;
        gangstersCount = NumericalHostageRescueModeManager.getGangstersCount(level);
        needRescueHostageCount = level % 2 != 0 ? 1 : 2;
        timeLimit = NumericalHostageRescueModeManager.getTimeLimit(level);
        playTime = Clock.Time;
    }
}
