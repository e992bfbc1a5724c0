namespace ColdBore.Platform;

/// <summary>Where one layer of a figure stands: its state, and the state it blends away from during a transition.</summary>
sealed class LayerRun(GraphLayer layer)
{
    public const int None = -1;

    public GraphLayer Layer => layer;
    public float Weight = layer.Weight;

    public int State = layer.DefaultState;
    public float Time;

    /// <summary>The normalised time when the transitions were last tried, to see a looping state pass its exit time.</summary>
    public float CheckedTime;

    /// <summary>Entered since the last step, so that events at its first moment still fire.</summary>
    public bool IsFresh = true;

    public int Leaving = None;
    public float LeavingTime;
    public float Blended, BlendSeconds;

    public bool InTransition => Leaving != None;

    /// <summary>The entering state's share of the pose during a transition.</summary>
    public float Blend => InTransition && BlendSeconds > 0 ? Clamp01(Blended / BlendSeconds) : 1;

    public void Enter(GraphTransition transition)
    {
        (Leaving, LeavingTime) = transition.BlendSeconds > 0 ? (State, Time) : (None, 0);
        (State, Time, CheckedTime, IsFresh) = (transition.To, 0, 0, true);
        (Blended, BlendSeconds) = (0, transition.BlendSeconds);
    }
}
