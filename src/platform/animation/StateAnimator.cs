namespace ColdBore.Platform;

/// <summary>
/// Animates a figure by a <see cref="StateGraph"/>: the game sets parameters, and each frame the layers take the
/// transitions whose conditions hold, then blend their states' clips onto the bones.
/// </summary>
public sealed partial class StateAnimator : Component
{
    readonly float[] values;
    readonly LayerRun[] layers;
    readonly HashSet<string> warned = [];
    PoseMixer? mixer;

    public StateAnimator(StateGraph graph)
    {
        Graph = graph;
        values = [.. graph.Parameters.Select(parameter => parameter.Default)];
        layers = [.. graph.Layers.Select(layer => new LayerRun(layer))];
    }

    public StateGraph Graph { get; }

    /// <summary>Multiplies the pace of every state.</summary>
    public float Speed { get; set; } = 1;

    public int LayerCount => layers.Length;

    public void SetInt(string name, int value) => Set(name, value);
    public void SetFloat(string name, float value) => Set(name, value);

    public int GetInt(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);

    /// <summary>The base layer always counts in full; the others are laid over it by their weights.</summary>
    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Clamp01(weight);

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    /// <summary>During a transition, the state that the layer is leaving, until the blend is over.</summary>
    public StateInfo CurrentState(int layer)
    {
        var run = layers[layer];
        return run.InTransition ? Info(run, run.Leaving, run.LeavingTime) : Info(run, run.State, run.Time);
    }

    /// <summary>During a transition, the state that the layer is entering; otherwise the current one.</summary>
    public StateInfo NextState(int layer) => Info(layers[layer], layers[layer].State, layers[layer].Time);

    /// <summary>Jumps into a state by its short or full name, from its start, without a blend.</summary>
    public void Play(string state, int layer = 0)
    {
        var run = layers[layer];
        for (var i = 0; i < run.Layer.States.Count; i++)
        {
            if (Info(run, i, 0).IsName(state))
            {
                run.Enter(new GraphTransition(i, [], null, 0));
                return;
            }
        }
        WarnOnce(state, "state");
    }

    StateInfo Info(LayerRun run, int index, float time)
    {
        var state = run.Layer.States[index];
        return new StateInfo(state.FullName, state.Name, time, state.Length(BlendValue(state)), state.Loops);
    }

    void Set(string name, float value)
    {
        var index = Graph.ParameterIndex(name);
        if (index >= 0)
            values[index] = value;
        else
            WarnOnce(name, "parameter");
    }

    float Get(string name)
    {
        var index = Graph.ParameterIndex(name);
        if (index >= 0)
            return values[index];
        WarnOnce(name, "parameter");
        return 0;
    }

    void WarnOnce(string name, string what)
    {
        if (warned.Add(name))
            Log.Warning($"\"{Owner?.Path}\" has no animation {what} \"{name}\"");
    }
}
