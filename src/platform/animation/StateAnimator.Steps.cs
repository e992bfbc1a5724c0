/*
 * Each frame, every layer may first switch state on the parameter values and on the times left by
 * the previous frame, then moves its clocks on and fires clip events. The pose is then summed
 * layer by layer in a PoseMixer and written to the objects once, at the end. State times are
 * normalised, so 1 is one pass, and become seconds only when multiplied by a clip's length. A
 * layer whose weight is 0 adds no pose but still changes state, advances and fires events.
 */
namespace ColdBore.Platform;

/// <summary>A frame of a state animator: transitions first, then time, events and the pose.</summary>
public sealed partial class StateAnimator
{
    // A state's first moment counts as passed when it is entered, so that its events at 0 fire.
    const float StartLeeway = 1e-4f;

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
            // The two weights sum to 1: a quarter into the blend, the leaving state counts 0.75
            // and the entering one 0.25.
            if (run.InTransition)
                Sample(mixer, run.Layer.States[run.Leaving], run.LeavingTime, 1 - blend);
            Sample(mixer, run.Layer.States[run.State], run.Time, blend);
            mixer.EndLayer(weight, i == 0 ? null : run.Layer.Mask, isFirst: i == 0);
        }
        mixer.Apply();
    }

    void TakeTransition(LayerRun run)
    {
        var from = run.Layer.States[run.State];
        // Tried even during a blend, so these can interrupt one. Skipping the current state keeps
        // a condition that stays true from restarting it every frame.
        var found = First(run.Layer.FromAnyState, run, from, skipping: run.State);
        if (found is null && !run.InTransition)
            found = First(from.Transitions, run, from, skipping: LayerRun.None);
        // Must come before Enter, which resets it to 0. It also moves on during a blend, so a
        // loop's exit points passed then are not made up for later.
        run.CheckedTime = run.Time;
        if (found is not null)
            run.Enter(found);
    }

    GraphTransition? First(IReadOnlyList<GraphTransition> transitions, LayerRun run, GraphState from, int skipping)
    {
        // List order is priority: the first transition that qualifies wins.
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
        // With an exit at 0.9, a loop going from 1.8 to 1.95 qualifies, as the floor of the
        // difference rises from 0 to 1.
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
        // CopySign moves the start back against the direction of play, so a state running
        // backwards also covers its first moment.
        if (run.IsFresh)
            from -= MathF.CopySign(StartLeeway, run.Time - from);
        run.IsFresh = false;
        FireEvents(state, from, run.Time);

        if (!run.InTransition)
            return;
        run.LeavingTime += Pace(run.Layer.States[run.Leaving]) * elapsed;
        // Counts time scaled by the animator's Speed but not by the state's pace: at Speed 2, a
        // 0.2 second blend takes 0.1.
        run.Blended += elapsed;
        if (run.Blended >= run.BlendSeconds)
            run.Leaving = LayerRun.None;
    }

    /// <summary>Normalised time a second.</summary>
    float Pace(GraphState state)
    {
        var length = state.Length(BlendValue(state));
        var speed = state.Speed * (state.SpeedParameter >= 0 ? values[state.SpeedParameter] : 1);
        // A state without length stands still instead of dividing by zero.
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
            // Any share above 0 fires the clip's events in full.
            if (clip.Events.Count > 0 && state.Share(i, blend) > 0)
                ClipEvents.Fire(Owner, clip, from * clip.Length, to * clip.Length, state.Loops ? ClipWrap.Loop : ClipWrap.Once);
        }
    }

    void Sample(PoseMixer mixer, GraphState state, float time, float weight)
    {
        if (weight <= 0)
            return;
        // Floor also wraps negative times: -0.25 becomes 0.75. A one-shot holds its end pose.
        var pass = state.Loops ? time - MathF.Floor(time) : Clamp01(time);
        var blend = BlendValue(state);
        for (var i = 0; i < state.Motion.Count; i++)
        {
            var clip = state.Motion[i].Clip;
            mixer.Add(clip, mixer.Bind(clip), pass * clip.Length, weight * state.Share(i, blend));
        }
    }

    /// <summary>
    /// The 0 is harmless for a single clip, whose share is 1 at any value.
    /// </summary>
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
}
