namespace ColdBore.Shooter;

/// <summary>
/// The rules of the hostage mode: kill the level's enemies and free its hostages before the time runs out. One enemy at
/// a time is sent to guard a hostage.
/// </summary>
public sealed class HostageRescueModeManager : ObjectiveModeManager
{
    public const string CheckRescuedHostageSequence = "CheckRescuedHostage";

    const string NextHostageToast = "Rescue Hostage Sccessfully\r\n,Please Rescue Next Hostage";

    public List<SceneObject> hostagesList = [];
    public Template? hostagePref;

    /// <summary>Set on the scene object; the rules do not use it.</summary>
    public SceneObject? hostage;

    public static HostageRescueModeManager? hostageRescueModeManager;
    public static int ai = 1;
    public static int gangstersCount, needRescueHostageCount, hasRescueHostageCount, curWave, headshots, killedCount;
    public static float timeLimit, playTime;
    public static int curSelectLevel = 2;
    public static int passedLevel = 1;

    /// <summary>A rescue bar is running.</summary>
    public static bool rescueingHostag;

    protected override int Wave { get => curWave; set => curWave = value; }
    protected override int Killed => killedCount;
    protected override int Total => gangstersCount;
    protected override int Skill => ai;

    protected override void OnCreated()
    {
        hostageRescueModeManager = this;
        base.OnCreated();
    }

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (hostageRescueModeManager == this)
            hostageRescueModeManager = null;
    }

    /// <summary>Match start: the level's enemies, hostages and time, the first wave and the hostages, then the clock.</summary>
    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        hostagesList.Clear();
        TerroristForResuedHostage2.hostageObjs = null;
        gPoints = [];
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = hasRescueHostageCount = 0;
        rescueingHostag = false;
        gangstersCount = NumericalHostageRescueModeManager.getGangstersCount(level);
        needRescueHostageCount = level % 2 != 0 ? 1 : 2;
        timeLimit = NumericalHostageRescueModeManager.getTimeLimit(level);
        CreateQG();
        CreateHostages();
        playTime = Clock.Time;
        PlayUI.playUIScript?.StartShowTime();
        StopSequences(CheckRescuedHostageSequence);
        StartSequence(CheckRescuedHostage(), CheckRescuedHostageSequence);
    }

    /// <summary>The level's hostages, each at a bomb place of its own.</summary>
    public void CreateHostages() => PlaceObjectives(hostagePref, needRescueHostageCount, hostagesList, ownRotation: false);

    /// <summary>After a kill: the next wave once the field is clear, or the win once the hostages are free too.</summary>
    public override bool CheckQGangsters()
    {
        // A guard is alive, and counts as the guard besides.
        var (alive, fighting, walking, hiding, guards) = Tally();
        if (alive <= 0)
        {
            if (killedCount >= gangstersCount)
            {
                if (CheckHostage2())
                    Win();
                return true;
            }
            CallAfter(WaveRules.NextWaveDelay, CreateQG);
        }
        Log.Info("localFightingGCount:" + fighting + " localRandomWalkGCount:" + walking + " localHideGCount:" + hiding
            + " localNursedHostageCount:" + guards);
        CheckAI(fighting, walking, hiding, guards);
        PlayUI.playUIScript?.updatePlayData();
        return false;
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
    public bool CheckHostage()
    {
        var left = 0;
        foreach (var entry in hostagesList)
        {
            if (entry.OrNull()?.Get<Hostage>() is { bRescued: false })
                left++;
        }
        hasRescueHostageCount = hostagesList.Count - left;
        if (left <= 0)
        {
            if (CheckQGangsters2())
                Win();
            return true;
        }
        ShowMessage.msg?.showMsg(NextHostageToast);
        PlayUI.playUIScript?.updatePlayData();
        return false;
    }

    /// <summary>No hostage of the list is left unrescued.</summary>
    public bool CheckHostage2()
    {
        foreach (var entry in hostagesList)
        {
            if (entry.OrNull()?.Get<Hostage>() is { bRescued: false })
                return false;
        }
        return true;
    }

    /// <summary>Once a second: the rescue bar runs while the player stands by the first bound hostage in reach.</summary>
    IEnumerable<Wait> CheckRescuedHostage()
    {
        while (true)
        {
            SceneObject? near = null;
            foreach (var entry in hostagesList)
            {
                // One already getting up has had its rescue; its bar is not offered twice.
                if (entry.OrNull() is not { } bound || bound.Get<Hostage>() is not { bRescued: false, roleState: not HostageRoleState.Up })
                    continue;
                if (player.Exists() && Distance2Pos(bound.Position, player.Position) <= ObjectiveReach)
                {
                    near = bound;
                    break;
                }
            }

            // The overlay lets a bar that fills for this very hostage go on; one that a pause stopped, or that filled by
            // another hostage, starts again from 0 here.
            QDT.qdt?.ShowRescueHostage(near is not null, near);
            rescueingHostag = near is not null;
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
