namespace ColdBore.Shooter;

/// <summary>
/// The rules of the hostage mode: kill the level's enemies and free its hostages before the time runs out. One enemy at
/// a time is sent to guard a hostage.
/// </summary>
public sealed class HostageRescueModeManager : ObjectiveModeManager<HostageRescueModeManager>
{
    public const string CheckRescuedHostageSequence = "CheckRescuedHostage";

    const string NextHostageToast = "Rescue Hostage Sccessfully\r\n,Please Rescue Next Hostage";

    public List<SceneObject> hostagesList = [];
    public Template? hostagePref;

    /// <summary>Set on the scene object; the rules do not use it.</summary>
    public SceneObject? hostage;

    public static HostageRescueModeManager? hostageRescueModeManager;
    public static int needRescueHostageCount, hasRescueHostageCount;
    public static int curSelectLevel = 2;
    public static int passedLevel = 1;

    /// <summary>A rescue bar is running.</summary>
    public static bool rescueingHostag;

    protected override HostageRescueModeManager? Published { get => hostageRescueModeManager; set => hostageRescueModeManager = value; }
    protected override List<SceneObject> Objectives => hostagesList;
    protected override bool Undone(SceneObject objective) => objective.OrNull()?.Get<Hostage>() is { bRescued: false };

    // One already getting up has had its rescue; its bar is not offered twice.
    protected override bool Offered(SceneObject objective) => objective.Get<Hostage>()?.roleState != HostageRoleState.Up;

    /// <summary>Match start: the level's enemies, hostages and time, the first wave and the hostages, then the clock.</summary>
    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        hostagesList.Clear();
        TerroristForResuedHostage2.hostageObjs = null;
        ClearTotals();
        hasRescueHostageCount = 0;
        rescueingHostag = false;
        gangstersCount = NumericalHostageRescueModeManager.getGangstersCount(level);
        needRescueHostageCount = level % 2 != 0 ? 1 : 2;
        timeLimit = NumericalHostageRescueModeManager.getTimeLimit(level);
        CreateQG();
        CreateHostages();
        StartClock();
        WatchObjectives(CheckRescuedHostageSequence, ShowBar);
    }

    /// <summary>The level's hostages, each at a bomb place of its own.</summary>
    public void CreateHostages() => PlaceObjectives(hostagePref, needRescueHostageCount, hostagesList, ownRotation: false);

    /// <summary>After a kill: the next wave once the field is clear, or the win once the hostages are free too.</summary>
    public override bool CheckQGangsters() => CheckKillsThenObjectives();

    // A guard is alive, and counts as the guard besides.
    protected override void HandOutAfterCheck((int Alive, int Fighting, int Walking, int Hiding, int Guards) tally)
    {
        Log.Info("localFightingGCount:" + tally.Fighting + " localRandomWalkGCount:" + tally.Walking + " localHideGCount:" + tally.Hiding
            + " localNursedHostageCount:" + tally.Guards);
        CheckAI(tally.Fighting, tally.Walking, tally.Hiding, tally.Guards);
        PlayUI.playUIScript?.updatePlayData();
    }

    /// <summary>
    /// Sends the first enemy that is neither dead nor guarding to guard a hostage while none does, then fills the role
    /// quotas with the enemies after it.
    /// </summary>
    public void CheckAI(int localFightingGCount, int localRandomWalkGCount, int localHideGCount, int localNursedHostageCount)
    {
        var first = 0;
        for (; localNursedHostageCount <= 0 && first < gangstersList.Count; first++)
        {
            if (gangstersList[first].OrNull()?.Get<Terrorist2>() is not { } gangster)
                continue;
            if (gangster.roleState is RoleState.Die or RoleState.NurseHostage or RoleState.SeekHostage)
                continue;
            gangster.ChangeRoleState(RoleState.SeekHostage);
            localNursedHostageCount = 1;
        }
        HandOut(first, localFightingGCount, localRandomWalkGCount, localHideGCount);
    }

    /// <summary>A hostage stands rescued: the win once every hostage and every enemy is done, else a toast.</summary>
    public bool CheckHostage() => ObjectiveCompleted(NextHostageToast, out hasRescueHostageCount);

    /// <summary>No hostage of the list is left unrescued.</summary>
    public bool CheckHostage2() => AllObjectivesDone();

    // The rescue bar runs while the player stands by the first bound hostage in reach.
    static void ShowBar(SceneObject? near)
    {
        QDT.qdt?.ShowRescueHostage(near is not null, near);
        rescueingHostag = near is not null;
    }
}
