using System.Text;
using System.Text.RegularExpressions;

namespace ColdBore.Shooter;

/// <summary>
/// Draws the older promotion list in the immediate pass: picture buttons whose place and presence go by the game's
/// coarse state, and full-screen pictures with a close button, a set number of times a run and a set time apart.
/// At start it reads the cached list and asks the server once for a newer one.
/// </summary>
public sealed partial class ZqAds : Component
{
    /// <summary>The list's positions are in units of a screen this many pixels wide.</summary>
    public const float DesignWidth = 800;

    // Game pixels on the design screen: the placeholder button and the close button.
    const float ButtonSide = 60, CloseWidth = 45, CloseHeight = 46, Spacing = 5;

    public static ZqAds? zqAds;
    public static AdsWL adsWL;
    public static float xScale = 1, yScale = 1;

    static ZqAds() => adsWL = new AdsWL();

    /// <summary>The placeholder picture and the close picture, set on the scene object.</summary>
    public Texture? gameImg, gameClose;

    public Texture? gameImgTmp, gameCloseTmp;
    public float startx = 20, starty = 10, space = 10;
    public bool bSwitchPage = true;
    public float preShowTime;
    public bool bShowFullAds;

    public void CheckZq()
    {
        if (GameZq.packageName == GameZq.UnsetPackage)
            Log.Error("Package Name Not Set");
        if (GameInterface.gameInterface is null)
            Log.Error("GameInterface Not Set");
    }

    /// <summary>Every promotion's picture again, whether it is stored or not.</summary>
    public void DownloadImg()
    {
        foreach (var gamewl in AdsWL.gameWLManager.gameWLS)
            DownloadImg(gamewl);
    }

    /// <summary>A promotion whose file name is not a plain one of its own gets no file, and shows the placeholder.</summary>
    public void DownloadImg(GameWL gamewl)
    {
        var files = new FileManager();
        if (FileManager.IsPlainName(gamewl.filename))
            StartSequence(files.DownloadFile(gamewl.img, files.PathForFile(gamewl.filename)));
        else
            LogsZq.Log("DownloadImg: no file may be called \"" + gamewl.filename + "\"");
    }

    protected override void OnStart()
    {
        CheckZq();
        xScale = Screen.Width / DesignWidth;
        yScale = xScale;
        zqAds = this;
        ReadCache();
        StartSequence(adsWL.getAds(), nameof(AdsWL.getAds));
        if (gameImg is not null)
            gameImgTmp = TextureResize.Resize(gameImg, (int)(ButtonSide * xScale), (int)(ButtonSide * yScale));
        if (gameClose is not null)
            gameCloseTmp = TextureResize.Resize(gameClose, (int)(CloseWidth * xScale), (int)(CloseHeight * yScale));
    }

    static void ReadCache()
    {
        var files = new FileManager();
        try
        {
            adsWL.ParseWeaponsXml(Encoding.UTF8.GetString(files.ReadFile(files.PathForFile(AdsWL.CacheFile))));
            AdsWL.gameWLManager.loadTextures();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Xml.XmlException or FormatException or OverflowException)
        {
            LogsZq.Log(failure.Message);
        }
    }

    /// <summary>
    /// A web page only for a real http or https address, and a store page only for a plain package id: a target
    /// from the server that is neither opens nothing.
    /// </summary>
    public static void Open(string package)
    {
        if (package.StartsWith("http", StringComparison.Ordinal))
        {
            if (Web.WebAddress(package) is not null)
                SdkTools.OpenURL(package);
            else
                LogsZq.Log("Not a web address: " + package);
        }
        else if (PackageId().IsMatch(package))
            SDKMgr.Download(package);
        else
            LogsZq.Log("Not a package id: " + package);
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
