namespace ColdBore.Platform;

/// <summary>
/// Writes a <see cref="StateGraph"/> as a list of lines: parameters first, then each layer with its states and
/// transitions. <see cref="When"/> and <see cref="AtExit"/> belong to the transition just above them.
/// </summary>
/// <example><code>
/// new StateGraphBuilder()
///     .Int("pose", -1)
///     .Layer("Base Layer")
///         .State("idle", idle, loops: true)
///         .State("reload", reload)
///         .FromAny("reload", 0.2f).When("pose", Comparison.Equals, 2)
///         .Transition("reload", "idle", 0.2f).AtExit(1)
///     .Build();
/// </code></example>
public sealed class StateGraphBuilder
{
    readonly List<GraphParameter> parameters = [];
    readonly List<LayerDraft> layers = [];

    public StateGraphBuilder Int(string name, int value = 0) => Parameter(name, value);
    public StateGraphBuilder Float(string name, float value = 0) => Parameter(name, value);

    /// <param name="mask">The bone paths that this layer drives, such as "Hips/Spine"; none for all.</param>
    public StateGraphBuilder Layer(string name, float weight = 1, IEnumerable<string>? mask = null)
    {
        layers.Add(new LayerDraft(name, weight, mask is null ? null : new HashSet<string>(mask)));
        return this;
    }

    /// <param name="speedParameter">A float parameter that multiplies the speed.</param>
    public StateGraphBuilder State(string name, Clip clip, float speed = 1, bool loops = false, string? speedParameter = null)
    {
        CurrentLayer.States.Add(new StateDraft(name, [new BlendPoint(0, clip)], null, speed, speedParameter, loops));
        return this;
    }

    /// <summary>A state that blends clips by a float parameter, each weighed by how near its threshold lies.</summary>
    public StateGraphBuilder Blend(
        string name, string parameter, bool loops, params IEnumerable<(float Threshold, Clip Clip)> points)
    {
        var motion = points.Select(point => new BlendPoint(point.Threshold, point.Clip)).OrderBy(point => point.Threshold)
            .ToList();
        CurrentLayer.States.Add(new StateDraft(name, motion, parameter, 1, null, loops));
        return this;
    }

    /// <summary>The state that the layer starts in; otherwise its first.</summary>
    public StateGraphBuilder Default(string state)
    {
        CurrentLayer.Default = state;
        return this;
    }

    public StateGraphBuilder Transition(string from, string to, float blendSeconds = 0)
    {
        CurrentLayer.Transitions.Add(new TransitionDraft(from, to, blendSeconds));
        return this;
    }

    /// <summary>A transition from whichever state the layer is in, except the one it leads to.</summary>
    public StateGraphBuilder FromAny(string to, float blendSeconds = 0) => Transition(AnyState, to, blendSeconds);

    public StateGraphBuilder When(string parameter, Comparison comparison, float value = 0)
    {
        CurrentTransition.Conditions.Add((parameter, comparison, value));
        return this;
    }

    public StateGraphBuilder AtExit(float normalizedTime)
    {
        CurrentTransition.ExitTime = normalizedTime;
        return this;
    }

    /// <exception cref="ContentException">A name refers to nothing, or a layer has no states.</exception>
    public StateGraph Build()
    {
        var built = new List<GraphLayer>();
        foreach (var layer in layers)
            built.Add(BuildLayer(layer));
        if (built.Count == 0)
            throw new ContentException("a state graph needs a layer");
        return new StateGraph([.. parameters], built);
    }

    const string AnyState = "";

    LayerDraft CurrentLayer => layers.Count > 0 ? layers[^1] : throw new InvalidOperationException("Add a layer first.");

    TransitionDraft CurrentTransition => CurrentLayer.Transitions.Count > 0
        ? CurrentLayer.Transitions[^1]
        : throw new InvalidOperationException("Add a transition first.");

    StateGraphBuilder Parameter(string name, float value)
    {
        parameters.Add(new GraphParameter(name, value));
        return this;
    }

    GraphLayer BuildLayer(LayerDraft layer)
    {
        if (layer.States.Count == 0)
            throw new ContentException($"the layer \"{layer.Name}\" has no states");

        var states = layer.States.Select(state => new GraphState(layer.Name, state.Name, state.Motion,
            OptionalParameter(state.BlendParameter, layer), state.Speed, OptionalParameter(state.SpeedParameter, layer),
            state.Loops)).ToList();
        foreach (var draft in layer.Transitions.Where(draft => draft.From != AnyState))
            StateOf(draft.From, layer);
        foreach (var state in states)
        {
            var leaving = layer.Transitions.Where(draft => draft.From == state.Name);
            state.Transitions = [.. leaving.Select(draft => Resolve(draft, layer))];
        }

        var fromAny = layer.Transitions.Where(draft => draft.From == AnyState).Select(draft => Resolve(draft, layer)).ToList();
        var first = layer.Default is null ? 0 : StateOf(layer.Default, layer);
        return new GraphLayer(layer.Name, layer.Weight, layer.Mask, states, fromAny, first);
    }

    GraphTransition Resolve(TransitionDraft draft, LayerDraft layer) => new(
        StateOf(draft.To, layer),
        [.. draft.Conditions.Select(test => new GraphCondition(ParameterOf(test.Parameter, layer), test.Comparison, test.Value))],
        draft.ExitTime,
        draft.BlendSeconds);

    static int StateOf(string name, LayerDraft layer) => layer.States.FindIndex(state => state.Name == name) is var index and >= 0
        ? index
        : throw new ContentException($"the layer \"{layer.Name}\" has no state \"{name}\"");

    int OptionalParameter(string? name, LayerDraft layer) => name is null ? -1 : ParameterOf(name, layer);

    int ParameterOf(string name, LayerDraft layer) => parameters.FindIndex(parameter => parameter.Name == name) is var at and >= 0
        ? at
        : throw new ContentException($"the layer \"{layer.Name}\" asks for a parameter \"{name}\" that the graph lacks");

    sealed record LayerDraft(string Name, float Weight, HashSet<string>? Mask)
    {
        public List<StateDraft> States { get; } = [];
        public List<TransitionDraft> Transitions { get; } = [];
        public string? Default { get; set; }
    }

    sealed record StateDraft(
        string Name, List<BlendPoint> Motion, string? BlendParameter, float Speed, string? SpeedParameter, bool Loops);

    sealed record TransitionDraft(string From, string To, float BlendSeconds)
    {
        public List<(string Parameter, Comparison Comparison, float Value)> Conditions { get; } = [];
        public float? ExitTime { get; set; }
    }
}
