/*
 * Loads the town tour, notes where the soldiers and camera are after one step, and compares that
 * with where they are four seconds later. The assertions sit inside the callback because they
 * question live objects and the navigation of the running scene.
 */
namespace ColdBore.Tests;

public class TownTourTests
{
    [Fact]
    public void TheSoldiersPatrolTheStreetOnFootAndTheViewGlides() => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        // The scene is registered first so that Load can find it by name.
        TownTour.Register();
        Scenes.Load(TownTour.SceneName);
        pilot.Step();
        var soldiers = Scene.FindAll<StriderPatrol>().Select(patrol => patrol.Owner).ToList();
        var starts = soldiers.Select(soldier => soldier.Position).ToList();
        var camera = Camera.Main!.Owner;
        var cameraStart = camera.Position;

        pilot.Wait(4);

        Assert.Equal(3, soldiers.Count);
        for (var i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            Assert.True(Vector3.Distance(soldier.Position, starts[i]) > 3, $"{soldier} stayed near {starts[i]}");
            // Walkable ground must lie within 0.3 m, which catches a soldier that floats, sinks or
            // strays.
            Assert.True(Navigation.Snap(soldier.Position, 0.3f, out _), $"{soldier} left the ground at {soldier.Position}");
            var player = soldier.Components.OfType<ClipPlayer>().Single();
            Assert.True(player.IsPlaying(FigureClips.Walk));
        }
        Assert.True(Vector3.Distance(camera.Position, cameraStart) > 2, "the view stood still");
    });
}
