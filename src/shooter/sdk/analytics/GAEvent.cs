namespace ColdBore.Shooter;

/// <summary>The game-analytics service's design events.</summary>
public static class GAEvent
{
    public static void Event(string eventName) => Services.GameAnalytics.Send(eventName);

    /// <summary>Impressions go to that service by the advert's own report, not from here.</summary>
    public static void AdMobImpressions(string adUnitId, object advert) { }
}
