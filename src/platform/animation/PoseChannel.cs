namespace ColdBore.Platform;

/// <summary>One animated object of a figure: what this frame's clips ask of its rotation and of its position.</summary>
sealed class PoseChannel(SceneObject target, string path)
{
    public SceneObject Target => target;
    public string Path => path;

    public readonly PoseBlend<Quaternion> Rotation = new(target.LocalRotation, Quaternion.Slerp, Slerp);
    public readonly PoseBlend<Vector3> Position = new(target.LocalPosition, Vector3.Lerp, Lerp);
}
