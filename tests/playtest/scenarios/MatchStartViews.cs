namespace ColdBore.Playtest;

/// <summary>
/// Each map's match seen from several of its starts, as the player sees it a moment after the level begins: the
/// level mode, whose enemies stand still at their group's points until the first shot, on levels whose numbers pick
/// those starts.
/// </summary>
public sealed class MatchStartViews : Scenario
{
    // Levels 1, 4 and 7 start at the starts 0, 3 and 6: the gate and two ends of the southern line.
    static readonly int[] levels = [1, 4, 7];

    // Seconds after the match begins when the picture is taken: the view has settled and the enemies stand.
    const float Settle = 1;

    // Metres from its start within which the player is taken to be just placed there.
    const float NearStart = 1;

    public override void Run(Pilot pilot)
    {
        var first = true;
        foreach (var points in Maps.Points)
        {
            foreach (var level in levels)
            {
                var choice = new MatchChoice(GameMode.LevelMode, points.Number, level);
                if (first)
                    MatchStart.Open(pilot, choice);
                else
                    StraightToMatch.Take(choice);
                first = false;
                // The same map loads afresh for each level: the player standing at the level's start says that it has.
                var start = points.Groups[level - 1].Start;
                pilot.WaitUntil(() => GameR.gameState == GameState.GAMEPLAY && Scenes.CurrentName == "map" + points.Number
                    && Scene.FindTagged("Player") is { } player && (player.Position - start).Flat.Length() < NearStart);
                pilot.Wait(Settle);
                pilot.Shot($"map{points.Number}-start{level - 1}");
            }
        }
    }
}
