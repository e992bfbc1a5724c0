namespace ColdBore.Tests;

/// <summary>
/// A small sample of the bot's sweep: every mode that the menus offer on a map other than the first, so that each
/// map's points, walking grid and objectives take part in a whole match that the bot wins without a fault.
/// </summary>
public class MatchSampleTests
{
    [Theory]
    [InlineData(GameMode.CompetitiveMode, 2, 1)]
    [InlineData(GameMode.BreakBomb, 2, 2)]
    [InlineData(GameMode.HostageRescue, 3, 1)]
    [InlineData(GameMode.ZombieMode, 3, 1)]
    [InlineData(GameMode.LevelMode, 4, 3)]
    [InlineData(GameMode.CompetitiveMode, 4, 1)]
    public void TheBotWinsOnTheOtherMaps(GameMode mode, int map, int level)
    {
        var line = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(mode, map, level), seed: map));

        Assert.StartsWith("""{"result":"win",""", line);
        Assert.DoesNotContain("\"kills\":0,", line);
        Assert.EndsWith("\"errors\":0}", line);
    }
}
