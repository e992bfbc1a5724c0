namespace ColdBore.Shooter;

/// <summary>The rewarded videos' manager, as far as the service front calls it: nothing is loaded, so nothing pays.</summary>
public sealed class RewardManager
{
    public bool IsLoaded() => false;

    public void ShowReward(Action? rewardAction, string adPos, Action<AdState>? handler, bool isNoFillShowSelfAd, string? timeOutTips) =>
        SdkLoading.Show(timeOutTips, 5, null);
}
