namespace ColdBore.Tests;

/// <summary>A short monkey run on the older menus: it gets through its screens without a fault, and the same seed repeats it.</summary>
public class MonkeyTests
{
    const double Minutes = 3;

    [Fact]
    public void TheSameSeedGivesTheSameLineAndRandomInputFindsNoFault()
    {
        string Run()
        {
            using var data = new TempFolder();
            return Monkey.Play(7, Minutes, MenuStyle.Classic, data.Path).ToJson();
        }

        var first = Run();
        Assert.Equal(first, Run());
        Assert.Contains("\"errors\":0,", first);
        Assert.Contains("\"RECOMMANDEQUIPED\"", first);
    }
}
