namespace ColdBore.Platform;

/// <summary>
/// A clipped panel whose children can be dragged or wheeled through along one or both axes, coasting after a fling
/// and never past the ends of what they cover. The scroll is the panel's clip offset.
/// </summary>
public class ScrollView : Panel
{
    /// <summary>Game pixels a wheel notch scrolls; how fast a fling dies away, per second.</summary>
    const float WheelStep = 48, Friction = 6;

    /// <summary>Speeds below this, in pixels a second, stop.</summary>
    const float RestingSpeed = 5;

    Vector2 velocity;
    bool dragged;

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Pixels the content has moved: 0 at rest, y positive as the content moves up.</summary>
    public Vector2 Scroll => ClipOffset;

    public override bool TakesInput => true;

    internal override bool Drags => true;

    /// <summary>Back to where the content was laid out, at rest, or as near as the ends allow.</summary>
    public void ResetPosition()
    {
        velocity = Vector2.Zero;
        ClipOffset = Clamp(Vector2.Zero);
    }

    /// <summary>Scrolls by pixels, within the ends.</summary>
    public void ScrollBy(Vector2 pixels) => ClipOffset = Clamp(ClipOffset + Mask(pixels));

    protected override void Shown() => ResetPosition();

    internal override void PointerDown(Vector2 at) => (dragged, velocity) = (true, Vector2.Zero);

    internal override void PointerDragged(Vector2 at, Vector2 movement)
    {
        var local = movement / Place().Scale;
        ScrollBy(local);
        var frame = MathF.Max(Clock.RealFrameTime, 1e-3f);
        velocity = Mask(local) / frame;
    }

    internal override void PointerUp(Vector2 at, bool cancelled) => dragged = false;

    // Away from the player scrolls up to what lies above.
    internal override void WheelTurned(float notches) => ScrollBy(new(0, -notches * WheelStep));

    protected override void OnFrame()
    {
        if (dragged || velocity == Vector2.Zero)
            return;
        var before = ClipOffset;
        ScrollBy(velocity * Clock.RealFrameTime);
        velocity *= MathF.Exp(-Friction * Clock.RealFrameTime);
        if (velocity.Length() < RestingSpeed || ClipOffset == before)
            velocity = Vector2.Zero;
    }

    Vector2 Mask(Vector2 pixels) => new(Horizontal ? pixels.X : 0, Vertical ? pixels.Y : 0);

    Vector2 Clamp(Vector2 offset)
    {
        var (view, content) = Bounds();
        // The content may move until its far edges come into the view, and no further; content that fits stays put.
        var (lowX, highX) = (MathF.Min(0, view.Max.X - content.Max.X), MathF.Max(0, view.X - content.X));
        var (lowY, highY) = (MathF.Min(0, view.Max.Y - content.Max.Y), MathF.Max(0, view.Y - content.Y));
        return new(Math.Clamp(offset.X, lowX, highX), Math.Clamp(offset.Y, lowY, highY));
    }

    /// <summary>The view and the span of the active children, both in the view's own units, before scrolling.</summary>
    (Rect View, Rect Content) Bounds()
    {
        var own = Place();
        var inside = own with { Offset = Vector2.Zero, Scale = Vector2.One };
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var child in Owner.Children)
        {
            if (!child.Active || child.Get<Widget>() is not { } widget)
                continue;
            var rect = widget.PlaceIn(inside).OnScreen;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }
        return min.X > max.X ? (own.Local, own.Local) : (own.Local, Rect.Between(min, max));
    }
}
