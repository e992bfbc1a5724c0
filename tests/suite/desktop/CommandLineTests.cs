/*
 * Runs the game with various arguments through GameProcess and checks what it says and how it
 * ends. Failures must come as a single line naming the trouble, and help must exit with 0. The
 * failure tests pass a temporary data folder, which also shows whether a refused start left files
 * behind.
 */
namespace ColdBore.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The second value must appear in the error: the bad value, the option it belongs to, or, for
    /// --map alone, the option that is missing.
    /// </summary>
    public static TheoryData<string[], string> BadArguments => new()
    {
        { ["--size", "0x5"], "0x5" },
        { ["--size", "1280by720"], "1280by720" },
        { ["--match", "zombie", "--map", "9"], "--map" },
        { ["--match", "level", "--level", "0"], "--level" },
        { ["--match", "picnic"], "picnic" },
        { ["--map", "2"], "--match" },
        { ["--menu", "modern"], "modern" },
        { ["--seed", "many"], "many" },
        { ["--wings"], "--wings" },
    };

    [Theory]
    [MemberData(nameof(BadArguments))]
    public void BadArgumentsAreToldInOneLine(string[] arguments, string named)
    {
        using var folder = new TempFolder();
        var line = GameProcess.AssertOneLineFailure(GameProcess.Run(null, [.. arguments, "--data-dir", folder.Path]));
        Assert.Contains(named, line);

        // Nothing was started, so nothing was written.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void NoDisplayIsToldInOneLine()
    {
        // The arguments are valid here, so the only complaint left is the missing display.
        using var folder = new TempFolder();
        var line = GameProcess.AssertOneLineFailure(GameProcess.Run(null, "--data-dir", folder.Path));
        Assert.Contains("display", line);
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        var (exitCode, output, _) = GameProcess.Run(null, "--help");
        Assert.Equal(0, exitCode);
        // Listed by hand, so a new option is checked only once it is added here.
        string[] options =
            ["--size", "--fullscreen", "--touch", "--data-dir", "--seed", "--menu", "--match", "--map", "--level", "--scene"];
        foreach (var option in options)
            Assert.Contains(option, output);
    }
}
