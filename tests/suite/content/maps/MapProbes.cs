namespace ColdBore.Tests;

/// <summary>Measurements taken inside an opened map, returned as plain numbers and words.</summary>
public static class MapProbes
{
    static readonly int[] MaterialLayers = [Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand];

    /// <summary>Footprint across in x and z, triangles drawn, colliders on a layer no material answers to, and the eye's height over the ground.</summary>
    public static (float AcrossX, float AcrossZ, int Triangles, List<string> BadLayers, float EyeAboveGround) Budget(MapCase map)
    {
        var span = Box.Empty;
        var count = 0;
        var wrong = new List<string>();
        foreach (var model in Scene.FindAll<Model>())
            count += model.Mesh.Indices.Length / 3;
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (!MaterialLayers.Contains(collider.Owner.Layer) && collider.Owner.Root.Layer != Layers.MovingPlatforms)
                wrong.Add($"{collider.Owner.Path} on {collider.Owner.Layer}");
            if (collider is BoxCollider box && map.Spans(box))
            {
                for (var corner = 0; corner < 8; corner++)
                {
                    var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
                    span = span.Including(collider.Owner.ToWorld(box.Centre + sign * box.Size / 2));
                }
            }
        }
        var eye = Camera.Main!.Owner.Position;
        Physics.Raycast(eye, Vector3.Down, out var ground, 10, map.Ground);
        return (span.Size.X, span.Size.Z, count, wrong, ground.Distance);
    }

    /// <summary>Every look from the middle and from each lookout, level and climbing, that meets nothing solid.</summary>
    public static List<string> Escapes(MapCase map)
    {
        var starts = new List<(Vector3, float)> { (new(0, 1.6f, 0), MapCase.FarthestFromTheMiddle) };
        foreach (var lookout in map.Lookouts)
            starts.Add((lookout.Position, map.LookoutReach));
        var missed = new List<string>();
        foreach (var (start, level) in starts)
        {
            for (var heading = 0; heading < 360; heading += 5)
            {
                foreach (var (climb, reach) in (ReadOnlySpan<(float, float)>)[(0, level), (35, 120), (80, 60)])
                {
                    var direction = Quaternion.FromAngles(-climb, heading, 0) * Vector3.Forward;
                    if (!Physics.Raycast(start, direction, out _, reach, LayerMask.All))
                        missed.Add($"from {start} towards {heading} degrees, {climb} up");
                }
            }
        }
        return missed;
    }

    /// <summary>The height of what lies under each of a flight's points, in metres, foot first.</summary>
    public static List<float> Heights(StairFlight flight)
    {
        var heights = new List<float>();
        foreach (var probe in flight.Probes)
        {
            Physics.Raycast(probe, Vector3.Down, out var step, 30, LayerMask.All);
            heights.Add(probe.Y - step.Distance);
        }
        return heights;
    }
}
