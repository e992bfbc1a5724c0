namespace ColdBore.Shooter;

public partial class ZombieQ
{
    /// <summary>Seconds of a chase before the zombie draws a new way point, which it then ignores for the player.</summary>
    const float ChaseMin = 3, ChaseMax = 10;

    /// <summary>Metres from the player within which a zombie at the crystal turns on him.</summary>
    const float PlayerDistraction = 4;

    /// <summary>The skill roll: 1 to 99, against <see cref="RoleImp.roleAi"/>.</summary>
    const int SkillRollFrom = 1, SkillRollTo = 100;

    protected override void PlayIdleAi() => WaitOrHide(RoleState.FindingPlayer);

    protected override void PlayHideAi() => GoToCover(RoleState.FindingPlayer);

    protected override void PlayReadyFightAi() => WaitInCover(RoleState.FindingPlayer);

    protected override void PlayRandomWalkAi() => Wander(RoleState.FindingPlayer);

    protected override void PlayFindingPlayerAi()
    {
        SearchTimer(ChaseMin, ChaseMax);
        HeadForPlayer();
        if (NearTarget(towardPlayer))
        {
            findingPlayerCount = 0;
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    /// <summary>The blows come from the clip player; out of reach, a skilled zombie keeps the player's place in mind.</summary>
    protected override void PlayFightingAi()
    {
        if (curAnim is null || NearTarget(towardPlayer))
            return;
        ChangeRoleState(RoleState.FindingPlayer);
        if (roleAi >= Dice.Rules.Range(SkillRollFrom, SkillRollTo) && !RoleSight.IsMissing(playerObj))
            destination = playerObj!.Position;
        else
            RandomDestination();
    }

    protected override void PlayFindingDestroyAi()
    {
        var crystal = ZombieQModeManager.destroyObjPos;
        if (RoleSight.IsMissing(crystal))
            return;
        SetAgentDestination(crystal!.Position);
        if (NearTarget(crystal))
            ChangeRoleState(RoleState.FightingDestroyObj);
        if (NearTarget(towardPlayer, PlayerDistraction))
            ChangeRoleState(RoleState.FindingPlayer);
    }

    protected override void PlayFightingDestroyAi()
    {
        if (curAnim is not null && !NearTarget(ZombieQModeManager.destroyObjPos))
            ChangeRoleState(RoleState.FindingDestroyObj);
    }

    protected override void PlayFindingEggAi()
    {
        if (!Egg.bHasEgg || RoleSight.IsMissing(Egg.eggTran))
            return;
        SetAgentDestination(Egg.eggTran!.Position);
        if (NearTarget(Egg.eggTran))
            ChangeRoleState(RoleState.FightingEggObj);
    }

    /// <summary>Claws at the decoy, which takes no harm; the timer only keeps the pace of a fight.</summary>
    protected override void PlayFightingEggAi()
    {
        if (curAnim is null)
            return;
        var decoy = Egg.eggTran;
        var facing = TowardTarget(decoy);
        if (!NearTarget(decoy))
        {
            ChangeRoleState(RoleState.FindingEggObj);
            return;
        }
        if (!facing)
            return;
        if (beginAttackTime == 0)
            beginAttackTime = Clock.Time;
        if (Clock.Time - beginAttackTime >= attackTimeInterval)
            beginAttackTime = Clock.Time;
    }
}
