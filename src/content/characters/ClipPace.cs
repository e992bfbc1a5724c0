namespace ColdBore.Content;

/// <summary>
/// Plays a clip-player figure's moving clips at the pace its strider really goes, each against the speed it was made
/// for, so that the feet stay planted whatever pace the rules set.
/// </summary>
public sealed class ClipPace(ClipPlayer player, Strider strider, IReadOnlyDictionary<string, float> madeFor) : Component
{
    // Before the next frame's animation step, from the pace the strider made in this one.
    protected override void OnLateFrame()
    {
        var speed = strider.IsDestroyed ? 0 : strider.Velocity.Flat.Length();
        // By index: a loop over the list's interface would make an enumerator every frame.
        var states = player.States;
        for (var i = 0; i < states.Count; i++)
        {
            if (madeFor.TryGetValue(states[i].Name, out var pace))
                states[i].Speed = speed / pace;
        }
    }
}
