namespace ColdBore.Tests;

/// <summary>Reads what the service layer wrote: the debug log's lines as they pass, and the event journals.</summary>
static class ServiceLog
{
    /// <summary>Collects every log line from now on, from whichever thread writes it.</summary>
    public static List<string> Listen()
    {
        var lines = new List<string>();
        Log.Written += line =>
        {
            lock (lines)
                lines.Add(line);
        };
        return lines;
    }

    /// <summary>The names that one of the analytics stand-ins received, oldest first.</summary>
    public static string[] Events(string service)
    {
        var path = Path.Combine(DataFolder.Logs, service + ".log");
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[2])];
    }

    /// <summary>Steps frames while real time passes, for work that happens off the main thread.</summary>
    public static bool StepUntil(Pilot pilot, Func<bool> done, float realSeconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(realSeconds);
        while (!done())
        {
            if (DateTime.UtcNow > until)
                return false;
            pilot.Step();
            Thread.Sleep(5);
        }
        return true;
    }
}
