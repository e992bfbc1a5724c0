namespace ColdBore.Shooter;

public partial class GangsterQ
{
    /// <summary>Seconds that a standing fighting clip is held before another is drawn.</summary>
    const float StandMin = 5.5f, StandMax = 10.5f;

    /// <summary>Seconds between the re-picks of a search; from the third on the gangster heads for the player.</summary>
    protected const float SearchMin = 3, SearchMax = 5;

    /// <summary>Re-picks of a search way point before the gangster heads straight for the player.</summary>
    protected const int SearchesBeforeHeading = 3;

    protected override void PlayIdleAi() => WaitOrHide(RoleState.Fighting);

    protected override void PlayHideAi() => GoToCover(RoleState.Fighting);

    protected override void PlayReadyFightAi() => WaitInCover(RoleState.Fighting);

    protected override void PlayRandomWalkAi() => Wander(RoleState.Fighting);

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
        SearchTimer(SearchMin, SearchMax);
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
}
