namespace ColdBore.Shooter;

/// <summary>
/// What the four cross-promotion units share: a load that needs no network, and reports that wait for the
/// dispatcher's next step, as a network's callbacks would, before they log, trace and reach the unit's manager.
/// </summary>
public abstract class SelfAdsUnit(int id, string adUnitId, bool isNpa) : AdBase(id, adUnitId, isNpa, null)
{
    /// <summary>Every icon and panel of a unit takes its next game after this many seconds of real time.</summary>
    protected const float RefreshSeconds = 10;

    static readonly List<int> FullTrace = [2, 3], ShortTrace = [2], FailedShowTrace = [2];

    public override bool IsLoadedFromAdInstance => false;

    /// <summary>Logs (when there is a line), traces the step in full, then reports; all one dispatcher step later.</summary>
    protected static void Queue(Action work)
    {
        _ = MainThreadExecuter.Instance;
        MainThreadExecuter.executeInUpdate(work);
    }

    protected void Later(string? logLine, OnAdState step, Action report) => Queue(() =>
    {
        if (logLine is not null)
            Log.Info(logLine + Id);
        Analytics.Event(["AD", ADType.ToString(), step.ToString(), "Id_" + Id, AdPos], FullTrace);
        report();
    });

    /// <summary>A failed load traces its short form: the format's first letter and "FL".</summary>
    protected void LaterFailedLoad(Action report) => Queue(() =>
    {
        Analytics.Event(["AD", ADType.ToString()[..1], "FL", "Id_" + Id], ShortTrace);
        report();
    });

    protected void LaterFailedShow(Action report, List<int>? positions = null) => Queue(() =>
    {
        Analytics.Event(["AD", ADType.ToString(), nameof(OnAdState.OnAdFailedToShow), "Id_" + Id], positions ?? FailedShowTrace);
        report();
    });

    protected static List<int> BothPositions => FullTrace;
}
