namespace ColdBore.Platform;

/// <summary>A named thing in the scene: a place in a hierarchy, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    /// <summary>Adds an object to the scene, at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        parent?.children.Add(this);
        Stage.Enter(this);
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            Stage.Retag(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>0 to 31: decides which cameras draw this object and what it collides with.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>A kept root object survives scene loads, with all below it.</summary>
    public bool IsKept { get; set; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool IsActive { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localAngles = default) =>
        new(name, this) { LocalPosition = localPosition, LocalAngles = localAngles };

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Stage.Enter(component);
        return component;
    }

    /// <summary>Moves this object below another, keeping either its place in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool stayInPlace = true)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (stayInPlace)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>Destroys this object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float afterSeconds = 0) => Stage.Doom(this, afterSeconds);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        for (var i = 0; i < components.Count; i++)
            components[i].End();
        while (children.Count > 0)
            children[^1].DestroyNow();

        (IsDestroyed, IsActive) = (true, false);
        Parent?.children.Remove(this);
        Stage.NoteEnded();
    }

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole branch changes before any step runs, so a step never sees it half switched.
        SpreadActivity();
        if (!IsActive)
            Scheduler.StopInactiveSequences();
        RefreshComponents();
    }

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActive ?? true);

    void SpreadActivity()
    {
        IsActive = ShouldBeActive;
        foreach (var child in children)
            child.SpreadActivity();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            Stage.Wake(components[i]);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }
}
