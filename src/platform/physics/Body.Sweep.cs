using Jitter2.Dynamics;

namespace ColdBore.Platform;

public sealed partial class Body
{
    // A ball that covers more than this share of its radius in a step is swept ahead, or it would pass through walls.
    const float FastShare = 0.5f;

    // Where a sweep met something, the ball is brought this far short of it, in metres, for the solver to take over.
    const float SweepGap = 0.005f;

    /// <summary>
    /// The simulation's own continuous collision kills the bounce and still tunnels, so a fast ball is swept by hand,
    /// brought up to what it would hit and, off anything that does not move freely, bounced here. A loose body that it
    /// meets is left to the solver, which shares out the blow.
    /// </summary>
    void SweepAhead(RigidBody body)
    {
        var velocity = body.Velocity.ToOurs();
        var travel = velocity.Length() * Clock.PhysicsStep;
        foreach (var part in parts)
        {
            if (part is not SphereCollider sphere || part.IsTrigger)
                continue;
            var scale = Vector3.Abs(part.Owner.Scale);
            var radius = sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            if (travel <= radius * FastShare)
                continue;

            var centre = part.Owner.ToWorld(part.Centre);
            if (!Physics.SphereCast(centre, radius, velocity, out var hit, travel, Physics.CollidesWith(part.Owner.Layer), part))
                return;

            body.Position = (body.Position.ToOurs() + velocity.Unit * MathF.Max(hit.Distance - SweepGap, 0)).ToJitter();
            if (hit.Body is { IsKinematic: false })
                return;
            var into = Vector3.Dot(velocity, hit.Normal);
            var bounce = MathF.Max(part.Bounce, hit.Collider.Bounce);
            body.Velocity = (velocity - (1 + bounce) * into * hit.Normal).ToJitter();
            return;
        }
    }
}
