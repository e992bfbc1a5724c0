namespace ColdBore.Platform;

/// <summary>
/// Walks its object along paths on the baked grid, turning it to face where it goes and keeping apart from other
/// striders. It never leaves the grid.
/// </summary>
public sealed class Strider : Listed<Strider>
{
    // A corner nearer than this, in metres, counts as passed.
    const float CornerReached = 0.05f;

    // Below this speed, in metres per second, it keeps its heading.
    const float TurningSpeed = 0.1f;

    // The share of an overlap with another strider that it gives way in a sixtieth of a second; longer frames give way
    // as much as that many sixtieths would, so that crowds part alike at any frame rate.
    const float GiveWay = 0.5f, GiveWayFrame = 1 / 60f;

    // Golden-angle turns, so that striders made one after another part in well-spread directions.
    const float PartingTurn = 137.5f;

    // Making less than this share of the speed it wants, for this long, counts as snagged.
    const float SnaggedShare = 0.1f;
    const float SnaggedSeconds = 0.5f;

    static int made;

    readonly List<Vector3> corners = [];
    readonly float partingAngle = ++made * PartingTurn % 360;
    Vector3 destination;
    int next;
    float stuckFor;

    /// <summary>Where it is headed; setting it plans the path at once.</summary>
    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    /// <summary>In metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees per second.</summary>
    public float TurnRate { get; set; } = 360;

    /// <summary>In metres per second squared, for starting and for stopping.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>In metres: how close it lets others come.</summary>
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 1.8f;

    /// <summary>In metres from the destination, where it counts as arrived.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds it where it is; its path is kept for when it goes on.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => corners.Count > 0;

    /// <summary>In metres per second, of the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along the path, in metres; infinite without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return float.PositiveInfinity;
            var total = (corners[next] - Owner.Position).Flat.Length();
            for (var i = next + 1; i < corners.Count; i++)
                total += (corners[i] - corners[i - 1]).Length();
            return total;
        }
    }

    /// <summary>Plans a path to the nearest reachable point; false, and no path, when there is none.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!Navigation.FindPath(Owner.Position, target, corners))
        {
            ResetPath();
            return false;
        }
        destination = corners[^1];
        next = corners.Count > 1 ? 1 : 0;
        return true;
    }

    /// <summary>Puts it at the point on the grid nearest to <paramref name="position"/>, without a path.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        if (!Navigation.Snap(position, float.MaxValue, out var onGround))
            return false;
        Owner.Position = onGround;
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        next = 0;
        Velocity = Vector3.Zero;
    }

    protected override void OnAnimation()
    {
        var elapsed = Clock.FrameTime;
        if (elapsed <= 0)
            return;

        var position = Owner.Position;
        var wanted = Wanted(position);
        Velocity = MoveTowards(Velocity, wanted, Acceleration * elapsed);
        var moved = position + Velocity * elapsed;
        var apart = KeepApart(moved, 1 - MathF.Pow(1 - GiveWay, elapsed / GiveWayFrame));

        // At the grid's edge it slides along it, as far as either way along the edge allows.
        var step = Velocity * elapsed;
        if (Place(moved + apart) || Place(moved) || Place(position + step with { Z = 0 })
            || Place(position + step with { X = 0 }) || Place(position + apart))
            Face(elapsed);
        else
        {
            Velocity = Vector3.Zero;
            Regain(position);
        }
        WatchForSnags(position, wanted, elapsed);
    }

    /// <summary>
    /// One that stands where the grid has no floor within a step (made beside a wall, or set down by hand) can place
    /// no step at all, so it steps onto the nearest floor and goes on along its path.
    /// </summary>
    void Regain(Vector3 position)
    {
        if (!Navigation.GroundAt(position, out _) && Navigation.Snap(position, float.MaxValue, out var onGround))
            Owner.Position = onGround;
    }

    /// <summary>Plans again from where it stands when others or the grid's edge have held it up for a while.</summary>
    void WatchForSnags(Vector3 from, Vector3 wanted, float elapsed)
    {
        var going = (Owner.Position - from).Flat.Length();
        stuckFor = wanted != Vector3.Zero && going < wanted.Length() * elapsed * SnaggedShare ? stuckFor + elapsed : 0;
        if (stuckFor < SnaggedSeconds)
            return;
        stuckFor = 0;
        SetDestination(destination);
    }

    /// <summary>The velocity that follows the path, easing off so as to stop at its end.</summary>
    Vector3 Wanted(Vector3 position)
    {
        if (!HasPath || IsStopped)
            return Vector3.Zero;
        while (next < corners.Count - 1 && (corners[next] - position).Flat.Length() < CornerReached)
            next++;

        var remaining = RemainingDistance;
        if (remaining <= MathF.Max(StoppingDistance, CornerReached))
            return Vector3.Zero;
        var stopping = MathF.Sqrt(2 * Acceleration * MathF.Max(remaining - StoppingDistance, 0));
        var towards = (corners[next] - position).Flat;
        var speed = MathF.Min(Speed, stopping);

        // Never beyond the corner in one frame, or it would circle it.
        return towards.Unit * MathF.Min(speed, towards.Length() / MathF.Max(Clock.FrameTime, 1e-4f));
    }

    /// <summary>Steps aside from every other strider that it overlaps, by the given share of the overlap.</summary>
    Vector3 KeepApart(Vector3 position, float share)
    {
        var push = Vector3.Zero;
        foreach (var other in Running)
        {
            if (other == this)
                continue;
            var away = (position - other.Owner.Position).Flat;
            var overlap = Radius + other.Radius - away.Length();
            if (overlap <= 0 || MathF.Abs(position.Y - other.Owner.Position.Y) > Height)
                continue;

            // Two on the same spot part along directions of their own.
            var direction = away.LengthSquared() > 1e-8f ? away.Unit : Quaternion.Around(Vector3.UnitY, partingAngle) * Vector3.UnitZ;
            push += direction * overlap * share;
        }
        return push;
    }

    bool Place(Vector3 position)
    {
        if (!Navigation.GroundAt(position, out var height))
            return false;
        Owner.Position = position with { Y = height };
        return true;
    }

    void Face(float elapsed)
    {
        var heading = Velocity.Flat;
        if (heading.Length() < TurningSpeed)
            return;
        var wanted = MathF.Atan2(heading.X, heading.Z) * ToDegrees;
        var current = Owner.Angles.Y;
        var turned = current + Math.Clamp(DeltaAngle(current, wanted), -TurnRate * elapsed, TurnRate * elapsed);
        Owner.Rotation = Quaternion.Around(Vector3.UnitY, turned);
    }
}
