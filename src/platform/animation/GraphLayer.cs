namespace ColdBore.Platform;

/// <summary>A layer of a state graph: its own states and transitions, laid over the layers before it.</summary>
/// <param name="Mask">Paths of the bones that this layer drives; none for all of them. The base layer drives all.</param>
public sealed record GraphLayer(
    string Name,
    float Weight,
    IReadOnlySet<string>? Mask,
    IReadOnlyList<GraphState> States,
    IReadOnlyList<GraphTransition> FromAnyState,
    int DefaultState);
