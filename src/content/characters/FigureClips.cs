/*
 * Names the common clips and bakes them on the first use of All, after which the same list serves
 * every figure. Figure hands that list to each clip player and starts it on Idle, while Named
 * searches it for a single clip. A new clip needs its entry in Bake as well as a name.
 */
namespace ColdBore.Content;

/// <summary>The names of the clips that every figure carries, and the speeds that the moving ones are made for.</summary>
public static class FigureClips
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Aim = "aim";
    public const string Shoot = "shoot";
    public const string Reload = "stand_reload";
    public const string Crouch = "crouch_idle";
    public const string CrouchWalk = "crouch_walk";
    public const string Hit = "hited";
    public const string Death = "death1";
    public const string Kneel = "kneel";

    /// <summary>Sent by the walking clips at each heel strike.</summary>
    public const string FootstepMessage = "Footstep";

    public const string MagazineOutMessage = "MagazineOut";
    public const string MagazineInMessage = "MagazineIn";

    /// <summary>
    /// A pace to measure real movement against: a ClipPace given 1.4 for the walk plays it at 1.5
    /// times speed when the strider goes 2.1.
    /// </summary>
    public static Gait Walking { get; } = new(Speed: 1.4f, Stride: 1.45f, Contact: 0.62f);

    public static Gait Running { get; } = new(Speed: 3.6f, Stride: 2.3f, Contact: 0.4f)
    {
        Lift = 0.2f,
        ToeOffPitch = 45,
        Bob = 0.04f,
        Twist = 9,
        StepWidth = 0.16f,
        Reach = 0.02f,
    };

    public static Gait CrouchWalking { get; } = new(Speed: 0.9f, Stride: 1.0f, Contact: 0.66f)
    {
        Lift = 0.1f,
        Bob = 0.015f,
        Twist = 4,
        StepWidth = 0.26f,
    };

    /// <summary>Every clip, baked once.</summary>
    public static IReadOnlyList<Clip> All => all ??= Bake();

    static IReadOnlyList<Clip>? all;

    public static Clip Named(string name)
    {
        // The match is exact, and clips baked elsewhere, such as DeathClips' "death2", are not in
        // this list and end in the exception.
        foreach (var clip in All)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new ContentException($"figures have no clip \"{name}\"");
    }

    static IReadOnlyList<Clip> Bake() =>
    [
        StandingClips.Idle(), MovingClips.Walk(), MovingClips.Run(), StandingClips.Aim(), StandingClips.Shoot(),
        ReloadClip.Bake(), StandingClips.Crouch(), MovingClips.CrouchWalk(), FallingClips.Hit(), FallingClips.Death(),
        StandingClips.Kneel(),
    ];
}
