namespace ColdBore.Tests;

public class StoreTests
{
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
        Fresh.Run(pilot =>
        {
            pilot.Show(() => { });
            Stores.Profile.Set("coins", 300);
            Stores.Profile.Flush();
        }, folder.Path);
        var damaged = File.ReadAllBytes(file)[..^3];
        File.WriteAllBytes(file, damaged);

        var coins = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var loaded = Stores.Profile.GetInt("coins");
            Stores.Profile.Set("coins", loaded + 1);
            Stores.Profile.Flush();
            return loaded;
        }, folder.Path);

        Assert.Equal(300, coins);
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Contains("301", File.ReadAllText(file));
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
            Stores.Profile.Flush();
            Directory.Delete(draft);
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
}
