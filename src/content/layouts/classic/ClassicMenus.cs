namespace ColdBore.Content;

/// <summary>The older generation of menu screens, laid out below the menu camera's node.</summary>
public static class ClassicMenus
{
    public static void Build(SceneObject camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
    }
}
