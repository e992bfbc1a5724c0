/*
 * Checks that RemoteSettings keeps its active values when a later reply can't be used. A
 * LoopbackServer plays the remote side, and fetching and activating are separate calls.
 */
namespace ColdBore.Tests;

public class RemoteSettingsTests
{
    /// <summary>A good reply, then a damaged one: the settings in use stay those of the good reply.</summary>
    [Theory]
    [InlineData("{ \"SelfGamesConfig\": \"<GamesConfig><Vers")]
    [InlineData("[\"SelfGamesConfig\"]")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("")]
    [InlineData("\"just a string\"")]
    public async Task ADamagedReplyKeepsTheSettingsOfTheLastGoodOne(string damaged)
    {
        using var server = new LoopbackServer("""{ "Key": "good", "Weight": "3" }""");
        var settings = new RemoteSettings(server.Address + "settings.json", timeOutSeconds: 5);
        await settings.FetchAsync();
        await settings.ActivateAsync();
        // The server reads Json anew for each request, so the second fetch gets the damaged text
        // from the same address.
        server.Json = damaged;
        await settings.FetchAsync();
        var failed = settings.LastFetchStatus;
        // Activating after a failed fetch must leave the earlier values in force, not clear them.
        await settings.ActivateAsync();

        Assert.Equal((FetchStatus.Failure, "good", "3"), (failed, settings.GetString("Key"), settings.GetString("Weight")));
    }
}
