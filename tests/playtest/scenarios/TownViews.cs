/*
 * Launches the game into the desert town, then moves the main camera to each lookout in turn,
 * steps the game and takes a picture named after the lookout.
 */
namespace ColdBore.Playtest;

/// <summary>Walks the camera round the desert town's lookouts and photographs each.</summary>
public sealed class TownViews : Scenario
{
    public override void Run(Pilot pilot)
    {
        pilot.Launch(new LaunchOptions { Scene = DesertTown.Name });
        var camera = Camera.Main ?? throw new InvalidOperationException("the town has no camera");
        foreach (var lookout in DesertTown.Lookouts)
        {
            camera.Owner.Position = lookout.Position;
            camera.Owner.Angles = lookout.Angles;
            // Stepping between move and shot lets frames run with the new pose.
            pilot.Step(2);
            pilot.Shot($"map1-{lookout.Name}");
        }
    }
}
