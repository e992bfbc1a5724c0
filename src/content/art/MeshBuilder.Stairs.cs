namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    // Metres: thick enough that a fast body never passes through the ramp.
    const float RampThickness = 0.3f;

    /// <summary>
    /// A flight of solid steps from the local origin (the middle of the first step's front edge) up along z, reaching
    /// <paramref name="rise"/> at z = <paramref name="run"/>. Bodies walk one smooth ramp, laid over the steps.
    /// </summary>
    public void Stairs(float width, float rise, float run, int steps, int layer)
    {
        var (tread, step) = (run / steps, rise / steps);
        for (var i = 0; i < steps; i++)
        {
            var height = step * (i + 1);
            Box(new(0, height / 2, tread * (i + 0.5f)), new(width, height, tread), skipBottom: true);
        }

        var slope = MathF.Atan2(rise, run);
        var turn = Quaternion.FromAngles(-slope * ToDegrees, 0, 0);
        var normal = turn * Vector3.Up;
        var length = MathF.Sqrt(rise * rise + run * run);
        Solid(new Vector3(0, rise / 2, run / 2) - normal * RampThickness / 2, new(width, RampThickness, length), layer, turn);
    }
}
