namespace ColdBore.Shooter;

/// <summary>
/// The first family's ways of waiting, hiding, wandering and searching. Gangsters and zombies walk them alike and
/// differ only in what a sight of the player leads to: a gangster fights where it stands, a zombie goes for him.
/// </summary>
public partial class RoleImp
{
    /// <summary>Standing: to <paramref name="sighted"/> when the player is in view, else off to a hide point.</summary>
    protected void WaitOrHide(RoleState sighted)
    {
        if (curAnim is null)
            return;
        if (CanSeeTarget(towardPlayer))
        {
            ChangeRoleState(sighted);
            RandomDestination();
            return;
        }
        ChangeRoleState(RoleState.Hide);
        if (hidePoints is { Length: > 0 })
            destination = Dice.Rules.Pick(hidePoints).Position;
    }

    /// <summary>
    /// On the way to cover: waits there once it is reached. The player in front with a clear line also counts as seen,
    /// even when the hide point was reached in the same step.
    /// </summary>
    protected void GoToCover(RoleState sighted)
    {
        if (curAnim is null)
            return;
        SetAgentDestination(destination);
        if (WayPointReached())
            ChangeRoleState(RoleState.ReadyFight);
        if (NoObstacle() && !RoleSight.IsMissing(towardPlayer) && RoleSight.InFront(Owner, towardPlayer!))
        {
            ChangeRoleState(sighted);
            RandomDestination();
        }
    }

    /// <summary>In cover: holds still until the player comes into view.</summary>
    protected void WaitInCover(RoleState sighted)
    {
        if (curAnim is null)
            return;
        Stop();
        if (CanSeeTarget(towardPlayer))
            ChangeRoleState(sighted);
    }

    /// <summary>From way point to way point until the player comes into view.</summary>
    protected void Wander(RoleState sighted)
    {
        SetAgentDestination(destination);
        if (WayPointReached())
            RandomDestination();
        if (CanSeeTarget(towardPlayer))
            ChangeRoleState(sighted);
    }

    /// <summary>Every drawn while, in seconds between the bounds, the search turns to a new way point and counts it.</summary>
    protected void SearchTimer(float min, float max)
    {
        if (starTime == 0)
        {
            starTime = Clock.Time;
            TIMELONG = Dice.Rules.Range(min, max);
        }
        if (Clock.Time - starTime >= TIMELONG)
        {
            starTime = 0;
            findingPlayerCount += 1;
            curAnim = null;
            RandomDestination();
        }
    }

    protected void HeadForPlayer()
    {
        if (!RoleSight.IsMissing(playerObj))
            SetAgentDestination(playerObj!.Position);
    }
}
