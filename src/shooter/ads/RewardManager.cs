namespace ColdBore.Shooter;

/// <summary>The rewarded videos, from the first two configured ids.</summary>
public sealed class RewardManager : RewardManagerBase
{
    public RewardManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose, isNpa) =>
        BuildUnits(isNpa, SDKConfig.Instance.RewardedAdID1, SDKConfig.Instance.RewardedAdID2);
}
