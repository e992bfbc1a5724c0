using System.Globalization;
using System.Xml;

namespace ColdBore.Shooter;

/// <summary>
/// The cross-promotion of our other games, found or made on first use and kept across scene loads. It reads the
/// catalogue's versions, shipped and stored, and takes a newer one from the remote settings. Until the panels exist
/// there is nothing to show, so the icon comes back as none and the more-games panel does not open.
/// </summary>
public sealed class SelfAdsMgr : Component
{
    public const string LocalCatalogue = "SelfAds/SelfAds_Android", RemoteXMLDataFile = "RemoteSelfAdsXMLData";

    static SelfAdsMgr? instance;

    public static SelfAdsMgr Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scene.Find<SelfAdsMgr>();
            if (instance is null)
            {
                var holder = new SceneObject(nameof(SelfAdsMgr)) { IsKept = true };
                instance = holder.Add(new SelfAdsMgr());
                instance.ReadCatalogues();
            }
            return instance;
        }
    }

    /// <summary>The stored remote catalogue's text, or none.</summary>
    public string? RemoteXMLData { get; private set; }

    public int LocalVersion { get; private set; } = -1;
    public int RemoteVersion { get; private set; } = -1;

    /// <summary>A promotion icon placed under <paramref name="parent"/>, or none.</summary>
    public SceneObject? ShowSelfAdIcon(Vector2 position, SceneObject? parent, Vector3 scale, string? configAds, float refreshTime) => null;

    public void ShowMoreSelfAd(bool bExit, string? configAds, float refreshTime) => Log.Info("SelfAds: nothing to show");

    /// <summary>Keeps a fetched catalogue when it is newer than the stored one.</summary>
    public void HandleRemoteSelfGamesConfig(string? xml)
    {
        if (GetSelfAdsXMLDataVersion(xml) is not { } version || version <= RemoteVersion)
            return;
        (RemoteXMLData, RemoteVersion) = (xml, version);
        new FileMgr().SaveFile(System.Text.Encoding.UTF8.GetBytes(xml!), SdkTools.PathForFile(RemoteXMLDataFile));
    }

    /// <summary>The catalogue's <c>GamesConfig/Version</c>, or none for text that is not such a catalogue.</summary>
    public static int? GetSelfAdsXMLDataVersion(string? xml)
    {
        if (string.IsNullOrWhiteSpace(xml))
            return null;
        try
        {
            var document = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document.Load(reader);
            var text = document.SelectSingleNode("/GamesConfig/Version")?.InnerText.Trim();
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var version) ? version : null;
        }
        catch (XmlException failure)
        {
            Log.Warning("SelfAds: the catalogue cannot be read: " + failure.Message);
            return null;
        }
    }

    void ReadCatalogues()
    {
        LocalVersion = GetSelfAdsXMLDataVersion(Resources.Load<string>(LocalCatalogue)) ?? -1;
        var files = new FileMgr();
        var stored = SdkTools.PathForFile(RemoteXMLDataFile);
        if (files.Exists(stored) && files.ReadFile(stored) is { } bytes)
        {
            var xml = System.Text.Encoding.UTF8.GetString(bytes);
            if (GetSelfAdsXMLDataVersion(xml) is { } version)
                (RemoteXMLData, RemoteVersion) = (xml, version);
        }
    }
}
