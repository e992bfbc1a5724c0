/*
 * Passes notes and warnings through the Enabled check and errors straight on to one private Write,
 * which stamps the line for the journal and then raises Written. Until Open has made the journal,
 * lines reach only Written's subscribers.
 */
namespace ColdBore.Platform;

/// <summary>The debug log, kept in <c>logs/game.log</c>.</summary>
public static class Log
{
    static Journal? journal;

    public static event Action<string>? Written;

    /// <summary>Switches notes and warnings. Errors are always kept.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message)
    {
        if (Enabled)
            Write(message);
    }

    public static void Warning(string message) => Info($"warning: {message}");

    public static void Error(string message) => Write($"error: {message}");

    internal static void Open(string folder)
    {
        journal = new Journal(Path.Combine(folder, "game.log"));
        App.AtShutDown(journal.Dispose);
    }

    static void Write(string line)
    {
        journal?.Write($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        // Subscribers get the line without its time stamp, on the caller's thread.
        Written?.Invoke(line);
    }
}
