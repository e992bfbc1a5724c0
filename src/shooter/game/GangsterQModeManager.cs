namespace ColdBore.Shooter;

/// <summary>
/// The rules of the competitive mode, whose manager the sniper and knife modes enter too. It holds the match totals
/// that the enemies count and the HUD shows; the waves come with the enemies that they spawn.
/// </summary>
public sealed class GangsterQModeManager : Component
{
    public static GangsterQModeManager? gangsterQModeManager;

    /// <summary>Enemies to kill in this match, and the total chosen in the mission select (never below 2).</summary>
    public static int gangstersCount = 2, eCount = 2;

    /// <summary>Enemy skill, 0 to 100, set by the mission select.</summary>
    public static int ai = 1;

    public static int curWave, headshots, killedCount;

    /// <summary>Game time when the match started, in seconds.</summary>
    public static float playTime;

    protected override void OnCreated() => gangsterQModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (gangsterQModeManager == this)
            gangsterQModeManager = null;
    }

    /// <summary>Match start: the totals of the last match are cleared and the chosen enemy total is taken.</summary>
    public void CreateQGangsters()
    {
        HostageRescueModeManager.rescueingHostag = false;
        BreakBombModeManager.breakingBomb = false;
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = 0;
        gangstersCount = eCount;
    }
}
