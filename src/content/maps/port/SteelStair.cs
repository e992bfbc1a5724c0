namespace ColdBore.Content;

/// <summary>A steep open steel stair: chequer-plate treads between two stringers, hand rails on posts, and one smooth
/// ramp under the treads for walking bodies, as the shared stairs have.</summary>
static class SteelStair
{
    const float RailHeight = 1;
    const float Riser = 0.22f;
    const float TreadThickness = 0.05f;

    // Metres: thick enough that a fast body never passes through the ramp.
    const float RampThickness = 0.3f;

    /// <summary>A flight from <paramref name="foot"/> (the middle of its first step) climbing along the yaw's forward.</summary>
    public static void Build(PortKit kit, Vector3 foot, float yaw, float width, float rise, float run)
    {
        var steel = kit.Steel;
        var steps = (int)MathF.Round(rise / Riser);
        var (tread, step) = (run / steps, rise / steps);
        steel.Push(foot, new(0, yaw, 0));
        steel.Color = PortPalette.Steel * 1.15f;
        for (var i = 0; i < steps; i++)
            steel.Box(new(0, step * (i + 1) - TreadThickness / 2, tread * (i + 0.5f)), new(width, TreadThickness, tread + 0.04f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (width / 2 + 0.05f);
            // A channel stringer along each side, then posts and a top rail that run with the flight.
            steel.Color = PortPalette.Steel * 0.8f;
            steel.Sweep([new(-0.05f, -0.12f), new(0.05f, -0.12f), new(0.05f, 0.12f), new(-0.05f, 0.12f)], [new(x, 0, 0), new(x, rise, run)]);
            steel.Color = PortPalette.Warning * 0.85f;
            steel.Tube(new(x, RailHeight, 0), new(x, rise + RailHeight, run), 0.03f, 4);
            steel.Tube(new(x, RailHeight * 0.5f, 0), new(x, rise + RailHeight * 0.5f, run), 0.022f, 4, caps: false);
            for (var t = 0f; t <= 1.01f; t += 0.25f)
                steel.Tube(new(x, rise * t, run * t), new(x, rise * t + RailHeight, run * t), 0.025f, 4, caps: false);
        }

        var slope = MathF.Atan2(rise, run);
        var turn = Quaternion.FromAngles(-slope * ToDegrees, 0, 0);
        var normal = turn * Vector3.Up;
        var length = MathF.Sqrt(rise * rise + run * run);
        steel.Solid(new Vector3(0, rise / 2, run / 2) - normal * RampThickness / 2, new(width, RampThickness, length), Layers.Metal, turn);
        steel.Pop();
    }
}
