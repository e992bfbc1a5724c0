namespace ColdBore.Content;

/// <summary>
/// Walks its object round a loop of waypoints, turning smoothly, slowing in the turns. A figure's walk clip is
/// played at the pace it actually moves, so its feet stay planted; a camera can ride a patrol just as well.
/// </summary>
public sealed class Patrol(Vector3[] waypoints, float speed) : Component
{
    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; init; } = 110;

    /// <summary>How near a waypoint counts as reached, in metres.</summary>
    public float ArriveDistance { get; init; } = 0.6f;

    /// <summary>Beyond this many degrees off its heading, the walker stops to turn on the spot.</summary>
    const float StandingTurn = 70;

    int next;
    float yaw;
    ClipPlayer? player;

    public float Pace { get; private set; }

    protected override void OnStart()
    {
        foreach (var component in Owner.Components)
            player ??= component as ClipPlayer;
        player?.Play(FigureClips.Walk);
        yaw = Owner.Angles.Y;
    }

    protected override void OnFrame()
    {
        var elapsed = Clock.FrameTime;
        var place = Owner.Position;
        var towards = (waypoints[next] - place).Flat;
        if (towards.Length() < ArriveDistance)
        {
            next = (next + 1) % waypoints.Length;
            towards = (waypoints[next] - place).Flat;
        }

        var heading = MathF.Atan2(towards.X, towards.Z) * ToDegrees;
        var off = DeltaAngle(yaw, heading);
        yaw += Math.Clamp(off, -TurnRate * elapsed, TurnRate * elapsed);
        Pace = speed * Clamp01(1 - MathF.Abs(off) / StandingTurn);

        var forward = new Vector3(MathF.Sin(yaw * ToRadians), 0, MathF.Cos(yaw * ToRadians));
        var moved = place + forward * (Pace * elapsed);
        var height = Lerp(place.Y, waypoints[next].Y, Pace * elapsed / MathF.Max(towards.Length(), 0.001f));
        Owner.Position = moved with { Y = height };
        Owner.Angles = Owner.Angles with { Y = Wrap(yaw, 360) };
        if (player is not null)
            player[FigureClips.Walk].Speed = Pace / FigureClips.Walking.Speed;
    }
}
