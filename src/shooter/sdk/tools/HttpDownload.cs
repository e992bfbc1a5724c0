namespace ColdBore.Shooter;

/// <summary>One download as steps over frames; the callback runs on the main thread with the bytes, or with none.</summary>
public sealed class HttpDownload
{
    /// <summary>Only http and https; a slow server is given up after <see cref="Web.DefaultTimeOutSeconds"/>, a large reply refused.</summary>
    public IEnumerable<Wait> GetData(string uri, Action<byte[]?>? getData, long mostBytes = Web.DefaultMostBytes)
    {
        var download = Web.GetAsync(uri, Web.DefaultTimeOutSeconds, mostBytes);
        yield return Wait.Until(() => download.IsCompleted);

        var reply = download.Result;
        if (reply.Bytes is null)
        {
            getData?.Invoke(null);
            Log.Error("HttpDownload Error: " + reply.Error);
            Analytics.Event([nameof(EventType.HttpDownload), nameof(HttpDownloadEnum.Failed), reply.Error ?? ""]);
            yield break;
        }
        getData?.Invoke(reply.Bytes);
        Analytics.Event([nameof(EventType.HttpDownload), nameof(HttpDownloadEnum.Success)]);
    }
}
