namespace ColdBore.Platform;

/// <summary>Settings that a server can change after release, as strings by key.</summary>
public interface IRemoteSettings
{
    FetchStatus LastFetchStatus { get; }

    FetchFailure LastFailure { get; }

    /// <summary>Local time of the last successful fetch.</summary>
    DateTime LastFetchTime { get; }

    DateTime ThrottledUntil { get; }

    /// <summary>Fetches fresh values, which take effect only once activated. Never throws.</summary>
    Task FetchAsync();

    /// <summary>Makes the last fetched values the current ones.</summary>
    Task ActivateAsync();

    /// <summary>The current value, or none.</summary>
    string? GetString(string key);
}
