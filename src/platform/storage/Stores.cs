namespace ColdBore.Platform;

/// <summary>The two key-value stores that outlive the process.</summary>
public static class Stores
{
    /// <summary>The player's profile and progress. Reaches the disk only when flushed.</summary>
    public static KeyValueStore Profile { get; private set; } = null!;

    /// <summary>Flags and counters of the service layer. Also saved on a clean exit.</summary>
    public static KeyValueStore Preferences { get; private set; } = null!;

    internal static void Open(string folder)
    {
        Profile = new KeyValueStore(Path.Combine(folder, "profile.sav"));
        Preferences = new KeyValueStore(Path.Combine(folder, "preferences.sav"));
        App.AtShutDown(Preferences.Flush);
    }
}
