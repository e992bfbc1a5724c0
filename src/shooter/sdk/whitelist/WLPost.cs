namespace ColdBore.Shooter;

/// <summary>
/// Posts the white-list request. As with every download: http and https only, a time-out, and a reply larger than
/// the limit is refused. No headers of its own are sent. Off the main thread; the reply comes back as text or as the reason there is none.
/// </summary>
public static class WLPost
{
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Never throws.</summary>
    public static async Task<(string? Text, string? Error)> PostAsync(string? address, byte[] body, float timeOutSeconds, long mostBytes)
    {
        if (Web.WebAddress(address) is not { } uri)
            return (null, $"\"{address}\" is not an http or https address");
        using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(timeOutSeconds));
        try
        {
            using var content = new ByteArrayContent(body);
            using var response = await client.PostAsync(uri, content, timer.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (null, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            if (response.Content.Headers.ContentLength > mostBytes)
                return (null, $"the reply is larger than {mostBytes} bytes");
            await using var stream = await response.Content.ReadAsStreamAsync(timer.Token).ConfigureAwait(false);
            using var kept = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(chunk, timer.Token).ConfigureAwait(false)) > 0)
            {
                if (kept.Length + read > mostBytes)
                    return (null, $"the reply is larger than {mostBytes} bytes");
                kept.Write(chunk, 0, read);
            }
            return (System.Text.Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length), null);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return (null, $"no answer within {timeOutSeconds} s");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidOperationException)
        {
            return (null, failure.Message);
        }
    }
}
