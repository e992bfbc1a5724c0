/*
 * Builds the port scene once, then moves its one main camera from lookout to lookout, stepping two
 * frames after each move so that the shot shows the new view.
 */
namespace ColdBore.Playtest;

/// <summary>Walks the camera round the container port's lookouts and photographs each.</summary>
public sealed class PortViews : Scenario
{
    public override void Run(Pilot pilot)
    {
        pilot.Show(ContainerPort.Definition.Build);
        var camera = Camera.Main ?? throw new InvalidOperationException("the port has no camera");
        foreach (var lookout in ContainerPort.Lookouts)
        {
            camera.Owner.Position = lookout.Position;
            camera.Owner.Angles = lookout.Angles;
            pilot.Step(2);
            pilot.Shot($"map2-{lookout.Name}");
        }
    }
}
