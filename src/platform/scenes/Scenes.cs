namespace ColdBore.Platform;

/// <summary>Loads scenes by name. A scene changes between frames, and the latest request wins.</summary>
public static class Scenes
{
    static readonly List<SceneDefinition> known = [];
    static SceneDefinition? current, next;
    static SceneLoad? loading;

    /// <summary>Raised after the old scene's objects are gone and before the new one's exist.</summary>
    public static event Action? Cleared;

    public static string CurrentName => current?.Name ?? "";

    public static IEnumerable<string> Names => known.Select(scene => scene.Name);

    public static void Register(SceneDefinition scene) => known.Add(scene);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => (next, loading) = (Named(name), null);

    public static SceneLoad LoadInBackground(string name)
    {
        next = null;
        return loading = new SceneLoad(Named(name));
    }

    internal static void Advance()
    {
        if (loading?.Advance() == true)
            (next, loading) = (loading.Scene, null);
        if (next is null)
            return;

        var scene = next;
        next = null;
        Clear();
        current = scene;
        Clock.BeginScene();
        Stage.Assemble(scene.Build);
    }

    static void Clear()
    {
        foreach (var root in Scene.Roots.Where(root => !root.IsKept).ToList())
            root.DestroyNow();
        Stage.FinishDestruction();
        Atmosphere.Current = new Atmosphere();
        Cleared?.Invoke();
    }

    static SceneDefinition Named(string name) =>
        known.Find(scene => scene.Name == name) ?? throw new ContentException($"there is no scene \"{name}\" to load");
}
