/*
 * Follows the remote settings from the HTTP request to the promotions catalogue, with a loopback
 * server in place of the real one. Each test starts the game through GameLaunch.Start, whose
 * callback begins listening to the log and, where needed, sets the address or the RemoteSettings.
 * The request ends in real time, so ServiceLog.StepUntil keeps stepping frames until the expected
 * sign appears.
 */
namespace ColdBore.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// Weight is a JSON number, and GetString is expected to give null for it; Key is a string and
    /// must turn up in the log.
    /// </summary>
    const string Settings = """{ "SelfGamesConfig": "<GamesConfig><Version>7</Version></GamesConfig>", "Key": "v1", "Weight": 3 }""";

    [Fact]
    public void AFetchedCatalogueReachesTheGameAndThePromotionsAndIsStoredInTheCache()
    {
        using var server = new LoopbackServer(Settings);
        var address = server.Address + "settings.json";
        var read = Fresh.Get(pilot =>
        {
            List<string> lines = [];
            GameLaunch.Start(pilot, () =>
            {
                lines = ServiceLog.Listen();
                Services.RemoteSettingsAddress = address;
            });
            var arrived = ServiceLog.StepUntil(pilot, () => SelfAdsMgr.Instance.RemoteVersion == 7);
            var stored = File.Exists(Path.Combine(DataFolder.Cache, SelfAdsMgr.RemoteXMLDataFile));
            return (arrived, stored, lines.Contains("FetchRemoteConfig Key: v1"), Services.RemoteSettings.GetString("Weight"));
        });

        Assert.Equal((true, true, true, null), read);
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("missing")]
    [InlineData("closed")]
    public void ASlowOrDeadServerHoldsUpNoFrameAndLeavesTheCatalogueAsItWas(string path)
    {
        using var server = new LoopbackServer();
        // The "closed" row uses an address where no answer is expected; the other two are paths on
        // the running loopback server.
        var address = path == "closed" ? "http://127.0.0.1:1/settings.json" : server.Address + path;
        var read = Fresh.Get(pilot =>
        {
            List<string> lines = [];
            GameLaunch.Start(pilot, () =>
            {
                lines = ServiceLog.Listen();
                Services.RemoteSettings = new RemoteSettings(address, timeOutSeconds: 1);
            });
            var started = Clock.Frame;
            // Half a second of game time must still bring at least 30 frames, so a request that
            // blocked the main loop would show here.
            pilot.Wait(0.5f);
            var framesWhileAsking = Clock.Frame - started;
            var failed = ServiceLog.StepUntil(pilot, () => lines.Contains("Firebase: Fetch failed for unknown reason"));
            // Two more steps give late queued work a chance to run before the version is read; -1
            // means no remote catalogue was taken.
            pilot.Step(2);
            return (framesWhileAsking >= 30, failed, SelfAdsMgr.Instance.RemoteVersion, lines.Any(line => line.StartsWith("FetchRemoteConfig")));
        });

        Assert.Equal((true, true, -1, false), read);
    }

    [Fact]
    public void AsShippedNoAddressIsSetAndTheFetchFailsWithoutAskingAnyServer()
    {
        var read = Fresh.Get(pilot =>
        {
            var lines = new List<string>();
            GameLaunch.Start(pilot, () => lines = ServiceLog.Listen());
            var failed = ServiceLog.StepUntil(pilot, () => lines.Contains("Firebase: Fetch failed for unknown reason"));
            return (failed, SDKConfig.Instance.RemoteConfigUrl, Services.RemoteSettingsAddress);
        });

        Assert.Equal((true, null, null), read);
    }
}
