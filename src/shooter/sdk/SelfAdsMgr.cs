using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace ColdBore.Shooter;

/// <summary>
/// The cross-promotion of our other games, found or made on first use and kept across scene loads. It holds two
/// lists: the games of the shipped catalogue and those of the stored remote one, which a newer catalogue from the
/// remote settings replaces. Their weights lie end to end on one line, on which a draw picks the game to show.
/// </summary>
public sealed partial class SelfAdsMgr : Component
{
    public const string GameAdsXmlPathAndroid = "SelfAds/SelfAds_Android", RemoteSelfAdsXMLData = "RemoteSelfAdsXMLData";
    public const string RemoteXMLDataFile = RemoteSelfAdsXMLData;
    public const string GamesConfigVersionPath = "GamesConfig/Version", GamesConfigGamesPath = "GamesConfig/Games";

    /// <summary>Seconds between pictures that nothing reads.</summary>
    const float DefaultRefreshInterval = 10;

    static SelfAdsMgr? m_Instance;

    public static SelfAdsMgr Instance
    {
        get
        {
            m_Instance = m_Instance.OrNull() ?? Scene.Find<SelfAdsMgr>();
            if (m_Instance is null)
            {
                var holder = new SceneObject(nameof(SelfAdsMgr)) { IsKept = true };
                m_Instance = holder.Add(new SelfAdsMgr());
            }
            return m_Instance;
        }
    }

    public List<SelfAd> SelfAdsList { get; } = [];
    public List<SelfAd> RemoteSelfAdsList { get; } = [];
    public float RefreshAdIntervalTime { get; set; } = DefaultRefreshInterval;

    /// <summary>The seed of each weighted draw; the secure source unless a test sets its own dice.</summary>
    public Func<int> RandomSeed { get; set; } = GetRandomSeed;

    /// <summary>The version of the remote catalogue in use, −1 while there is none.</summary>
    public int RemoteVersion { get; private set; } = -1;

    public float TotalWeight => RemoteSelfAdsList.Count > 0 ? RemoteSelfAdsList[^1].WeightEnd
        : SelfAdsList.Count > 0 ? SelfAdsList[^1].WeightEnd : 0;

    static string StoredPath => SdkTools.PathForFile(RemoteSelfAdsXMLData);

    protected override void OnCreated() => Init();

