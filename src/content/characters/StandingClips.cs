namespace ColdBore.Content;

/// <summary>The clips of a figure that stands its ground: at ease, aiming, firing, crouched or kneeling.</summary>
static class StandingClips
{
    const float IdleLength = 4, AimLength = 3, ShootLength = 0.3f;

    /// <summary>Recoil's peak, in metres back along the gun and degrees of muzzle climb.</summary>
    const float KickBack = 0.05f, KickClimb = 7;

    /// <summary>Breathes twice and shifts the weight from foot to foot and back.</summary>
    public static Clip Idle() => ClipBaker.Bake(FigureClips.Idle, IdleLength, time =>
    {
        var cycle = MathF.Tau * time / IdleLength;
        var pose = Stances.Stand.Copy("idle");
        pose.HipsOffset = new(0.03f * MathF.Sin(cycle), 0, 0);
        pose.Turn(RigBone.Hips, 0, 0, -2 * MathF.Sin(cycle)).Turn(RigBone.Chest, -1.5f * MathF.Sin(2 * cycle), 0, 2 * MathF.Sin(cycle));
        pose.Turn(RigBone.Neck, -2, 4 * MathF.Sin(cycle + 1));
        var carry = Stances.LowReady with { Grip = Stances.LowReady.Grip + new Vector3(0, 0.01f * MathF.Sin(2 * cycle), 0) };
        return new BodyFrame(pose) { Gun = carry, LeftFoot = Stances.EasyLeft, RightFoot = Stances.EasyRight };
    }, ClipWrap.Loop);

    public static Clip Aim() => ClipBaker.Bake(FigureClips.Aim, AimLength, time => Aiming(time, 0), ClipWrap.Loop);

    /// <summary>One shot from the shoulder: the gun kicks back and up, and settles.</summary>
    public static Clip Shoot() => ClipBaker.Bake(FigureClips.Shoot, ShootLength, time =>
        Aiming(0, Kick(time / ShootLength)), ClipWrap.Once);

    public static Clip Crouch() => ClipBaker.Bake(FigureClips.Crouch, AimLength, time =>
    {
        var breath = MathF.Sin(MathF.Tau * time / AimLength);
        var pose = Stances.Crouch.Copy("crouch").Turn(RigBone.Chest, 6 + breath, 10);
        return new BodyFrame(pose)
        {
            Gun = Stances.Shouldered with { Angles = new(breath * 0.5f, 0, 0) },
            LeftFoot = FootPlant.Flat(-0.15f, 0.24f),
            RightFoot = new(new(0.17f, 0.1f, -0.2f), 38, true),
        };
    }, ClipWrap.Loop);

    /// <summary>Down on the right knee, left foot forward, for a steady long shot.</summary>
    public static Clip Kneel() => ClipBaker.Bake(FigureClips.Kneel, AimLength, time =>
    {
        var breath = MathF.Sin(MathF.Tau * time / AimLength);
        var pose = Stances.Aim.Copy("kneel").Lower(0.5f).Turn(RigBone.Spine, 8 + breath, 12).Turn(RigBone.Chest, 4, 14);
        return new BodyFrame(pose)
        {
            Gun = Stances.Shouldered with { Angles = new(breath * 0.4f, 0, 0) },
            LeftFoot = FootPlant.Flat(-0.17f, 0.38f),
            RightFoot = new(new(0.15f, 0.14f, -0.42f), 62, true),
        };
    }, ClipWrap.Loop);

    static BodyFrame Aiming(float time, float kick)
    {
        var sway = MathF.Tau * time / AimLength;
        var pose = Stances.Aim.Copy("aim").Turn(RigBone.Chest, -4 * kick, 12).Turn(RigBone.Head, 10 - 6 * kick, -10, -10);
        var carry = new GunCarry(
            Stances.Shouldered.Grip + new Vector3(0, 0.004f * MathF.Sin(sway), -KickBack * kick),
            new(0.4f * MathF.Sin(2 * sway) - KickClimb * kick, 0.4f * MathF.Sin(sway), 0));
        return new BodyFrame(pose) { Gun = carry, LeftFoot = Stances.BracedLeft, RightFoot = Stances.BracedRight };
    }

    /// <summary>Snaps to full in the first tenth and eases back by the end.</summary>
    static float Kick(float progress) => progress < 0.1f ? Ease(progress / 0.1f) : 1 - Ease((progress - 0.1f) / 0.9f);
}
