namespace ColdBore.Shooter;

/// <summary>Searches below an object by name.</summary>
public static class Expand
{
    /// <summary>The object itself or its first active descendant of that name, depth first; none when there is none.</summary>
    public static SceneObject? FindAllChild(SceneObject tf, string name)
    {
        if (tf.Name == name)
            return tf;
        foreach (var child in tf.Children)
        {
            if (child.IsActive && FindAllChild(child, name) is { } found)
                return found;
        }
        return null;
    }
}
