namespace ColdBore.Platform;

/// <summary>Finds active objects and components in the scene that is loaded.</summary>
public static class Scene
{
    public static IEnumerable<SceneObject> Roots => Stage.Objects.Where(found => found is { Parent: null, IsDestroyed: false });

    /// <summary>The first active object of that name, or at a path that starts with such a name.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var start in Stage.Objects)
        {
            if (name.SequenceEqual(start.Name) && (slash < 0 ? start : start.Find(path.AsSpan(slash + 1))) is { IsActive: true } found)
                return found;
        }
        return null;
    }

    public static SceneObject? FindTagged(string tag) => Stage.Tagged(tag).Find(static tagged => tagged.IsActive);

    /// <summary>Like <see cref="FindTagged"/>, for an object that the content must provide.</summary>
    public static SceneObject NeedTagged(string tag) => FindTagged(tag) ?? throw new ContentException($"nothing is tagged \"{tag}\"");

    public static List<SceneObject> FindAllTagged(string tag) => FindAllTagged(tag, []);

    /// <summary>Refills the caller's list, for searches that run every frame.</summary>
    public static List<SceneObject> FindAllTagged(string tag, List<SceneObject> found)
    {
        found.Clear();
        foreach (var tagged in Stage.Tagged(tag))
        {
            if (tagged.IsActive)
                found.Add(tagged);
        }
        return found;
    }

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Stage.Objects.Where(found => found.IsActive).SelectMany(found => found.Components.OfType<T>());
}
