/*
 * Fills a centred card with one game at a time and reports what the player does with it as advert
 * states. The showing call stores the callback and the wait, activates the panel, draws a game and
 * starts an endless sequence that swaps in another after each wait. Taps arrive by button name and
 * act on the game drawn last.
 */
namespace ColdBore.Shooter;

/// <summary>A centred card of one game, its picture, icon and name, which takes the next game at a steady pace.</summary>
public sealed class FullCenterSelfAdsPanel : SelfAdsPanel
{
    public delegate void ActionAdState(AdState adState);

    public delegate SelfAd? GetSelfAd();

    public const string BtnGame1 = "BtnGame1", BtnClose = "BtnClose", BtnGame1Close = "BtnGame1/BtnClose";

    public Picture? m_Img, m_Icon;
    public Label? m_Name;
    public ActionAdState? m_ActionAdState;
    public SelfAd? m_SelfAd1;

    public void ShowFullSelfAd(ActionAdState? actionAdState, GetSelfAd getSelfAd, float refreshTime)
    {
        m_ActionAdState = actionAdState;
        waitForSecondsRealtime = refreshTime;
        Show();
        // This draw fills the card before the impression is reported; the sequence's first pass
        // draws again, ahead of any wait.
        ShowFullSelfAd(getSelfAd());
        ShowSelfAd(getSelfAd);
        m_ActionAdState?.Invoke(AdState.OnAdDidRecordImpression);
    }

    /// <summary>
    /// With no game the old picture and name stay, yet m_SelfAd1 becomes null, so a tap then hands
    /// OpenStore no game.
    /// </summary>
    public void ShowFullSelfAd(SelfAd? selfAd)
    {
        m_SelfAd1 = selfAd;
        if (selfAd is null)
            return;
        Put(m_Img, selfAd.GetSpriteImage(SelfAd.DefaultImage1));
        Put(m_Icon, selfAd.GetSpriteIcon());
        if (m_Name is not null)
            m_Name.Text = selfAd.Name ?? "";
    }

    public void ShowSelfAd(GetSelfAd getSelfAd) => StartSequence(Refresh(getSelfAd), RefreshSequence);

    IEnumerable<Wait> Refresh(GetSelfAd getSelfAd)
    {
        while (true)
        {
            ShowFullSelfAd(getSelfAd());
            // The wait is read anew on each pass, so a changed refresh time counts from the next
            // wait on.
            yield return Wait.RealSeconds(waitForSecondsRealtime);
        }
    }

    public void Show() => Activate();

    public void Hide() => Deactivate();

    public override void BtnClick(string btnName)
    {
        switch (btnName)
        {
            case BtnClose:
                Hide();
                // Hide alone does not report this state, and ShowFullCenterSelfAds waits for it to
                // bring the network banners back.
                m_ActionAdState?.Invoke(AdState.OnAdClosed);
                break;
            case BtnGame1:
                m_ActionAdState?.Invoke(AdState.OnAdClick);
                OpenStore(m_SelfAd1);
                break;
        }
    }

    protected override void FindParts()
    {
        m_Img = Part<Picture>("BtnGame1/Img", "SelfAds: No Bg Image In FullCenterSelfAdsPanel");
        m_Icon = Part<Picture>("BtnGame1/ImgIcon", "SelfAds: No Icon Image In FullCenterSelfAdsPanel");
        m_Name = Part<Label>("BtnGame1/TxtName", "SelfAds: No Game Name Text In FullCenterSelfAdsPanel");
    }
}
