namespace ColdBore.Shooter;

/// <summary>Only stretches the clip range with the screen, half a second after it starts.</summary>
public sealed class SubPanelPosition3 : SubPanelPosition
{
    public override void SetPanel()
    {
        PanelScript = Owner.Get<Panel>();
        if (PanelScript is null)
            return;
        var c = LayoutScale.ClipRange(PanelScript);
        LayoutScale.SetClipRange(PanelScript,
            new(c.X * AdjustGui.xScale, c.Y * AdjustGui.yScale, c.Z * AdjustGui.xScale, c.W * AdjustGui.yScale));
    }
}
