/*
 * Runs launches of the game over a temporary folder and checks what its two stores, Profile and
 * Preferences, write to disk and read back. A typical test saves in one launch through Fresh.Run,
 * may harm the files between, and reads in a second launch through Fresh.Get with the same folder,
 * so the values have to come from disk. Inside a launch, pilot.Show comes before the stores are
 * used. The profile reaches the disk through Flush, while preferences are also saved when a launch
 * ends cleanly.
 */
namespace ColdBore.Tests;

public class StoreTests
{
    /// <summary>
    /// Relative to the launch's folder. The tests add ".new", ".bak" and ".damaged-1" to this name
    /// to reach the draft, the spare and the damaged copy set aside, so a change in the store's
    /// file names must be matched here.
    /// </summary>
    const string Profile = "save/profile.sav";

    [Fact]
    public void ValuesOutliveARestartAndAWrongTypeReadsAsTheDefault()
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            pilot.Show(() => { });
            Stores.Profile.Set("coins", 1250);
            Stores.Profile.Set("volume", 0.75f);
            Stores.Profile.Set("owned", true);
            Stores.Profile.Set("name", "Ghost 7 / dawn");
            Stores.Profile.Flush();
        }, folder.Path);

        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var profile = Stores.Profile;
            // The last three reads ask for the wrong type or a missing key: "name" holds text, so
            // GetInt gives its default of -1, and "coins" holds 1250, which GetString answers with
            // "none" rather than "1250".
            return (profile.GetInt("coins"), profile.GetFloat("volume"), profile.GetBool("owned"), profile.GetString("name"),
                profile.GetInt("name", -1), profile.GetString("coins", "none"), profile.Has("missing"));
        }, folder.Path);

        Assert.Equal((1250, 0.75f, true, "Ghost 7 / dawn", -1, "none", false), read);
    }

    [Fact]
    public void AFlushWithNoChangeWritesNothing()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, Profile);
        Fresh.Run(pilot =>
        {
            pilot.Show(() => { });
            Stores.Profile.Set("coins", 10);
            Stores.Profile.Flush();
            // With the file gone, a second write would show by bringing it back. Setting 10 over
            // 10 must not count as a change.
            File.Delete(file);
            Stores.Profile.Set("coins", 10);
            Stores.Profile.Flush();
        }, folder.Path);

        Assert.False(File.Exists(file));
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodCopyLoads()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, Profile);
        // One save is enough to leave a good spare: the 300 read below comes from this single
        // flush.
        SaveCoins(folder.Path, 300);
        var damaged = File.ReadAllBytes(file)[..^3];
        File.WriteAllBytes(file, damaged);

        var coins = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var loaded = Stores.Profile.GetInt("coins");
            // A new value gives Flush something to write, which proves that the store can still
            // save after a recovery.
            Stores.Profile.Set("coins", loaded + 1);
            Stores.Profile.Flush();
            return loaded;
        }, folder.Path);

        Assert.Equal(300, coins);
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Contains("301", File.ReadAllText(file));
    }

    /// <summary>Each damage to the save alone, and to the save and its spare both: nothing damaged is ever thrown away.</summary>
    [Theory]
    [InlineData("cut short", false)]
    [InlineData("empty", false)]
    [InlineData("junk", false)]
    [InlineData("a value changed", false)]
    [InlineData("the checksum only", false)]
    [InlineData("not text", false)]
    [InlineData("cut short", true)]
    [InlineData("junk", true)]
    [InlineData("a value changed", true)]
    public void EachDamageLoadsTheLastGoodCopyOrStartsAfreshWithTheDamagedFilesKept(string damage, bool spareToo)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, Profile);
        SaveCoins(folder.Path, 300);
        var good = File.ReadAllBytes(file);
        // Most cases are cut from the good bytes. Changing 300 to 999 keeps the length and layout,
        // so the checksum has to catch it. "the checksum only" keeps the first line with its line
        // end. The junk comes from a formula (0, 37, 74 and so on), so it is the same in every
        // run.
        byte[] damaged = damage switch
        {
            "cut short" => good[..^3],
            "empty" => [],
            "junk" => [.. Enumerable.Range(0, 700).Select(i => (byte)(i * 37 % 251))],
            "a value changed" => System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(good).Replace("300", "999", StringComparison.Ordinal)),
            "the checksum only" => good[..(Array.IndexOf(good, (byte)'\n') + 1)],
            "not text" => [0xFF, 0xFE, 0x00, 0xC3, 0x28, 0xA0, 0xA1],
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(file, damaged);
        if (spareToo)
            File.WriteAllBytes(file + ".bak", damaged);

        var coins = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var loaded = Stores.Profile.GetInt("coins");
            Stores.Profile.Set("coins", loaded + 1);
            Stores.Profile.Flush();
            return loaded;
        }, folder.Path);
        // Found by pattern, so the test does not depend on how the spare's damaged copy is
        // numbered.
        var kept = Directory.GetFiles(Path.GetDirectoryName(file)!, "*.damaged-*").Select(File.ReadAllBytes).ToList();

        Assert.Equal(spareToo ? 0 : 300, coins);
        Assert.Equal(spareToo ? 2 : 1, kept.Count);
        Assert.All(kept, bytes => Assert.Equal(damaged, bytes));
        // Starting afresh reads 0 and saves 1; the spare gives 300 and saves 301. The leading line
        // end pins the entry to the start of a line.
        Assert.Contains(spareToo ? "\n" + "int coins 1\n" : "int coins 301\n", File.ReadAllText(file));
    }

    [Fact]
    public void AFailedWriteIsTriedAgainAtTheNextFlush()
    {
        using var folder = new TempFolder();
        var draft = Path.Combine(folder.Path, Profile + ".new");
        Fresh.Run(pilot =>
        {
            pilot.Show(() => { });

            // A folder where the draft should go makes the write fail, whoever runs the test.
            Directory.CreateDirectory(draft);
            Stores.Profile.Set("coins", 42);
            // This flush fails without throwing, and the value must stay marked as unsaved.
            Stores.Profile.Flush();
            Directory.Delete(draft);
            // Nothing was set since the failure, so this writes only if the store remembers the
            // pending change.
            Stores.Profile.Flush();
        }, folder.Path);

        var coins = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            return Stores.Profile.GetInt("coins");
        }, folder.Path);
        Assert.Equal(42, coins);
    }

    [Fact]
    public void PreferencesAreSavedOnACleanExitAndTheProfileIsNot()
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            pilot.Show(() => { });
            // Neither store is flushed here, so whatever the second launch finds was saved by the
            // exit itself.
            Stores.Preferences.Set("SureEU", 1);
            Stores.Profile.Set("coins", 5);
        }, folder.Path);

        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            return (Stores.Preferences.GetInt("SureEU"), Stores.Profile.Has("coins"));
        }, folder.Path);
        Assert.Equal((1, false), read);
    }

    /// <summary>A launch that saves the coins in the profile and ends.</summary>
    static void SaveCoins(string folder, int coins) => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        Stores.Profile.Set("coins", coins);
        Stores.Profile.Flush();
    }, folder);
}
