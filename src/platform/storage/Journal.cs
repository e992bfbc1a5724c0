namespace ColdBore.Platform;

/// <summary>A text file that is added to line by line. When it is full it becomes the ".old" file and a new one begins.</summary>
public sealed class Journal(string path, long mostBytes = 512 * 1024) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;
    bool closed;

    /// <summary>Safe from any thread. A line that cannot be written is dropped: no record is worth stopping the game for.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            if (closed)
                return;
            try
            {
                writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };
                writer.WriteLine(line);
                if (writer.BaseStream.Position > mostBytes)
                    Rotate(writer);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                writer?.BaseStream.Dispose();
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            writer?.Dispose();
        }
    }

    void Rotate(StreamWriter full)
    {
        full.Dispose();
        writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }
}
