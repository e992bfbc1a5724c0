/*
 * Checks how pictures named in a downloaded catalogue are fetched, stored and shown. A
 * PictureServer stands at the icon's address, and the catalogue reaches the manager through the
 * remote settings or directly through HandleRemoteSelfGamesConfig. Downloads finish in the
 * background, so tests step the pilot until the file appears in the picture folder of the cache,
 * then a few frames more. The server's request count shows what was asked for, and the files on
 * disk show what was kept. The last test writes its bad files itself and needs no server.
 */
namespace ColdBore.Tests;

public class PromoPictureTests
{
    static readonly byte[] Icon = PromoGames.IconBytes(PromoScenes.DeepLantern);

    /// <summary>A picture whose header claims a side far beyond any promotion picture.</summary>
    static byte[] Huge() => PromoArt.Png(5000, 1, (canvas, area) => canvas.Clear(SkiaSharp.SKColors.Orange));

    [Fact]
    public void ANewerCatalogueFromAServerReplacesTheStoredOneAndItsPicturesShowOnceFetched()
    {
        using var server = new PictureServer(new() { ["icon.png"] = Icon });
        // With two dollar signs only doubled braces are filled in, so the single outer ones remain
        // as JSON. The catalogue can stand inside a JSON string without escaping because its XML
        // has no quotes or line breaks.
        var settings = $$"""{ "SelfGamesConfig": "{{PromoBench.Catalogue(8, [PromoBench.Game("Far", "com.example.far", "5", "far.png", server.Address + "icon.png")])}}" }""";
        using var remote = new LoopbackServer(settings);
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Services.RemoteSettingsAddress = remote.Address + "settings.json");
            var promotions = SelfAdsMgr.Instance;
            // The file is the last link of the chain: it can appear only after the settings were
            // read, the catalogue accepted and the picture downloaded.
            var fetched = ServiceLog.StepUntil(pilot, () => File.Exists(Path.Combine(DataFolder.Cache, SelfAd.PictureFolder, "far.png")));
            pilot.Step(2);
            var game = promotions.GetSelfAd("com.example.far");
            // If the game is missing, the null runs through to the tuple and fails the comparison
            // there, next to the other values, without an exception in the run.
            var icon = game?.GetSpriteIcon();
            return (fetched, promotions.RemoteVersion, File.ReadAllText(PromoBench.StoredPath).Contains("Far"), icon?.Width, icon?.Height);
        });

        Assert.Equal((true, 8, true, PromoArt.IconSide, PromoArt.IconSide), read);
    }

    /// <summary>Names from the server stay inside the pictures' own folder of the cache, or are not used at all.</summary>
    [Theory]
    [InlineData("../escaped.png", false)]
    [InlineData("..", false)]
    [InlineData("sub/inner.png", false)]
    [InlineData("/tmp/rooted.png", false)]
    [InlineData(SelfAdsMgr.RemoteSelfAdsXMLData, true)]
    [InlineData("WL.wat", true)]
    [InlineData("plain.png", true)]
    public void APictureNameFromAServerCannotLeaveThePictureFolderNorOverwriteTheCache(string name, bool stored)
    {
        using var server = new PictureServer(new() { ["icon.png"] = Icon });
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            // A cache file that one of the names repeats. A picture called WL.wat must land in the
            // picture folder and leave this text as it is.
            File.WriteAllText(Path.Combine(DataFolder.Cache, "WL.wat"), "list");
            var catalogue = PromoBench.Catalogue(3, [PromoBench.Game("Far", "com.example.far", "5", name, server.Address + "icon.png")]);
            promotions.HandleRemoteSelfGamesConfig(catalogue);
            // Follows the name wherever it would lead: Path.Combine returns "/tmp/rooted.png"
            // unchanged, and "../escaped.png" points to the cache folder itself. For ".." the path
            // is a folder, for which File.Exists is false.
            var picture = Path.Combine(DataFolder.Cache, SelfAd.PictureFolder, name);
            // A refused name asks nothing, so there is nothing to wait for beyond a few frames.
            var arrived = stored ? ServiceLog.StepUntil(pilot, () => File.Exists(picture)) : !ServiceLog.StepUntil(pilot, () => File.Exists(picture), 0.5f);
            // Lists the whole cache, so a stray file under any name fails the test. Separators
            // become '/' to match the expected string on every platform.
            var cache = Directory.GetFiles(DataFolder.Cache, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(DataFolder.Cache, file).Replace('\\', '/'));
            return (arrived, File.ReadAllText(PromoBench.StoredPath) == catalogue, File.ReadAllText(Path.Combine(DataFolder.Cache, "WL.wat")),
                string.Join(" ", cache.Order()), File.Exists(Path.Combine(DataFolder.Cache, "..", "escaped.png")));
        });

        // A refused name leaves just the catalogue and WL.wat, and a stored one adds its path in
        // the picture folder. Both sides are sorted, as the order of files on disk is not fixed.
        var expected = "RemoteSelfAdsXMLData WL.wat" + (stored ? " " + SelfAd.PictureFolder + "/" + name : "");
        Assert.Equal((true, true, "list", string.Join(" ", expected.Split(' ').Order()), false), read);
        // A refused name must be turned down before the download, so the server sees no request at
        // all.
        Assert.Equal(stored ? 1 : 0, server.Requests);
    }

    /// <summary>What a server may send in a picture's place: only a picture is kept, and the rest is asked for again later.</summary>
    [Theory]
    [InlineData("picture", true)]
    [InlineData("text", false)]
    [InlineData("empty", false)]
    [InlineData("huge", false)]
    [InlineData("cut short", false)]
    public void ADownloadIsKeptOnlyWhenItIsAPicture(string sent, bool kept)
    {
        var bytes = sent switch
        {
            "picture" => Icon,
            "text" => "<html>sign in to the network first</html>"u8.ToArray(),
            "empty" => [],
            "huge" => Huge(),
            "cut short" => Icon[..12],
            _ => throw new ArgumentException(sent),
        };
        // The server states the length of whatever it sends, so even the 12 bytes of "cut short"
        // are a complete HTTP answer. Only a look at the content can tell that they are no
        // picture.
        using var server = new PictureServer(new() { ["icon.png"] = bytes });
        var stored = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(3, [PromoBench.Game("Far", "com.example.far", "5", "far.png", server.Address + "icon.png")]));
            var picture = Path.Combine(DataFolder.Cache, SelfAd.PictureFolder, "far.png");
            // The request always comes; a picture that is kept is written after it. Then a few frames for a wrong write.
            ServiceLog.StepUntil(pilot, () => server.Requests > 0 && (!kept || File.Exists(picture)), 10);
            pilot.Step(5);
            return File.Exists(picture);
        });

        Assert.Equal(kept, stored);
        // One request in the refused cases too: a bad answer is not asked for again within these
        // few frames.
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void AStoredPictureIsNotFetchedAgain()
    {
        using var server = new PictureServer(new() { ["icon.png"] = Icon });
        // Both runs use this folder, so the second one starts with the picture that the first one
        // stored.
        using var folder = new TempFolder();
        void Run(Pilot pilot, int version)
        {
            var promotions = PromoBench.Start(pilot);
            promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(version, [PromoBench.Game("Far", "far", "5", "far.png", server.Address + "icon.png")]));
            // Waits for the download in the first run. In the second the file is already there, so
            // this ends at once and the three steps below leave time for an unwanted request.
            ServiceLog.StepUntil(pilot, () => File.Exists(Path.Combine(DataFolder.Cache, SelfAd.PictureFolder, "far.png")));
            pilot.Step(3);
        }

        Fresh.Run(pilot => Run(pilot, 1), folder.Path);
        Fresh.Run(pilot => Run(pilot, 2), folder.Path);

        // The count spans both runs, because the server outlives them: the first run accounts for
        // the one request.
        Assert.Equal(1, server.Requests);
    }

    /// <summary>Bytes that are no picture, or one absurdly large, give the slot's default picture.</summary>
    [Theory]
    [InlineData("text")]
    [InlineData("huge")]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("folder")]
    [InlineData("header only")]
    public void APictureThatCannotBeShownGivesTheDefault(string kind)
    {
        var same = Fresh.Get(pilot =>
        {
            PromoBench.Start(pilot);
            var folder = Path.Combine(DataFolder.Cache, SelfAd.PictureFolder);
            Directory.CreateDirectory(folder);
            var bad = Path.Combine(folder, "bad.png");
            // A folder in the picture's place is a path that exists but cannot be read as a file.
            // "missing" writes nothing, and "header only" keeps 8 bytes, which is just the PNG
            // signature without any size.
            if (kind == "folder")
                Directory.CreateDirectory(bad);
            else if (kind != "missing")
                File.WriteAllBytes(bad, kind switch { "text" => "not a picture"u8.ToArray(), "empty" => [], "header only" => Huge()[..8], _ => Huge() });
            // Marked as remote so that its pictures are looked for in the cache folder prepared
            // above.
            var game = new SelfAd { IsRemote = true, Icon = "bad.png", Image = "bad.png" };
            // Compares references, so an equal-looking copy would not pass. The icon has one fixed
            // default, while the image falls back to the one named by the caller.
            return (ReferenceEquals(game.GetSpriteIcon(), Resources.Load<Texture>(SelfAd.ImagePath + SelfAd.DefaultIcon)),
                ReferenceEquals(game.GetSpriteImage(SelfAd.DefaultImage2), Resources.Load<Texture>(SelfAd.ImagePath + SelfAd.DefaultImage2)));
        });

        Assert.Equal((true, true), same);
    }
}
