namespace ColdBore.Platform;

/// <summary>
/// Plays named clips on its object and those below it, one at a time or cross-faded. Names that it lacks are warned
/// about once and otherwise ignored, since the game asks for clips that some figures do not have.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly List<ClipState> states = [];
    readonly Dictionary<string, ClipState> byName = [];
    readonly Dictionary<string, ClipState> standIns = [];
    PoseMixer? mixer;

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>Playing any clip, fading out included.</summary>
    public bool IsPlaying()
    {
        foreach (var state in states)
        {
            if (state.Enabled)
                return true;
        }
        return false;
    }

    /// <summary>Sets every clip's wrap, the clips added later too; unset, each keeps its clip's own.</summary>
    public ClipWrap Wrap
    {
        get => wrap ?? ClipWrap.Once;
        set
        {
            wrap = value;
            foreach (var state in states)
                state.Wrap = value;
        }
    }

    ClipWrap? wrap;

    /// <summary>A clip's state; for a clip that the player lacks, a stand-in that never plays.</summary>
    public ClipState this[string name] => byName.TryGetValue(name, out var state) ? state : StandIn(name);

    public IReadOnlyList<ClipState> States => states;

    /// <summary>Adds a clip, or replaces the one of the same name.</summary>
    public ClipState Add(Clip clip)
    {
        var state = new ClipState(clip, attached: true);
        state.Wrap = wrap ?? state.Wrap;
        if (byName.TryGetValue(clip.Name, out var old))
            states.Remove(old);
        states.Add(state);
        byName[clip.Name] = state;
        return state;
    }

    public bool Has(string name) => byName.ContainsKey(name);

    public bool IsPlaying(string name) => byName.TryGetValue(name, out var state) && state.Enabled;

    /// <summary>Plays a clip at full weight at once, and stops the others. False when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (Find(name) is not { } chosen)
            return false;

        foreach (var state in states)
        {
            if (state != chosen)
                state.Halt();
        }
        chosen.Start();
        (chosen.Weight, chosen.FadeRate) = (1, 0);
        return true;
    }

    /// <summary>Fades a clip in and all others out over the time. A clip that already plays keeps its time.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (seconds <= 0)
        {
            Play(name);
            return;
        }
        if (Find(name) is not { } chosen)
            return;

        foreach (var state in states)
        {
            if (state != chosen && state.Enabled)
                state.FadeTo(0, seconds);
        }
        if (!chosen.Enabled)
            chosen.Weight = 0;
        chosen.Start();
        chosen.FadeTo(1, seconds);
    }

    /// <summary>Stops every clip and rewinds it. The bones keep the pose they were given last.</summary>
    public void Stop()
    {
        foreach (var state in states)
            state.Halt();
    }

    public void Stop(string name) => Find(name)?.Halt();

    /// <summary>Sends a clip back to its start without changing whether it plays.</summary>
    public void Rewind(string name)
    {
        if (Find(name) is { } state)
            state.Time = 0;
    }

    /// <summary>Looks up every clip's bones once, with the figure still in its rest pose.</summary>
    protected override void OnStart()
    {
        mixer ??= new PoseMixer(Owner);
        foreach (var state in states)
            state.Binding ??= mixer.Bind(state.Clip);
    }

    protected override void OnAnimation()
    {
        mixer ??= new PoseMixer(Owner);
        var elapsed = Clock.FrameTime;
        var anyPlaying = false;
        // By index: an event's receiver may add a clip while the states are gone through.
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Enabled)
            {
                states[i].Advance(elapsed, Owner);
                anyPlaying |= states[i].Enabled;
            }
        }
        if (!anyPlaying)
            return;

        mixer.BeginFrame();
        mixer.BeginLayer();
        foreach (var state in states)
        {
            if (state.Enabled)
                mixer.Add(state.Clip, state.Binding ??= mixer.Bind(state.Clip), state.ClipTime, state.Weight);
        }
        mixer.EndLayer(1, null, isFirst: true);
        mixer.Apply();

        // A clip that played once to its end is let go after its last pose has been laid down.
        foreach (var state in states)
        {
            if (state.HasEnded)
                state.Halt();
        }
    }

    ClipState? Find(string name)
    {
        if (byName.TryGetValue(name, out var state))
            return state;
        StandIn(name);
        return null;
    }

    /// <summary>A detached state for a missing clip, so that the game's settings on it go nowhere; warned about once.</summary>
    ClipState StandIn(string name)
    {
        if (standIns.TryGetValue(name, out var standIn))
            return standIn;
        Log.Warning($"\"{Owner?.Path}\" has no clip \"{name}\"");
        return standIns[name] = new ClipState(new Clip(name, 0, []), attached: false);
    }
}
