namespace ColdBore.Shooter;

/// <summary>
/// The scale that the screen-size helpers read and write: a widget's own on x and y, with the object's depth scale
/// as z; the object's scale when it holds no widget.
/// </summary>
static class LayoutScale
{
    public static Vector3 Get(SceneObject owner) =>
        owner.Get<Widget>() is { } widget ? new(widget.LocalScale.X, widget.LocalScale.Y, owner.LocalScale.Z) : owner.LocalScale;

    public static void Set(SceneObject owner, Vector3 scale)
    {
        if (owner.Get<Widget>() is { } widget)
        {
            widget.LocalScale = new(scale.X, scale.Y);
            owner.LocalScale = owner.LocalScale with { Z = scale.Z };
        }
        else
            owner.LocalScale = scale;
    }

    /// <summary>A panel's clip range as centre and size: its position and its size.</summary>
    public static Vector4 ClipRange(Panel panel) => new(panel.Position.X, panel.Position.Y, panel.Size.X, panel.Size.Y);

    public static void SetClipRange(Panel panel, Vector4 range)
    {
        panel.Position = new(range.X, range.Y);
        panel.Size = new(range.Z, range.W);
    }
}
