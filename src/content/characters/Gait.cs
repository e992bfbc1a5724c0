namespace ColdBore.Content;

/// <summary>
/// A way of moving on foot, for a figure that its mover carries forward at <see cref="Speed"/>. A planted foot slides
/// back under the body at exactly that speed, so that on the ground it stands still: first on its heel, then flat,
/// then on the ball of the foot as the heel rolls up.
/// </summary>
/// <param name="Speed">Metres per second that the clip is made for.</param>
/// <param name="Stride">Metres covered in one whole cycle of two steps.</param>
/// <param name="Contact">The share of the cycle that each foot spends on the ground.</param>
public sealed record Gait(float Speed, float Stride, float Contact)
{
    /// <summary>Of the contact, the share spent rocking onto the heel, and the share by which the foot is flat.</summary>
    const float HeelShare = 0.15f, FlatUntil = 0.6f;

    const float HeelStrikePitch = -18;

    /// <summary>The toes' joint from the ankle, in the foot's space.</summary>
    static readonly Vector3 ball = RigLayout.Offset(RigBone.LeftToes);

    public float Lift { get; init; } = 0.12f;
    public float ToeOffPitch { get; init; } = 35;
    public float StepWidth { get; init; } = 0.2f;

    /// <summary>How far ahead of the hips the middle of the contact lies, in metres.</summary>
    public float Reach { get; init; } = -0.04f;

    public float Bob { get; init; } = 0.025f;
    public float Sway { get; init; } = 0.02f;

    /// <summary>Degrees that the pelvis turns each way with the stride.</summary>
    public float Twist { get; init; } = 6;

    /// <summary>Seconds for a whole cycle.</summary>
    public float Length => Stride / Speed;

    float Travel => Contact * Stride;

    /// <summary>A foot at a point of its own cycle: 0 is the heel strike, <see cref="Contact"/> the lift-off.</summary>
    public FootPlant FootAt(float phase, float x)
    {
        phase = Wrap(phase, 1);
        if (phase < Contact)
            return Planted(phase / Contact, x);

        var swing = (phase - Contact) / (1 - Contact);
        var (off, on) = (Planted(1, x), Planted(0, x));
        var ankle = Lerp(off.Ankle, on.Ankle, Ease(swing)) + Vector3.Up * (Lift * MathF.Sin(MathF.PI * swing));
        return new(ankle, Lerp(off.Pitch, HeelStrikePitch, Ease(swing)) + 20 * MathF.Sin(MathF.PI * swing));
    }

    /// <summary>Where the heel or the ball of a planted foot is, on the ground, as a share of the contact has passed.</summary>
    public float HeelTrack(float share) => Travel / 2 + Reach + FootPlant.Heel.Z - Travel * share;

    public bool IsHeelDown(float share) => share <= FlatUntil;

    public bool IsBallDown(float share) => share >= HeelShare;

    FootPlant Planted(float share, float x)
    {
        var heel = new Vector3(x, 0, HeelTrack(share));
        if (share < HeelShare)
        {
            var pitch = HeelStrikePitch * (1 - Ease(share / HeelShare));
            return new(heel - Quaternion.FromAngles(pitch, 0, 0) * FootPlant.Heel, pitch);
        }
        if (share <= FlatUntil)
            return new(heel - FootPlant.Heel);

        var roll = ToeOffPitch * Ease((share - FlatUntil) / (1 - FlatUntil));
        var joint = heel - FootPlant.Heel + ball;
        return new(joint - Quaternion.FromAngles(roll, 0, 0) * ball, roll, true);
    }

    /// <summary>One moment of the cycle, over a stance, with the gun carried as given.</summary>
    public BodyFrame Frame(float time, Pose stance, GunCarry carry)
    {
        var phase = Wrap(time / Length, 1);
        var swing = MathF.Cos(MathF.Tau * phase);
        var midStance = MathF.Cos(MathF.Tau * (phase - Contact / 2));
        var pose = stance.Copy(stance.Name);
        pose.HipsOffset += new Vector3(-Sway * midStance, Bob * MathF.Cos(2 * MathF.Tau * (phase - Contact / 2)), 0);
        pose[RigBone.Hips] = stance[RigBone.Hips] * Quaternion.FromAngles(0, Twist * swing, 0);
        pose[RigBone.Chest] = stance[RigBone.Chest] * Quaternion.FromAngles(0, -1.6f * Twist * swing, 0);
        pose[RigBone.Neck] = stance[RigBone.Neck] * Quaternion.FromAngles(0, 0.6f * Twist * swing, 0);
        return new BodyFrame(pose)
        {
            Gun = carry,
            LeftFoot = FootAt(phase, -StepWidth / 2),
            RightFoot = FootAt(phase + 0.5f, StepWidth / 2),
        };
    }

    /// <summary>A footstep message at each heel strike.</summary>
    public IReadOnlyList<ClipEvent> Footsteps(string message) => [new(0, message), new(Length / 2, message)];
}
