using System.Text.Json;

namespace ColdBore.Platform;

/// <summary>
/// Stands in for the remote-settings service: one JSON object of strings, fetched from the address in the settings.
/// Without an address nothing is asked of the network and each fetch fails at once, which is how the game ships.
/// </summary>
public sealed class RemoteSettings(string? address, float timeOutSeconds = Web.DefaultTimeOutSeconds) : IRemoteSettings
{
    /// <summary>Remote settings are a few catalogues of text; anything larger is not ours.</summary>
    public const long MostBytes = 1024 * 1024;

    readonly Lock gate = new();
    Dictionary<string, string> current = [];
    Dictionary<string, string>? fetched;

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Success;
    public FetchFailure LastFailure { get; private set; }
    public DateTime LastFetchTime { get; private set; }
    public DateTime ThrottledUntil { get; private set; }

    public async Task FetchAsync()
    {
        lock (gate)
            (LastFetchStatus, LastFailure) = (FetchStatus.Pending, FetchFailure.None);

        var reply = address is null ? WebReply.Failed("no address is set") : await Web.GetAsync(address, timeOutSeconds, MostBytes).ConfigureAwait(false);
        var values = reply.Bytes is { } bytes ? Parse(bytes) : null;
        lock (gate)
        {
            fetched = values ?? fetched;
            (LastFetchStatus, LastFailure) = values is null ? (FetchStatus.Failure, FetchFailure.Error) : (FetchStatus.Success, FetchFailure.None);
            if (values is not null)
                LastFetchTime = DateTime.Now;
        }
    }

    public Task ActivateAsync()
    {
        lock (gate)
            current = fetched ?? current;
        return Task.CompletedTask;
    }

    public string? GetString(string key)
    {
        lock (gate)
            return current.GetValueOrDefault(key);
    }

    /// <summary>Only string members count; a reply that is not one JSON object is no reply at all.</summary>
    static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
