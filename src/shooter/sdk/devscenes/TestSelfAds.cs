namespace ColdBore.Shooter;

/// <summary>Opens the more-games list, with its exit button, as soon as its scene starts.</summary>
public sealed class TestSelfAds : Component
{
    /// <summary>Seconds between the list's refreshes.</summary>
    public const float RefreshSeconds = 10;

    protected override void OnStart() => SelfAdsMgr.Instance.ShowMoreSelfAd(true, null, RefreshSeconds);
}
