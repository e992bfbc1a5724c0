namespace ColdBore.Shooter;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>Contacts steeper than this from up, in degrees, carry no rider.</summary>
    const float RideAngle = 70;

    /// <summary>The head test's room above, past the player's extra height, in metres.</summary>
    const float HeadRoom = 0.4f;

    SceneObject? ridden;
    Vector3 riddenAt;

    /// <summary>
    /// A capsule cast that ignores a hit at distance zero: a cast that starts inside something meets it with no
    /// normal, and that tells nothing about what lies ahead.
    /// </summary>
    bool Cast(Vector3 bottom, Vector3 top, float radius, Vector3 direction, float distance, out RayHit hit) =>
        Physics.CapsuleCast(bottom, top, radius, direction, out hit, distance, clipMask) && hit.Distance > 0;

    Vector3 CapsuleTop => Owner.Position + Vector3.Up * CapsuleHeight * 0.5f;

    /// <summary>Something within reach above the head keeps a crouched player down.</summary>
    public bool HeadBlocked() =>
        Cast(Owner.Position, CapsuleTop, CapsuleRadius * 0.9f, Vector3.Up, playerHeightMod + HeadRoom, out _);

    bool GroundWithin(float distance) =>
        Cast(Owner.Position, CapsuleTop, CapsuleRadius * 0.9f, Vector3.Down, distance, out _);

    void TestGround()
    {
        var hitGround = Cast(Owner.Position, CapsuleTop, CapsuleRadius * 0.9f, Vector3.Down, capsuleCastHeight, out var hit);
        grounded = hitGround || climbing || swimming;
        if (climbing)
            landfx = footsteps?.dirtLand;
        if (!hitGround || inWater || footsteps is null)
            return;
        landfx = hit.Object.Tag switch
        {
            "Water" => footsteps.waterLand,
            "Wood" => footsteps.woodLand,
            "Metal" => footsteps.metalLand,
            _ => footsteps.dirtLand,
        };
    }

    void TestSlope()
    {
        if (!Physics.Raycast(Owner.Position, Vector3.Down, out var hit, rayCastHeight, clipMask))
            return;
        rayTooSteep = Vector3.Angle(hit.Normal, Vector3.Up) > slopeLimit && !inWater;
        footsteps?.materialType = hit.Object.Tag;
    }

    /// <summary>The speed of the platform ridden, in metres per second, so that the player keeps its place on it.</summary>
    Vector3 RideVelocity()
    {
        if (!parentState || !ridden.Exists())
            return Vector3.Zero;
        var now = ridden.Position;
        var ride = (now - riddenAt) / Clock.PhysicsStep;
        riddenAt = now;
        return ride;
    }

    /// <summary>Riding and steep ground, from the contacts below the capsule's lower ball.</summary>
    public void TrackCollision(Contact contact)
    {
        var bottom = Owner.Position.Y - CapsuleHeight * 0.5f;
        if (contact.Point.Y >= bottom + CapsuleRadius)
            return;
        var normal = contact.Normal.Y < 0 ? -contact.Normal : contact.Normal;
        var fromUp = Vector3.Angle(normal, Vector3.Up);
        if (!parentState && contact.Other.Owner.Root.Layer == Layers.MovingPlatforms && fromUp <= RideAngle)
        {
            (parentState, ridden) = (true, contact.Other.Owner.Root);
            riddenAt = ridden.Position;
        }
        capsuleTooSteep = fromUp > slopeLimit && !inWater;
    }

    void IContactListener.OnContactBegan(Contact contact) => TrackCollision(contact);

    void IContactListener.OnContactEnded(Collider other)
    {
        (parentState, ridden) = (false, null);
        inWater = false;
        capsuleTooSteep = false;
    }
}
