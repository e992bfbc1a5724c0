namespace ColdBore.Shooter;

/// <summary>A group that sets its parts free at the scene's top when it is made, and then goes itself.</summary>
public sealed class RemovePrefabRoot : Component
{
    public SceneObject?[] children = [];

    protected override void OnCreated()
    {
        if (children.Length == 0)
            return;
        foreach (var child in children)
            child?.SetParent(null);
        Owner.Destroy();
    }
}
