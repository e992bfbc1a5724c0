namespace ColdBore.Shooter;

/// <summary>Keeps its object across scene loads. A copy that a reloaded scene brings along removes itself.</summary>
public sealed class LoadLevelUnDestroy : Component
{
    public static SceneObject? Instance;

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = Owner;
        Owner.IsKept = true;
    }
}
