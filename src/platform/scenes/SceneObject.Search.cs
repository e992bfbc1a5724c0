namespace ColdBore.Platform;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of a type or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the content must provide.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw Lacks($"a {typeof(T).Name}");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or on an active one below it.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Active ? children[i].GetBelow<T>() : null;
        return found;
    }

    public IEnumerable<T> GetAllBelow<T>(bool inactiveToo = false) => Branch(inactiveToo).SelectMany(part => part.components.OfType<T>());

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Branch(bool inactiveToo = false) =>
        children.Where(child => inactiveToo || child.Active).SelectMany(child => child.Branch(inactiveToo)).Prepend(this);

    /// <summary>The object at a path of names below this one, such as "Arm/Hand", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the content must provide.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw Lacks($"the child \"{path}\"");

    /// <summary>Calls every method of that name on this object's components whose parameter fits the argument.</summary>
    public void Send(string method, object? argument = null)
    {
        for (var i = 0; IsActive && i < components.Count; i++)
            Messages.Deliver(components[i], method, argument);
    }

    /// <summary>Sends to this object and every one above it.</summary>
    public void SendUp(string method, object? argument = null)
    {
        Send(method, argument);
        Parent?.SendUp(method, argument);
    }

    /// <summary>Sends to this object and every one below it.</summary>
    public void SendDown(string method, object? argument = null)
    {
        Send(method, argument);
        for (var i = 0; i < children.Count; i++)
            children[i].SendDown(method, argument);
    }

    ContentException Lacks(string what) => new($"\"{Path}\" lacks {what}");
}
