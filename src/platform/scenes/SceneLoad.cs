namespace ColdBore.Platform;

/// <summary>A scene on its way in, while the current one keeps running.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stays while the scene is ready but held.</summary>
    public const float Ready = 0.9f;

    int prepared;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public bool MayActivate { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    internal SceneDefinition Scene { get; }

    /// <summary>Does one frame's share of the work and tells whether the scene should now replace the current one.</summary>
    internal bool Advance()
    {
        if (Progress >= Ready && MayActivate)
        {
            Progress = 1;
            return true;
        }

        if (prepared < Scene.Preparations.Count)
            Scene.Preparations[prepared++]();
        Progress = prepared == Scene.Preparations.Count ? Ready : Ready * prepared / Scene.Preparations.Count;
        return false;
    }
}
