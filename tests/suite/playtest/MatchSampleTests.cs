namespace ColdBore.Tests;

/// <summary>
/// A small sample of the bot's sweep on the maps after the first, beside the first map's matches of every mode: each
/// map's points, walking grid and objectives, its crystal and a level's own group take part in a whole match that the
/// bot wins without a fault.
/// </summary>
public class MatchSampleTests
{
    [Theory]
    [InlineData(GameMode.BreakBomb, 2, 2)]
    [InlineData(GameMode.ZombieMode, 2, 1)]
    [InlineData(GameMode.HostageRescue, 3, 1)]
    [InlineData(GameMode.LevelMode, 4, 3)]
    public void TheBotWinsOnTheOtherMaps(GameMode mode, int map, int level)
    {
        var line = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(mode, map, level), seed: map));

        Assert.StartsWith("""{"result":"win",""", line);
        Assert.DoesNotContain("\"kills\":0,", line);
        Assert.EndsWith("\"errors\":0}", line);
    }
}
