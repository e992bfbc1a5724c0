namespace ColdBore.Platform;

/// <summary>
/// Downloads over http and https only, each with a time-out and a size limit, on the standard client. The work
/// runs off the main thread, so a slow or dead server never holds up a frame.
/// </summary>
public static class Web
{
    /// <summary>Seconds before a download is given up.</summary>
    public const float DefaultTimeOutSeconds = 15;

    /// <summary>Bytes: larger than any catalogue or promotion picture that we ship.</summary>
    public const long DefaultMostBytes = 4 * 1024 * 1024;

    const int ChunkBytes = 16 * 1024;

    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>An absolute http or https address, or none.</summary>
    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;

    /// <summary>Never throws: every failure, the time-out included, comes back as a reply without bytes.</summary>
    public static async Task<WebReply> GetAsync(string? address, float timeOutSeconds = DefaultTimeOutSeconds, long mostBytes = DefaultMostBytes)
    {
        if (WebAddress(address) is not { } uri)
            return WebReply.Failed($"\"{address}\" is not an http or https address");

        using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(timeOutSeconds));
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return WebReply.Failed($"HTTP/1.1 {status} {response.ReasonPhrase}", status);
            if (response.Content.Headers.ContentLength > mostBytes)
                return WebReply.Failed($"the reply is larger than {mostBytes} bytes", status);

            var bytes = await ReadAtMost(response.Content, mostBytes, timer.Token).ConfigureAwait(false);
            return bytes is null ? WebReply.Failed($"the reply is larger than {mostBytes} bytes", status) : new WebReply(bytes, null, status);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return WebReply.Failed($"no answer within {timeOutSeconds} s");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidOperationException)
        {
            return WebReply.Failed(failure.Message);
        }
    }

    // The announced length may be missing or false, so the count is kept while reading.
    static async Task<byte[]?> ReadAtMost(HttpContent content, long mostBytes, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > mostBytes)
                return null;
            kept.Write(chunk, 0, read);
        }
        return kept.ToArray();
    }
}
