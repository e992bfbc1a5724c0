namespace ColdBore.Platform;

/// <summary>A recipe for an object with its components and children.</summary>
/// <param name="build">Fills in a new, empty object. No step of it runs before this returns.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Creates the object where the recipe puts it, relative to the parent.</summary>
    public SceneObject Create(SceneObject? parent = null) => Create(parent, null, null);

    /// <summary>Creates the object at a place in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Create(parent, position, rotation);

    SceneObject Create(SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        var created = new SceneObject(name, parent);
        Stage.Assemble(() =>
        {
            build(created);
            if (position is not null)
                created.Position = position.Value;
            if (rotation is not null)
                created.Rotation = rotation.Value;
        });
        return created;
    }
}
