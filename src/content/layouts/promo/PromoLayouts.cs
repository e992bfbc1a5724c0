namespace ColdBore.Content;

/// <summary>Registers the cross-promotion's canvases, widgets and pictures under the names that the manager loads.</summary>
public static class PromoLayouts
{
    public static void Register()
    {
        PromoGames.Register();
        Template(SelfAdsMgr.FullAdsCanvasH, root => FullAdsCanvas.Build(root, portrait: false));
        Template(SelfAdsMgr.FullAdsCanvasV, root => FullAdsCanvas.Build(root, portrait: true));
        Template(SelfAdsMgr.MoreAdsCanvasH, root => MoreAdsCanvas.Build(root, portrait: false));
        Template(SelfAdsMgr.MoreAdsCanvasV, root => MoreAdsCanvas.Build(root, portrait: true));
        Template(SelfAdsMgr.BannerSelfAdsCanvasH, PromoWidgets.BannerCanvas);
        Template(SelfAdsMgr.BannerSelfAdsCanvasV, PromoWidgets.BannerCanvas);
        Template(SdkSelfAds.IconTemplate, PromoWidgets.Icon);
        Template(SdkSelfAds.BannerTemplate, PromoWidgets.Strip);
        Template(SdkSelfAds.RectangleTemplate, PromoWidgets.Rectangle);
    }

    // The object takes the last part of the resource name, so that paths below it stay plain.
    static void Template(string name, Action<SceneObject> build) => Resources.Register(name, () => new Template(name[(name.LastIndexOf('/') + 1)..], build));
}
