namespace ColdBore.Tests;

public class MatchBotTests
{
    [Fact]
    public void TheBotWinsACompetitiveMatchOnMapOneTheSameWayForTheSameSeed()
    {
        var first = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(GameMode.CompetitiveMode), seed: 3));
        var again = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(GameMode.CompetitiveMode), seed: 3));

        Assert.Equal(first, again);
        Assert.StartsWith("""{"result":"win",""", first);
        Assert.DoesNotContain("\"kills\":0,", first);
        Assert.EndsWith("\"errors\":0}", first);
    }

    // Each mode's enemies, bombs, hostages and crystal are on the match: the bot plays it through to a win, shooting
    // its way there and standing by the bombs and hostages for the bars, and nothing in the scene throws.
    [Theory]
    [InlineData(GameMode.BreakBomb)]
    [InlineData(GameMode.HostageRescue)]
    [InlineData(GameMode.LevelMode)]
    [InlineData(GameMode.ZombieMode)]
    public void TheBotWinsEachObjectiveModeOnMapOne(GameMode mode)
    {
        var line = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(mode), seed: 1));

        Assert.StartsWith("""{"result":"win",""", line);
        Assert.DoesNotContain("\"kills\":0,", line);
        Assert.EndsWith("\"errors\":0}", line);
    }

    [Fact]
    public void TheBotSaysItIsStuckWhenNoEnemyEverComes()
    {
        // The mixed mode sends nobody, so there is nothing to do and nothing ends the match.
        var line = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(GameMode.MixedMode), seed: 1));

        Assert.StartsWith("""{"result":"stuck",""", line);
    }
}
