namespace ColdBore.Shooter;

public partial class GangsterQ
{
    /// <summary>Seconds that a standing fighting clip is held before another is drawn.</summary>
    const float StandMin = 5.5f, StandMax = 10.5f;

    /// <summary>Seconds between the re-picks of a search; from the third on the gangster heads for the player.</summary>
    const float SearchMin = 3, SearchMax = 5;

    /// <summary>Re-picks of a search way point before the gangster heads straight for the player.</summary>
    protected const int SearchesBeforeHeading = 3;

    protected override void PlayIdleAi()
    {
        if (curAnim is null)
            return;
        if (CanSeeTarget(towardPlayer))
        {
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
        else
            HideSomewhere();
    }

    protected void HideSomewhere()
    {
        ChangeRoleState(RoleState.Hide);
        if (hidePoints is { Length: > 0 })
            destination = Dice.Rules.Pick(hidePoints).Position;
    }

    protected override void PlayHideAi()
    {
        if (curAnim is null)
            return;
        SetAgentDestination(destination);
        if (WayPointReached())
            ChangeRoleState(RoleState.ReadyFight);
        if (NoObstacle() && !RoleSight.IsMissing(towardPlayer) && RoleSight.InFront(Owner, towardPlayer!))
        {
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    protected override void PlayReadyFightAi()
    {
        if (curAnim is null)
            return;
        Stop();
        if (CanSeeTarget(towardPlayer))
            ChangeRoleState(RoleState.Fighting);
    }

    protected override void PlayRandomWalkAi()
    {
        SetAgentDestination(destination);
        if (WayPointReached())
            RandomDestination();
        if (CanSeeTarget(towardPlayer))
            ChangeRoleState(RoleState.Fighting);
    }

    protected override void PlayFightingAi()
    {
        if (curAnim is null)
            return;
        HoldFightingClip();
        if (!CanSeeTarget(towardPlayer))
            ChangeRoleState(RoleState.FindingPlayer);
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    /// <summary>
    /// A moving shoot clip runs to the way point and then gives way to a clip drawn anew; a standing one holds for a
    /// drawn while and then makes way for the next.
    /// </summary>
    protected void HoldFightingClip()
    {
        if (curAnim!.StartsWith("run", StringComparison.Ordinal) || curAnim.StartsWith("walk", StringComparison.Ordinal))
        {
            SetAgentDestination(destination);
            if (WayPointReached())
            {
                Stop();
                starTime = 0;
                curAnim = Dice.Rules.Pick(walkRunStopShootAnimArrayList);
                RandomDestination();
            }
            return;
        }
        Stop();
        if (starTime == 0)
        {
            starTime = Clock.Time;
            TIMELONG = Dice.Rules.Range(StandMin, StandMax);
        }
        if (Clock.Time - starTime >= TIMELONG)
        {
            curAnim = null;
            starTime = 0;
        }
    }

    protected override void PlayFindingPlayerAi()
    {
        if (curAnim is null)
            return;
        SearchTimer();
        if (findingPlayerCount < SearchesBeforeHeading)
            Search();
        else
            HeadForPlayer();
        if (CanSeeTarget(towardPlayer))
        {
            Log.Info("CanSeePlayer");
            findingPlayerCount = 0;
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    /// <summary>Every few seconds the search turns to a new way point and counts a re-pick.</summary>
    protected void SearchTimer()
    {
        if (starTime == 0)
        {
            starTime = Clock.Time;
            TIMELONG = Dice.Rules.Range(SearchMin, SearchMax);
        }
        if (Clock.Time - starTime >= TIMELONG)
        {
            starTime = 0;
            findingPlayerCount += 1;
            curAnim = null;
            RandomDestination();
        }
    }

    protected void Search()
    {
        SetAgentDestination(destination);
        if (WayPointReached())
        {
            Stop();
            curAnim = null;
            RandomDestination();
        }
    }

    protected void HeadForPlayer()
    {
        if (!RoleSight.IsMissing(playerObj))
            SetAgentDestination(playerObj!.Position);
    }

    /// <summary>Across the ground, to where the strider is bound.</summary>
    protected bool WayPointReached() =>
        man is not null && Distance2Pos(Owner.Position, man.Destination) <= REACHTARGETDISTANCE;
}
