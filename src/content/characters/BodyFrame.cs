namespace ColdBore.Content;

/// <summary>What a figure does at one moment of a clip: a pose, and where the gun and the feet must be.</summary>
public sealed class BodyFrame(Pose pose)
{
    public Pose Pose { get; } = pose;

    /// <summary>None when the hands go where the pose alone puts them.</summary>
    public GunCarry? Gun { get; init; }

    /// <summary>A point in the figure's space that the left hand leaves the fore-end for, as in a reload.</summary>
    public Vector3 LeftReach { get; init; }

    /// <summary>How far the left hand has gone to <see cref="LeftReach"/>, 0..1.</summary>
    public float LeftReachShare { get; init; }

    public FootPlant? LeftFoot { get; init; }
    public FootPlant? RightFoot { get; init; }
}
