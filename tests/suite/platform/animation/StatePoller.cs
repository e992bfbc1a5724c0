namespace ColdBore.Tests;

/// <summary>Looks at a figure's base layer in the per-frame step, as the game's code does, for a one-shot's end.</summary>
sealed class StatePoller(StateAnimator animator, string state) : Component
{
    public bool SawItEnd { get; private set; }

    protected override void OnFrame()
    {
        var current = animator.CurrentState(0);
        SawItEnd |= current.IsName(state) && current.NormalizedTime >= 1;
    }
}
