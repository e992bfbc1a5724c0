namespace ColdBore.Tests;

public class DevSceneTests
{
    /// <summary>Each button must leave a trace: a log line, a notice, an object shown or hidden, or a setting changed.</summary>
    [Theory]
    [InlineData("sdk")]
    [InlineData("sdk-play")]
    [InlineData("legacy")]
    public void EveryButtonOfADeveloperSceneDoesSomethingAndNothingThrows(string scene)
    {
        var idle = Fresh.Get(pilot =>
        {
            Services.Bridge = new LocalBridge { OpenInBrowser = _ => { } };
            var lines = ServiceLog.Listen();
            pilot.Launch(new LaunchOptions { Scene = scene });
            // Past the first seconds in which no app-open advert may show.
            pilot.Wait(12);
            var buttons = Scene.Find("Board/Card")!.GetAllBelow<Button>().ToList();
            var idle = new List<string>();
            foreach (var button in buttons)
            {
                var before = Trace(lines);
                button.Click();
                pilot.Wait(1.5f);
                if (Trace(lines) == before)
                    idle.Add(button.Text);
                // The full-screen promotion closes, as the player would close it, so that the next one may open.
                foreach (var panel in Scene.FindAll<FullSelfAdsPanel>().ToList())
                    panel.Hide();
            }
            return (buttons.Count, string.Join(", ", idle), Scenes.CurrentName);
        });

        Assert.Equal((scene == "legacy" ? 18 : scene == "sdk" ? 26 : 28, "", scene switch { "sdk" => "sdk-play", "sdk-play" => "sdk", _ => "legacy" }), idle);
    }

    static string Trace(List<string> lines)
    {
        int logged;
        lock (lines)
            logged = lines.Count;
        var shown = Scene.Roots.Sum(root => root.Branch().Count());
        var plugin = Services.PhonePlugin is LocalPhonePlugin local ? local.Calls.Count : 0;
        var opened = ((LocalBridge)Services.Bridge).Opened.Count;
        return $"{logged} {Notice.Showing} {shown} {plugin} {opened} {Analytics.IsEnableAnalytics} {Ads.bRemoveAds} {GameZq.gameState} {LogsZq.logstr.Length}";
    }
}
