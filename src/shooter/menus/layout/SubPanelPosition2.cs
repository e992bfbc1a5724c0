namespace ColdBore.Shooter;

/// <summary>As its twin, without touching the clip range.</summary>
public sealed class SubPanelPosition2 : SubPanelPosition
{
    protected override bool ScalesClip => false;
}
