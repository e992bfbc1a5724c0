namespace ColdBore.Platform;

/// <summary>One animated object of a figure: its rest pose and what this frame's clips ask of it.</summary>
sealed class PoseChannel(SceneObject target, string path)
{
    public SceneObject Target => target;
    public string Path => path;

    /// <summary>
    /// Where the weights of the playing clips sum to less than 1, the rest comes from here: the pose the object had
    /// before any clip drove it, and after that the last pose that the first layer's clips gave it in full.
    /// </summary>
    public Quaternion RestRotation = target.LocalRotation;
    public Vector3 RestPosition = target.LocalPosition;

    // The sum of one layer's clips, as a running weighted average.
    public float RotationWeight, PositionWeight;
    public Quaternion Rotation;
    public Vector3 Position;

    // The result of all layers so far.
    public bool HasRotation, HasPosition;
    public Quaternion FinalRotation;
    public Vector3 FinalPosition;
}
