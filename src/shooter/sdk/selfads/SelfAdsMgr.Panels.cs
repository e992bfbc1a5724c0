/*
 * Opens each kind of cross-promotion, from full-screen panels to small icons and banners, and
 * counts shows and clicks as analytics events. A panel show picks the slot for the current
 * orientation, fills it through GetCanvas and GetPanel if it is empty, and hands the panel a
 * callback and a function that draws the next game. Icons and banners are made anew on each call
 * and returned to the caller. Only these two check the remove-ads choice. The centred card also
 * hides the network banners and shows them again when it reports that it closed.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The manager's show operations: each presentation is made from its canvas template on first use, one per screen
/// orientation, kept across scene loads and reused for every later show.
/// </summary>
public sealed partial class SelfAdsMgr
{
    public const string FullAdsCanvasV = "SelfAds/FullAdsCanvasV", FullAdsCanvasH = "SelfAds/FullAdsCanvasH";
    public const string MoreAdsCanvasV = "SelfAds/MoreAdsCanvasV", MoreAdsCanvasH = "SelfAds/MoreAdsCanvasH";
    public const string BannerSelfAdsCanvasV = "SelfAds/BannerSelfAdsCanvasV", BannerSelfAdsCanvasH = "SelfAds/BannerSelfAdsCanvasH";
    public const string FullSelfAdsPanelVertical = "FullSelfAdsPanelVertical", FullSelfAdsPanelHorizontal = "FullSelfAdsPanelHorizontal";
    public const string FullCenterSelfAdsPanelVertical = "FullCenterSelfAdsPanelVertical", FullCenterSelfAdsPanelHorizontal = "FullCenterSelfAdsPanelHorizontal";
    public const string MoreSelfAdsPanelVertical = "MoreSelfAdsPanelVertical", MoreSelfAdsPanelHorizontal = "MoreSelfAdsPanelHorizontal";
    public const string BannerPanel = "Panel";

    /// <summary>Seconds between the centred card's games when a game of another panel was tapped.</summary>
    const float TappedCardRefresh = 60;

    /// <summary>The saved remove-ads choice of the advert layer.</summary>
    const string RemoveAdsKey = "RemoveAds";

    /// <summary>
    /// One slot for each orientation, H for landscape and V for portrait, null until a show fills
    /// it. A failed build leaves the slot null, so the next show tries again.
    /// </summary>
    public MoreSelfAdsPanel? moreSelfAdsPanelH, moreSelfAdsPanelV;
    public FullSelfAdsPanel? fullSelfAdsPanelH, fullSelfAdsPanelV;
    public FullCenterSelfAdsPanel? fullCenterSelfAdsPanelH, fullCenterSelfAdsPanelV;
    public SceneObject? bannerSelfAdsPanelH, bannerSelfAdsPanelV;

    /// <summary>
    /// Read on every show, so a turned screen uses the other slot. A square screen, such as 1000 by
    /// 1000, counts as landscape.
    /// </summary>
    static bool IsPortrait => Screen.Width < Screen.Height;

    static bool IsRemoveAds => Stores.Preferences.GetInt(RemoveAdsKey) == 1;

    public void ShowFullSelfAds(FullSelfAdsPanel.ActionAdState? actionAdState, IReadOnlyList<string>? configAds, float refreshTime)
    {
        // Counted before the panel is looked up, so the event tells of a request to show and not
        // of a panel that opened.
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfFullAd)]);
        if (FullPanel() is not { } panel)
            return;
        panel.ShowFullSelfAd(Wrap(actionAdState, SelfAdsEnum.ShowSelfFullAd), () => GetSelfAd(configAds), refreshTime);
    }

    /// <summary>
    /// Shares its panel with ShowFullSelfAds. While that panel is active this call leaves it as it
    /// is, though the event is still counted; an interstitial opened over the rewarded form drops
    /// the reward.
    /// </summary>
    public void ShowRewardSelfAds(FullSelfAdsPanel.ActionAdState? actionAdState, Action reward, IReadOnlyList<string>? configAds, float refreshTime)
    {
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfAdReward)]);
        if (FullPanel() is not { } panel)
            return;
        panel.ShowRewardSelfAd(Wrap(actionAdState, SelfAdsEnum.ShowSelfAdReward), reward, () => GetSelfAd(configAds), refreshTime);
    }

    /// <summary>The centred card, with the network banners out of its way until it closes.</summary>
    public void ShowFullCenterSelfAds(FullSelfAdsPanel.ActionAdState? actionAdState, IReadOnlyList<string>? configAds, float refreshTime)
    {
        // The list belongs to this call and is captured by the callback below, which needs it to
        // bring back exactly these banners.
        var hidden = HideShownBanners();
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfFullCenterAd)]);
        if (CenterPanel() is not { } panel)
            return;
        // Wrap cannot be used here: it returns FullSelfAdsPanel's delegate type, and C# does not
        // convert it to the card's own type of the same shape. The lambda also has to handle the
        // closing.
        panel.ShowFullSelfAd(adState =>
        {
            if (adState == AdState.OnAdClick)
                Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfFullCenterAd), nameof(SelfAdsEnum.Click)]);
            actionAdState?.Invoke(adState);
            if (adState == AdState.OnAdClosed)
            {
                // The caller has already heard of the closing when the banners return, each at the
                // position it holds itself.
                foreach (var unit in hidden)
                    unit.Show(unit.AdPos);
            }
        }, () => GetSelfAd(configAds), refreshTime);
    }

    public void ShowMoreSelfAd(bool bShowExitBtn, IReadOnlyList<string>? configAds, float refreshTime)
    {
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowMoreSelfAd)]);
        Log.Info("Screen.width:" + Screen.Width);
        // The ref makes the assignment below write to the chosen field; a plain local would lose
        // the panel and build another on the next show.
        ref var slot = ref IsPortrait ? ref moreSelfAdsPanelV : ref moreSelfAdsPanelH;
        slot ??= MakePanel<MoreSelfAdsPanel>(IsPortrait ? MoreAdsCanvasV : MoreAdsCanvasH, IsPortrait ? MoreSelfAdsPanelVertical : MoreSelfAdsPanelHorizontal);
        slot?.ShowMoreSelfAd(adState =>
        {
            if (adState == AdState.OnAdClick)
                Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowMoreSelfAd), nameof(SelfAdsEnum.Click)]);
        }, () => GetSelfAd(configAds), refreshTime, bShowExitBtn);
    }

    /// <summary>A pulsing icon under the parent, whose tap opens the centred card of its game; none once adverts are removed.</summary>
    public SdkSelfAds? ShowSelfAdIcon(AnchorPresets anchorPresets, Vector2 position, SceneObject? parent, Vector3 scale, IReadOnlyList<string>? configAds, float refreshTime)
    {
        if (IsRemoveAds)
            return null;
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfAdIcon)]);
        var icon = SdkSelfAds.CreateSelfAdIcon(anchorPresets, position, parent, scale);
        // A tap first counts the click, then opens the centred card with the tapped game's package
        // as its only configured one.
        icon?.Show(adState =>
        {
            if (adState == AdState.OnAdClick)
                Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfAdIcon), nameof(SelfAdsEnum.Click)]);
        }, game => ShowFullCenterSelfAds(null, [game?.Pacakge ?? ""], TappedCardRefresh), refreshTime, () => GetSelfAd(configAds));
        return icon;
    }

    /// <summary>
    /// The icon at an offset from the corner of the parent that the offset's signs point away from: a negative x counts
    /// from the right, a negative y from the top, as each of the screens places its icon.
    /// </summary>
    public SceneObject? ShowSelfAdIcon(Vector2 position, SceneObject? parent, Vector3 scale, string? configAds, float refreshTime)
    {
        // Zero counts as positive, so it measures from the left or the bottom. An offset of (100,
        // -100) gives (false, true), the top left corner: 100 pixels in from the left and 100 down
        // from the top.
        var corner = (position.X < 0, position.Y < 0) switch
        {
            (false, false) => AnchorPresets.BottomLeft,
            (true, false) => AnchorPresets.BottomRight,
            (false, true) => AnchorPresets.TopLeft,
            (true, true) => AnchorPresets.TopRight,
        };
        // A null name stays a null list and does not become a list that holds null.
        return ShowSelfAdIcon(corner, position, parent, scale, configAds is null ? null : [configAds], refreshTime)?.Owner;
    }

    public SdkSelfAds? ShowSelfAdBanner(FullSelfAdsPanel.ActionAdState? actionAdState, SceneObject? parent, SdkSelfAds.BannerPosition position,
        SdkSelfAds.BannerSize size, Vector3 scale, IReadOnlyList<string>? configAds, float refreshTime)
    {
        if (IsRemoveAds)
            return null;
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowSelfAdBanner)]);
        var banner = SdkSelfAds.CreateSelfAdBanner(position, size, parent, scale);
        banner?.Show(Wrap(actionAdState, SelfAdsEnum.ShowSelfAdBanner), game =>
        {
            // A banner goes straight to the download, where an icon opens the centred card first.
            // Without a game or a package the tap is only counted.
            if (game?.Pacakge is { } package)
                SDKMgr.Download(package);
        }, refreshTime, () => GetSelfAd(configAds));
        return banner;
    }

    public SdkSelfAds? ShowBannerSelfAdCanvas(FullSelfAdsPanel.ActionAdState? actionAdState, SdkSelfAds.BannerPosition position, SdkSelfAds.BannerSize size,
        IReadOnlyList<string>? configAds, float refreshTime)
    {
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ShowBannerSelfAdCanvas)]);
        ref var slot = ref IsPortrait ? ref bannerSelfAdsPanelV : ref bannerSelfAdsPanelH;
        // Only the holder inside the canvas is kept, as the parent for banners. It is null when
        // the template or its "Panel" child is missing.
        slot ??= GetCanvas(IsPortrait ? BannerSelfAdsCanvasV : BannerSelfAdsCanvasH)?.Find(BannerPanel);
        if (slot is null)
            return null;
        // ShowSelfAdBanner wraps the callback once more, so one tap counts a click for
        // ShowSelfAdBanner, then one for ShowBannerSelfAdCanvas, and then reaches the caller once.
        // The remove-ads check is made there too, and gives null.
        return ShowSelfAdBanner(Wrap(actionAdState, SelfAdsEnum.ShowBannerSelfAdCanvas), slot, position, size, Vector3.One, configAds, refreshTime);
    }

    /// <summary>A copy of the canvas template, kept across scene loads; none when there is no such template.</summary>
    public SceneObject? GetCanvas(string canvas)
    {
        if (Resources.Load<Template>(canvas) is not { } template)
        {
            Log.Error("SelfAds: No " + canvas);
            return null;
        }
        var made = template.Create();
        // The manager's slots hold on to objects in this canvas for later shows, so it has to
        // outlive the scene it was made in.
        made.IsKept = true;
        return made;
    }

    /// <summary>
    /// Accepts a null canvas, so GetCanvas can feed it directly; a missing template then logs two
    /// errors, one for the canvas and one for the panel.
    /// </summary>
    public T? GetPanel<T>(SceneObject? canvas, string panelName) where T : SelfAdsPanel, new()
    {
        if (canvas?.Find(panelName) is not { } holder)
        {
            Log.Error("SelfAds: No " + panelName + " In SelfAdsCanvas");
            return null;
        }
        var panel = holder.Add(new T());
        // Wired after Add, when the panel already has its owner, and once only, as later shows
        // reuse the panel from its slot.
        panel.Wire();
        return panel;
    }

    FullSelfAdsPanel? FullPanel()
    {
        ref var slot = ref IsPortrait ? ref fullSelfAdsPanelV : ref fullSelfAdsPanelH;
        return slot ??= MakePanel<FullSelfAdsPanel>(IsPortrait ? FullAdsCanvasV : FullAdsCanvasH, IsPortrait ? FullSelfAdsPanelVertical : FullSelfAdsPanelHorizontal);
    }

    FullCenterSelfAdsPanel? CenterPanel()
    {
        ref var slot = ref IsPortrait ? ref fullCenterSelfAdsPanelV : ref fullCenterSelfAdsPanelH;
        if (slot is not null)
            return slot;
        // Uses the same template as FullPanel but makes a copy of its own, so the card and the
        // full-screen panel can be open together, as they sit on separate canvases.
        slot = MakePanel<FullCenterSelfAdsPanel>(IsPortrait ? FullAdsCanvasV : FullAdsCanvasH, IsPortrait ? FullCenterSelfAdsPanelVertical : FullCenterSelfAdsPanelHorizontal);
        if (slot is not null)
        {
            // The badges are set once, when the panel is made; later shows return above and leave
            // them alone.
            SetBadge(slot.Owner, "ImgGooglePlay", true);
            SetBadge(slot.Owner, "ImgAppStore", false);
        }
        return slot;
    }

    static void SetBadge(SceneObject panel, string name, bool active)
    {
        // Inactive parts are included because a badge that starts switched off could not be found
        // and switched on otherwise. Each part of that name is set, not just the first.
        foreach (var part in panel.Branch(inactiveToo: true))
        {
            if (part.Name == name)
                part.Active = active;
        }
    }

    T? MakePanel<T>(string canvas, string panelName) where T : SelfAdsPanel, new() => GetPanel<T>(GetCanvas(canvas), panelName);

    /// <summary>
    /// Adds the click count to a caller's callback and passes every state on, clicks included. The
    /// caller's callback may be null. The step's name is the same text that the show event uses, so
    /// shows and clicks can be matched.
    /// </summary>
    static FullSelfAdsPanel.ActionAdState Wrap(FullSelfAdsPanel.ActionAdState? actionAdState, SelfAdsEnum step) => adState =>
    {
        if (adState == AdState.OnAdClick)
            Analytics.Event([nameof(EventType.SelfAds), step.ToString(), nameof(SelfAdsEnum.Click)]);
        actionAdState?.Invoke(adState);
    };

    static List<IAd> HideShownBanners()
    {
        List<IAd> hidden = [];
        // The casts give null for a manager that does not implement IAdManager, and the loop skips
        // it, as it does one with no banner on show.
        var root = AdMgr.Instance;
        // Either banner manager counts only once it runs a waterfall of its own.
        foreach (var manager in (ReadOnlySpan<IAdManager?>)[root.BannerManager as object as IAdManager, root.BannerManager_2 as object as IAdManager])
        {
            if (manager?.CurShowedAd is { } shown)
            {
                hidden.Add(shown);
                shown.Hide();
            }
        }
        return hidden;
    }
}
