namespace ColdBore.Platform;

/// <summary>
/// A group of widgets that can be faded as one by its alpha and clipped to its rectangle, with an optional
/// background sprite. The clip offset shifts the children inside the clip, as a list scrolls.
/// </summary>
public class Panel : Widget
{
    public bool Clips { get; set; } = true;

    /// <summary>Pixels by which the children move, while the clip stays.</summary>
    public Vector2 ClipOffset { get; set; }

    public Sprite? Background { get; set; }

    /// <summary>Tints the background alone; <see cref="Widget.Color"/> tints the children too.</summary>
    public Color BackgroundColor { get; set; } = Color.White;

    internal override Placement ChildrenPlacement(in Placement own) => own.Shifted(ClipOffset);

    internal override Rect ClipChildren(in Placement own, Rect clip) => Clips ? clip.Intersect(own.OnScreen) : clip;

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        if (Background is not null)
            Picture.Draw(Background, null, default, true, place, clip, tint * BackgroundColor);
    }
}
