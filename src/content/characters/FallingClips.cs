namespace ColdBore.Content;

/// <summary>The clips of a figure that is hit: a flinch, and a death that ends lying on the ground.</summary>
static class FallingClips
{
    const float HitLength = 0.5f, DeathLength = 1.6f;

    /// <summary>Knees give, then the body topples back and lands on the ground, and settles.</summary>
    static readonly Pose buckled = Stances.Stand.Copy("buckled").Lower(0.28f)
        .Turn(RigBone.Spine, 25).Turn(RigBone.Chest, 12).Turn(RigBone.Neck, 20).Turn(RigBone.Head, 15)
        .TurnBoth(RigBone.LeftThigh, -55, 0, 4).TurnBoth(RigBone.LeftShin, 75).TurnBoth(RigBone.LeftFoot, -15)
        .TurnBoth(RigBone.LeftUpperArm, -20, 10, 65).TurnBoth(RigBone.LeftForearm, 0, 30, 0);

    static readonly Pose toppled = new Pose("toppled") { HipsOffset = new(0.04f, -0.83f, -0.32f) }
        .Turn(RigBone.Hips, -84, 8, 6).Turn(RigBone.Spine, -6).Turn(RigBone.Chest, -4, 0, -5)
        .Turn(RigBone.Neck, -8, 25).Turn(RigBone.Head, 0, 20, 10)
        .Turn(RigBone.LeftThigh, -20, 0, -8).Turn(RigBone.LeftShin, 35).Turn(RigBone.LeftFoot, 40, -20)
        .Turn(RigBone.RightThigh, -6, 0, 12).Turn(RigBone.RightShin, 10).Turn(RigBone.RightFoot, 50, 25)
        .Turn(RigBone.LeftUpperArm, 0, -8, 45).Turn(RigBone.LeftForearm, 0, 0, -30)
        .Turn(RigBone.RightUpperArm, 0, 6, -20).Turn(RigBone.RightForearm, 0, 0, 35);

    static readonly Pose landed = toppled.Copy("landed");

    static readonly Pose flinch = new Pose("flinch") { HipsOffset = new(0, -0.03f, -0.05f) }
        .Turn(RigBone.Spine, -8, -6).Turn(RigBone.Chest, -10, -8, 4).Turn(RigBone.Neck, -12, 10).Turn(RigBone.Head, -10, 8);

    public static Clip Hit() => ClipBaker.Bake(FigureClips.Hit, HitLength, time =>
    {
        var progress = time / HitLength;
        var weight = progress < 0.15f ? Ease(progress / 0.15f) : 1 - Ease((progress - 0.15f) / 0.85f);
        var carry = Stances.LowReady with { Angles = Stances.LowReady.Angles + new Vector3(-20 * weight, 10 * weight, 0) };
        return new BodyFrame(PoseBlend.Layer(Stances.Stand, flinch, weight))
        {
            Gun = carry,
            LeftReachShare = 0.6f * weight,
            LeftReach = new(-0.35f, 1.2f, 0.2f),
            LeftFoot = Stances.EasyLeft,
            RightFoot = Stances.EasyRight,
        };
    }, ClipWrap.Once);

    public static Clip Death() => ClipBaker.Bake(FigureClips.Death, DeathLength, time =>
    {
        var progress = time / DeathLength;
        var pose = progress < 0.22f
            ? PoseBlend.Blend(Stances.Stand, buckled, progress / 0.22f)
            : PoseBlend.Blend(buckled, landed, FallShare((progress - 0.22f) / 0.55f));
        if (progress > 0.77f)
            pose.HipsOffset += new Vector3(0, Settle((progress - 0.77f) / 0.23f), 0);

        // The feet stay put while the knees give; after that the legs go where the fall throws them.
        var planted = progress < 0.22f;
        return new BodyFrame(pose)
        {
            LeftFoot = planted ? Stances.EasyLeft : null,
            RightFoot = planted ? Stances.EasyRight : null,
        };
    }, ClipWrap.Hold);

    /// <summary>Gathers speed like a falling body, as 0..1 of the way down.</summary>
    static float FallShare(float share) => Clamp01(share) * Clamp01(share);

    /// <summary>A small bounce off the ground, in metres, dying away.</summary>
    static float Settle(float share) => 0.035f * MathF.Sin(MathF.PI * Clamp01(share)) * (1 - Clamp01(share));
}
