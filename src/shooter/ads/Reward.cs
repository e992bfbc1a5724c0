namespace ColdBore.Shooter;

/// <summary>A rewarded-video unit of the ad network. A shown advert is used up: the next show needs a new load.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa) : FullScreenAd(id, adUnitId, isNpa, Format)
{
    static readonly FullScreenFormat Format = new(ADType.Reward, AdFormat.Rewarded, "RewardedVideo", "Reward", "Rewarded ad",
        "Rewarded ad failed to load an ad with error : ", "AD: Reward AdOpening with message: Id:", GameEvent2.reward_show_count,
        (id, error) => "AD: Reward AdFailedToShow with message: " + error + "Id:" + id);

    /// <summary>Only the used object goes; one loaded and never shown stays until a later load replaces it.</summary>
    public override void CreateAd()
    {
        base.CreateAd();
        DisposeLater(m_TmpAd);
        m_TmpAd = null;
    }

    protected override Action? EarnedReward() => () => MainThreadExecuter.executeInUpdate(() =>
    {
        TraceStep(OnAdState.OnUserEarnedReward);
        Log.Info("AD: Reward UserEarnedReward, Id:" + Id);
        HandleOnAdReward();
    });
}
