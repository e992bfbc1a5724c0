namespace ColdBore.Shooter;

/// <summary>
/// The full-screen and the more-games panels: two games side by side under a breathing icon in the corner. This holds
/// their buttons, the games they show and the icon's refresh; each panel keeps only its own way of opening and closing.
/// </summary>
public abstract class PairSelfAdsPanel : SelfAdsPanel
{
    public Widget? m_BtnSelfAd, m_BtnGame1, m_BtnGame2;
    public Picture? m_BtnSelfAdImage, m_BtnGame1Image, m_BtnGame2Image;
    public SelfAd? m_ImageSelfAd1, m_ImageSelfAd2, m_IconSelfAd2;

    /// <summary>Puts the two games' pictures and names on the game buttons; a missing game leaves its slot empty.</summary>
    protected void ShowGames(SelfAd? selfAd1, SelfAd? selfAd2)
    {
        (m_ImageSelfAd1, m_ImageSelfAd2) = (selfAd1, selfAd2);
        Put(m_BtnGame1Image, selfAd1?.GetSpriteImage(SelfAd.DefaultImage1));
        Put(m_BtnGame2Image, selfAd2?.GetSpriteImage(SelfAd.DefaultImage2));
        Name(m_BtnGame1, selfAd1);
        Name(m_BtnGame2, selfAd2);
    }

    /// <summary>The corner icon takes a game now and another after every refresh wait, while the panel shows.</summary>
    protected void StartIconRefresh(Func<SelfAd?> getSelfAd) =>
        StartSequence(WaitTimeShowNextSelfAd(getSelfAd, game => m_IconSelfAd2 = game, m_BtnSelfAdImage), RefreshSequence);

    /// <summary>Finds the icon and the two game buttons, naming the panel in the error for each one missing.</summary>
    protected void FindGameParts()
    {
        var panel = GetType().Name;
        m_BtnSelfAd = Part<Widget>("BtnSelfAd", "SelfAds: No BtnSelfAd In " + panel);
        m_BtnSelfAdImage = Part<Picture>("BtnSelfAd/ImgIcon");
        m_BtnGame1 = Part<Widget>("ImgBg/BtnGame1", "SelfAds: No BtnGame1 In " + panel);
        m_BtnGame1Image = Part<Picture>("ImgBg/BtnGame1/Img");
        m_BtnGame2 = Part<Widget>("ImgBg/BtnGame2", "SelfAds: No BtnGame2 In " + panel);
        m_BtnGame2Image = Part<Picture>("ImgBg/BtnGame2/Img");
        m_BtnSelfAd?.Owner.Add(new IconAni());
    }
}
