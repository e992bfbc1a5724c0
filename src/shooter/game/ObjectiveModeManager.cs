namespace ColdBore.Shooter;

/// <summary>
/// What the three timed level modes share: the competitive mode's waves of terrorists, a level's totals and clock, and
/// objectives placed at the map's "BombBreak" points that the player frees by standing beside them.
/// </summary>
/// <typeparam name="TSelf">
/// The mode itself. Each mode has totals of its own under its own name (the enemies and the HUD read
/// <c>BreakBombModeManager.killedCount</c>), and the statics below are its own because each mode closes this type
/// with itself.
/// </typeparam>
public abstract class ObjectiveModeManager<TSelf> : GangsterWaveManager where TSelf : ObjectiveModeManager<TSelf>
{
    /// <summary>Game seconds between two looks at the player's distance to the objectives.</summary>
    const float CheckSeconds = 1;

    /// <summary>Enemy skill used by the quotas; nothing changes it.</summary>
    public static int ai = 1;

    public static int gangstersCount, curWave, headshots, killedCount;

    /// <summary>Seconds allowed, and the game time when the level started.</summary>
    public static float timeLimit, playTime;

    /// <summary>The object tagged "Player", found when the manager is created.</summary>
    public SceneObject? player;

    protected sealed override int Wave { get => curWave; set => curWave = value; }
    protected sealed override int Killed => killedCount;
    protected sealed override int Total => gangstersCount;
    protected sealed override int Skill => ai;

    /// <summary>The mode's own instance field, which the enemies and screens of its scene reach it by.</summary>
    protected abstract TSelf? Published { get; set; }

    /// <summary>The mode's bombs or hostages.</summary>
    protected abstract List<SceneObject> Objectives { get; }

    /// <summary>An objective still there and not yet defused or rescued.</summary>
    protected abstract bool Undone(SceneObject objective);

    /// <summary>Whether the bar is offered for an undone objective.</summary>
    protected virtual bool Offered(SceneObject objective) => true;

    protected override void OnCreated()
    {
        Published = (TSelf)this;
        player = Scene.FindTagged("Player");
    }

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (Published == this)
            Published = null;
    }

    protected override void CheckAfterWave() => CheckQGangsters();

    public abstract bool CheckQGangsters();

    /// <summary>The totals that every level starts from: no wave yet, nothing killed, no shot fired.</summary>
    protected void ClearTotals()
    {
        gPoints = [];
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = 0;
    }

    /// <summary>Starts the level's countdown on the HUD.</summary>
    protected static void StartClock()
    {
        playTime = Clock.Time;
        PlayUI.playUIScript?.StartShowTime();
    }

    /// <summary>
    /// The check after a kill of the bomb and hostage modes: with every enemy dead the match is won once the objectives
    /// are done too, and no wave follows; else a cleared field brings the next wave.
    /// </summary>
    protected bool CheckKillsThenObjectives()
    {
        var tally = Tally();
        if (tally.Alive <= 0)
        {
            if (killedCount >= gangstersCount)
            {
                if (AllObjectivesDone())
                    Win();
                return true;
            }
            CallAfter(WaveRules.NextWaveDelay, CreateQG);
        }
        HandOutAfterCheck(tally);
        return false;
    }

    /// <summary>The quotas and the HUD after a check that found the match going on.</summary>
    protected virtual void HandOutAfterCheck((int Alive, int Fighting, int Walking, int Hiding, int Guards) tally) =>
        GoOn(tally.Fighting, tally.Walking, tally.Hiding);

    /// <summary>No enemy of the list alive, and the level's total killed.</summary>
    public bool CheckQGangsters2()
    {
        foreach (var entry in gangstersList)
        {
            if (TerroristState(entry) is { } state && state != RoleState.Die)
                return false;
        }
        return killedCount >= gangstersCount;
    }

    /// <summary>
    /// An objective is done: the win once every objective and every enemy is done, else the toast that sends the player
    /// to the next. <paramref name="done"/> is how many are done so far.
    /// </summary>
    protected bool ObjectiveCompleted(string nextToast, out int done)
    {
        var left = 0;
        foreach (var entry in Objectives)
            left += Undone(entry) ? 1 : 0;
        done = Objectives.Count - left;
        if (left <= 0)
        {
            if (CheckQGangsters2())
                Win();
            return true;
        }
        ShowMessage.msg?.showMsg(nextToast);
        PlayUI.playUIScript?.updatePlayData();
        return false;
    }

    /// <summary>No objective of the list is left undone.</summary>
    protected bool AllObjectivesDone()
    {
        foreach (var entry in Objectives)
        {
            if (Undone(entry))
                return false;
        }
        return true;
    }

    /// <summary>Starts the once-a-second look at the objectives anew, under the mode's sequence name.</summary>
    protected void WatchObjectives(string sequence, Action<SceneObject?> bar)
    {
        StopSequences(sequence);
        StartSequence(Watch(bar), sequence);
    }

    // The overlay lets a bar that fills for this very objective go on; one that a pause stopped, or that filled by
    // another objective, starts again from 0 when the bar is shown again.
    IEnumerable<Wait> Watch(Action<SceneObject?> bar)
    {
        while (true)
        {
            SceneObject? near = null;
            foreach (var entry in Objectives)
            {
                if (!Undone(entry) || !Offered(entry))
                    continue;
                if (player.Exists() && Distance2Pos(entry.Position, player.Position) <= WaveRules.ObjectiveReach)
                {
                    near = entry;
                    break;
                }
            }
            bar(near);
            yield return Wait.Seconds(CheckSeconds);
        }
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
        var node = Scene.FindTagged(RolePoints.PointsTag)?.Find(map + "/" + WaveRules.ObjectivePoint);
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
