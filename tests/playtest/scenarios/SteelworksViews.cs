namespace ColdBore.Playtest;

/// <summary>Walks the camera round the steelworks' lookouts and photographs each.</summary>
public sealed class SteelworksViews : Scenario
{
    public override void Run(Pilot pilot)
    {
        pilot.Show(Steelworks.Definition.Build);
        var camera = Camera.Main ?? throw new InvalidOperationException("the steelworks has no camera");
        // Four seconds, so that the stack's smoke has risen before the first picture.
        pilot.Step(240);
        foreach (var lookout in Steelworks.Lookouts)
        {
            camera.Owner.Position = lookout.Position;
            camera.Owner.Angles = lookout.Angles;
            pilot.Step(2);
            pilot.Shot($"map4-{lookout.Name}");
        }
    }
}
