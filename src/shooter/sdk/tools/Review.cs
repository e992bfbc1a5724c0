/*
 * Gets a review ticket from the store service unless one is already held, launches it, then drops
 * it, all as sequences on the main-thread dispatcher. The static manager and ticket carry over
 * between calls.
 */
namespace ColdBore.Shooter;

/// <summary>The store's rating flow; where it fails, the game's store page opens instead, once.</summary>
public static class Review
{
    static IStoreReview? _reviewManager;
    static object? _playReviewInfo;

    public static void ShowReview() => MainThreadExecuter.Instance.StartSequence(LaunchReview());

    public static IEnumerable<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // Forced, so a failed request has already opened the store page; the null check below
            // only stops.
            yield return Wait.For(MainThreadExecuter.Instance.StartSequence(InitReview(true)));
            if (_playReviewInfo is null)
                yield break;
        }
        // The manager is set by now, since InitReview assigns it before storing a ticket.
        var flow = _reviewManager!.LaunchAsync(_playReviewInfo);
        yield return Wait.Until(() => flow.IsCompleted);

        // Each launch needs a fresh ticket.
        _playReviewInfo = null;
        if (!flow.IsCompletedSuccessfully || !flow.Result)
            DirectlyOpen();
    }

    /// <summary>
    /// Unforced, a failed request opens nothing and leaves the ticket as it was.
    /// </summary>
    public static IEnumerable<Wait> InitReview(bool force)
    {
        _reviewManager ??= Services.StoreReview;
        var request = _reviewManager.RequestAsync();
        yield return Wait.Until(() => request.IsCompleted);

        if (request.IsCompletedSuccessfully && request.Result is { } ticket)
            _playReviewInfo = ticket;
        else if (force)
            DirectlyOpen();
    }

    public static void DirectlyOpen() => SdkTools.OpenGooglePlay(GameR.packageName);
}
