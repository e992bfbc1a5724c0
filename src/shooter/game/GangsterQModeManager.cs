namespace ColdBore.Shooter;

/// <summary>
/// The rules of the competitive mode, whose manager the sniper and knife modes enter too: waves of soldiers at the
/// map's free points until the chosen total is killed. It holds the match totals that the enemies count and the HUD
/// shows.
/// </summary>
public sealed class GangsterQModeManager : Component
{
    /// <summary>A competitive wave holds 2 to 5 enemies; the upper bound is excluded.</summary>
    const int SmallestWave = 2, WaveBound = 6;

    public static GangsterQModeManager? gangsterQModeManager;

    /// <summary>The enemies of this match, each a <see cref="Terrorist2"/>; emptied when a wave starts.</summary>
    public List<SceneObject> gangstersList = [];

    public Template[] gangsterAK47 = [];
    public Template[] gangsterM4 = [];

    /// <summary>The spawn points of the current wave.</summary>
    public SceneObject[] gPoints = [];

    /// <summary>Enemies to kill in this match, and the total chosen in the mission select (never below 2).</summary>
    public static int gangstersCount = 2, eCount = 2;

    /// <summary>Enemy skill, 0 to 100, set by the mission select.</summary>
    public static int ai = 1;

    public static int curWave;

    public int gCountOneWave;
    public int fightingGCount, randomWalkGCount, hideGCount;

    public static int headshots, killedCount;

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
        gPoints = [];
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = 0;
        gangstersCount = eCount;
        CreateQG();
    }

    /// <summary>One wave, at distinct free points of the current map.</summary>
    public void CreateQG()
    {
        GameR.gameManager!.ClearAll();
        curWave++;
        gangstersList.Clear();
        QDT.qdt?.ShowRounds(curWave.ToString());

        var n = gCountOneWave = Dice.Rules.Range(SmallestWave, WaveBound);
        WaveRules.DrawQuotas(n, ai, ref fightingGCount, ref randomWalkGCount, ref hideGCount);
        Log.Info("One Wave Gangster Count:" + n);
        Log.Info("fightingGCount:" + fightingGCount);
        Log.Info("randomWalkGCount:" + randomWalkGCount);
        Log.Info("hideGCount:" + hideGCount);

        gPoints = WaveRules.FreePoints();
        var count = Math.Min(gangstersCount - killedCount, n);
        Log.Info("Make Gangster Cur Map:" + GameR.mapManager!.GetCurMapIndex());
        Log.Info("Cur Wave gCount:" + count);
        if (gPoints.Length == 0)
            return;
        WaveRules.Spawn(gPoints, count, MakeGangsters);
        CheckQGangsters();
    }

    /// <summary>One soldier with a rifle picked at random; only the competitive mode itself spawns any.</summary>
    public void MakeGangsters(Vector3 pos)
    {
        if (GameR.modeManager!.curMode != GameMode.CompetitiveMode)
            return;
        var m4 = Dice.Rules.Range(0, 2) == 1;
        var templates = m4 ? gangsterM4 : gangsterAK47;
        var made = templates[Dice.Rules.Range(0, templates.Length)].Create(pos, Quaternion.Identity);
        var gangster = made.Need<Terrorist2>();
        gangster.gtType = m4 ? GType.GTM4 : GType.GTAK47;
        gangster.SetPlayerTag("Player");
        gangster.SetTowardTag("TowardTo");
        NumericalFactory.EquipZombieNumerical(gangster, false);
        gangstersList.Add(made);
    }

    /// <summary>
    /// After a kill: the next wave once the field is clear, or the win once the total is reached. Only in the modes that
    /// enter this manager: a terrorist killed in another mode reports here too, and would otherwise clear that mode's
    /// field or win its match.
    /// </summary>
    public void CheckQGangsters()
    {
        if (GameR.modeManager!.curMode is not (GameMode.CompetitiveMode or GameMode.SniperMode or GameMode.KnifeMode))
            return;
        int alive = 0, fighting = 0, walking = 0, hiding = 0;
        foreach (var entry in gangstersList)
        {
            if (entry.OrNull()?.Get<Terrorist2>() is not { } gangster)
                continue;
            var state = gangster.roleState;
            alive += state != RoleState.Die ? 1 : 0;
            fighting += state == RoleState.Fighting ? 1 : 0;
            walking += state == RoleState.RandomWalk ? 1 : 0;
            hiding += state == RoleState.Hide ? 1 : 0;
        }
        Log.Info("Left Gangsters Count:" + alive);
        Log.Info("killedCount:" + killedCount);
        Log.Info("gangstersCount:" + gangstersCount);

        if (alive <= 0)
        {
            if (killedCount < gangstersCount)
                CallAfter(WaveRules.NextWaveDelay, CreateQG);
            else
                WaveRules.Win();
        }
        Log.Info("localFightingGCount:" + fighting + " localRandomWalkGCount:" + walking + " localHideGCount:" + hiding);
        CheckAI(fighting, walking, hiding);
        PlayUI.playUIScript?.updatePlayData();
    }

    /// <summary>
    /// Fills the role quotas in list order: each enemy is weighed against the first quota that is not yet full, and
    /// one already in that role, or dead, is left as it is.
    /// </summary>
    public void CheckAI(int localFightingGCount, int localRandomWalkGCount, int localHideGCount)
    {
        WaveRules.HandOutRoles(gangstersList, 0, (fightingGCount, randomWalkGCount, hideGCount),
            localFightingGCount, localRandomWalkGCount, localHideGCount);
    }
}
