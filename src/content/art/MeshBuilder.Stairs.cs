namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    // Metres: thick enough that a fast body never passes through the ramp.
    const float RampThickness = 0.3f;

    /// <summary>
    /// A flight of solid steps from the local origin (the middle of the first step's front edge) up along z, reaching
    /// <paramref name="rise"/> at z = <paramref name="run"/>. Bodies walk one smooth ramp, laid over the steps. A flight
    /// whose left side (-x) stands against a wall leaves that side out.
    /// </summary>
    public void Stairs(float width, float rise, float run, int steps, int layer, bool againstWall = false)
    {
        var (tread, step) = (run / steps, rise / steps);
        var half = width / 2;
        var profile = new Vector2[2 * steps + 2];
        for (var i = 0; i < steps; i++)
        {
            // Each step shows its riser and its tread; the open sides are one staircase outline each.
            var (z, y) = (tread * i, step * i);
            Panel(new(-half, y, z), Vector3.UnitY * step, Vector3.UnitX * width);
            Panel(new(-half, y + step, z), Vector3.UnitZ * tread, Vector3.UnitX * width);
            (profile[2 * i], profile[2 * i + 1]) = (new(z, y), new(z, y + step));
        }
        (profile[^2], profile[^1]) = (new(run, rise), new(run, 0));
        var triangles = Outline.Triangulate(profile);
        foreach (var side in againstWall ? [half] : (ReadOnlySpan<float>)[-half, half])
        {
            for (var t = 0; t + 2 < triangles.Count; t += 3)
            {
                var (a, b, c) = (profile[triangles[t]], profile[triangles[t + 1]], profile[triangles[t + 2]]);
                TriangleFacing(new(side, a.Y, a.X), new(side, b.Y, b.X), new(side, c.Y, c.X), Vector3.UnitX * side);
            }
        }

        var slope = MathF.Atan2(rise, run);
        var turn = Quaternion.FromAngles(-slope * ToDegrees, 0, 0);
        var normal = turn * Vector3.Up;
        var length = MathF.Sqrt(rise * rise + run * run);
        Solid(new Vector3(0, rise / 2, run / 2) - normal * RampThickness / 2, new(width, RampThickness, length), layer, turn);
    }
}
