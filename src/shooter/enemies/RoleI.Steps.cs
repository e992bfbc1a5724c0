namespace ColdBore.Shooter;

public partial class RoleI
{
    /// <summary>Degrees a second that the strider turns the enemy while it is not fighting; a fighter turns by itself.</summary>
    protected const float WalkingTurnRate = 360;

    /// <summary>Metres that a place must move before the path to it is planned again: half a cell of the walking grid.</summary>
    const float Replan = 0.25f;

    /// <summary>Finds the player once for every enemy of the family, then runs the AI of the current state.</summary>
    protected virtual void UpdateRole()
    {
        if (RoleSight.IsMissing(playerObj))
            playerObj = Scene.FindTagged(playerTag);
        if (RoleSight.IsMissing(towardPlayer))
            towardPlayer = Scene.FindTagged(towardTag);

        switch (roleState)
        {
            case RoleState.Idle: PlayIdleAi(); break;
            case RoleState.Hide: PlayHideAi(); break;
            case RoleState.RandomWalk: PlayRandomWalkAi(); break;
            case RoleState.ReadyFight: PlayReadyFightAi(); break;
            case RoleState.Fighting: PlayFightingAi(); break;
            case RoleState.FightingDestroyObj: PlayFightingDestroyAi(); break;
            case RoleState.FightingEggObj: PlayFightingEggAi(); break;
            case RoleState.FindingPlayer: PlayFindingPlayerAi(); break;
            case RoleState.FindingDestroyObj: PlayFindingDestroyAi(); break;
            case RoleState.FindingEggObj: PlayFindingEggAi(); break;
            case RoleState.Reload: PlayReloadAi(); break;
            case RoleState.NurseHostage: NurseHostage(); break;
            case RoleState.SeekHostage: SeekHostageAi(); break;
        }
    }

    protected virtual void PlayFightingDestroyAi() => Log.Info(nameof(PlayFightingDestroyAi));

    protected virtual void PlayFightingEggAi() => Log.Info(nameof(PlayFightingEggAi));

    protected virtual void PlayFindingDestroyAi() => Log.Info(nameof(PlayFindingDestroyAi));

    protected virtual void PlayFindingEggAi() => Log.Info(nameof(PlayFindingEggAi));

    protected virtual void PlayIdleAi() => Log.Info(nameof(PlayIdleAi));

    protected virtual void PlayHideAi() => Log.Info(nameof(PlayHideAi));

    protected virtual void PlayFightingAi() => Log.Info(nameof(PlayFightingAi));

    protected virtual void PlayReadyFightAi() => Log.Info(nameof(PlayReadyFightAi));

    protected virtual void PlayRandomWalkAi() => Log.Info(nameof(PlayRandomWalkAi));

    protected virtual void PlayFindingPlayerAi() => Log.Info(nameof(PlayFindingPlayerAi));

    protected virtual void PlayReloadAi() { }

    protected virtual void Killed(bool bHitHead) { }

    /// <summary>Called by the animator driver when the reload has played once.</summary>
    public virtual void ReloadComplete() { }

    protected virtual void SeekHostageAi() { }

    protected virtual void NurseHostage() { }

    /// <summary>The player's aim point lies in front and nothing blocks the line to it.</summary>
    public bool CanSeeTarget(SceneObject? target) =>
        !RoleSight.IsMissing(target) && NoObstacle() && RoleSight.InFront(Owner, target!);

    public bool NearTarget(SceneObject? target) => NearTarget(target, REACHTARGETDISTANCE);

    public bool NearTarget(SceneObject? target, float distance) =>
        !RoleSight.IsMissing(target) && Distance2Pos(Owner.Position, target!.Position) < distance;

    public bool NearDestination() => Distance2Pos(Owner.Position, destination) < REACHTARGETDISTANCE;

    public bool TowardTarget(SceneObject? target) => RoleSight.TowardTarget(Owner, target);

    public void TowardTargetJustNow(SceneObject? target) => RoleSight.TowardTargetJustNow(Owner, target);

    /// <summary>The sight line always runs to the player's aim point, whatever is looked at.</summary>
    protected bool NoObstacle() => RoleSight.NoObstacle(headObj ?? Owner, towardPlayer, layerMask);

    protected static float Distance2Pos(Vector3 a, Vector3 b) => RoleSight.Distance2Pos(a, b);

    /// <summary>The strider has come within reach of where it was sent.</summary>
    protected bool ReachedAgentDestination() => man is not null
        && Distance2Pos(Owner.Position, man.HasPath ? man.Destination : plannedFor ?? destination) <= REACHTARGETDISTANCE;

    /// <summary>Within this many metres of the player, across the ground.</summary>
    protected bool PlayerWithin(float metres) =>
        !RoleSight.IsMissing(playerObj) && Distance2Pos(Owner.Position, playerObj!.Position) <= metres;

    /// <summary>
    /// Sends the strider on; a path is planned again only when the place moves. A stopped strider holds still however often it
    /// is sent, so being sent is also what sets it going again, as every enemy expects of a new destination.
    /// </summary>
    protected void SetAgentDestination(Vector3 place)
    {
        if (man is null)
            return;
        man.IsStopped = false;
        if (plannedFor is { } planned && (planned - place).LengthSquared() < Replan * Replan && man.HasPath)
            return;
        plannedFor = place;
        man.SetDestination(place);
    }

    protected void StopAgent()
    {
        if (man is not null)
            man.IsStopped = true;
    }

    protected void ResumeAgent()
    {
        if (man is not null)
            man.IsStopped = false;
    }

    protected void SetAgentSpeed(float speed)
    {
        if (man is not null)
            man.Speed = speed;
    }

    /// <summary>A fighter turns only by facing the player itself.</summary>
    protected void SetTurnRateByState()
    {
        if (man is not null)
            man.TurnRate = roleState == RoleState.Fighting ? 0 : WalkingTurnRate;
    }

    /// <summary>Takes the strider off the enemy for good.</summary>
    protected void DestroyAgent()
    {
        if (man is null)
            return;
        man.IsStopped = true;
        man.Remove();
        man = null;
    }
}