    public void Init()
    {
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitSelfAds)]);
        try
        {
            var local = Resources.Load<string>(GameAdsXmlPathAndroid) ?? throw new InvalidOperationException("no resource " + GameAdsXmlPathAndroid);
            ParsingLocalXMLData(local);
            var stored = GetLocalRemoteXmlData();
            RemoteVersion = stored is null ? -1 : GetSelfAdsXMLDataVersion(stored);
            ParsingRemoteXMLData(stored);
            Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitSelfAds), nameof(Result.Success)]);
        }
        catch (Exception failure) when (failure is InvalidOperationException or IOException)
        {
            Log.Error("SelfAds: Init Error: " + failure.Message);
            Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitSelfAds), nameof(Result.Failed), failure.GetType().FullName!], [2]);
        }
    }

    /// <summary>Takes the remote settings' catalogue when its version is newer than the stored one's.</summary>
    public void HandleRemoteSelfGamesConfig(string? remoteSelfGamesConfig)
    {
        if (remoteSelfGamesConfig is null)
            return;
        var stored = CurRemoteSelfAdsXMLDataVersion;
        Log.Info("SelfAds: curRemoteSelfAdsXMLDataVersion: " + stored);
        var delivered = GetSelfAdsXMLDataVersion(remoteSelfGamesConfig);
        Log.Info("SelfAds: remoteSelfAdsXMLDataVersion: " + delivered);
        if (delivered <= stored)
            return;

        // A fault in a delivered catalogue must not cost the games that were read whole before; with none of those, its
        // games before the fault are shown until the next start, but it is not stored.
        if (ReadGames(remoteSelfGamesConfig).Fault is { } fault)
        {
            Log.Error("SelfAds: the delivered catalogue " + delivered.ToString(CultureInfo.InvariantCulture) + " is not stored: " + fault.Message);
            if (RemoteSelfAdsList.Count == 0)
                ParsingRemoteXMLData(remoteSelfGamesConfig);
            return;
        }
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.UpdateRemoteSelfAdsXMLData), delivered.ToString(CultureInfo.InvariantCulture)]);
        SaveRemoteSelfAdsXMLData(remoteSelfGamesConfig);
        RemoteVersion = delivered;
        ParsingRemoteXMLData(remoteSelfGamesConfig);
    }

    /// <summary>A game of the list, when one is given and known; else one drawn by weight; none from an empty catalogue.</summary>
    public SelfAd? GetSelfAd(IReadOnlyList<string>? configAds)
    {
        if (configAds is { Count: > 0 } && GetSelfAd(configAds[Dice.Rules.Range(0, configAds.Count)]) is { } listed)
            return listed;
        Log.Info("SelfAds: TotalWeight:" + TotalWeight);
        var max = (int)TotalWeight;
        var n = max > 0 ? new Dice(RandomSeed()).Range(0, max) : 0;
        Log.Info("SelfAds: Random Weight Value:" + n);
        if ((Within(SelfAdsList, n) ?? Within(RemoteSelfAdsList, n)) is { } drawn)
        {
            Log.Info("SelfAds: Get Self Ad:" + drawn.Name + (drawn.IsRemote ? " at Remote Config" : " at Local Config"));
            return drawn;
        }
        return SelfAdsList.Count > 0 ? SelfAdsList[0] : RemoteSelfAdsList.Count > 0 ? RemoteSelfAdsList[0] : null;
    }

    public SelfAd? GetSelfAd(string? package)
    {
        foreach (var list in (ReadOnlySpan<List<SelfAd>>)[SelfAdsList, RemoteSelfAdsList])
        {
            foreach (var game in list)
            {
                if (game.Pacakge == package)
                {
                    Log.Info("SelfAds: Get Self Ad:" + game.Name + (game.IsRemote ? " at Remote Config" : " at Local Config"));
                    return game;
                }
            }
        }
        return null;
    }

    /// <summary>Four bytes of the secure random source, little-endian.</summary>
    public static int GetRandomSeed()
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomNumberGenerator.Fill(bytes);
        return BitConverter.ToInt32(bytes);
    }

    public void OpenSelfAdMarket()
    {
        if (GetSelfAd((IReadOnlyList<string>?)null)?.Pacakge is { } package)
            SdkTools.Download(package);
    }

    static SelfAd? Within(List<SelfAd> games, int n)
    {
        foreach (var game in games)
        {
            if (game.WeightStart <= n && n < game.WeightEnd)
                return game;
        }
        return null;
    }

    void ParsingLocalXMLData(string? xml) => ParsingXMLData(xml, game =>
    {
        if (IsOwnPackage(game))
            return;
        Place(game, SelfAdsList.Count > 0 ? SelfAdsList[^1].WeightEnd : 0);
        SelfAdsList.Add(game);
        Log.Info("SelfAds: Local Game:  ,SelfAds: Name: " + Describe(game));
    }, null);

    void ParsingRemoteXMLData(string? xml)
    {
        RemoteSelfAdsList.Clear();
        ParsingXMLData(xml, game =>
        {
            if (IsOwnPackage(game))
                return;
            Place(game, RemoteSelfAdsList.Count > 0 ? RemoteSelfAdsList[^1].WeightEnd : SelfAdsList.Count > 0 ? SelfAdsList[^1].WeightEnd : 0);
            game.IsRemote = true;
            RemoteSelfAdsList.Add(game);
            Log.Info("SelfAds: Remote Game: ,SelfAds: Name: " + Describe(game));
        }, DownloadRemoteData);
    }

    static void Place(SelfAd game, float start) => (game.WeightStart, game.WeightEnd) = (start, start + game.Weight);

    static bool IsOwnPackage(SelfAd game)
    {
        if (game.Pacakge != GameR.packageName)
            return false;
        Log.Info("SelfAds: SelfAd Pacakge Equals SDKConfig Package, package: " + game.Pacakge);
        return true;
    }

    static string Describe(SelfAd game) => game.Name + " ,SelfAds: Pacakge: " + game.Pacakge + " ,SelfAds: Icon: " + game.Icon +
        " ,SelfAds: Image: " + game.Image + " ,SelfAds: Weight: " + game.Weight.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the games in order; a fault stops the reading, and the games before it stay.</summary>
    static void ParsingXMLData(string? xml, Action<SelfAd> addSelfAdToList, Action? parseComplete)
    {
        if (xml is null)
            return;
        var (games, fault) = ReadGames(xml);
        foreach (var game in games)
            addSelfAdToList(game);
        if (fault is null)
        {
            parseComplete?.Invoke();
            return;
        }
        Log.Error("SelfAds: " + fault.Message);
        Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.ParsingXMLData), nameof(Result.Failed), fault.GetType().FullName!], [2]);
    }

    /// <summary>
    /// The games in order up to the first fault, and that fault, or null when the whole catalogue reads. A catalogue
    /// without its list of games has none to show.
    /// </summary>
    static (List<SelfAd> Games, Exception? Fault) ReadGames(string xml)
    {
        var games = new List<SelfAd>();
        try
        {
            foreach (XmlNode entry in Load(xml).SelectSingleNode(GamesConfigGamesPath)?.ChildNodes ?? (IEnumerable)Array.Empty<XmlNode>())
                games.Add(Read(entry));
            return (games, null);
        }
        catch (Exception failure) when (failure is XmlException or FormatException or InvalidOperationException)
        {
            return (games, failure);
        }
    }

    static SelfAd Read(XmlNode entry)
    {
        if (entry is not XmlElement)
            throw new FormatException("the catalogue's games hold a " + entry.NodeType);
        var game = new SelfAd();
        foreach (XmlNode field in entry.ChildNodes)
        {
            if (field is not XmlElement)
                throw new FormatException("a game of the catalogue holds a " + field.NodeType);
            var text = field.InnerText;
            switch (field.Name)
            {
                case nameof(SelfAd.Name): game.Name = text; break;
                case nameof(SelfAd.Pacakge): game.Pacakge = text; break;
                case nameof(SelfAd.Icon): game.Icon = text; break;
                case nameof(SelfAd.IconURL): game.IconURL = text; break;
                case nameof(SelfAd.Image): game.Image = text; break;
                case nameof(SelfAd.ImageURL): game.ImageURL = text; break;
                case nameof(SelfAd.Weight): game.Weight = ParseWeight(text); break;
            }
        }
        return game.Pacakge is null ? throw new FormatException("a game of the catalogue has no " + nameof(SelfAd.Pacakge)) : game;
    }

    // The same text means the same weight on every machine, whatever its language.
    static float ParseWeight(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var weight) && float.IsFinite(weight) && weight >= 0
            ? weight
            : throw new FormatException("a weight of the catalogue is not a number of 0 or more: " + text);

    /// <summary>The catalogue as a document; a document type is refused, so nothing outside the text is ever read.</summary>
    static XmlDocument Load(string xml)
    {
        var document = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        document.Load(reader);
        return document;
    }

    /// <summary>The text's version, −1 for none or for text that is not a catalogue with a whole-number version.</summary>
    public static int GetSelfAdsXMLDataVersion(string? xml)
    {
        if (xml is null)
            return -1;
        try
        {
            var text = Load(xml).SelectSingleNode(GamesConfigVersionPath)?.InnerText ?? throw new FormatException("the catalogue has no " + GamesConfigVersionPath);
            return int.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException)
        {
            Log.Error("SelfAds: " + failure.Message);
            Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.GetSelfAdsXMLDataVersion), nameof(Result.Failed), failure.GetType().Name], [2]);
            return -1;
        }
    }

    int CurRemoteSelfAdsXMLDataVersion => GetLocalRemoteXmlData() is { } stored ? GetSelfAdsXMLDataVersion(stored) : -1;

    static string? GetLocalRemoteXmlData()
    {
        var path = StoredPath;
        if (!File.Exists(path))
        {
            Log.Warning("SelfAds: " + path + " File Not Exist");
            return null;
        }
        try
        {
            return Encoding.UTF8.GetString(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("SelfAds: " + failure.Message);
            return null;
        }
    }

    static void SaveRemoteSelfAdsXMLData(string xml) => new FileMgr().SaveFile(Encoding.UTF8.GetBytes(xml), StoredPath);

    /// <summary>Fetches each remote picture that is not stored yet; a stored one is never fetched again.</summary>
    void DownloadRemoteData()
    {
        try
        {
            foreach (var game in RemoteSelfAdsList)
            {
                Fetch(game.Icon, game.IconURL);
                Fetch(game.Image, game.ImageURL);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("SelfAds: " + failure.Message);
            Analytics.Event([nameof(EventType.SelfAds), nameof(SelfAdsEnum.DownloadRemoteData), nameof(Result.Failed), failure.GetType().Name], [2]);
        }
    }

    void Fetch(string? fileName, string? url)
    {
        if (url is null || SelfAd.PicturePath(fileName) is not { } path || File.Exists(path))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        StartSequence(new HttpDownload().GetData(url, bytes =>
        {
            // Kept only when it is a picture, so that a page of text in its place is asked for again at the next start.
            if (Pictures.IsPicture(bytes))
                new FileMgr().SaveFile(bytes!, path);
            else if (bytes is not null)
                Log.Error("SelfAds: what came from " + url + " is no picture and is not kept");
        }));
    }
}
