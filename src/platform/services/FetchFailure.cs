namespace ColdBore.Platform;

/// <summary>Why the last fetch of remote settings failed.</summary>
public enum FetchFailure
{
    None,
    Error,

    /// <summary>Asked again too soon; <see cref="IRemoteSettings.ThrottledUntil"/> says when a fetch may go out.</summary>
    Throttled,
}
