namespace ColdBore.Content;

/// <summary>Starts the platform, tells it about the game's scenes and resources, and opens the first scene.</summary>
public static class Launcher
{
    // The menu scene, which shows its loading screen first.
    const string FirstScene = MenuScene.SceneName;

    public static void Launch(LaunchOptions options)
    {
        Prepare(options);
        if (options.Match is { } match)
        {
            Scenes.Register(StraightToMatch.Scene(match));
            Scenes.Load(StraightToMatch.SceneName);
        }
        else
        {
            // The menu's music is the longest thing it makes: begun now, it is made while the window opens.
            if (options.Scene is null)
                SoundLibrary.MakeInBackground(SoundLibrary.MenuMusic);
            Scenes.Load(options.Scene ?? FirstScene);
        }
    }

    /// <summary>Everything short of loading a scene.</summary>
    public static void Prepare(LaunchOptions options)
    {
        App.Start(options);
        RegisterDataFiles();
        PromoLayouts.Register();
        MenuScene.Style = options.Menu;
        Scenes.Register(MenuScene.Definition);
        Maps.Register();
        TownTour.Register();
        DeveloperScenes.Register();
        AdLayouts.Register();
    }

    /// <summary>Each file under <c>data/</c> is a text resource; the catalogues go by their names without ".xml".</summary>
    static void RegisterDataFiles()
    {
        const string Folder = "data/";
        var assembly = typeof(Launcher).Assembly;
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            Resources.Register(file[Folder.Length..].Replace('\\', '/').Replace(".xml", ""), () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                return reader.ReadToEnd();
            });
        }
    }
}
