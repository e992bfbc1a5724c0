/*
 * Fetches the remote settings and reports the outcome through one callback. FetchDataAsync starts
 * the fetch, its continuation posts FetchComplete to the main thread, and that method picks its
 * branch by the service's LastFetchStatus. On success the values are activated first and the
 * callback follows in a further posted step. GetValue reads single values by key at any time, with
 * a fallback.
 */
namespace ColdBore.Shooter;

/// <summary>The remote settings: fetched once a launch, handed to the game on the main thread when they are in.</summary>
public sealed class FireBaseRemoteConfig
{
    public delegate void RemoteConfigFetchCallBack(FetchStatus status);

    /// <summary>
    /// Holds one callback; a further FetchDataAsync call replaces it.
    /// </summary>
    RemoteConfigFetchCallBack? m_RemoteConfigFetchCallBack;
    string? m_Key;

    /// <summary>The last key asked for.</summary>
    public string? Key => m_Key;

    /// <summary>Returns at once; the answer comes to the callback in a later frame.</summary>
    public Task FetchDataAsync(RemoteConfigFetchCallBack callback)
    {
        Log.Info("Firebase: Fetching data...");
        Analytics.Event([nameof(EventType.Firebase), nameof(FirebaseEnum.FetchData)]);
        m_RemoteConfigFetchCallBack = callback;
        var fetch = Services.RemoteSettings.FetchAsync();
        // The continuation runs on the default scheduler, away from the game's thread, so it only
        // posts FetchComplete through executeInUpdate.
        fetch.ContinueWith(done => MainThreadExecuter.executeInUpdate(() => FetchComplete(done)), TaskScheduler.Default);
        return fetch;
    }

    public string? GetValue(string key, string? defaultValue)
    {
        Analytics.Event([nameof(EventType.Firebase), nameof(FirebaseEnum.GetValue), key]);
        m_Key = key;
        var value = Services.RemoteSettings.GetString(key);
        // An empty string counts as not set, so a key set to nothing remotely also yields the
        // default.
        var result = string.IsNullOrEmpty(value) ? defaultValue : value;
        Log.Info("Firebase: Fetching Data: " + result);
        return result;
    }

    void FetchComplete(Task fetch)
    {
        // The task's own result is only logged here; the branch below follows LastFetchStatus.
        Log.Info("Firebase: FetchComplete");
        Log.Info(fetch.IsCanceled ? "Firebase: Fetch canceled."
            : fetch.IsFaulted ? "Firebase: Fetch encountered an error."
            : "Firebase: Fetch completed successfully!");

        var service = Services.RemoteSettings;
        var status = service.LastFetchStatus;
        Log.Info("Firebase LastFetchStatus: " + status);
        Analytics.Event([nameof(EventType.Firebase), nameof(FirebaseEnum.FetchData), nameof(FirebaseEnum.FetchComplete), status.ToString()]);
        // Copied to a local so that a fetch started during activation cannot swap the callback
        // this one answers to.
        var callback = m_RemoteConfigFetchCallBack;
        switch (status)
        {
            case FetchStatus.Success:
                var activation = service.ActivateAsync();
                // Success is passed on only after activation has ended, so the callback does not
                // run ahead of it.
                activation.ContinueWith(_ => MainThreadExecuter.executeInUpdate(() =>
                {
                    Log.Info($"Firebase: Remote data loaded and ready (last fetch time {service.LastFetchTime:yyyy-MM-dd HH:mm:ss}).");
                    callback?.Invoke(FetchStatus.Success);
                }), TaskScheduler.Default);
                break;
            case FetchStatus.Failure:
                Log.Info(service.LastFailure == FetchFailure.Throttled
                    ? $"Firebase: Fetch throttled until {service.ThrottledUntil:yyyy-MM-dd HH:mm:ss}"
                    : "Firebase: Fetch failed for unknown reason");
                callback?.Invoke(FetchStatus.Failure);
                break;
            case FetchStatus.Pending:
                Log.Info("Firebase: Latest Fetch call still pending.");
                callback?.Invoke(FetchStatus.Pending);
                break;
        }
    }
}
