namespace ColdBore.Content;

/// <summary>A steep open steel stair with stringers and hand rails, its ramp under the steps for walking bodies.</summary>
static class SteelStair
{
    const float RailHeight = 1;

    /// <summary>A flight from <paramref name="foot"/> (the middle of its first step) climbing along the yaw's forward.</summary>
    public static void Build(PortKit kit, Vector3 foot, float yaw, float width, float rise, float run)
    {
        var steel = kit.Steel;
        var steps = (int)MathF.Round(rise / 0.22f);
        steel.Push(foot, new(0, yaw, 0));
        steel.Color = PortPalette.Steel * 1.1f;
        steel.Stairs(width, rise, run, steps, Layers.Metal);
        steel.Color = PortPalette.Warning * 0.85f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (width / 2 + 0.04f);
            // Stringer, posts and a top rail that run with the flight.
            steel.Tube(new(x, 0, 0), new(x, rise, run), 0.06f, 4);
            steel.Tube(new(x, RailHeight, 0), new(x, rise + RailHeight, run), 0.03f, 4);
            for (var t = 0f; t <= 1.01f; t += 0.5f)
                steel.Tube(new(x, rise * t, run * t), new(x, rise * t + RailHeight, run * t), 0.025f, 4, caps: false);
        }
        steel.Pop();
    }
}
