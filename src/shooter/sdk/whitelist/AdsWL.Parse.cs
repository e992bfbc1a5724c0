using System.Globalization;
using System.Xml;

namespace ColdBore.Shooter;

public sealed partial class AdsWL
{
    /// <summary>
    /// Merges a list into <see cref="gameWLManager"/>. Each value is read on its own and a bad one is skipped, except
    /// the version: one that is not a number ends the parse, keeping what came before it. Document types are refused.
    /// </summary>
    /// <exception cref="XmlException">The text is not a list.</exception>
    /// <exception cref="FormatException">The version is not a number.</exception>
    public void ParseWeaponsXml(string xml)
    {
        var document = new XmlDocument { XmlResolver = null };
        using (var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null }))
            document.Load(reader);
        if (document.DocumentElement is not { Name: "game" } game)
            return;
        var list = gameWLManager;
        foreach (XmlNode node in game.ChildNodes)
        {
            switch (node.Name)
            {
                case "id": list.id = int.Parse(node.InnerText.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture); break;
                case "MenuShowPos": list.menuShowPos = Anchor(node.InnerText, list.menuShowPos); break;
                case "StoreShowPos": list.storeShowPos = Anchor(node.InnerText, list.storeShowPos); break;
                case "PlayShowPos": list.playShowPos = Anchor(node.InnerText, list.playShowPos); break;
                case "ExitShowPos": list.exitShowPos = Anchor(node.InnerText, list.exitShowPos); break;
                case "ads": ReadAds(node, list); break;
                case "AdmobAppId" or "AdmobBannerId" or "AdmobInterstitialId" or "ChartboostAppId" or "UnityAdsId":
                    LogsZq.Log(node.Name + ": " + node.InnerText);
                    break;
            }
        }
    }

    /// <summary>"x,y" with blanks about each; x is kept when only y is bad, and parts after the second are ignored.</summary>
    static Vector2 Anchor(string text, Vector2 anchor)
    {
        var parts = text.Split(',');
        if (Number(parts[0]) is not { } x)
            return anchor;
        anchor.X = x;
        if (parts.Length > 1 && Number(parts[1]) is { } y)
            anchor.Y = y;
        return anchor;
    }

    static void ReadAds(XmlNode ads, GameWLManager list)
    {
        foreach (XmlNode ad in ads.ChildNodes)
        {
            if (ad.Name != "ad")
                continue;
            var promo = new GameWL();
            foreach (XmlNode field in ad.ChildNodes)
                Read(promo, field.Name, field.InnerText);
            list.addGameWL(promo);
        }
    }

    static void Read(GameWL promo, string name, string text)
    {
        switch (name)
        {
            case "adtype": promo.adtype = Number(text) ?? promo.adtype; break;
            case "showinterval": promo.showinterval = Number(text) ?? promo.showinterval; break;
            case "showcount": promo.showcount = Number(text) ?? promo.showcount; break;
            case "name": promo.name = text; break;
            case "package": promo.package = text.Trim(); break;
            case "img": promo.img = text.Trim(); break;
            case "filename": promo.filename = text; break;
            case "MenuShow": promo.bMenuShow = Flag(text) ?? promo.bMenuShow; break;
            case "StoreShow": promo.bStoreShow = Flag(text) ?? promo.bStoreShow; break;
            case "PlayShow": promo.bPlayShow = Flag(text) ?? promo.bPlayShow; break;
            case "ExitShow": promo.bExitShow = Flag(text) ?? promo.bExitShow; break;
        }
    }

    static int? Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    static bool? Flag(string text) => bool.TryParse(text.Trim(), out var value) ? value : null;
}
