namespace ColdBore.Content;

/// <summary>
/// Takes the match chosen on the command line as a menu would: once the game side has started on its object, it sets
/// the mode, the map and the level, and loads the map's match scene.
/// </summary>
public sealed class StraightToMatch(MatchChoice choice) : Component
{
    public const string SceneName = "launch";

    /// <summary>A bare scene that starts the game side and goes on into the match.</summary>
    public static SceneDefinition Scene(MatchChoice choice) => new(SceneName, () =>
    {
        var launch = new SceneObject("Launch");
        launch.Add(new GameR());
        launch.Add(new StraightToMatch(choice));
    });

    protected override void OnStart() => Take(choice);

    /// <summary>Sets the mode, the map and the level on the started game side, and loads the map's match scene.</summary>
    public static void Take(MatchChoice choice)
    {
        GameR.modeManager!.setCurMode(choice.Mode);
        GameR.mapManager!.SetCurMapIndex(choice.Map);
        ChooseLevel(choice.Mode, choice.Level);
        Scenes.Load("map" + choice.Map);
    }

    static void ChooseLevel(GameMode mode, int level)
    {
        switch (mode)
        {
            case GameMode.ZombieMode:
                ZombieQModeManager.curSelectLevel = level;
                break;
            case GameMode.HostageRescue:
                HostageRescueModeManager.curSelectLevel = level;
                break;
            case GameMode.BreakBomb:
                BreakBombModeManager.curSelectLevel = level;
                break;
            case GameMode.LevelMode:
                LevelModeManager.curSelectLevel = level;
                break;
        }
    }
}
