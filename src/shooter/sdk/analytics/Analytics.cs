namespace ColdBore.Shooter;

/// <summary>
/// The one door for named analytics events: each name goes to the app-analytics service and the social events (each
/// held back until its service is ready), and to the game-analytics and attribution services at once.
/// </summary>
public static class Analytics
{
    // The analytics services take names of at most 39 characters.
    const int LongestName = 39;

    /// <summary>Names waiting for the app-analytics service, oldest first.</summary>
    public static readonly List<string> EventList = [];

    /// <summary>Names waiting for the social events.</summary>
    public static readonly List<string> EventFBList = [];

    // Records for events with parameters; nothing fills them yet.
    public static readonly List<EventP> EventPDouble = [], EventPInt = [], EventPString = [], EventPParameters = [];

    /// <summary>Gates the app-analytics service and the social events; the developer scenes switch it.</summary>
    public static bool IsEnableAnalytics = true;

    public static void Event2(string? name)
    {
        Log.Info(" Event: " + name);
        if (CheckEventNameLength(name)?.Replace('.', '_') is not { } sent)
            return;
        Deliver(sent, EventList, FireBaseMgr.Instance.FirebaseInitialized, FireBaseAnalytics.EventFirebase2);
        Deliver(sent, EventFBList, SocialSdk.IsInitialized, FireBaseAnalytics.EventFB);
        GAEvent.Event(sent);
        Services.Attribution.Send(sent);
    }

    /// <summary>Does nothing: kept for callers that note a step without sending it.</summary>
    public static void Event(string? name) { }

    /// <summary>The trace sink of every service step: it takes the record and keeps nothing.</summary>
    public static void Event(string[] strs, List<int>? startIn = null) { }

    static string? CheckEventNameLength(string? name) => name is { Length: > LongestName } ? name[..LongestName] : name;

    // Queued names go out only with a later name, in their order; none goes out while analytics are switched off.
    static void Deliver(string name, List<string> waiting, bool ready, Action<string> send)
    {
        if (!ready)
        {
            waiting.Add(name);
            return;
        }
        if (!IsEnableAnalytics)
            return;
        foreach (var queued in waiting)
            send(queued);
        waiting.Clear();
        send(name);
    }
}
