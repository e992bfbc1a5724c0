namespace ColdBore.Content;

/// <summary>
/// How the hostage animates: the game asks for a base-layer state through "iBLState": 0 "up", 1 "down", 2 "stand",
/// 3 "walk", and −1 to stay. It starts kneeling bound.
/// </summary>
public static class HostageGraph
{
    public const string BaseLayer = "Base Layer";

    /// <summary>Seconds over which one state blends into the next.</summary>
    const float Blend = 0.25f;

    public static StateGraph Graph => graph ??= Build();

    static StateGraph? graph;

    static StateGraph Build()
    {
        var builder = new StateGraphBuilder()
            .Int("iBLState", -1).Float(TerroristGraphs.WalkPace, 1).Float(TerroristGraphs.RunPace, 1)
            .Layer(BaseLayer)
            .State("down", HostageClips.Named(HostageClips.Down), loops: true)
            .State("up", HostageClips.Named(HostageClips.Up))
            .State("stand", HostageClips.Named(HostageClips.Stand), loops: true)
            .State("walk", HostageClips.Named(HostageClips.Walk), loops: true, speedParameter: TerroristGraphs.WalkPace)
            .Default("down");
        Ask(builder, "up", 0);
        Ask(builder, "down", 1);
        Ask(builder, "stand", 2);
        Ask(builder, "walk", 3);
        return builder.Build();
    }

    static void Ask(StateGraphBuilder builder, string state, int value) =>
        builder.FromAny(state, Blend).When("iBLState", Comparison.Equals, value);
}
