namespace ColdBore.Platform;

/// <summary>
/// Stands in for an analytics service: every event it receives becomes a line of <c>logs/NAME.log</c>, so a
/// developer can read what would have been sent. The file is bounded and turns over into ".old" when full.
/// </summary>
public sealed class EventJournal : IEventService
{
    /// <summary>Enough for a few thousand events; older ones live on in the ".old" file until the next turn.</summary>
    public const long DefaultMostBytes = 64 * 1024;

    readonly Journal journal;

    public EventJournal(string name, long mostBytes = DefaultMostBytes)
    {
        Path = System.IO.Path.Combine(DataFolder.Logs, name + ".log");
        journal = new Journal(Path, mostBytes);
        App.AtShutDown(journal.Dispose);
    }

    public string Path { get; }

    public void Send(string name) => journal.Write($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {name}");
}
