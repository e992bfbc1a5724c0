namespace ColdBore.Platform;

public static class AtomicFile
{
    /// <summary>Writes a new file and renames it over the old one, so that no reader ever finds half of it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool sync = true)
    {
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: sync);
        }
        File.Move(draft, path, overwrite: true);
    }
}
