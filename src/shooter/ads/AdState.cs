namespace ColdBore.Shooter;

/// <summary>What an ad unit or its manager reports: the events and states of one advert.</summary>
public enum AdState
{
    None = 0,
    OnNoAdLoaded = 1,
    OnAdLoading = 2,
    OnAdLoaded = 3,
    OnAdFailedToLoad = 4,
    OnAdTimeOutLoad = 5,
    OnAdShow = 6,
    OnAdFailedShow = 7,
    OnAdOpening = 8,
    OnAdDidRecordImpression = 9,
    OnPaidEvent = 10,
    OnAdClosed = 11,
    OnAdHided = 12,
    OnAdReward = 13,
    OnRemoveAds = 14,
    OnAdClick = 15,
    OnTimeOutShow = 16,
}
