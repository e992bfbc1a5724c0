namespace ColdBore.Platform;

/// <summary>How the last fetch of remote settings went.</summary>
public enum FetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}
