namespace ColdBore.Shooter;

public partial class ZombieQ
{
    /// <summary>Seconds of a chase before the zombie draws a new way point, which it then ignores for the player.</summary>
    const float ChaseMin = 3, ChaseMax = 10;

    /// <summary>Metres from the player within which a zombie at the crystal turns on him.</summary>
    const float PlayerDistraction = 4;

    /// <summary>The skill roll: 1 to 99, against <see cref="RoleImp.roleAi"/>.</summary>
    const int SkillRollFrom = 1, SkillRollTo = 100;

    protected override void PlayIdleAi()
    {
        if (curAnim is null)
            return;
        if (CanSeeTarget(towardPlayer))
        {
            ChangeRoleState(RoleState.FindingPlayer);
            RandomDestination();
            return;
        }
        ChangeRoleState(RoleState.Hide);
        if (hidePoints is { Length: > 0 })
            destination = Dice.Rules.Pick(hidePoints).Position;
    }

    protected override void PlayHideAi()
    {
        if (curAnim is null)
            return;
        SetAgentDestination(destination);
        if (man is not null && Distance2Pos(Owner.Position, man.Destination) <= REACHTARGETDISTANCE)
        {
            Log.Info("PlayHideAi ChangeRoleState");
            ChangeRoleState(RoleState.ReadyFight);
        }
        if (NoObstacle() && !RoleSight.IsMissing(towardPlayer) && RoleSight.InFront(Owner, towardPlayer!))
        {
            ChangeRoleState(RoleState.FindingPlayer);
            RandomDestination();
        }
    }

    protected override void PlayReadyFightAi()
    {
        if (curAnim is null)
            return;
        Stop();
        if (CanSeeTarget(towardPlayer))
            ChangeRoleState(RoleState.FindingPlayer);
    }

    protected override void PlayRandomWalkAi()
    {
        SetAgentDestination(destination);
        if (man is not null && Distance2Pos(Owner.Position, man.Destination) <= REACHTARGETDISTANCE)
            RandomDestination();
        if (CanSeeTarget(towardPlayer))
            ChangeRoleState(RoleState.FindingPlayer);
    }

    protected override void PlayFindingPlayerAi()
    {
        if (starTime == 0)
        {
            starTime = Clock.Time;
            TIMELONG = Dice.Rules.Range(ChaseMin, ChaseMax);
        }
        if (Clock.Time - starTime >= TIMELONG)
        {
            starTime = 0;
            findingPlayerCount += 1;
            curAnim = null;
            RandomDestination();
        }
        if (!RoleSight.IsMissing(playerObj))
            SetAgentDestination(playerObj!.Position);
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
