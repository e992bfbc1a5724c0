namespace ColdBore.Content;

/// <summary>
/// The zombies' clips, hunched and empty-handed: a swaying idle, three shambling walks, three blows that wind up and
/// strike, a flinch and a fall. Each blow is one play of its clip, so its length sets the pace of the blows.
/// </summary>
public static class ZombieClips
{
    public const string Idle = "idle", Walk = "walk", Walk2 = "walk2", Walk3 = "walk3";
    public const string Attack = "attack", Attack2 = "attack2", Attack3 = "attack3", Hited = "hited", Death = "death";

    const float IdleLength = 3.2f, AttackLength = 1.2f, LungeLength = 1.4f, HitLength = 0.6f;

    /// <summary>Of a blow, the share spent winding up before the strike, and the share by which it has struck.</summary>
    const float WindUp = 0.35f, Struck = 0.5f;

    /// <summary>Bent at the waist, head thrust forward, arms reaching out at chest height.</summary>
    public static Pose Hunch { get; } = new Pose("hunch") { HipsOffset = new(0, -0.05f, 0) }
        .Turn(RigBone.Spine, 16).Turn(RigBone.Chest, 8).Turn(RigBone.Neck, -8).Turn(RigBone.Head, -4, 0, 10)
        .TurnBoth(RigBone.LeftUpperArm, 0, 80, -2).TurnBoth(RigBone.LeftForearm, 0, 10, 0)
        .TurnBoth(RigBone.LeftHand, 0, 0, 30);

    /// <summary>The left arm hangs dead at the side; the right still reaches.</summary>
    static readonly Pose limp = Hunch.Copy("limp").Turn(RigBone.LeftUpperArm, 5, 10, 82).Turn(RigBone.LeftForearm, 0, 8, 0)
        .Turn(RigBone.Spine, 14, 0, -6).Turn(RigBone.Head, 0, 0, 24);

    /// <summary>Doubled over, both arms swinging low.</summary>
    static readonly Pose stoop = Hunch.Copy("stoop").Lower(0.06f).Turn(RigBone.Spine, 28).Turn(RigBone.Chest, 12)
        .Turn(RigBone.Neck, -22).TurnBoth(RigBone.LeftUpperArm, 20, 40, 70);

    /// <summary>Both arms raised high for a blow.</summary>
    static readonly Pose raised = Hunch.Copy("raised").Turn(RigBone.Spine, 2).Turn(RigBone.Chest, -6)
        .TurnBoth(RigBone.LeftUpperArm, 0, 70, -45).TurnBoth(RigBone.LeftForearm, 0, 40, 0);

    /// <summary>Arms slammed down and forward, the body thrown after them.</summary>
    static readonly Pose slammed = Hunch.Copy("slammed").Turn(RigBone.Spine, 30).Turn(RigBone.Chest, 14)
        .TurnBoth(RigBone.LeftUpperArm, 0, 82, 50).TurnBoth(RigBone.LeftForearm, 0, 5, 0);

    /// <summary>The right arm drawn back across the body, then swept across the front.</summary>
    static readonly Pose drawnBack = Hunch.Copy("drawn back").Turn(RigBone.Chest, 0, -30)
        .Turn(RigBone.RightUpperArm, 0, 10, -30).Turn(RigBone.RightForearm, 0, -50, 0);

    static readonly Pose swept = Hunch.Copy("swept").Turn(RigBone.Spine, 20).Turn(RigBone.Chest, 0, 35)
        .Turn(RigBone.RightUpperArm, 0, -110, 15).Turn(RigBone.RightForearm, 0, -10, 0);

    /// <summary>Crouched back to spring, then lunging at the throat, head first.</summary>
    static readonly Pose coiled = Hunch.Copy("coiled").Lower(0.12f).Turn(RigBone.Spine, 6).Turn(RigBone.Neck, 6);

    static readonly Pose lunged = Shifted(Hunch.Copy("lunged"), new(0, -0.08f, 0.12f)).Turn(RigBone.Spine, 34)
        .Turn(RigBone.Chest, 14).Turn(RigBone.Neck, -30).TurnBoth(RigBone.LeftUpperArm, 0, 86, 8);

    static readonly Pose recoiled = Shifted(Hunch.Copy("recoiled"), new(0, -0.04f, -0.06f))
        .Turn(RigBone.Spine, -4).Turn(RigBone.Neck, 10).Turn(RigBone.Head, 12, 8, 10);

