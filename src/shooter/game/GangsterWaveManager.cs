namespace ColdBore.Shooter;

/// <summary>
/// What the competitive mode and the three timed level modes share: waves of terrorists with a rifle each, spawned at
/// distinct points, shared out into fighting, wandering and hiding quotas. Each mode keeps its own static totals, which
/// it lends to this base through the four properties below.
/// </summary>
public abstract class GangsterWaveManager : Component
{
    /// <summary>A wave holds 2 to 5 enemies; the upper bound is excluded.</summary>
    const int SmallestWave = 2, WaveBound = 6;

    /// <summary>The enemies of this match, each a <see cref="Terrorist2"/>; emptied at the start of each wave.</summary>
    public List<SceneObject> gangstersList = [];

    public Template[] gangsterAK47 = [];
    public Template[] gangsterM4 = [];

    /// <summary>The spawn points of the current wave.</summary>
    public SceneObject[] gPoints = [];

    public int gCountOneWave;
    public int fightingGCount, randomWalkGCount, hideGCount;

    protected abstract int Wave { get; set; }
    protected abstract int Killed { get; }
    protected abstract int Total { get; }
    protected abstract int Skill { get; }

    /// <summary>Where this mode's enemies spawn.</summary>
    protected virtual SceneObject[] WavePoints() => WaveRules.FreePoints();

    /// <summary>Whether a mode that enters these rules makes enemies at all.</summary>
    protected virtual bool MakesEnemies => true;

    /// <summary>The mode's check, as it runs once a wave has spawned.</summary>
    protected abstract void CheckAfterWave();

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
        CheckAfterWave();
    }

    /// <summary>One terrorist with a rifle picked at random, facing the world's forward.</summary>
    public void MakeGangsters(Vector3 pos)
    {
        if (!MakesEnemies)
            return;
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

    /// <summary>The enemies of the list by what they do; the hostage guards count as alive and as guards.</summary>
    protected (int Alive, int Fighting, int Walking, int Hiding, int Guards) Tally()
    {
        var tally = WaveRules.Tally(gangstersList, TerroristState, RoleState.Fighting);
        var guards = 0;
        foreach (var entry in gangstersList)
            guards += TerroristState(entry) is RoleState.NurseHostage or RoleState.SeekHostage ? 1 : 0;
        WaveRules.LogLeft(tally.Alive, Killed, Total);
        return (tally.Alive, tally.Fighting, tally.Walking, tally.Hiding, guards);
    }

    /// <summary>The quotas and the HUD, after a check that found the match going on or just won.</summary>
    protected void GoOn(int fighting, int walking, int hiding)
    {
        WaveRules.LogRoles(fighting, walking, hiding);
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
            (localFightingGCount, localRandomWalkGCount, localHideGCount), TerroristState, SteerTerrorist, RoleState.Fighting);
    }

    /// <summary>What a listed terrorist does; none for one that is gone.</summary>
    protected static RoleState? TerroristState(SceneObject entry) => entry.OrNull()?.Get<Terrorist2>()?.roleState;

    // The terrorist's own state change refuses to leave Die.
    static void SteerTerrorist(SceneObject entry, RoleState state) => entry.Get<Terrorist2>()?.ChangeRoleState(state);
}
