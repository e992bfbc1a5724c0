namespace ColdBore.Content;

/// <summary>
/// Where each bone sits on its parent in the modelling pose: a man of 1.80 m standing on y = 0, facing +z, arms
/// straight out to the sides. Every bone's rest rotation is none, so a pose's turns are its whole story.
/// </summary>
public static class RigLayout
{
    public const int Count = (int)RigBone.RightToes + 1;

    /// <summary>From the head bone, at the base of the skull, to the crown, in metres.</summary>
    public const float CrownAbove = 0.23f;

    /// <summary>From the wrist to the fingertips.</summary>
    public const float HandLength = 0.18f;

    /// <summary>The ankle's height when the foot stands flat.</summary>
    public const float AnkleHeight = 0.08f;

    /// <summary>The toes' joint, the ball of the foot, sits this high over a flat sole.</summary>
    public const float BallHeight = 0.02f;

    static readonly RigBone?[] parents =
    [
        null, RigBone.Hips, RigBone.Spine, RigBone.Chest, RigBone.Neck,
        RigBone.Chest, RigBone.LeftShoulder, RigBone.LeftUpperArm, RigBone.LeftForearm,
        RigBone.Chest, RigBone.RightShoulder, RigBone.RightUpperArm, RigBone.RightForearm, RigBone.RightHand,
        RigBone.Hips, RigBone.LeftThigh, RigBone.LeftShin, RigBone.LeftFoot,
        RigBone.Hips, RigBone.RightThigh, RigBone.RightShin, RigBone.RightFoot,
    ];

    static readonly Vector3[] offsets =
    [
        new(0, 0.98f, 0), new(0, 0.10f, 0), new(0, 0.20f, 0), new(0, 0.20f, 0), new(0, 0.09f, 0.01f),
        new(-0.03f, 0.17f, 0), new(-0.15f, 0, 0), new(-0.30f, 0, 0), new(-0.27f, 0, 0),
        new(0.03f, 0.17f, 0), new(0.15f, 0, 0), new(0.30f, 0, 0), new(0.27f, 0, 0), new(0.085f, -0.025f, 0),
        new(-0.095f, -0.07f, 0), new(0, -0.43f, 0), new(0, -0.40f, 0), new(0, -0.06f, 0.13f),
        new(0.095f, -0.07f, 0), new(0, -0.43f, 0), new(0, -0.40f, 0), new(0, -0.06f, 0.13f),
    ];

    static readonly string[] paths = [.. Enum.GetValues<RigBone>().Select(PathOf)];

    public static RigBone? Parent(RigBone bone) => parents[(int)bone];

    /// <summary>The bone's place on its parent, or on the figure's root for the hips.</summary>
    public static Vector3 Offset(RigBone bone) => offsets[(int)bone];

    /// <summary>Below the figure's root, as clips address it, such as "Hips/Spine/Chest".</summary>
    public static string Path(RigBone bone) => paths[(int)bone];

    /// <summary>The bone's place on the root in the modelling pose.</summary>
    public static Vector3 Rest(RigBone bone) => Parent(bone) is { } parent ? Rest(parent) + Offset(bone) : Offset(bone);

    static string PathOf(RigBone bone) => Parent(bone) is { } parent ? $"{PathOf(parent)}/{bone}" : bone.ToString();
}
