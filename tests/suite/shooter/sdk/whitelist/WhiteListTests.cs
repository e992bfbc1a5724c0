/*
 * Tests a downloaded promotion list from reply to tap. A body runs inside Fresh.Get, sets up a
 * scene and returns plain values, and the assertions on them run outside. Two tests go through a
 * real WhiteListServer, which must be filled before the scene opens; the others write the cache by
 * hand or call the parser directly. Results are read from the static AdsWL.gameWLManager and
 * AdsWL.ret, so a value must be collected before the body ends.
 */
using System.Text.Json;
using SkiaSharp;

namespace ColdBore.Tests;

public class WhiteListTests
{
    /// <summary>
    /// Shared by the tests and only read. At the test screen's size the icon is expected to come
    /// out as 96x96 and the poster as 576x352.
    /// </summary>
    static readonly byte[] icon = DevPictures.Icon(200), poster = DevPictures.Poster(24);

    [Fact]
    public void AnAcceptedListIsCachedWithItsPicturesAndTheNextStartShowsItAndSendsItsVersion()
    {
        // The server comes before the list, because the picture addresses written into the list
        // carry the port it was given.
        using var server = new WhiteListServer();
        server.Pictures["icon"] = icon;
        server.Pictures["poster"] = poster;
        // The id 7 matters later: it is the version the second start must send back.
        server.Reply = WhiteListServer.Accepting(WhiteListYard.List(7,
            WhiteListYard.Ad(0, "com.studio.arctic", "arctic.png", server.Picture("icon")),
            WhiteListYard.Ad(1, "com.studio.canyon", "canyon.png", server.Picture("poster"))));
        var address = server.Address;
        using var folder = new TempFolder();

        // Both starts are given the same folder, so the second finds the list and pictures that
        // the first one cached.
        var first = Fresh.Get(pilot =>
        {
            // Set before the scene opens, so that the component's first request already goes to
            // the test server.
            AdsWL.Server = address;
            WhiteListYard.Open(pilot);
            // The entries and their pictures arrive at different times. The pattern is false while
            // the list is null or has another count, so TrueForAll runs on exactly two entries and
            // an empty list cannot pass.
            ServiceLog.StepUntil(pilot, () => AdsWL.gameWLManager.gameWLS is { Count: 2 } list && list.TrueForAll(promo => promo.texture is not null), realSeconds: 30);
            return string.Join(",", AdsWL.gameWLManager.gameWLS.Select(promo => $"{promo.package} {promo.texture?.Width}x{promo.texture?.Height}"))
                + $" ret {AdsWL.ret}";
        }, folder.Path);

        // The second start has no server: the list and its pictures come from the cache alone.
        var second = Fresh.Get(pilot =>
        {
            WhiteListYard.Open(pilot);
            pilot.Step(2);
            return string.Join(",", AdsWL.gameWLManager.gameWLS.Select(promo => $"{promo.package} {promo.texture?.Width}x{promo.texture?.Height}"))
                + $" id {AdsWL.gameWLManager.id} asks " + AdsWL.Request();
        }, folder.Path);

        // 1280 pixels wide is 1.6 times the list's screen.
        Assert.Equal("com.studio.arctic 96x96,com.studio.canyon 576x352 ret 0", first);
        // Compares the beginning alone, since the whole request text follows after "asks".
        Assert.StartsWith("com.studio.arctic 96x96,com.studio.canyon 576x352 id 7", second);
        // Single fails on none or on several requests, so this also proves that the two starts
        // together asked the server exactly once.
        var sent = JsonDocument.Parse(server.Requests.Single()).RootElement;
        // With nothing cached yet the first start sends version -1. Version and Test travel as
        // strings, while Language must be a JSON number.
        Assert.Equal(("test", "-1", "False", "landscape", "Android", JsonValueKind.Number),
            (sent.GetProperty("PackageName").GetString(), sent.GetProperty("AdsWLVersion").GetString(), sent.GetProperty("Test").GetString(),
             sent.GetProperty("orientation").GetString(), sent.GetProperty("Platform").GetString(), sent.GetProperty("Language").ValueKind));
        // The cached list's id has become the version, again written as a string.
        Assert.Contains("\"AdsWLVersion\":\"7\"", second);
    }

