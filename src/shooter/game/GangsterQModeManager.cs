namespace ColdBore.Shooter;

/// <summary>
/// The rules of the competitive mode, whose manager the sniper and knife modes enter too: waves of soldiers at the
/// map's free points until the chosen total is killed. It holds the match totals that the enemies count and the HUD
/// shows.
/// </summary>
public sealed class GangsterQModeManager : GangsterWaveManager
{
    public static GangsterQModeManager? gangsterQModeManager;

    /// <summary>Enemies to kill in this match, and the total chosen in the mission select (never below 2).</summary>
    public static int gangstersCount = 2, eCount = 2;

    /// <summary>Enemy skill, 0 to 100, set by the mission select.</summary>
    public static int ai = 1;

    public static int curWave;

    public static int headshots, killedCount;

    /// <summary>Game time when the match started, in seconds.</summary>
    public static float playTime;

    protected override int Wave { get => curWave; set => curWave = value; }
    protected override int Killed => killedCount;
    protected override int Total => gangstersCount;
    protected override int Skill => ai;

    /// <summary>Only the competitive mode itself spawns any: the sniper and knife waves come up empty.</summary>
    protected override bool MakesEnemies => GameR.modeManager!.curMode == GameMode.CompetitiveMode;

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
        gPoints = [];
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = 0;
        gangstersCount = eCount;
        CreateQG();
    }

    protected override void CheckAfterWave() => CheckQGangsters();

    /// <summary>
    /// After a kill: the next wave once the field is clear, or the win once the total is reached. Only in the modes that
    /// enter this manager: a terrorist killed in another mode reports here too, and would otherwise clear that mode's
    /// field or win its match.
    /// </summary>
    public void CheckQGangsters()
    {
        if (GameR.modeManager!.curMode is not (GameMode.CompetitiveMode or GameMode.SniperMode or GameMode.KnifeMode))
            return;
        var (alive, fighting, walking, hiding, _) = Tally();
        if (alive <= 0)
        {
            if (killedCount < gangstersCount)
                CallAfter(WaveRules.NextWaveDelay, CreateQG);
            else
                WaveRules.Win();
        }
        GoOn(fighting, walking, hiding);
    }
}
