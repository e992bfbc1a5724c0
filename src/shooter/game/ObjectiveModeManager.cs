namespace ColdBore.Shooter;

/// <summary>
/// What the three timed level modes share: waves of terrorists at the mode's points by the competitive mode's rules,
/// the role quotas, and objectives placed at the map's "BombBreak" points. Each mode keeps its own static totals,
/// which it lends to this base through the properties below.
/// </summary>
public abstract class ObjectiveModeManager : Component
{
    /// <summary>A wave holds 2 to 5 enemies; the upper bound is excluded.</summary>
    const int SmallestWave = 2, WaveBound = 6;

    /// <summary>Metres across the ground within which the player works on a bomb or a hostage.</summary>
    public const float ObjectiveReach = 2.5f;

    /// <summary>Game seconds between two looks at the player's distance to the objectives.</summary>
    protected const float CheckSeconds = 1;

    public const string ObjectivePoint = "BombBreak";

    /// <summary>The enemies of this match, each a <see cref="Terrorist2"/>; emptied at the start of each wave.</summary>
    public List<SceneObject> gangstersList = [];

    public Template[] gangsterAK47 = [];
    public Template[] gangsterM4 = [];

    /// <summary>The spawn points of the current wave.</summary>
    public SceneObject[] gPoints = [];

    public int gCountOneWave;
    public int fightingGCount, randomWalkGCount, hideGCount;

    /// <summary>The object tagged "Player", found when the manager is created.</summary>
    public SceneObject? player;

    protected abstract int Wave { get; set; }
    protected abstract int Killed { get; }
    protected abstract int Total { get; }
    protected abstract int Skill { get; }

    /// <summary>Where this mode's enemies spawn.</summary>
    protected virtual SceneObject[] WavePoints() => WaveRules.FreePoints();

    /// <summary>Whether the check runs when a wave has spawned.</summary>
    protected virtual bool CheckAfterWave => true;

    protected override void OnCreated() => player = Scene.FindTagged("Player");

    public abstract bool CheckQGangsters();

    /// <summary>One wave, at distinct points of the mode.</summary>
    public void CreateQG()
    {
        GameR.gameManager!.ClearAll();
        Wave++;
        gangstersList.Clear();
        QDT.qdt?.ShowRounds(Wave.ToString());

        var n = gCountOneWave = Dice.Rules.Range(SmallestWave, WaveBound);
        WaveRules.DrawQuotas(n, Skill, ref fightingGCount, ref randomWalkGCount, ref hideGCount);
        Log.Info("One Wave Gangster Count:" + n);
        Log.Info("fightingGCount:" + fightingGCount);
        Log.Info("randomWalkGCount:" + randomWalkGCount);
        Log.Info("hideGCount:" + hideGCount);

        gPoints = WavePoints();
        var count = Math.Min(Total - Killed, n);
        Log.Info("Make Gangster Cur Map:" + GameR.mapManager!.GetCurMapIndex());
        Log.Info("Cur Wave gCount:" + count);
        if (gPoints.Length == 0)
            return;
        WaveRules.Spawn(gPoints, count, MakeGangsters);
        if (CheckAfterWave)
            CheckQGangsters();
    }

    /// <summary>One terrorist with a rifle picked at random, facing the world's forward.</summary>
    public void MakeGangsters(Vector3 pos)
    {
        var m4 = Dice.Rules.Range(0, 2) == 1;
        var templates = m4 ? gangsterM4 : gangsterAK47;
        var made = templates[Dice.Rules.Range(0, templates.Length)].Create(pos, Quaternion.Identity);
        var gangster = made.Need<Terrorist2>();
        gangster.gtType = m4 ? GType.GTM4 : GType.GTAK47;
        gangster.SetPlayerTag("Player");
        gangster.SetTowardTag("TowardTo");
        NumericalFactory.EquipZombieNumerical(gangster, false);
        Made(gangster);
        gangstersList.Add(made);
    }

