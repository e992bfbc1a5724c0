namespace ColdBore.Content;

/// <summary>
/// Keeps the left hand on the gun of a figure that a state graph animates, as far as the base layer's states hold the
/// gun with both hands; during a blend the leaving and the entering state count half each.
/// </summary>
public sealed class GraphHandsOnGun(Rig rig, StateAnimator animator) : Component
{
    // A share below this is not worth the arm's sums.
    const float Least = 0.01f;

    protected override void OnLateFrame()
    {
        var leaving = TwoHanded(animator.CurrentState(0));
        var entering = TwoHanded(animator.NextState(0));
        var share = (leaving + entering) / 2;
        if (share > Least)
            GunHands.Support(rig, share);
    }

    static float TwoHanded(StateInfo state) => state.Name is "reload" or "die" ? 0 : 1;
}
