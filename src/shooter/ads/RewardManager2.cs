namespace ColdBore.Shooter;

/// <summary>A second rewarded manager over the second id alone.</summary>
public sealed class RewardManager2 : RewardManagerBase
{
    public RewardManager2(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose, isNpa) =>
        BuildUnits(isNpa, SDKConfig.Instance.RewardedAdID2);
}
