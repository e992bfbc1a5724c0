namespace ColdBore.Content;

/// <summary>
/// The menu scene "UI2": the game side's launch object, the menus' sounds and music, and the generation of menu
/// screens chosen at launch, below the menu camera's node, where the screens look each other up by path.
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
        Sounds(root);
        if (Style == MenuStyle.Classic)
            ClassicMenus.Build(camera);
        else
            HubMenus.Build(camera);
    }

    /// <summary>The bank of short sounds, and the music that loops while no match is played.</summary>
    static void Sounds(SceneObject root)
    {
        var sounds = new SceneObject("Sounds", root) { Tag = "Games" };
        sounds.Add(new GameSoundResR
        {
            button = SoundLibrary.Get(SoundLibrary.UiTick),
            kehuanBtn = SoundLibrary.Get(SoundLibrary.UiTech),
            back = SoundLibrary.Get(SoundLibrary.UiBack),
            equip = SoundLibrary.Get(SoundLibrary.MagazineIn),
            buyBullet = SoundLibrary.Get(SoundLibrary.BoltPull),
            upgrade = SoundLibrary.Get(SoundLibrary.UiContinue),
            upgrading = SoundLibrary.Get(SoundLibrary.UiTech),
            unlock = SoundLibrary.Get(SoundLibrary.UiContinue),
            menuSound = SoundLibrary.Get(SoundLibrary.MenuMusic),
        });
        sounds.Add(new GameSoundManager());
    }
}
