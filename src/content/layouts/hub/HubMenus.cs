namespace ColdBore.Content;

/// <summary>The store hub's generation of menu screens, laid out below the menu camera's node.</summary>
public static class HubMenus
{
    public static void Build(SceneObject camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
    }
}
