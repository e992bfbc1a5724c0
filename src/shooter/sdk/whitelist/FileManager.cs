namespace ColdBore.Shooter;

/// <summary>
/// The older promotion list's files, all in the download cache. A name that a server sends is used only when it is
/// a plain file name and none of the cache's own files, so a promotion can never overwrite the list or a catalogue.
/// </summary>
public sealed class FileManager
{
    /// <summary>The cache's own files, which no promotion's picture may take the name of.</summary>
    static readonly string[] reserved = [AdsWL.CacheFile, SelfAdsMgr.RemoteXMLDataFile];

    public string PathForFile(string filename) => SdkTools.PathForFile(filename);

    /// <summary>A bare name: no separator, not rooted, not "." or "..", nothing the system refuses, none of the cache's own.</summary>
    public static bool IsPlainName(string? filename) =>
        SelfAd.IsPlainFileName(filename) && filename.Trim() == filename && Array.IndexOf(reserved, filename) < 0;

    /// <summary>Written beside and moved over, so that a kill while the list is saved leaves the old list or the new one.</summary>
    public void SaveNativeFile(byte[] bytes, string path) => AtomicFile.Write(path, bytes);

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    public byte[] ReadFile(string filePath)
    {
        LogsZq.Log("ReadFile");
        return File.ReadAllBytes(filePath);
    }

    /// <summary>Stores what the address answers; a failed download writes nothing.</summary>
    public IEnumerable<Wait> DownloadFile(string url, string filePath)
    {
        var download = Web.GetAsync(url, Web.DefaultTimeOutSeconds, AdsWL.MostPictureBytes);
        yield return Wait.Until(() => download.IsCompleted);
        var reply = download.Result;
        if (reply.Bytes is null)
        {
            LogsZq.Log("DownloadFile: " + reply.Error);
            yield break;
        }
        try
        {
            AtomicFile.Write(filePath, reply.Bytes);
            AdsWL.bUpdateImageToBtn = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            LogsZq.Log("DownloadFile: " + failure.Message);
        }
    }
}
