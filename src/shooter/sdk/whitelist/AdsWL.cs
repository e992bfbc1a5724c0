using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ColdBore.Shooter;

/// <summary>
/// Asks the white-list server for this app's promotions and keeps the answer: the list merged into
/// <see cref="gameWLManager"/>, its text in the cache file, and the pictures downloaded anew.
/// </summary>
public sealed partial class AdsWL
{
    /// <summary>The endpoint's path on the server.</summary>
    public const string ServerPath = "/iVemra3d/iVemra3dWL";

    /// <summary>The last list received, in the download cache.</summary>
    public const string CacheFile = "WL.wat";

    /// <summary>Bytes: a list is a few kilobytes of text, and a promotion picture far smaller than this.</summary>
    public const long MostReplyBytes = 256 * 1024, MostPictureBytes = 2 * 1024 * 1024;

    /// <summary>
    /// The white-list server, as "http://host[:port]"; empty as shipped, so that the game asks nothing of the network
    /// and only the cached list is shown.
    /// </summary>
    public static string Server = "";

    public static bool bTest;
    public static string? session;
    public static int ret = -1;
    public static RMD? rmd;
    public static GameWLManager gameWLManager;

    /// <summary>Raised when a picture file has been written, so that the next GUI pass reloads the pictures.</summary>
    public static bool bUpdateImageToBtn;

    static AdsWL() => gameWLManager = new GameWLManager();

    /// <summary>Where the request goes, or none while no server is set.</summary>
    public static string? Endpoint => string.IsNullOrWhiteSpace(Server) ? null : Server.TrimEnd('/') + ServerPath;

    public static void Reset2() => ret = -1;

    /// <summary>One request, no retry; an error is logged and the cached list stays.</summary>
    public IEnumerable<Wait> getAds()
    {
        Reset2();
        var body = Encoding.UTF8.GetBytes(Request());
        var post = Endpoint is { } endpoint
            ? WLPost.PostAsync(endpoint, body, Web.DefaultTimeOutSeconds, MostReplyBytes)
            : Task.FromResult<(string?, string?)>((null, "no white-list server is set"));
        yield return Wait.Until(() => post.IsCompleted);
        var (text, error) = post.Result;
        if (text is null)
        {
            LogsZq.Log(error ?? "");
            yield break;
        }
        getAdsRet(text);
    }

    /// <summary>The request's body: every value a string but the language, which is a number.</summary>
    public static string Request() => new JsonObject
    {
        ["ServerVersion"] = "1",
        ["AppVersion"] = "1",
        ["ApiLevel"] = "16",
        ["PackageName"] = GameZq.packageName,
        ["Language"] = DeviceLanguage.Number(CultureInfo.CurrentUICulture),
        ["Platform"] = "Android",
        ["AdsWLVersion"] = gameWLManager.id.ToString(CultureInfo.InvariantCulture),
        ["Test"] = bTest ? "True" : "False",
        ["orientation"] = Screen.Height < Screen.Width ? "landscape" : "portrait",
    }.ToJsonString();

    /// <summary>An accepted list replaces the cache file and brings every picture again; anything wrong ends it quietly.</summary>
    public void getAdsRet(string postRet)
    {
        try
        {
            var reply = getRMD(postRet);
            LogsZq.Log($"rc:{reply.rc} msg:{reply.msg} data:{reply.data}");
            ret = reply.rc;
            if (reply.rc != 0 || reply.data is not { ValueKind: JsonValueKind.String } data)
                return;
            var xml = data.GetString()!;
            ParseWeaponsXml(xml);
            var files = new FileManager();
            files.SaveNativeFile(Encoding.UTF8.GetBytes(xml), files.PathForFile(CacheFile));
            ZqAds.zqAds.OrNull()?.DownloadImg();
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or System.Xml.XmlException or
            InvalidOperationException or IOException or UnauthorizedAccessException or JsonException)
        {
        }
    }

    /// <summary>A parse error leaves what was read before it: <see cref="RMD.rc"/> stays -1 for text that is not JSON.</summary>
    public RMD getRMD(string postRet)
    {
        var reply = rmd = new RMD();
        LogsZq.Log(postRet);
        try
        {
            using var document = JsonDocument.Parse(postRet);
            var root = document.RootElement;
            reply.rc = root.GetProperty("rc") is { ValueKind: JsonValueKind.Number } rc
                ? rc.GetInt32()
                : int.Parse(root.GetProperty("rc").GetString()!, NumberStyles.Integer, CultureInfo.InvariantCulture);
            reply.msg = root.GetProperty("msg").ToString();
            reply.data = root.GetProperty("data").Clone();
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException or ArgumentNullException)
        {
        }
        return reply;
    }
}
