namespace ColdBore.Shooter;

/// <summary>More of our games: two of them, an icon, and on the way out of the game a button that quits.</summary>
public sealed class MoreSelfAdsPanel : PairSelfAdsPanel
{
    public delegate SelfAd? GetSelfAd();

    /// <summary>Seconds of real time between the exit tap and the end of the program, and of the card's refresh.</summary>
    const float QuitSeconds = 2, CardRefresh = 60;

    public Widget? m_BtnExit;
    public FullSelfAdsPanel.ActionAdState? m_ActionAdState;

    public void ShowMoreSelfAd(FullSelfAdsPanel.ActionAdState? actionAdState, GetSelfAd getSelfAd, float refreshTime, bool isShowExitBrn)
    {
        m_ActionAdState = actionAdState;
        waitForSecondsRealtime = refreshTime;
        Show();
        ShowMoreSelfAd(getSelfAd(), getSelfAd());
        if (m_BtnExit is not null)
            m_BtnExit.Owner.Active = isShowExitBrn;
    }

    public void ShowMoreSelfAd(SelfAd? selfAd1, SelfAd? selfAd2) => ShowGames(selfAd1, selfAd2);

    public void ShowSelfAd(GetSelfAd getSelfAd) => StartIconRefresh(() => getSelfAd());

    public void Show() => Activate();

    public void Hide() => Deactivate();

    public override void BtnClick(string btnName)
    {
        switch (btnName)
        {
            case "BtnGame1": Card(m_ImageSelfAd1); break;
            case "BtnGame2": Card(m_ImageSelfAd2); break;
            case "BtnSelfAd": Card(m_IconSelfAd2); break;
            case "BtnClose": Hide(); break;
            case "BtnExit":
                if (Camera.Main?.Owner.Get<Hearing>() is { } hearing)
                    hearing.Enabled = false;
                StartSequence(QuitDelay());
                break;
        }
    }

    /// <summary>The centred card of that game; with no game the list matches nothing and the card draws one.</summary>
    void Card(SelfAd? game)
    {
        m_ActionAdState?.Invoke(AdState.OnAdClick);
        SelfAdsMgr.Instance.ShowFullCenterSelfAds(null, [game?.Pacakge ?? ""], CardRefresh);
    }

    public IEnumerable<Wait> QuitDelay()
    {
        yield return Wait.RealSeconds(QuitSeconds);
        App.Quit();
    }

    protected override void FindParts()
    {
        FindGameParts();
        m_BtnExit = Part<Widget>("ImgBg/BtnExit");
    }
}
