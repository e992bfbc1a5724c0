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

    [Fact]
    public void TheBotSaysItIsStuckWhenNoEnemyEverComes()
    {
        // The mixed mode sends nobody, so there is nothing to do and nothing ends the match.
        var line = Fresh.Get(pilot => Match.Play(pilot, new MatchChoice(GameMode.MixedMode), seed: 1));

        Assert.StartsWith("""{"result":"stuck",""", line);
    }
}