    /// <summary>
    /// The second column is the code left in AdsWL.ret: the reply's own rc when the JSON can be
    /// read, -1 when it cannot. An accepted reply with broken XML inside therefore still gives 0,
    /// and the list must survive all the same.
    /// </summary>
    [Theory]
    [InlineData("{\"rc\":1,\"msg\":\"no\",\"data\":\"<game><id>9</id></game>\"}", 1)]
    [InlineData("<html>not json</html>", -1)]
    [InlineData("accepted:<game><id>9</id><ads><ad>", 0)]
    [InlineData("accepted:<game><id>nine</id></game>", 0)]
    [InlineData("accepted:<!DOCTYPE game [<!ENTITY x \"y\">]><game><id>9</id></game>", 0)]
    public void AReplyThatIsRefusedOrBrokenChangesNeitherTheListNorTheCache(string reply, int ret)
    {
        // One entry under id 3, while the replies that name a numeric id use 9, so neither the
        // content nor the file could be mistaken for the new list.
        var cached = WhiteListYard.List(3, WhiteListYard.Ad(0, "com.studio.kept", "kept.png"));
        var read = Fresh.Get(pilot =>
        {
            // The file is written in the callback that runs before the component is added, so the
            // component finds it when it starts.
            WhiteListYard.Open(pilot, () => WhiteListYard.Cache(cached));
            // The "accepted:" prefix marks rows whose rest is wrapped as a successful reply; other
            // rows are handed over untouched.
            var text = reply.StartsWith("accepted:", StringComparison.Ordinal) ? WhiteListServer.Accepting(reply["accepted:".Length..]) : reply;
            // The reply goes straight to the handler, so no server and no waiting are involved.
            ZqAds.adsWL.getAdsRet(text);
            var list = AdsWL.gameWLManager;
            // The cache file is compared as a whole text with what was written, so a partial
            // overwrite would show as well.
            return (AdsWL.ret, list.gameWLS.Count, list.gameWLS[0].package, File.ReadAllText(Path.Combine(DataFolder.Cache, AdsWL.CacheFile)) == cached);
        });

        Assert.Equal((ret, 1, "com.studio.kept", true), read);
    }

    /// <summary>
    /// Spaces around a number are accepted and a third number is ignored. Reading ends at the first
    /// part that is no number: "12,x" keeps X = 12 and leaves Y at its default 410, while "x,5"
    /// leaves both defaults, 0 and 410, although the 5 could be read.
    /// </summary>
    [Theory]
    [InlineData("25, 25", 25, 25)]
    [InlineData(" 7 ,  9 ,3", 7, 9)]
    [InlineData("12", 12, 410)]
    [InlineData("12,x", 12, 410)]
    [InlineData("x,5", 0, 410)]
    public void AnAnchorKeepsWhatItCouldRead(string text, float x, float y)
    {
        var anchor = Fresh.Get(pilot =>
        {
            // An empty scene is enough, since the parser is called directly and leaves its result
            // in the static manager.
            pilot.Show(() => { });
            new AdsWL().ParseWeaponsXml($"<game><StoreShowPos>{text}</StoreShowPos></game>");
            return (AdsWL.gameWLManager.storeShowPos.X, AdsWL.gameWLManager.storeShowPos.Y);
        });

        Assert.Equal((x, y), anchor);
    }

