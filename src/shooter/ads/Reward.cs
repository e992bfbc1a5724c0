namespace ColdBore.Shooter;

/// <summary>A rewarded-video unit of the ad network. A shown advert is used up: the next show needs a new load.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa) : FullScreenAd(id, adUnitId, isNpa, Texts)
{
    static readonly FullScreenWords Texts = new("Reward", "Rewarded ad", "Rewarded ad failed to load an ad with error : ",
        "Rewarded ad loaded with response : ", "AD: Reward Check IsLoaded : ", 'R', "AD: Reward AdOpening with message: Id:");

    public override ADType ADType { get; set; } = ADType.Reward;

    protected override AdFormat Format => AdFormat.Rewarded;

    protected override string AnalyticsKind => "RewardedVideo";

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

    protected override void CountOpening() => GameEvent2.reward_show_count();

    protected override string FailedToShowLine(AdError? error) => "AD: Reward AdFailedToShow with message: " + error + "Id:" + Id;
}
