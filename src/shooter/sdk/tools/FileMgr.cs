namespace ColdBore.Shooter;

/// <summary>Whole-file reads and writes of bytes. Failures are logged and never reach the caller as exceptions.</summary>
public sealed class FileMgr
{
    public bool Exists(string path) => File.Exists(path);

    public void SaveFile(byte[] bytes, string path)
    {
        Log.Info("FileMgr: SaveFile Path:" + path);
        try
        {
            // Written beside and moved over, so that a crash leaves the old file or the new one, never half.
            AtomicFile.Write(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("FileMgr: SaveFile Error:" + failure.Message);
            Analytics.Event([nameof(EventType.FireMgr), nameof(FireMgrEnum.SaveFile), nameof(Result.Failed), failure.GetType().Name]);
        }
    }

    /// <summary>The file's bytes, or none.</summary>
    public byte[]? ReadFile(string filePath)
    {
        Log.Info("FileMgr: ReadFile Path:" + filePath);
        try
        {
            return File.ReadAllBytes(filePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("FileMgr: ReadFile Error:" + failure.Message);
            Analytics.Event([nameof(EventType.FireMgr), nameof(FireMgrEnum.ReadFile), nameof(Result.Failed), failure.GetType().Name]);
            return null;
        }
    }
}
