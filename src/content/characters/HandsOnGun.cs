namespace ColdBore.Content;

/// <summary>
/// Keeps the left hand on the gun after the clips have posed the figure. Each clip holds the gun with both hands on
/// its own, but two of them mixed in a cross-fade put the hands in two places; this puts them back together, as
/// far as the clips that hold the gun with both hands have weight.
/// </summary>
public sealed class HandsOnGun(Rig rig, ClipPlayer player) : Component
{
    // A share below this is not worth the arm's sums.
    const float Least = 0.01f;

    protected override void OnLateFrame()
    {
        var (twoHanded, total) = (0f, 0f);
        var states = player.States;
        for (var i = 0; i < states.Count; i++)
        {
            if (!states[i].Enabled)
                continue;
            total += states[i].Weight;
            if (HoldsWithBothHands(states[i].Name))
                twoHanded += states[i].Weight;
        }

        // As a share of what plays: a pose of clips whose weights fall short of 1 is still all theirs.
        if (twoHanded > Least)
            GunHands.Support(rig, Clamp01(twoHanded / total));
    }

    static bool HoldsWithBothHands(string clip) => clip is not (FigureClips.Death or FigureClips.Reload or FigureClips.Hit);
}
