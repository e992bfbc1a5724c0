using System.Diagnostics;

namespace ColdBore.Tests;

/// <summary>A short monkey run on the older menus: it gets through its screens without a fault, and the same seed repeats it.</summary>
public class MonkeyTests
{
    const int Seed = 7;
    const double Minutes = 3;

    [Fact]
    public void TheSameSeedGivesTheSameLineInAnotherProcessAndRandomInputFindsNoFault()
    {
        string here;
        using (var data = new TempFolder())
            here = Monkey.Play(Seed, Minutes, MenuStyle.Classic, data.Path).ToJson();

        Assert.Equal(here, InAnotherProcess());
        Assert.Contains("\"errors\":0,", here);
        Assert.Contains("\"RECOMMANDEQUIPED\"", here);
    }

    /// <summary>The last line of the same run as a command, whose hash codes and shared dice differ from this process's.</summary>
    static string InAnotherProcess()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "playtest.dll"), "monkey", "--seed", Seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--minutes", Minutes.ToString(System.Globalization.CultureInfo.InvariantCulture), "--menu", "classic" })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[^1];
    }
}
