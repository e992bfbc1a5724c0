namespace ColdBore.Platform;

/// <summary>
/// Animates a figure by a <see cref="StateGraph"/>: the game sets parameters, and each frame the layers take the
/// transitions whose conditions hold, then blend their states' clips onto the bones.
/// </summary>
public sealed class StateAnimator : Component
{
    // A state's first moment counts as passed when it is entered, so that its events at 0 fire.
    const float StartLeeway = 1e-4f;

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
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public void SetTrigger(string name) => Set(name, 1);
    public void ResetTrigger(string name) => Set(name, 0);

    public int GetInt(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);
    public bool GetBool(string name) => Get(name) != 0;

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

    public bool IsInTransition(int layer) => layers[layer].InTransition;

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

    protected override void OnStart() => Bind();

    protected override void OnAnimation()
    {
        var mixer = Bind();
        var elapsed = Clock.FrameTime * Speed;

        // The game read the times of the last frame in its own steps, so a one-shot's end is seen before it is left.
        foreach (var run in layers)
            TakeTransition(run);
        foreach (var run in layers)
            Advance(run, elapsed);

        mixer.BeginFrame();
        for (var i = 0; i < layers.Length; i++)
        {
            var run = layers[i];
            var weight = i == 0 ? 1 : run.Weight;
            if (weight <= 0)
                continue;
            mixer.BeginLayer();
            var blend = run.Blend;
            if (run.InTransition)
                Sample(mixer, run.Layer.States[run.Leaving], run.LeavingTime, 1 - blend);
            Sample(mixer, run.Layer.States[run.State], run.Time, blend);
            mixer.EndLayer(weight, i == 0 ? null : run.Layer.Mask);
        }
        mixer.Apply();
    }

    void TakeTransition(LayerRun run)
    {
        var from = run.Layer.States[run.State];
        var found = First(run.Layer.FromAnyState, run, from, skipping: run.State);
        if (found is null && !run.InTransition)
            found = First(from.Transitions, run, from, skipping: LayerRun.None);
        run.CheckedTime = run.Time;
        if (found is null)
            return;

        // Indexed rather than enumerated, as an enumerator of a read-only list is garbage every frame.
        for (var i = 0; i < found.Conditions.Count; i++)
        {
            var parameter = found.Conditions[i].Parameter;
            if (Graph.Parameters[parameter].Kind == ParameterKind.Trigger)
                values[parameter] = 0;
        }
        run.Enter(found);
    }

    GraphTransition? First(IReadOnlyList<GraphTransition> transitions, LayerRun run, GraphState from, int skipping)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            if (transitions[i].To != skipping && Allows(transitions[i], run, from))
                return transitions[i];
        }
        return null;
    }

    bool Allows(GraphTransition transition, LayerRun run, GraphState from)
    {
        for (var i = 0; i < transition.Conditions.Count; i++)
        {
            var condition = transition.Conditions[i];
            if (!condition.Holds(values[condition.Parameter]))
                return false;
        }
        if (transition.ExitTime is not { } exit)
            return true;

        // A looping state offers its exit once a pass, as its time goes by that point.
        return from.Loops
            ? MathF.Floor(run.Time - exit) > MathF.Floor(run.CheckedTime - exit)
            : run.Time >= exit;
    }

    void Advance(LayerRun run, float elapsed)
    {
        var state = run.Layer.States[run.State];
        var from = run.Time;
        run.Time += Pace(state) * elapsed;
        if (run.IsFresh)
            from -= MathF.CopySign(StartLeeway, run.Time - from);
        run.IsFresh = false;
        FireEvents(state, from, run.Time);

        if (!run.InTransition)
            return;
        run.LeavingTime += Pace(run.Layer.States[run.Leaving]) * elapsed;
        run.Blended += elapsed;
        if (run.Blended >= run.BlendSeconds)
            run.Leaving = LayerRun.None;
    }

    /// <summary>Normalised time a second.</summary>
    float Pace(GraphState state)
    {
        var length = state.Length(BlendValue(state));
        var speed = state.Speed * (state.SpeedParameter >= 0 ? values[state.SpeedParameter] : 1);
        return length > 0 ? speed / length : 0;
    }

    void FireEvents(GraphState state, float from, float to)
    {
        if (from == to)
            return;
        var blend = BlendValue(state);
        for (var i = 0; i < state.Motion.Count; i++)
        {
            var clip = state.Motion[i].Clip;
            if (clip.Events.Count > 0 && state.Share(i, blend) > 0)
                ClipEvents.Fire(Owner, clip, from * clip.Length, to * clip.Length, state.Loops ? ClipWrap.Loop : ClipWrap.Once);
        }
    }

    void Sample(PoseMixer mixer, GraphState state, float time, float weight)
    {
        if (weight <= 0)
            return;
        var pass = state.Loops ? time - MathF.Floor(time) : Clamp01(time);
        var blend = BlendValue(state);
        for (var i = 0; i < state.Motion.Count; i++)
        {
            var clip = state.Motion[i].Clip;
            mixer.Add(clip, mixer.Bind(clip), pass * clip.Length, weight * state.Share(i, blend));
        }
    }

    float BlendValue(GraphState state) => state.BlendParameter >= 0 ? values[state.BlendParameter] : 0;

    /// <summary>Looks up every clip's bones once, with the figure still in its rest pose.</summary>
    PoseMixer Bind()
    {
        if (mixer is not null)
            return mixer;
        mixer = new PoseMixer(Owner);
        foreach (var layer in Graph.Layers)
        {
            foreach (var state in layer.States)
            {
                foreach (var point in state.Motion)
                    mixer.Bind(point.Clip);
            }
        }
        return mixer;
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
