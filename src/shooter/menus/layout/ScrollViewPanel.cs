/*
 * Takes tTran's position and the owner's scale while the owner has no parent, then detaches tTran
 * while the panel's clip size and offset are set; each object returns to its own parent
 * afterwards.
 */
namespace ColdBore.Shooter;

/// <summary>Stretches a scrolled panel's clip with the screen, a second after it starts, keeping its content in place.</summary>
public sealed class ScrollViewPanel : Component
{
    const float AdjustDelay = 1;

    /// <summary>The object whose position sets the clip offset.</summary>
    public SceneObject? tTran;

    protected override void OnStart() => CallAfter(AdjustDelay, AdjustSoftClip);

    public void AdjustSoftClip()
    {
        if (tTran is null || Owner.Get<Panel>() is not { } panel)
            return;
        var parent = Owner.Parent;
        Owner.SetParent(null);
        var p = tTran.Position;
        var s = LayoutScale.Get(Owner);
        Log.Info("soft clip scale:" + s.X * 1e9f);
        Log.Info("panel.clipRange:" + LayoutScale.ClipRange(panel));
        Log.Info("panel.clipOffset:" + panel.ClipOffset);
        Log.Info("tTran.position:" + p);
        Owner.SetParent(parent);

        var tParent = tTran.Parent;
        tTran.SetParent(null);
        var range = LayoutScale.ClipRange(panel);
        // The centre stays and only the size stretches: 400 by 300 at factors 1.5 and 2 becomes
        // 600 by 600. Each further call multiplies the size again.
        LayoutScale.SetClipRange(panel, range with { Z = range.Z * AdjustGui.xScale, W = range.W * AdjustGui.yScale });
        Log.Info("AdjustGui.xScal:" + AdjustGui.xScale);
        Log.Info("pos.x:" + p.X);
        Log.Info("scale.x:" + s.X);
        // Position 300 at scale 1.5 gives an offset of 200. A zero scale on either axis would
        // divide by zero, so the old offset stays.
        if (s.X != 0 && s.Y != 0)
            panel.ClipOffset = new(p.X / s.X, p.Y / s.Y);
        Log.Info("panel.clipOffset:" + panel.ClipOffset);
        tTran.SetParent(tParent);
    }
}
