using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ColdBore.Platform;

public sealed partial class CharacterMover
{
    const int MostSlides = 4;
    const int MostEasings = 4;

    // A step may come out this much higher than the step height, in metres, for the rounding of the capsule's bottom.
    const float RimAllowance = 0.01f;

    // How far beyond a rim, and how far above it, the ledge probe starts, in metres.
    const float LedgeProbe = 0.02f;

    // A loose body that it walks into takes this share of its speed.
    const float PushShare = 0.5f;

    // Surfaces that face down more steeply than this are a ceiling.
    const float CeilingLikeness = -0.5f;

    /// <summary>Up by a step, across, and down again onto whatever lies below.</summary>
    Vector3 Walk(Vector3 position, Vector3 motion, ref MoveFlags flags)
    {
        var across = motion.Flat;
        var lift = IsGrounded && across != Vector3.Zero ? StepHeight : 0;
        var tried = flags;
        var landed = Walk(position, motion, lift, ref tried, out var onHighRim);

        // Coming down on a rim higher than a step means that what it stepped over is a wall, met at foot level.
        if (onHighRim || lift > 0 && landed.Y - position.Y > StepHeight + MathF.Max(motion.Y, 0) + RimAllowance)
            landed = Walk(position, motion, 0, ref flags, out _);
        else
            flags = tried;
        return landed;
    }

    Vector3 Walk(Vector3 position, Vector3 motion, float lift, ref MoveFlags flags, out bool onHighRim)
    {
        var highestRim = position.Y + StepHeight + RimAllowance;
        var rise = MathF.Max(motion.Y, 0);
        var fall = MathF.Max(-motion.Y, 0);

        var before = position.Y;
        position = Sweep(position, Vector3.UnitY * (rise + lift), ref flags, isAcross: false);
        var lifted = MathF.Min(lift, position.Y - before);
        if (position.Y - before < rise + lift - 0.0001f && rise > 0)
            flags |= MoveFlags.Above;

        position = Sweep(position, motion.Flat, ref flags, isAcross: true);

        // Walking keeps to the ground down steps and slopes as far as it climbs them.
        var snap = IsGrounded && motion.Y <= 0 ? StepHeight : 0;
        return Settle(position, lifted + fall, snap, highestRim, ref flags, out onHighRim);
    }

    /// <summary>Collide and slide: each meeting takes away the part of the motion that goes into the surface.</summary>
    Vector3 Sweep(Vector3 position, Vector3 motion, ref MoveFlags flags, bool isAcross)
    {
        for (var slide = 0; slide < MostSlides && motion.LengthSquared() > 1e-10f; slide++)
        {
            var length = motion.Length();
            var direction = motion / length;
            if (!Cast(position, direction, length + SkinWidth, out var hit))
                return position + motion;

            var travel = MathF.Max(hit.Distance - SkinWidth, 0);
            position += direction * travel;
            motion = direction * (length - travel);

            var normal = hit.Normal;
            // Ground met on the way across, as up a ramp, is still ground.
            if (normal.Y < CeilingLikeness)
                flags |= MoveFlags.Above;
            else if (CanStandOn(normal))
                flags |= MoveFlags.Below;
            else
                flags |= MoveFlags.Sides;

            // Going across, what it cannot stand on is a wall: it slides along it but never up it.
            if (isAcross && !CanStandOn(normal) && normal.Flat != Vector3.Zero)
                normal = normal.Flat.Unit;
            if (isAcross)
                Shove(hit, direction, length / MathF.Max(Clock.FrameTime, 1e-4f));
            motion -= normal * Vector3.Dot(motion, normal);
        }
        return position;
    }

    /// <summary>Comes down by <paramref name="fall"/>, or by up to <paramref name="snap"/> more onto ground to stand on.</summary>
    Vector3 Settle(Vector3 position, float fall, float snap, float highestRim, ref MoveFlags flags, out bool onHighRim)
    {
        onHighRim = false;
        var reach = fall + snap;
        if (reach <= 0)
            return position;

        if (!Cast(position, -Vector3.UnitY, reach + SkinWidth, out var hit))
            return position - Vector3.UnitY * fall;

        var standing = CanStandOn(hit.Normal);
        if (!standing && IsLedge(hit) && hit.Point.Y > highestRim)
        {
            onHighRim = true;
            return position;
        }
        if (standing || IsLedge(hit))
        {
            flags |= MoveFlags.Below;
            footing = hit.Body;
            return position - Vector3.UnitY * MathF.Max(hit.Distance - SkinWidth, 0);
        }
        if (hit.Distance - SkinWidth > fall)
            return position - Vector3.UnitY * fall;

        // Too steep to stand on: what is left of the fall slides along it.
        return Sweep(position, -Vector3.UnitY * fall, ref flags, isAcross: false);
    }

    /// <summary>Pushes the capsule out of whatever it ended up inside, as when something moved into it.</summary>
    Vector3 Ease(Vector3 position)
    {
        for (var round = 0; round < MostEasings; round++)
        {
            var (bottom, top) = Ends(position);
            var (centre, orientation, halfLength) = Physics.Upright(bottom, top);
            var capsule = SupportPrimitives.CreateCapsule(Radius, halfLength);
            var reach = new JVector(Radius, halfLength + Radius, Radius);
            var moved = false;
            foreach (var proxy in Physics.Gather(centre, orientation, reach, Mask, false, Shell))
            {
                if (proxy is not RigidBodyShape shape || Simulation.OwnerOf(shape)?.Holder is not { } holder)
                    continue;
                var (shapeOrientation, shapePosition) = (holder.Orientation, holder.Position);
                if (!NarrowPhase.Collision(capsule, shape, orientation, shapeOrientation, centre, shapePosition,
                    out _, out _, out var normal, out var depth) || depth <= 0)
                    continue;

                position -= normal.ToOurs() * (depth + SkinWidth);
                moved = true;
                break;
            }
            if (!moved)
                break;
        }
        return position;
    }

    bool Cast(Vector3 position, Vector3 direction, float distance, out RayHit hit)
    {
        var (bottom, top) = Ends(position);
        return Physics.CapsuleCast(bottom, top, Radius, direction, out hit, distance, Mask, Shell);
    }

    (Vector3 Bottom, Vector3 Top) Ends(Vector3 position)
    {
        var middle = position + Centre;
        var half = MathF.Max(Height / 2 - Radius, 0);
        return (middle - Vector3.UnitY * half, middle + Vector3.UnitY * half);
    }

    /// <summary>
    /// The rim of a step meets the round bottom at a slant; a short ray just beyond the rim finds the flat top that
    /// the capsule stands on.
    /// </summary>
    bool IsLedge(RayHit hit)
    {
        var beyond = hit.Point - hit.Normal.Flat.Unit * LedgeProbe + Vector3.UnitY * LedgeProbe;
        return Physics.Raycast(beyond, -Vector3.UnitY, out var top, 2 * LedgeProbe, Mask) && top.Collider != Shell
            && CanStandOn(top.Normal);
    }

    bool CanStandOn(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * ToRadians) - 0.001f;

    void Shove(RayHit hit, Vector3 direction, float speed)
    {
        if (hit.Body is not { IsKinematic: false } body)
            return;
        var push = direction.Flat.Unit;
        var wanted = speed * PushShare - Vector3.Dot(body.Velocity, push);
        if (wanted > 0)
            body.Push(push * wanted, PushKind.VelocityChange);
    }
}