    /// <summary>A slow lurch: short strides, the feet barely lifted, a wide rolling sway.</summary>
    public static Gait Shamble { get; } = new(Speed: 1.1f, Stride: 1.05f, Contact: 0.7f)
    {
        Lift = 0.05f,
        ToeOffPitch = 15,
        StepWidth = 0.3f,
        Bob = 0.045f,
        Sway = 0.07f,
        Twist = 12,
    };

    public static Gait Drag { get; } = Shamble with { Speed = 0.9f, Stride = 0.9f, Lift = 0.03f, Sway = 0.09f };

    public static Gait Lope { get; } = Shamble with { Speed = 1.3f, Stride = 1.25f, Lift = 0.08f, Sway = 0.04f };

    public static IReadOnlyList<Clip> All => all ??=
    [
        IdleClip(),
        Moving(Walk, Shamble, Hunch), Moving(Walk2, Drag, limp), Moving(Walk3, Lope, stoop),
        Blow(Attack, AttackLength, raised, slammed), Blow(Attack2, AttackLength, drawnBack, swept),
        Blow(Attack3, LungeLength, coiled, lunged),
        Flinch(), GangsterClips.Renamed(FigureClips.Named(FigureClips.Death), Death),
    ];

    static IReadOnlyList<Clip>? all;

    /// <summary>Metres a second that each walk was made for, at the size of an ordinary zombie.</summary>
    public static IReadOnlyDictionary<string, float> Paces(float size) => new Dictionary<string, float>
    {
        [Walk] = Shamble.Speed * size,
        [Walk2] = Drag.Speed * size,
        [Walk3] = Lope.Speed * size,
    };

    static Clip IdleClip() => ClipBaker.Bake(Idle, IdleLength, time =>
    {
        var cycle = MathF.Tau * time / IdleLength;
        var pose = Hunch.Copy("idle");
        pose.HipsOffset += new Vector3(0.04f * MathF.Sin(cycle), 0, 0);
        pose.Turn(RigBone.Hips, 0, 0, -3 * MathF.Sin(cycle)).Turn(RigBone.Head, -4, 12 * MathF.Sin(cycle + 1), 10 + 8 * MathF.Sin(cycle));
        return new BodyFrame(pose) { LeftFoot = Stances.EasyLeft, RightFoot = Stances.EasyRight };
    }, ClipWrap.Loop);

    /// <summary>A gait over a stance, the arms swinging a little against the stride; the hands hold nothing.</summary>
    static Clip Moving(string name, Gait gait, Pose stance) => ClipBaker.Bake(name, gait.Length, time =>
    {
        var frame = gait.Frame(time, stance, Stances.LowReady);
        var swing = 8 * MathF.Sin(MathF.Tau * time / gait.Length);
        var pose = frame.Pose.Copy(name);
        pose[RigBone.LeftUpperArm] = stance[RigBone.LeftUpperArm] * Quaternion.FromAngles(swing, 0, 0);
        pose[RigBone.RightUpperArm] = stance[RigBone.RightUpperArm] * Quaternion.FromAngles(-swing, 0, 0);
        return new BodyFrame(pose) { LeftFoot = frame.LeftFoot, RightFoot = frame.RightFoot };
    }, ClipWrap.Loop, gait.Footsteps(FigureClips.FootstepMessage));

    /// <summary>Winds up, strikes fast, and sinks back into the hunch, the feet planted throughout.</summary>
    static Clip Blow(string name, float length, Pose back, Pose strike) => ClipBaker.Bake(name, length, time =>
    {
        var progress = time / length;
        var pose = progress < WindUp
            ? PoseBlend.Blend(Hunch, back, Ease(progress / WindUp))
            : progress < Struck
                ? PoseBlend.Blend(back, strike, Squared(Progress(WindUp, Struck, progress)))
                : PoseBlend.Blend(strike, Hunch, Ease(Progress(Struck, 1, progress)));
        return new BodyFrame(pose) { LeftFoot = Stances.BracedLeft, RightFoot = Stances.BracedRight };
    }, ClipWrap.Once);

    static Clip Flinch() => ClipBaker.Bake(Hited, HitLength, time =>
    {
        var progress = time / HitLength;
        var weight = progress < 0.2f ? Ease(progress / 0.2f) : 1 - Ease((progress - 0.2f) / 0.8f);
        return new BodyFrame(PoseBlend.Blend(Hunch, recoiled, weight)) { LeftFoot = Stances.EasyLeft, RightFoot = Stances.EasyRight };
    }, ClipWrap.Once);

    static Pose Shifted(Pose pose, Vector3 hips)
    {
        pose.HipsOffset = hips;
        return pose;
    }

    static float Squared(float share) => share * share;
}
