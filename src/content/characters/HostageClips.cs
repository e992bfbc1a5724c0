namespace ColdBore.Content;

/// <summary>
/// The hostage's clips: kneeling bound with the hands tied behind the back, getting up once freed, standing, and
/// walking with the arms swinging free.
/// </summary>
public static class HostageClips
{
    public const string Down = "hostage_down", Up = "hostage_up", Stand = "hostage_stand", Walk = "hostage_walk";

    const float DownLength = 3.2f, UpLength = 1.6f, StandLength = 4;

    /// <summary>Metres that the hips sink when kneeling upright on both knees.</summary>
    const float KneelDrop = 0.5f;

    /// <summary>Upright and unarmed, the arms hanging at the sides with the elbows a little bent.</summary>
    static readonly Pose free = new Pose("free")
        .Turn(RigBone.Spine, 2).Turn(RigBone.Neck, -2)
        .TurnBoth(RigBone.LeftUpperArm, 4, 0, 78)
        .TurnBoth(RigBone.LeftForearm, 0, 14, 0)
        .TurnBoth(RigBone.LeftHand, 0, 0, 6);

    /// <summary>On both knees, bent forward a little with the head bowed, the wrists tied together behind the back.</summary>
    static readonly Pose bound = free.Copy("bound").Lower(KneelDrop)
        .Turn(RigBone.Spine, 10).Turn(RigBone.Chest, 4).Turn(RigBone.Neck, 18).Turn(RigBone.Head, 8)
        .TurnBoth(RigBone.LeftShoulder, 0, -12, 0)
        .TurnBoth(RigBone.LeftUpperArm, 22, 0, 74)
        .TurnBoth(RigBone.LeftForearm, 0, -25, 78)
        .TurnBoth(RigBone.LeftHand, 0, 0, 10);

    static readonly FootPlant kneelLeft = new(new(-0.14f, 0.14f, -0.42f), 62, true);
    static readonly FootPlant kneelRight = new(new(0.14f, 0.14f, -0.42f), 62, true);

    public static IReadOnlyList<Clip> All => all ??= [Bound(), GetUp(), Standing(), Walking()];

    static IReadOnlyList<Clip>? all;

    public static Clip Named(string name)
    {
        foreach (var clip in All)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new ContentException($"the hostage has no clip \"{name}\"");
    }

    /// <summary>Rocks a little and looks up now and then, as someone does who waits in fear.</summary>
    static Clip Bound() => ClipBaker.Bake(Down, DownLength, time =>
    {
        var cycle = MathF.Tau * time / DownLength;
        var pose = bound.Copy("down").Turn(RigBone.Spine, 10 + 3 * MathF.Sin(cycle))
            .Turn(RigBone.Neck, 18 - 8 * MathF.Max(0, MathF.Sin(2 * cycle)), 10 * MathF.Sin(cycle));
        return new BodyFrame(pose) { LeftFoot = kneelLeft, RightFoot = kneelRight };
    }, ClipWrap.Loop);

    /// <summary>Brings the hands round, then rises off the knees onto flat feet.</summary>
    static Clip GetUp() => ClipBaker.Bake(Up, UpLength, time =>
    {
        var share = time / UpLength;
        var arms = Ease(Math.Clamp(share / 0.4f, 0, 1));
        var rise = Ease(Math.Clamp((share - 0.3f) / 0.7f, 0, 1));
        var pose = PoseBlend.Blend(bound, free, arms, "up");
        pose.HipsOffset = new(0, -KneelDrop * (1 - rise), 0);
        pose.Turn(RigBone.Spine, 10 * (1 - rise) + 14 * MathF.Sin(MathF.PI * rise));
        return new BodyFrame(pose)
        {
            LeftFoot = Between(kneelLeft, Stances.EasyLeft, rise),
            RightFoot = Between(kneelRight, Stances.EasyRight, rise),
        };
    }, ClipWrap.Once);

    static Clip Standing() => ClipBaker.Bake(Stand, StandLength, time =>
    {
        var cycle = MathF.Tau * time / StandLength;
        var pose = free.Copy("stand").Turn(RigBone.Chest, -1.5f * MathF.Sin(2 * cycle)).Turn(RigBone.Neck, -2, 6 * MathF.Sin(cycle));
        pose.HipsOffset = new(0.02f * MathF.Sin(cycle), 0, 0);
        return new BodyFrame(pose) { LeftFoot = Stances.EasyLeft, RightFoot = Stances.EasyRight };
    }, ClipWrap.Loop);

    /// <summary>The figures' walk without a gun: each arm swings against its leg.</summary>
    static Clip Walking()
    {
        var gait = FigureClips.Walking;
        return ClipBaker.Bake(Walk, gait.Length, time =>
        {
            var step = gait.Frame(time, free, Stances.LowReady);
            var swing = 18 * MathF.Cos(MathF.Tau * time / gait.Length);
            step.Pose.Turn(RigBone.LeftUpperArm, 4 + swing, 0, 78).Turn(RigBone.RightUpperArm, 4 - swing, 0, -78);
            return new BodyFrame(step.Pose) { LeftFoot = step.LeftFoot, RightFoot = step.RightFoot };
        }, ClipWrap.Loop, gait.Footsteps(FigureClips.FootstepMessage));
    }

    static FootPlant Between(FootPlant from, FootPlant to, float share) =>
        new(Vector3.Lerp(from.Ankle, to.Ankle, share), from.Pitch + (to.Pitch - from.Pitch) * share, share < 0.5f ? from.ToesFlat : to.ToesFlat);
}
