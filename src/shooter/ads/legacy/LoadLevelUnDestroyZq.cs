namespace ColdBore.Shooter;

/// <summary>Keeps the older advert layer's object across scene loads; a later copy of it removes itself.</summary>
public sealed class LoadLevelUnDestroyZq : Component
{
    public static SceneObject? Instance;

    protected override void OnCreated()
    {
        if (Instance.OrNull() is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = Owner;
        Owner.IsKept = true;
    }
}
