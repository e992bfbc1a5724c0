namespace ColdBore.Content;

/// <summary>
/// A figure aiming up or down from the shoulder: the body bends with the aim, the gun turns about the stock, and the
/// hands follow the gun. The first terrorist blends these with its level shot by the pitch of its aim.
/// </summary>
public static class AimingClips
{
    public const string ShootUp = "shoot_up";
    public const string ShootDown = "shoot_down";

    /// <summary>Degrees of each clip's aim below level; the up clip aims as far above.</summary>
    public const float PitchDegrees = 40;

    /// <summary>The sine of that pitch: the value of the aim's height over its distance at which the clip plays alone.</summary>
    public static float PitchShare => MathF.Sin(PitchDegrees * ToRadians);

    const float Length = 2;

    /// <summary>Where the stock sits in the shoulder, in the figure's space; the gun turns about it.</summary>
    static readonly Vector3 stock = new(0.085f, 1.46f, 0.02f);

    // How the aim's pitch is shared out down the back, from the hips to the head.
    const float SpineShare = 0.3f, ChestShare = 0.4f, NeckShare = 0.15f, HeadShare = 0.15f;

    public static IReadOnlyList<Clip> All => all ??= [Bake(ShootUp, -PitchDegrees), Bake(ShootDown, PitchDegrees)];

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

    /// <param name="pitch">Degrees below level; negative aims up.</param>
    static Clip Bake(string name, float pitch) => ClipBaker.Bake(name, Length, time =>
    {
        var breath = 0.4f * MathF.Sin(MathF.Tau * time / Length);
        var pose = Stances.Aim.Copy(name)
            .Turn(RigBone.Spine, 4 + SpineShare * pitch, 10).Turn(RigBone.Chest, ChestShare * pitch + breath, 12)
            .Turn(RigBone.Neck, 12 + NeckShare * pitch, -12, -6).Turn(RigBone.Head, 10 + HeadShare * pitch, -10, -10);
        var turn = Quaternion.FromAngles(pitch, 0, 0);
        var carry = new GunCarry(stock + turn * (Stances.Shouldered.Grip - stock), new(pitch + breath, 0, 0));
        return new BodyFrame(pose) { Gun = carry, LeftFoot = Stances.BracedLeft, RightFoot = Stances.BracedRight };
    }, ClipWrap.Loop);
}
