namespace ColdBore.Shooter;

/// <summary>
/// Turns a panel's uneven scale into an even one (its depth scale) half a second after it starts, keeping the
/// clipped area's proportions and its first child's place.
/// </summary>
public class SubPanelPosition : Component
{
    const float SetDelay = 0.5f;

    public SceneObject? parent, child;
    public float ScaleSize, rateX, rateY;
    public Panel? PanelScript;

    /// <summary>Whether the clip range follows the change of scale.</summary>
    protected virtual bool ScalesClip => true;

    protected override void OnStart() => CallAfter(SetDelay, SetPanel);

    public virtual void SetPanel()
    {
        PanelScript = Owner.Get<Panel>();
        parent = Owner.Parent;
        child = Owner.Children.Count > 0 ? Owner.Children[0] : null;
        child?.SetParent(null);
        Owner.SetParent(null);
        var scale = LayoutScale.Get(Owner);
        if (scale.Z == 0)
            scale.Z = 1;
        (rateX, rateY, ScaleSize) = (scale.X / scale.Z, scale.Y / scale.Z, scale.Z);
        if (ScalesClip && PanelScript is not null)
        {
            var c = LayoutScale.ClipRange(PanelScript);
            LayoutScale.SetClipRange(PanelScript, new(c.X * rateX, c.Y * rateY, c.Z * rateX, c.W * rateY));
        }
        LayoutScale.Set(Owner, new(ScaleSize));
        Owner.SetParent(parent);
        child?.SetParent(Owner);
    }
}
