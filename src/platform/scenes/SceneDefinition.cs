namespace ColdBore.Platform;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Creates the scene's objects. None of their steps runs before it returns.</param>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Slow work that <see cref="Build"/> would otherwise do; a background load runs one item a frame.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
