namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: an event of an ad unit.</summary>
public enum OnAdState
{
    OnAdLoaded = 0,
    OnAdFailedToLoad = 1,
    OnAdOpened = 2,
    OnAdClosed = 3,
    OnPaidEvent = 4,
    OnAdFailedToShow = 5,
    OnAdDidRecordImpression = 6,
    OnUserEarnedReward = 7,
    OnAdClick = 8,
}
