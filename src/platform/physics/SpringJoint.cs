using Jitter2.LinearMath;

namespace ColdBore.Platform;

/// <summary>
/// A damped spring from a point on its object's <see cref="Body"/> to a point on another body, or to a fixed point in the
/// world. Slack up to <see cref="MaxDistance"/>, it pulls the points together when they are farther apart.
/// </summary>
public sealed class SpringJoint : Component
{
    public Body? ConnectedBody { get; set; }

    /// <summary>On this object's body, in its object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>On the connected body in its object's own space, or in the world when there is none.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Newtons per metre of stretch.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>Newtons per metre per second of stretching.</summary>
    public float Damper { get; set; } = 0.2f;

    /// <summary>In metres: the slack before the spring pulls.</summary>
    public float MaxDistance { get; set; }

    protected override void OnEnabled() => Simulation.Enter(this);

    protected override void OnDisabled() => Simulation.Leave(this);

    /// <summary>Pushes both ends for the coming step; runs before the world steps, when objects show their real poses.</summary>
    internal void Pull()
    {
        if (Owner.Get<Body>()?.Simulated is not { } own)
            return;
        var other = ConnectedBody.OrNull()?.Simulated;

        var from = Owner.ToWorld(Anchor);
        var to = other is null ? ConnectedAnchor : ConnectedBody!.Owner.ToWorld(ConnectedAnchor);
        var apart = to - from;
        var distance = apart.Length();
        if (distance <= MaxDistance || distance < 1e-6f)
            return;

        var along = apart / distance;
        var spreading = Vector3.Dot(VelocityAt(other, to) - VelocityAt(own, from), along);
        var impulse = (along * ((distance - MaxDistance) * Spring + spreading * Damper) * Clock.PhysicsStep).ToJitter();
        var at = from.ToJitter();
        own.ApplyImpulse(impulse, at, true);
        if (other is not null && !ConnectedBody!.IsKinematic)
        {
            var back = -impulse;
            var otherAt = to.ToJitter();
            other.ApplyImpulse(back, otherAt, true);
        }
    }

    static Vector3 VelocityAt(Jitter2.Dynamics.RigidBody? body, Vector3 point) => body is null ? Vector3.Zero
        : body.Velocity.ToOurs() + Vector3.Cross(body.AngularVelocity.ToOurs(), point - body.Position.ToOurs());
}
