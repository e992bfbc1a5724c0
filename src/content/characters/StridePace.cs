namespace ColdBore.Content;

/// <summary>
/// Plays a state-graph figure's walk and run at the pace its strider really goes, so that the feet stay planted as it
/// speeds up, slows and stops.
/// </summary>
public sealed class StridePace(StateAnimator animator, Strider strider) : Component
{
    // Before the next frame's animation step, from the pace the strider made in this one.
    protected override void OnLateFrame()
    {
        var speed = strider.IsDestroyed ? 0 : strider.Velocity.Flat.Length();
        animator.SetFloat(TerroristGraphs.WalkPace, speed / FigureClips.Walking.Speed);
        animator.SetFloat(TerroristGraphs.RunPace, speed / FigureClips.Running.Speed);
    }
}
