namespace ColdBore.Content;

/// <summary>The clips of a figure that fires on the move: the walk and the run with the stock in the shoulder.</summary>
public static class ShootingClips
{
    public const string WalkShoot = "walk_shoot";
    public const string RunShoot = "run_shoot";

    /// <summary>Metres per second of the second terrorist's fire on the move, walking or running.</summary>
    public const float MovingShootSpeed = 3.7f;

    /// <summary>A long quick step with the gun up, made for the moving shot's speed.</summary>
    public static Gait Striding { get; } =
        new(Speed: MovingShootSpeed, Stride: 2.4f, Contact: 0.5f) { Lift = 0.14f, Bob = 0.03f };

    public static Gait RunningShot { get; } = FigureClips.Running with { Speed = MovingShootSpeed, Twist = 4 };

    /// <summary>Both, baked once.</summary>
    public static IReadOnlyList<Clip> All => all ??= [Bake(WalkShoot, Striding, Stances.Aim), Bake(RunShoot,
        RunningShot, Stances.Aim.Copy("run aim").Turn(RigBone.Spine, 12, 10))];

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

    /// <summary>The gait's legs under a shouldered gun, which the arms keep level while the hips swing.</summary>
    static Clip Bake(string name, Gait gait, Pose stance) =>
        ClipBaker.Bake(name, gait.Length, time => gait.Frame(time, stance, Stances.Shouldered), ClipWrap.Loop,
            gait.Footsteps(FigureClips.FootstepMessage));
}
