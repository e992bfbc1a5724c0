namespace ColdBore.Content;

/// <summary>
/// Sends a figure's strider from waypoint to waypoint round a loop, and plays the walk clip at the pace that the
/// strider really goes, so that the feet stay planted as it speeds up, turns and slows.
/// </summary>
public sealed class StriderPatrol(Strider strider, ClipPlayer player, Vector3[] waypoints) : Component
{
    /// <summary>How near a waypoint counts as reached, in metres.</summary>
    const float ArriveDistance = 0.8f;

    int next;

    protected override void OnStart()
    {
        // Set down by hand, the figure may stand a little off the grid that was baked after it.
        strider.Warp(Owner.Position);
        strider.Speed = FigureClips.Walking.Speed;
        strider.Destination = waypoints[next];
        player.Play(FigureClips.Walk);
    }

    protected override void OnFrame()
    {
        if (!strider.HasPath || strider.RemainingDistance < ArriveDistance)
        {
            next = (next + 1) % waypoints.Length;
            strider.Destination = waypoints[next];
        }
        player[FigureClips.Walk].Speed = strider.Velocity.Flat.Length() / FigureClips.Walking.Speed;
    }
}
