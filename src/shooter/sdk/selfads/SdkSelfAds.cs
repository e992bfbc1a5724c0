/*
 * Builds a small icon or banner from a template, anchors it under a parent and keeps a game on it.
 * A factory method returns the component without callbacks or a source of games; Show supplies
 * both and must follow. From then on OnFrame draws a game whenever the refresh time has passed,
 * and a tap reports the click before it hands the current game to the tap action.
 */
namespace ColdBore.Shooter;

/// <summary>A small promotion on another screen, an icon or a banner, that takes a new game at a steady pace.</summary>
public sealed class SdkSelfAds : Component
{
    public delegate SelfAd? GetSelfAd();

    public enum BannerSize
    {
        Banner = 0,
        MediumRectangle = 1,
    }

    public enum BannerPosition
    {
        TOP = 0,
        BOTTOM = 1,
        CENTER = 2,
    }

    public const string IconTemplate = "SelfAds/BtnIconSelfAds", BannerTemplate = "SelfAds/BtnBannerSelfAds1", RectangleTemplate = "SelfAds/BtnBannerSelfAds2";

    public BannerSize _BannerSize { get; set; }
    public FullSelfAdsPanel.ActionAdState? m_ActionAdState;
    public GetSelfAd? m_refreshGetSelfAd;
    public float m_RefreshTime;
    public SelfAd? m_SelfAd;
    public float waitForSecondsRealtime;

    /// <summary>The lowest finite float, so that the first frame takes a game.</summary>
    public float preTime = float.MinValue;

    Action<SelfAd?>? btnClickAction;
    Action? tapped;

    public static SdkSelfAds? CreateSelfAdIcon(AnchorPresets anchorPresets, Vector2 pos, SceneObject? parent, Vector3 scale)
    {
        if (Make(IconTemplate, parent) is not { } icon)
            return null;
        icon.Owner.Position = Vector3.Zero;
        icon.LocalScale = new(scale.X, scale.Y);
        // The casts drop the fraction towards zero, so an offset of (10.9, -10.9) becomes (10,
        // -10).
        icon.SetAnchor(anchorPresets, (int)pos.X, (int)pos.Y);
        icon.Owner.Add(new IconAni());
        // _BannerSize stays at its default, Banner, which makes OnFrame use the game's icon
        // picture.
        return icon.Owner.Add(new SdkSelfAds());
    }

    public static SdkSelfAds? CreateSelfAdBanner(BannerPosition position, BannerSize bannerSize, SceneObject? parent, Vector3 scale)
    {
        if (Make(bannerSize == BannerSize.MediumRectangle ? RectangleTemplate : BannerTemplate, parent) is not { } banner)
            return null;
        banner.LocalScale = Vector2.One;
        // Pivot and anchor name the same point, so at offset zero the banner lies against its edge
        // and inside the parent: for BOTTOM, its bottom middle (0.5, 0) sits on the parent's
        // bottom middle. A position outside the enum is placed like TOP.
        var (pivot, preset) = position switch
        {
            BannerPosition.BOTTOM => (new Vector2(0.5f, 0), AnchorPresets.BottomCenter),
            BannerPosition.CENTER => (new Vector2(0.5f, 0.5f), AnchorPresets.MiddleCenter),
            _ => (new Vector2(0.5f, 1), AnchorPresets.TopCenter),
        };
        banner.Pivot = pivot;
        banner.SetAnchor(preset);
        banner.LocalScale = new(scale.X, scale.Y);
        var widget = banner.Owner.Add(new SdkSelfAds());
        widget._BannerSize = bannerSize;
        return widget;
    }

    static Widget? Make(string template, SceneObject? parent)
    {
        if (Resources.Load<Template>(template) is not { } made)
        {
            Log.Error("SelfAds: No " + template);
            return null;
        }
        return made.Create(parent).Get<Widget>();
    }

    public void Show(FullSelfAdsPanel.ActionAdState? actionAdState, Action<SelfAd?>? btnClickAction, float refreshTime, GetSelfAd? refreshGetSelfAd)
    {
        (m_ActionAdState, this.btnClickAction, m_RefreshTime, m_refreshGetSelfAd) = (actionAdState, btnClickAction, refreshTime, refreshGetSelfAd);
        if (Owner.Get<Button>() is { } button)
        {
            // A repeated Show takes its earlier handler off first; otherwise one tap would report
            // several clicks.
            if (tapped is not null)
                button.Clicked -= tapped;
            tapped = Tapped;
            button.Clicked += tapped;
        }
        Log.Info("SelfAds: RefreshTime: " + refreshTime);
        // The impression is reported before a game is drawn, as drawing is left to OnFrame. A
        // repeated Show leaves preTime alone: after a draw at 100 s, a Show at 104 s with 5 s
        // draws just after 105 s.
        m_ActionAdState?.Invoke(AdState.OnAdDidRecordImpression);
    }

    void Tapped()
    {
        m_ActionAdState?.Invoke(AdState.OnAdClick);
        // The game is null until a draw has succeeded, so the action has to accept null.
        btnClickAction?.Invoke(m_SelfAd);
    }

    protected override void OnFrame()
    {
        if (!(m_RefreshTime < Clock.RealTime - preTime))
            return;
        // Stamped before the draw, so that a draw without a game waits a full period instead of
        // trying again every frame.
        preTime = Clock.RealTime;
        if (m_refreshGetSelfAd is null)
        {
            m_SelfAd = null;
            return;
        }
        // The previous game stays on view and in m_SelfAd, so a tap still opens the one shown.
        if (m_refreshGetSelfAd() is not { } game)
            return;
        m_SelfAd = game;
        if (Owner.Find("ImgIcon")?.Get<Picture>() is { } picture)
        {
            picture.Sprite = null;
            picture.Texture = _BannerSize == BannerSize.MediumRectangle ? game.GetSpriteImage(SelfAd.DefaultImage1) : game.GetSpriteIcon();
        }
        if (Owner.Find("TxtName")?.Get<Label>() is { } name)
            name.Text = game.Name ?? "";
    }
}
