/*
 * Checks what happens around a scene's start: which objects outlive a load, which are made only
 * when missing, and when the screen flags are sent. The tests build small scenes by hand, load
 * them through Scenes or show them through the pilot, and then compare object identity, existence
 * or counts.
 */
namespace ColdBore.Tests;

public class LaunchTests
{
    [Fact]
    public void EveryLaunchObjectCallsTheServiceLayerWhichStartsOnlyOnceAndOutlivesTheScene()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            // Both references are kept from before the load, to show that the new launch object
            // reuses them.
            var front = SDKMgr.Instance;
            var first = front.m_SDK;
            Scenes.Register(new SceneDefinition("again", () => new SceneObject("Game").Add(new GameR())));
            Scenes.Load("again");
            pilot.Step();
            return (ReferenceEquals(front, SDKMgr.Instance), front.Exists(), ReferenceEquals(first, front.m_SDK), first is SDKImp,
                front.SDKConfig is SDKConfigImp, Screen.NeverSleeps, GameZq.packageName == GameR.packageName);
        });

        Assert.Equal((true, true, true, true, true, true, true), read);
    }

    [Fact]
    public void ALaterKeeperRemovesItselfAndTheFirstSurvivesTheLoad()
    {
        var read = Fresh.Get(pilot =>
        {
            // Filled by the scene's builder during the load. Instance keeps pointing at the first
            // keeper, so the later one has to be caught here.
            SceneObject? second = null;
            pilot.Show(() => new SceneObject("Keeper").Add(new LoadLevelUnDestroy()));
            var first = LoadLevelUnDestroy.Instance!;
            Scenes.Register(new SceneDefinition("reloaded", () =>
                second = new SceneObject("Keeper").Add(new LoadLevelUnDestroy()).Owner));
            Scenes.Load("reloaded");
            pilot.Step(2);
            return (first.Exists(), second!.Exists(), ReferenceEquals(first, LoadLevelUnDestroy.Instance));
        });

        Assert.Equal((true, false, true), read);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameObjectIsMadeOnlyWhereTheSceneLacksOne(bool present)
    {
        var made = Fresh.Get(pilot =>
        {
            var game = new Template("Game", made => made.Tag = "GamePlay");
            pilot.Show(() =>
            {
                if (present)
                    new SceneObject("Game") { Tag = "GamePlay" };
                new SceneObject("Loader").Add(new LoadGame { game = game });
            });
            pilot.Step();
            // The count must be 1 in both rows: 2 would mean a needless copy, and 0 that the
            // template was not used.
            return Scene.FindAllTagged("GamePlay").Count;
        });

        Assert.Equal(1, made);
    }

    /// <summary>
    /// Version 11 sends the flags twice, once at the start and once when focus returns; losing
    /// focus adds none. With null the activity throws on the version query, and no flags may
    /// follow.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 2)]
    [InlineData(null, 0)]
    public void ImmersiveModeComesOnNewerSystemsAtStartAndWheneverFocusReturns(int? version, int times)
    {
        var flags = Fresh.Get(pilot =>
        {
            var activity = new FakeActivity(version);
            // The activity must be in place before the component is added, or the call at the
            // start would miss it.
            HideAndroidButtons.currentActivity = activity;
            pilot.Show(() => new SceneObject("Screen").Add(new HideAndroidButtons()));
            App.SetFocus(false);
            pilot.Step();
            App.SetFocus(true);
            pilot.Step();
            return string.Join(",", activity.flags);
        });

        Assert.Equal(string.Join(",", Enumerable.Repeat("4102", times)), flags);
    }
}
