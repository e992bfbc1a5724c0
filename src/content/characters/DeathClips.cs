namespace ColdBore.Content;

/// <summary>
/// More ways to die, beside the figures' fall onto the back: pitched forward onto the face, spun round onto the side,
/// and dropped to the knees before toppling forward. Each ends lying still on the ground.
/// </summary>
public static class DeathClips
{
    public const string Forward = "death2", Sideways = "death3", Crouched = "death_crouch";

    const float Length = 1.6f, CrouchedLength = 2.2f;

    /// <summary>Knees give and the body folds over them.</summary>
    static readonly Pose slumped = Stances.Stand.Copy("slumped").Lower(0.3f)
        .Turn(RigBone.Hips, 20).Turn(RigBone.Spine, 20).Turn(RigBone.Chest, 10).Turn(RigBone.Neck, 15)
        .TurnBoth(RigBone.LeftThigh, -60, 0, 4).TurnBoth(RigBone.LeftShin, 80).TurnBoth(RigBone.LeftFoot, -15)
        .TurnBoth(RigBone.LeftUpperArm, -30, 10, 60);

    /// <summary>Down on both knees, head hanging.</summary>
    static readonly Pose kneeling = new Pose("kneeling") { HipsOffset = new(0, -0.48f, -0.1f) }
        .Turn(RigBone.Hips, 10).Turn(RigBone.Spine, 18).Turn(RigBone.Chest, 10).Turn(RigBone.Neck, 30)
        .TurnBoth(RigBone.LeftThigh, -10, 0, 3).TurnBoth(RigBone.LeftShin, 95).TurnBoth(RigBone.LeftFoot, 30)
        .TurnBoth(RigBone.LeftUpperArm, -10, 0, 75);

    /// <summary>Face down, arms thrown forward and out, one knee drawn up.</summary>
    static readonly Pose prone = new Pose("prone") { HipsOffset = new(-0.03f, -0.84f, 0.34f) }
        .Turn(RigBone.Hips, 86, -6, 4).Turn(RigBone.Spine, 4).Turn(RigBone.Chest, 2, 0, 4)
        .Turn(RigBone.Neck, -20, 30).Turn(RigBone.Head, -10, 25, 5)
        .Turn(RigBone.LeftThigh, -12, 0, -14).Turn(RigBone.LeftShin, 40).Turn(RigBone.LeftFoot, 20)
        .Turn(RigBone.RightThigh, 4, 0, 6).Turn(RigBone.RightShin, 15).Turn(RigBone.RightFoot, 30)
        .Turn(RigBone.LeftUpperArm, -60, 20, 20).Turn(RigBone.LeftForearm, 0, 20, 0)
        .Turn(RigBone.RightUpperArm, -40, -10, -30).Turn(RigBone.RightForearm, 0, -30, 0);

    /// <summary>On the left side, curled a little, the top arm across the body.</summary>
    static readonly Pose onSide = new Pose("on side") { HipsOffset = new(-0.3f, -0.82f, 0.05f) }
        .Turn(RigBone.Hips, 10, 40, 84).Turn(RigBone.Spine, 10).Turn(RigBone.Chest, 8).Turn(RigBone.Neck, 10, 0, -15)
        .Turn(RigBone.LeftThigh, -30).Turn(RigBone.LeftShin, 45).Turn(RigBone.RightThigh, -45).Turn(RigBone.RightShin, 60)
        .Turn(RigBone.LeftUpperArm, -70, 0, 10).Turn(RigBone.RightUpperArm, -30, 20, -70).Turn(RigBone.RightForearm, 0, -40, 0);

    public static IReadOnlyList<Clip> All => all ??=
    [
        Fall(Forward, Length, slumped, prone, 0.2f),
        Fall(Sideways, Length, slumped, onSide, 0.25f),
        Fall(Crouched, CrouchedLength, kneeling, prone, 0.45f),
    ];

    static IReadOnlyList<Clip>? all;

    public static Clip Named(string name)
    {
        foreach (var clip in All)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new ContentException($"figures have no clip \"{name}\"");
    }

    /// <summary>From standing to a first give, then down to the ground, gathering speed, and a small settle.</summary>
    /// <param name="give">The share of the clip spent giving at the knees, while the feet stay put.</param>
    static Clip Fall(string name, float length, Pose first, Pose last, float give) => ClipBaker.Bake(name, length, time =>
    {
        var progress = time / length;
        var landed = give + (1 - give) * 0.7f;
        var pose = progress < give
            ? PoseBlend.Blend(Stances.Stand, first, Ease(progress / give))
            : PoseBlend.Blend(first, last, Squared(Progress(give, landed, progress)));
        if (progress > landed)
            pose.HipsOffset += new Vector3(0, Settle(Progress(landed, 1, progress)), 0);
        var planted = progress < give;
        return new BodyFrame(pose)
        {
            LeftFoot = planted ? Stances.EasyLeft : null,
            RightFoot = planted ? Stances.EasyRight : null,
        };
    }, ClipWrap.Hold);

    static float Squared(float share) => share * share;

    /// <summary>A small bounce off the ground, in metres, dying away.</summary>
    static float Settle(float share) => 0.03f * MathF.Sin(MathF.PI * share) * (1 - share);
}
