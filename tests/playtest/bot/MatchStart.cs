namespace ColdBore.Playtest;

/// <summary>
/// Goes into a match as the menu would: launches the game side on a bare scene, chooses the mode, map and level, then
/// loads the map's match scene and lets it start.
/// </summary>
public static class MatchStart
{
    public static void Open(Pilot pilot, MatchChoice choice, LaunchOptions? options = null)
    {
        pilot.Show(() => new SceneObject("Launch").Add(new GameR()), options);
        GameR.modeManager!.setCurMode(choice.Mode);
        GameR.mapManager!.SetCurMapIndex(choice.Map);
        SetLevel(choice.Mode, choice.Level);
        Scenes.Load("map" + choice.Map);
        pilot.Step();
    }

    static void SetLevel(GameMode mode, int level)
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
