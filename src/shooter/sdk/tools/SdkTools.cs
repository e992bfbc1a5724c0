namespace ColdBore.Shooter;

/// <summary>Paths of the service layer's files, and the actions that send the player to the store or a share sheet.</summary>
public static class SdkTools
{
    const string StorePage = "market://details?id=", StoreSearch = "market://search?q=pub:";

    // The store's public web page of an app, for the share text; the id follows.
    const string StoreWebPage = "https://store.example.com/apps/details?id=";

    const string ProductName = "Cold Bore";

    /// <summary>The address of a file that the build carries among its read-only data: here, its resource name.</summary>
    public static string GetDataFilePath(string fileName) => fileName;

    /// <summary>
    /// A file of the download cache. A name from a server is only ever a name there: separators, "..", and anything the
    /// system would not take in a file name are replaced, so it can neither climb out of the cache nor reach a save.
    /// </summary>
    public static string PathForFile(string filename)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var safe = new char[filename.Length];
        for (var i = 0; i < filename.Length; i++)
            safe[i] = filename[i] is '/' or '\\' or ':' || Array.IndexOf(invalid, filename[i]) >= 0 ? '_' : filename[i];
        var name = new string(safe).Trim();
        if (name.Length == 0 || name.Trim('.').Length == 0)
            name = "_" + name;
        return Path.Join(DataFolder.Cache, name);
    }

    public static void Rate(string package)
    {
        Log.Info("Rate: " + package);
        Analytics.Event([nameof(EventType.Other), nameof(OtherEnum.Rate), package]);
        GameEvent2.ClickRate();
        AppOpenManager.DelayEnableShow();
        Review.ShowReview();
    }

    public static void Download(string package)
    {
        Log.Info("Download: " + package);
        Analytics.Event([nameof(EventType.Other), nameof(OtherEnum.Download), package]);
        GameEvent2.ClickDownload();
        OpenGooglePlay(package);
    }

    public static void ShareOther(string package)
    {
        Log.Info("ShareOther:" + package);
        Analytics.Event([nameof(EventType.Other), nameof(OtherEnum.ShareOther), package]);
        GameEvent2.ClickShare();
        AppOpenManager.DelayEnableShow();
        try
        {
            Services.Bridge.Share("Share Games", ProductName, ProductName + " Great Game. Download Url " + StoreWebPage + package);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
    }

    public static void MoreGame() => OpenURL(StoreSearch + Uri.EscapeDataString(SDKConfig.Instance.PublishName ?? ""));

    public static void OpenGooglePlay(string package)
    {
        try
        {
            OpenMarket1(package);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
            OpenMarket2(package);
        }
    }

    /// <summary>The store page, in the store app only.</summary>
    public static void OpenMarket1(string package) => Services.Bridge.View(StorePage + package, LocalBridge.StoreApp);

    /// <summary>The store page, in whatever takes the address.</summary>
    public static void OpenMarket2(string package) => OpenURL(StorePage + package);

    /// <summary>Hands an address to the system; only http and https reach the browser.</summary>
    public static void OpenURL(string address)
    {
        try
        {
            Services.Bridge.View(address);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
