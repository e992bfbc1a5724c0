/*
 * Runs the operations of the TestSDK component in the two service scenes and looks for their
 * effects. The first test launches the menu scene, waits for the services, sends one operation by
 * name and searches the log lines written after it. The second calls the component directly and
 * follows the change from the menu scene to the play scene and back.
 */
namespace ColdBore.Tests;

public class TestSDKTests
{
    /// <summary>An operation of the test component, the seconds its result may take, and the log line it leads to.</summary>
    [Theory]
    [InlineData(nameof(TestSDK.ShowFullads), 3, "error: CCCCCCC")]
    [InlineData(nameof(TestSDK.ShowReward), 12, "Reward Get Item")]
    [InlineData(nameof(TestSDK.ShowBanner), 1, "Banner IsLoaded: True")]
    [InlineData(nameof(TestSDK.EnableMediationTestSuite), 0, "OpenAdInspector:" + TestSDK.NoInspector)]
    [InlineData(nameof(TestSDK.RemoveAds), 0, "AD: IsRemoveAds:True")]
    [InlineData(nameof(TestSDK.Rate), 1, "Notice: Would ask for a rating in the store")]
    public void AnOperationOfTheServiceTestSceneDoesWhatItsButtonSays(string operation, float seconds, string line)
    {
        var read = Fresh.Get(pilot =>
        {
            // Replaces the opening of a browser with an empty action, so that no operation can
            // start one on the test machine.
            Services.Bridge = new LocalBridge { OpenInBrowser = _ => { } };
            var lines = ServiceLog.Listen();
            pilot.Launch(new LaunchOptions { Scene = SdkScenes.MenuName });
            pilot.Wait(5);
            // Tells a start that did not finish within the five seconds apart from an operation
            // that had no effect.
            var started = lines.Exists(logged => logged.StartsWith("LastCloseAdTime: ", StringComparison.Ordinal)) && SDKMgr.Instance.m_IsInitedSDK;
            // Lines logged up to here are skipped, so the same text written during launch cannot
            // satisfy the check.
            var before = lines.Count;
            Scene.Find("TestSDK")!.Send(operation);
            pilot.Wait(seconds + 0.5f);
            return (started, lines.Skip(before).Any(logged => logged.Contains(line, StringComparison.Ordinal)));
        });

        Assert.Equal((true, true), read);
    }

    [Fact]
    public void TheAnalyticsSwitchAndTheSceneButtonsActAtOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = SdkScenes.MenuName });
            var sdk = Scene.Find("TestSDK")!.Get<TestSDK>()!;
            sdk.DisableEvent();
            var off = Analytics.IsEnableAnalytics;
            sdk.LoadPlayScene();
            pilot.Step(3);
            var play = Scenes.CurrentName;
            // The component is looked up afresh, because the one found before belonged to the
            // scene that was left.
            Scene.Find("TestSDK")!.Get<TestSDK>()!.LoadMenuScene();
            pilot.Step(3);
            return (off, play, Scenes.CurrentName);
        });

        Assert.Equal((false, SdkScenes.PlayName, SdkScenes.MenuName), read);
    }
}
