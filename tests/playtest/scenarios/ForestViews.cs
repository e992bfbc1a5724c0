/*
 * Builds the outpost once, then reuses its main camera for each shot, so game time runs on between
 * lookouts.
 */
namespace ColdBore.Playtest;

/// <summary>Walks the camera round the forest outpost's lookouts and photographs each.</summary>
public sealed class ForestViews : Scenario
{
    public override void Run(Pilot pilot)
    {
        pilot.Show(ForestOutpost.Definition.Build);
        var camera = Camera.Main ?? throw new InvalidOperationException("the outpost has no camera");
        foreach (var lookout in ForestOutpost.Lookouts)
        {
            camera.Owner.Position = lookout.Position;
            camera.Owner.Angles = lookout.Angles;
            // Lets frames run with the camera at its new pose before the shot.
            pilot.Step(2);
            pilot.Shot($"map3-{lookout.Name}");
        }
    }
}
