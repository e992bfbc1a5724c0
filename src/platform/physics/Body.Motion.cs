using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ColdBore.Platform;

public sealed partial class Body
{
    // Below this the turn to a kinematic target is taken as none, or the axis would be noise.
    const float SmallestTurn = 1e-6f;

    (Vector3 Position, Quaternion Rotation) previous, latest;
    int shownVersion;
    Vector3? movingTo;
    Quaternion? turningTo;
    bool wasSteered;

    /// <summary>Changes the velocity at once, so that the push counts in the coming step.</summary>
    public void Push(Vector3 amount, PushKind kind)
    {
        if (IsKinematic)
            return;
        Velocity += kind switch
        {
            PushKind.Force => amount / Mass * Clock.PhysicsStep,
            PushKind.Acceleration => amount * Clock.PhysicsStep,
            PushKind.Impulse => amount / Mass,
            _ => amount,
        };
    }

    /// <summary>
    /// Pushes away from a blast, fully at its centre and not at all at <paramref name="radius"/>. The push is aimed
    /// from <paramref name="upwardLift"/> metres below the centre, so that things are thrown up as well as out.
    /// </summary>
    public void PushFromBlast(float force, Vector3 centre, float radius, float upwardLift, PushKind kind)
    {
        var from = centre - Vector3.UnitY * upwardLift;
        var away = CentreOfMass - from;
        var share = 1 - Clamp01((CentreOfMass - centre).Length() / MathF.Max(radius, 0.0001f));
        if (share > 0)
            Push((away.LengthSquared() > 0 ? away.Unit : Vector3.UnitY) * force * share, kind);
    }

    /// <summary>Brings a kinematic body there in the next step, with the velocity that takes it there, so riders follow.</summary>
    public void MoveTo(Vector3 position) => movingTo = position;

    /// <summary>Turns a kinematic body so in the next step, with the spin that turns it there.</summary>
    public void TurnTo(Quaternion rotation) => turningTo = Quaternion.Normalize(rotation);

    internal void ShowLatestStep() => Show(latest);

    /// <summary>Takes what the components did to the object since, and steers a kinematic body.</summary>
    internal void PrepareStep()
    {
        if (simulated is not { } body)
            return;

        TakeTeleport();
        body.Damping = (Clamp01(Drag * Clock.PhysicsStep), Clamp01(AngularDrag * Clock.PhysicsStep));
        if (!IsKinematic)
        {
            SweepAhead(body);
            return;
        }

        if (movingTo is { } target)
            body.Velocity = ((target - latest.Position) / Clock.PhysicsStep).ToJitter();
        if (turningTo is { } turn)
            body.AngularVelocity = Spin(latest.Rotation, turn).ToJitter();

        // A kinematic body that is no longer steered stops, rather than drifting at its last speed.
        var steered = movingTo is not null || turningTo is not null;
        if (!steered && wasSteered)
            body.Velocity = body.AngularVelocity = JVector.Zero;
        wasSteered = steered;
        (movingTo, turningTo) = (null, null);
    }

    internal void FinishStep()
    {
        if (simulated is null)
            return;
        previous = latest;
        TakeLatestPose();
        Show(latest);
    }

    internal void ShowBlend(float blend)
    {
        if (simulated is null)
            return;
        TakeTeleport();
        Show((Vector3.Lerp(previous.Position, latest.Position, blend), Quaternion.Slerp(previous.Rotation, latest.Rotation, blend)));
    }

    void TakeLatestPose()
    {
        if (simulated is { } body)
            latest = (body.Position.ToOurs(), Quaternion.Normalize(body.Orientation.ToOurs()));
    }

    /// <summary>An object that was placed by hand takes its body with it, at once and without a velocity.</summary>
    void TakeTeleport()
    {
        if (simulated is not { } body || Owner.PlacementVersion == shownVersion)
            return;
        body.Position = Owner.Position.ToJitter();
        body.Orientation = Owner.Rotation.ToJitter();
        TakeLatestPose();
        previous = latest;
        shownVersion = Owner.PlacementVersion;
    }

    void Show((Vector3 Position, Quaternion Rotation) pose)
    {
        if (Owner.PlacementVersion != shownVersion)
            TakeTeleport();
        else
        {
            (Owner.Position, Owner.Rotation) = pose;
            shownVersion = Owner.PlacementVersion;
        }
    }

    static Vector3 Spin(Quaternion from, Quaternion to)
    {
        var change = to * from.Reversed;
        if (change.W < 0)
            change = -change;
        var sine = new Vector3(change.X, change.Y, change.Z);
        var length = sine.Length();
        if (length < SmallestTurn)
            return Vector3.Zero;
        var angle = 2 * MathF.Atan2(length, change.W);
        return sine / length * angle / Clock.PhysicsStep;
    }
}