    /// <summary>What a mode does to a terrorist it has just made.</summary>
    protected virtual void Made(Terrorist2 gangster) { }

    /// <summary>No enemy of the list alive, and the level's total killed.</summary>
    public bool CheckQGangsters2()
    {
        foreach (var entry in gangstersList)
        {
            if (entry.OrNull()?.Get<Terrorist2>() is { roleState: not RoleState.Die })
                return false;
        }
        return Killed >= Total;
    }

    /// <summary>The enemies of the list by what they do; the hostage guards count as alive and as guards.</summary>
    protected (int Alive, int Fighting, int Walking, int Hiding, int Guards) Tally()
    {
        int alive = 0, fighting = 0, walking = 0, hiding = 0, guards = 0;
        foreach (var entry in gangstersList)
        {
            if (entry.OrNull()?.Get<Terrorist2>() is not { } gangster)
                continue;
            var state = gangster.roleState;
            alive += state != RoleState.Die ? 1 : 0;
            fighting += state == RoleState.Fighting ? 1 : 0;
            walking += state == RoleState.RandomWalk ? 1 : 0;
            hiding += state == RoleState.Hide ? 1 : 0;
            guards += state is RoleState.NurseHostage or RoleState.SeekHostage ? 1 : 0;
        }
        Log.Info("Left Gangsters Count:" + alive);
        Log.Info("killedCount:" + Killed);
        Log.Info("gangstersCount:" + Total);
        return (alive, fighting, walking, hiding, guards);
    }

    /// <summary>The quotas and the HUD, after a check that found the match going on.</summary>
    protected void GoOn(int fighting, int walking, int hiding)
    {
        Log.Info("localFightingGCount:" + fighting + " localRandomWalkGCount:" + walking + " localHideGCount:" + hiding);
        CheckAI(fighting, walking, hiding);
        PlayUI.playUIScript?.updatePlayData();
    }

    /// <summary>
    /// Fills the role quotas in list order: each enemy is weighed against the first quota that is not yet full, and
    /// one already in that role, or dead, is left as it is.
    /// </summary>
    public void CheckAI(int localFightingGCount, int localRandomWalkGCount, int localHideGCount) =>
        HandOut(0, localFightingGCount, localRandomWalkGCount, localHideGCount);

    /// <param name="firstEnemy">Enemies of the list before this one are passed over.</param>
    protected void HandOut(int firstEnemy, int localFightingGCount, int localRandomWalkGCount, int localHideGCount)
    {
        WaveRules.HandOutRoles(gangstersList, firstEnemy, (fightingGCount, randomWalkGCount, hideGCount),
            localFightingGCount, localRandomWalkGCount, localHideGCount);
    }

    /// <summary>Across the ground: height is ignored.</summary>
    public float Distance2Pos(Vector3 pos1, Vector3 pos2) => RoleSight.Distance2Pos(pos1, pos2);

    /// <summary>
    /// Places the objectives, each at a "BombBreak" point of its own picked at random; with
    /// <paramref name="ownRotation"/> the template keeps its own turn.
    /// </summary>
    protected void PlaceObjectives(Template? template, int count, List<SceneObject> made, bool ownRotation)
    {
        var map = "Map" + GameR.mapManager!.GetCurMapIndex();
        var node = Scene.FindTagged(RolePoints.PointsTag)?.Find(map + "/" + ObjectivePoint);
        if (node is null || template is null)
            return;
        var free = new List<SceneObject>(node.Branch(inactiveToo: true));
        for (var i = 0; i < count && free.Count > 0; i++)
        {
            var pick = Dice.Rules.Range(0, free.Count);
            made.Add(ownRotation ? template.Create(free[pick].Position) : template.Create(free[pick].Position, Quaternion.Identity));
            free.RemoveAt(pick);
        }
    }

    /// <summary>Declares the match won, once.</summary>
    protected static void Win() => WaveRules.Win();
}
