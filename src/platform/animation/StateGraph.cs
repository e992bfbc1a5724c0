namespace ColdBore.Platform;

/// <summary>
/// How a kind of figure animates: parameters, layers of states and the transitions between them. It never changes, so
/// every figure of the kind shares one. Made with <see cref="StateGraphBuilder"/>.
/// </summary>
public sealed class StateGraph
{
    readonly Dictionary<string, int> parameterIndex = [];

    internal StateGraph(IReadOnlyList<GraphParameter> parameters, IReadOnlyList<GraphLayer> layers)
    {
        (Parameters, Layers) = (parameters, layers);
        for (var i = 0; i < parameters.Count; i++)
            parameterIndex[parameters[i].Name] = i;
    }

    public IReadOnlyList<GraphParameter> Parameters { get; }
    public IReadOnlyList<GraphLayer> Layers { get; }

    /// <summary>The parameter's place, or -1.</summary>
    public int ParameterIndex(string name) => parameterIndex.GetValueOrDefault(name, -1);
}
