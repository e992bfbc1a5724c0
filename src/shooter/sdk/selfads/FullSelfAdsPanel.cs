namespace ColdBore.Shooter;

/// <summary>
/// The full-screen promotion of two games and a refreshing icon, as an interstitial (closable after a tenth of a
/// second) or as a rewarded video: game time stops, and closing before the countdown ends asks first and pays nothing.
/// </summary>
public sealed class FullSelfAdsPanel : PairSelfAdsPanel
{
    public delegate void ActionAdState(AdState adState);

    public delegate SelfAd? GetSelfAd();

    /// <summary>Seconds of the interstitial's countdown; the rewarded form rolls 15, 20 or 30.</summary>
    const float InterstitialSeconds = 5, ShortReward = 15, MiddleReward = 20, LongReward = 30;

    /// <summary>Out of 100: rolls under the first give the short count, under the second the middle one.</summary>
    const int ShortRewardChance = 15, MiddleRewardChance = 30;

    /// <summary>Seconds during which the close button is covered.</summary>
    const float CloseCover = 0.1f;

    public Widget? m_ImgConfirmWindow, m_ImgCountDownBg;
    public Picture? m_CloseDisable, m_ImgCountDown;
    public Label? m_TxtCountDown;
    public Button? m_BtnResume, m_BtnClose, m_BtnClose2;
    public float m_MaxCountDown, m_countDown;
    public Action? m_Reward;
    public ActionAdState? m_ActionAdState;
    public int m_TmpSleepTimeout = -1;
    public float preTimeScale = 1;
    int shownSeconds = -1;

    // The rewarded form stopped game time. Kept apart from the reward, so that an interstitial shown over the
    // rewarded form (which drops the reward) still gives the game its time back on close.
    bool stoppedTime;

    public bool IsReward => m_Reward is not null;

    public void ShowFullSelfAd(ActionAdState? actionAdState, GetSelfAd getSelfAd, float refreshTime)
    {
        m_ActionAdState = actionAdState;
        waitForSecondsRealtime = refreshTime;
        m_Reward = null;
        Show(false);
        Open(getSelfAd);
    }

    /// <summary>The rewarded form; a second call while it shows changes nothing.</summary>
    public void ShowRewardSelfAd(ActionAdState? actionAdState, Action reward, GetSelfAd getSelfAd, float refreshTime)
    {
        if (Owner.IsActive)
            return;
        preTimeScale = Clock.Scale;
        Clock.Scale = 0;
        stoppedTime = true;
        (m_Reward, m_ActionAdState, waitForSecondsRealtime) = (reward, actionAdState, refreshTime);
        Show(true);
        Open(getSelfAd);
    }

    void Open(GetSelfAd getSelfAd)
    {
        ShowFullSelfAd(getSelfAd(), getSelfAd());
        ShowSelfAd(getSelfAd);
        m_ActionAdState?.Invoke(AdState.OnAdDidRecordImpression);
    }

    public void Show(bool isReward)
    {
        m_TmpSleepTimeout = Screen.NeverSleeps ? 1 : 0;
        Screen.NeverSleeps = true;
        Activate();
        SetActive(m_CloseDisable, true);
        SetActive(m_ImgCountDownBg, true);
        SetActive(m_ImgConfirmWindow, false);
        m_MaxCountDown = m_countDown = isReward ? RollRewardSeconds() : InterstitialSeconds;
        shownSeconds = -1;
    }

    static float RollRewardSeconds()
    {
        var roll = Dice.Rules.Range(0, 100);
        return roll < ShortRewardChance ? ShortReward : roll < MiddleRewardChance ? MiddleReward : LongReward;
    }

    public void ShowFullSelfAd(SelfAd? selfAd1, SelfAd? selfAd2) => ShowGames(selfAd1, selfAd2);

    public void ShowSelfAd(GetSelfAd getSelfAd) => StartIconRefresh(() => getSelfAd());

    public void Hide()
    {
        Screen.NeverSleeps = m_TmpSleepTimeout == 1;
        var reward = m_Reward;
        if (stoppedTime)
            Clock.Scale = preTimeScale;
        stoppedTime = false;
        if (m_countDown <= 0)
        {
            reward?.Invoke();
            var receiver = m_ActionAdState;
            _ = MainThreadExecuter.Instance;
            MainThreadExecuter.executeInUpdate(() => receiver?.Invoke(AdState.OnAdReward));
        }
        Deactivate();
        m_ActionAdState?.Invoke(AdState.OnAdClosed);
    }

    public override void BtnClick(string btnName)
    {
        var game = btnName switch
        {
            "BtnSelfAd" => m_IconSelfAd2,
            "BtnGame1" => m_ImageSelfAd1,
            "BtnGame2" => m_ImageSelfAd2,
            _ => null,
        };
        if (btnName is not ("BtnSelfAd" or "BtnGame1" or "BtnGame2"))
            return;
        m_ActionAdState?.Invoke(AdState.OnAdClick);
        OpenStore(game);
    }

    /// <summary>The top close: asks first while a reward is still being earned.</summary>
    void CloseTapped()
    {
        if (IsReward && m_countDown > 0)
            SetActive(m_ImgConfirmWindow, true);
        else
            Hide();
    }

    protected override void OnFrame() => CountDown();

    public void CountDown()
    {
        if (m_ImgConfirmWindow is { Owner.Active: true })
            return;
        m_countDown -= Clock.RealFrameTime;
        if (m_ImgCountDown is not null)
            m_ImgCountDown.Amount = m_MaxCountDown > 0 ? Clamp01(m_countDown / m_MaxCountDown) : 0;
        // The text changes once a second, so it is only written then.
        var seconds = Math.Max(0, (int)m_countDown);
        if (m_TxtCountDown is not null && seconds != shownSeconds)
            m_TxtCountDown.Text = Font.Number(seconds);
        shownSeconds = seconds;
        SetActive(m_CloseDisable, m_MaxCountDown - m_countDown < CloseCover);
        if (m_countDown <= 0)
            SetActive(m_ImgCountDownBg, false);
    }

    public void SetNeverSleep()
    {
        m_TmpSleepTimeout = Screen.NeverSleeps ? 1 : 0;
        Screen.NeverSleeps = true;
    }

    public void ResetSleepTimeout() => Screen.NeverSleeps = m_TmpSleepTimeout == 1;

    protected override void FindParts()
    {
        FindGameParts();
        m_ImgCountDownBg = Part<Widget>("ImgCountDown");
        m_CloseDisable = Part<Picture>("CloseDisable");
        m_ImgCountDown = Part<Picture>("ImgCountDown/ImgCountDownBg/ImgCountDown");
        m_TxtCountDown = Part<Label>("ImgCountDown/TxtCountDown");
        m_ImgConfirmWindow = Part<Widget>("ImgConfirmWindow");
        m_BtnResume = Part<Button>("ImgConfirmWindow/ImgBg/BtnResume");
        m_BtnClose = Part<Button>("ImgConfirmWindow/ImgBg/BtnClose");
        m_BtnClose2 = Part<Button>("BtnClose");
        if (m_BtnResume is not null)
            m_BtnResume.Clicked += () => SetActive(m_ImgConfirmWindow, false);
        if (m_BtnClose is not null)
            m_BtnClose.Clicked += Hide;
        if (m_BtnClose2 is not null)
            m_BtnClose2.Clicked += CloseTapped;
    }

    static void SetActive(Widget? widget, bool active)
    {
        if (widget is not null)
            widget.Owner.Active = active;
    }
}
