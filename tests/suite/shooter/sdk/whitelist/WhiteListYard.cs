namespace ColdBore.Tests;

/// <summary>A scene with the older promotion list on it, and lists to hand it.</summary>
static class WhiteListYard
{
    /// <summary>One promotion of a list; the flags are left out where the element's default is wanted.</summary>
    public static string Ad(int adtype, string package, string filename, string img = "", string extra = "") =>
        $"<ad><adtype>{adtype}</adtype><name>{package}</name><package>{package}</package><img>{img}</img><filename>{filename}</filename>{extra}</ad>";

    public static string List(int id, params string[] ads) => $"<game><id>{id}</id><ads>{string.Join("", ads)}</ads></game>";

    /// <summary>Opens a scene with the list's component, after <paramref name="before"/> has set up files or settings.</summary>
    public static ZqAds Open(Pilot pilot, Action? before = null)
    {
        pilot.Show(() =>
        {
            Services.Bridge = new LocalBridge { OpenInBrowser = _ => { } };
            before?.Invoke();
            new SceneObject("ZqAds").Add(new ZqAds { gameImg = DevPictures.Placeholder, gameClose = DevPictures.Close });
        });
        return ZqAds.zqAds!;
    }

    /// <summary>Writes a list into the cache as an earlier run would have left it.</summary>
    public static void Cache(string xml, params (string Name, byte[] Bytes)[] pictures)
    {
        Directory.CreateDirectory(DataFolder.Cache);
        File.WriteAllText(Path.Combine(DataFolder.Cache, AdsWL.CacheFile), xml);
        foreach (var (name, bytes) in pictures)
            File.WriteAllBytes(Path.Combine(DataFolder.Cache, name), bytes);
    }

    /// <summary>What the desktop bridge was asked to open, newest last.</summary>
    public static string Opened => string.Join(" | ", ((LocalBridge)Services.Bridge).Opened);
}
