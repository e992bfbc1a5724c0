namespace ColdBore.Tests;

/// <summary>A bare screen with the cross-promotion manager, made over a shipped catalogue of the test's choosing.</summary>
static class PromoBench
{
    /// <summary>Starts the platform at that size; a given catalogue stands in for the shipped one.</summary>
    public static SelfAdsMgr Start(Pilot pilot, string? localCatalogue = null, int width = 1280, int height = 720)
    {
        pilot.Show(() =>
        {
            if (localCatalogue is not null)
                Resources.Register(SelfAdsMgr.GameAdsXmlPathAndroid, () => localCatalogue);
            new SceneObject("Camera").Add(new Camera());
            new SceneObject("Ear").Add(new Hearing());
        }, new LaunchOptions { ScreenWidth = width, ScreenHeight = height });
        return SelfAdsMgr.Instance;
    }

    /// <summary>A catalogue of games given as (name, package, weight) and optional pictures (icon, its address, image, its address).</summary>
    public static string Catalogue(int version, params (string Name, string Package, string Weight)[] games) =>
        Catalogue(version, [.. games.Select(game => Game(game.Name, game.Package, game.Weight))]);

    public static string Catalogue(int version, string[] games) =>
        $"<GamesConfig><Version>{version}</Version><Games>{string.Concat(games)}</Games></GamesConfig>";

    public static string Game(string name, string package, string weight, string? icon = null, string? iconUrl = null) =>
        $"<Game><Name>{name}</Name><Pacakge>{package}</Pacakge><Weight>{weight}</Weight>" +
        (icon is null ? "" : $"<Icon>{icon}</Icon>") + (iconUrl is null ? "" : $"<IconURL>{iconUrl}</IconURL>") + "</Game>";

    public static string Names(IEnumerable<SelfAd> games) => string.Join(",", games.Select(game => game.Name));

    public static string StoredPath => Path.Combine(DataFolder.Cache, SelfAdsMgr.RemoteSelfAdsXMLData);

    /// <summary>The full-screen panel of the screen's shape.</summary>
    public static FullSelfAdsPanel Full(SelfAdsMgr promotions) => (Screen.Width < Screen.Height ? promotions.fullSelfAdsPanelV : promotions.fullSelfAdsPanelH)!;
}
