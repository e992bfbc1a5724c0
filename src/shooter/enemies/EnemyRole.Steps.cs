namespace ColdBore.Shooter;

public abstract partial class EnemyRole<TFamily>
{
    /// <summary>Finds the player once for every enemy of the family, and again whenever he is gone.</summary>
    protected void FindPlayer()
    {
        if (RoleSight.IsMissing(playerObj))
            playerObj = Scene.FindTagged(playerTag);
        if (RoleSight.IsMissing(towardPlayer))
            towardPlayer = Scene.FindTagged(towardTag);
    }

    /// <summary>Runs the AI of the current state; the states without one of the shared kind go to the family.</summary>
    protected void RunStateAi()
    {
        switch (StateNow)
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
            default: PlayFamilyAi(StateNow); break;
        }
    }

    /// <summary>The AI of a state that only one family has.</summary>
    protected virtual void PlayFamilyAi(RoleState state) { }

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

    /// <summary>The player's aim point lies in front and nothing blocks the line to it.</summary>
    public bool CanSeeTarget(SceneObject? target) =>
        !RoleSight.IsMissing(target) && NoObstacle() && RoleSight.InFront(Owner, target!);

    public bool NearTarget(SceneObject? target) => NearTarget(target, REACHTARGETDISTANCE);

    public bool NearTarget(SceneObject? target, float distance) =>
        !RoleSight.IsMissing(target) && Distance2Pos(Owner.Position, target!.Position) < distance;

    public bool NearDestination() => Distance2Pos(Owner.Position, destination) < REACHTARGETDISTANCE;

    public bool TowardTarget(SceneObject? target) => RoleSight.TowardTarget(Owner, target);

    /// <summary>The sight line always runs to the player's aim point, whatever is looked at.</summary>
    protected bool NoObstacle() => RoleSight.NoObstacle(headObj ?? Owner, towardPlayer, layerMask);

    protected static float Distance2Pos(Vector3 a, Vector3 b) => RoleSight.Distance2Pos(a, b);
}
