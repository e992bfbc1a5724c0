namespace ColdBore.Content;

/// <summary>
/// The menu scene "UI2": the game side's launch object and the generation of menu screens chosen at launch, both
/// below the menu camera's node, where the screens look each other up by path.
/// </summary>
public static class MenuScene
{
    public const string SceneName = "UI2";

    /// <summary>The path of the node that holds the screens, from the scene's root object.</summary>
    public const string ScreensPath = "0TzGame/UI2/UI Root (2D)Menu/Camera";

    /// <summary>Which generation of menus the scene holds; set once at launch, so a match returns to the one that started it.</summary>
    public static MenuStyle Style { get; set; }

    public static SceneDefinition Definition { get; } = new(SceneName, Build);

    static void Build()
    {
        var root = new SceneObject("0TzGame");
        var camera = root.AddChild("UI2").AddChild("UI Root (2D)Menu").AddChild("Camera");
        root.Add(new GameR());
        if (Style == MenuStyle.Classic)
            ClassicMenus.Build(camera);
        else
            HubMenus.Build(camera);
    }
}
