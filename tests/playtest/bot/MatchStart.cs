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
        StraightToMatch.Take(choice);
        pilot.Step();
    }
}
