namespace ColdBore.Platform;

/// <summary>Where the game's files live. One copy of the game holds the folder at a time.</summary>
public static class DataFolder
{
    public static string Saves { get; private set; } = "";

    /// <summary>Everything that was downloaded, apart from the saves so that no name from a server can reach one.</summary>
    public static string Cache { get; private set; } = "";

    public static string Logs { get; private set; } = "";

    internal static void Open(string root)
    {
        try
        {
            (Saves, Cache, Logs) = (Create(root, "save"), Create(root, "cache"), Create(root, "logs"));
            App.AtShutDown(Claim(root).Dispose);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"The data folder \"{root}\" cannot be used: {failure.Message}", failure);
        }
    }

    static string Create(string root, string name) => Directory.CreateDirectory(Path.Combine(root, name)).FullName;

    // The system lets go of the lock when the process ends, however it ends.
    static FileStream Claim(string root)
    {
        var path = Path.Combine(root, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new StartFailure($"Another copy of the game is already using the data folder \"{root}\".", failure);
        }
    }
}
