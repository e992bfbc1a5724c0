namespace ColdBore.Platform;

/// <summary>
/// One loaded full-screen advert, shown at most once. Its events may come on any thread.
/// </summary>
public interface IFullScreenAdvert
{
    AdFormat Format { get; }

    /// <summary>Loaded, not yet shown, and not destroyed.</summary>
    bool CanShow { get; }

    AdResponse Response { get; }

    event Action<AdPaidValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<AdError?>? FailedToShow;

    /// <summary>Covers the screen; a rewarded advert calls <paramref name="earnedReward"/> when it was watched to its end.</summary>
    void Show(Action? earnedReward = null);

    void Destroy();
}