    [Fact]
    public void APromotionSentTwiceKeepsTheLaterAndABadValueKeepsItsDefault()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // The second com.studio.a replaces the first and takes its place at the end, so the
            // order becomes b, a. For b, "many" is no number and showcount stays 2, "FALSE" is
            // read whatever its case, and the unknown element is passed over.
            new AdsWL().ParseWeaponsXml(WhiteListYard.List(2,
                WhiteListYard.Ad(0, "com.studio.a", "first.png"),
                WhiteListYard.Ad(0, "com.studio.b", "b.png", extra: "<showcount>many</showcount><MenuShow>FALSE</MenuShow><odd>1</odd>"),
                WhiteListYard.Ad(1, "com.studio.a", "second.png")));
            var list = AdsWL.gameWLManager.gameWLS;
            return string.Join(",", list.Select(promo => $"{promo.package}:{promo.adtype}:{promo.filename}:{promo.showcount}:{promo.bMenuShow}"));
        });

        Assert.Equal("com.studio.b:0:b.png:2:False,com.studio.a:1:second.png:2:True", read);
    }

    [Fact]
    public void AVersionThatIsNoNumberEndsTheParseKeepingWhatCameBefore()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // Order decides the outcome: the position stands before the bad id and is kept, the
            // ads stand after it and are not reached. The parser lets the FormatException out, so
            // it is caught here for the check.
            var failed = Record.Exception(() => new AdsWL().ParseWeaponsXml("<game><MenuShowPos>5,6</MenuShowPos><id>x</id>"
                + "<ads>" + WhiteListYard.Ad(0, "com.studio.late", "late.png") + "</ads></game>"));
            return (failed is FormatException, AdsWL.gameWLManager.menuShowPos.X, AdsWL.gameWLManager.gameWLS.Count);
        });

        Assert.Equal((true, 5f, 0), read);
    }

    [Fact]
    public void NamesAndPicturesFromTheServerCannotReachPastTheCacheOrOverAnyOfItsOwnFiles()
    {
        using var server = new WhiteListServer();
        server.Pictures["icon"] = icon;
        server.Pictures["junk"] = "not a picture at all"u8.ToArray();
        // A valid PNG of few bytes but 3000 pixels wide: it may be stored, yet must not become a
        // texture.
        server.Pictures["huge"] = Png(3000, 4);
        // In turn: a climb out of the cache folder, the names of two data files, a rooted path and
        // the parent folder itself. Each is paired with a good icon, so the name is the sole
        // reason to refuse it.
        string[] hostile = ["../save/escaped.sav", AdsWL.CacheFile, SelfAdsMgr.RemoteXMLDataFile, "/tmp/rooted.png", ".."];
        server.Reply = WhiteListServer.Accepting(WhiteListYard.List(4, [
            WhiteListYard.Ad(0, "com.studio.fine", "fine.png", server.Picture("icon")),
            WhiteListYard.Ad(0, "com.studio.junk", "junk.png", server.Picture("junk")),
            WhiteListYard.Ad(0, "com.studio.huge", "huge.png", server.Picture("huge")),
            WhiteListYard.Ad(0, "com.studio.local", "local.png", "file:///etc/hostname"),
            .. hostile.Select((name, i) => WhiteListYard.Ad(0, "com.studio.hostile" + i, name, server.Picture("icon")))]));
        var address = server.Address;

        var read = Fresh.Get(pilot =>
        {
            AdsWL.Server = address;
            WhiteListYard.Open(pilot);
            // Waits for the first picture to be shown, which proves that the list was accepted and
            // downloads are running.
            ServiceLog.StepUntil(pilot, () => AdsWL.gameWLManager.gameWLS.Exists(promo => promo.texture is not null), realSeconds: 30);
            // A condition that stays false spends a full real second, giving the remaining
            // downloads time to leave a file where they should not.
            ServiceLog.StepUntil(pilot, () => false, realSeconds: 1);
            var cache = Path.GetFullPath(DataFolder.Cache);
            // Lists the files lying directly in the cache folder. Ordinal order puts capitals
            // first, hence WL.wat before fine.png in the expected text.
            var files = Directory.GetFiles(pilot.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFullPath)
                .Where(path => !path.StartsWith(Path.GetFullPath(DataFolder.Logs), StringComparison.Ordinal) && Path.GetDirectoryName(path) == cache)
                .Select(Path.GetFileName).Order(StringComparer.Ordinal);
            var stray = Directory.GetFiles(pilot.DataFolder, "*", SearchOption.AllDirectories).Any(path => path.EndsWith("escaped.sav", StringComparison.Ordinal))
                || File.Exists("/tmp/rooted.png");
            // The list's own file must still hold XML, which shows that no picture was written
            // over it under the same name.
            var cached = File.ReadAllText(Path.Combine(DataFolder.Cache, AdsWL.CacheFile)).StartsWith("<game>", StringComparison.Ordinal);
            var shown = string.Join(",", AdsWL.gameWLManager.gameWLS.Where(promo => promo.texture is not null).Select(promo => promo.package));
            return (string.Join(",", files), stray, cached, shown);
        });

        Assert.Equal(("WL.wat,fine.png,huge.png,junk.png", false, true, "com.studio.fine"), read);
    }

    /// <summary>
    /// The package field serves as either a web address or a package id. A near miss of either
    /// form, such as a wrong scheme or an id with a query attached, opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.com/coldbore/arctic", "https://www.example.com/coldbore/arctic")]
    [InlineData("com.studio.arctic", "Would open the store page for com.studio.arctic")]
    [InlineData("httpx://www.example.com/", "")]
    [InlineData("http//www.example.com/", "")]
    [InlineData("market://details?id=com.studio.arctic", "")]
    [InlineData("com.studio.arctic&referrer=x", "")]
    [InlineData("javascript:alert(1)", "")]
    [InlineData("arctic", "")]
    public void ATappedPromotionOpensOnlyARealWebAddressOrAPlainPackageId(string package, string opened)
    {
        var got = Fresh.Get(pilot =>
        {
            // List and picture both come from the cache, so the tile can be clicked without any
            // download.
            WhiteListYard.Open(pilot, () => WhiteListYard.Cache(WhiteListYard.List(1, WhiteListYard.Ad(0, package, "tile.png")), ("tile.png", icon)));
            pilot.Step();
            // The list's first button sits at (25, 25) of the 800-unit screen, 60 units square with the placeholder.
            pilot.Click(new(25 * ZqAds.xScale + 30, Screen.Height - 25 * ZqAds.yScale - 30));
            return WhiteListYard.Opened;
        });

        Assert.Equal(opened, got);
    }

    static byte[] Png(int width, int height)
    {
        // The size is what counts, so nothing is painted. ToArray copies the bytes out before the
        // encoded data is disposed.
        using var bitmap = new SKBitmap(width, height);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
