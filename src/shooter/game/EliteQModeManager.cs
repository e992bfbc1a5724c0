namespace ColdBore.Shooter;

/// <summary>The rules of the elite mode: endless waves of gangsters and zombies, and the totals that the enemies count.</summary>
public sealed class EliteQModeManager : Component
{
    /// <summary>A kill target that is never reached: the elite match ends only with the player's death.</summary>
    const int EndlessTarget = 10_000_000;

    public static EliteQModeManager? eliteQModeManager;
    public static int ai = 1;
    public static int gzCount;
    public static int headshots, killedCount;
    public static float playTime;

    public int curWave;

    protected override void OnCreated() => eliteQModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (eliteQModeManager == this)
            eliteQModeManager = null;
    }

    public void CreateQGAndZ()
    {
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        curWave = 0;
        gzCount = EndlessTarget;
        headshots = killedCount = 0;
    }
}
