namespace ColdBore.Platform;

/// <summary>
/// A rectangle on the screen, placed against the widget above it (or the whole screen), that paints and may take
/// input. One widget to an object; objects without one between widgets are passed through.
/// </summary>
/// <remarks>
/// Placement: the anchors pick two points of the parent's rectangle (0..1 each way). The widget's size is the span
/// between them plus <see cref="Size"/>, so with both anchors at one point <see cref="Size"/> is simply the size.
/// Its pivot lies <see cref="Position"/> pixels from the same fraction of the anchored span, and
/// <see cref="LocalScale"/> scales it, and all below it, about that pivot.
/// </remarks>
public abstract class Widget : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>0..1 of the widget's own rectangle: the point that sits at <see cref="Position"/>.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pixels from the anchored point to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Pixels added to the anchored span; the size itself when both anchors are one point.</summary>
    public Vector2 Size { get; set; } = new(100, 40);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Draw order among siblings, lowest first; children always draw over their parent.</summary>
    public int Depth { get; set; }

    /// <summary>Multiplied down the tree with <see cref="Alpha"/>.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>Catches the pointer even though it does nothing with it, as a dialog's backdrop does.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The pointer is over this widget, and it is the topmost that takes input there.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The nearest widget above this one, or none when it is placed against the screen.</summary>
    public Widget? ParentWidget => Owner.Parent?.GetAbove<Widget>();

    /// <summary>In screen pixels from the bottom left, after every scale above it.</summary>
    public Rect ScreenRect => Place().OnScreen;

    /// <summary>Takes presses, clicks and hover, so that what lies under it gets none.</summary>
    public virtual bool TakesInput => BlocksInput;

    /// <summary>Follows a drag itself; other widgets hand a long drag on to the scroll view around them.</summary>
    internal virtual bool Drags => false;

    /// <summary>Puts the widget at a point of its parent: both anchors and the pivot there, then moved and sized.</summary>
    public void PlaceAt(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, anchor);
        (Position, Size) = (position, size);
    }

    /// <summary>Fills the parent, less a margin in pixels on every side.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new(0.5f, 0.5f));
        (Position, Size) = (Vector2.Zero, new(-2 * margin, -2 * margin));
    }

    public Placement Place() => PlaceIn(ParentWidget is { } parent ? parent.ChildrenPlacement(parent.Place()) : Placement.Screen);

    /// <summary>Lays this widget out in its parent's placement.</summary>
    public Placement PlaceIn(in Placement parent)
    {
        var area = parent.Local;
        var from = area.Min + area.Size * AnchorMin;
        var to = area.Min + area.Size * AnchorMax;
        var size = to - from + Size;
        var pivot = from + (to - from) * Pivot + Position;
        var local = new Rect(pivot.X - size.X * Pivot.X, pivot.Y - size.Y * Pivot.Y, size.X, size.Y);
        return new(local, parent.Offset + parent.Scale * pivot * (Vector2.One - LocalScale), parent.Scale * LocalScale);
    }

    /// <summary>Where children are laid out; a panel shifts them by its clip offset.</summary>
    internal virtual Placement ChildrenPlacement(in Placement own) => own;

    /// <summary>Multiplies the colour handed down to the children, as a disabled button greys its contents.</summary>
    internal virtual Color ChildrenTint => Color.White;

    /// <summary>The clip for this widget's children, in screen pixels.</summary>
    internal virtual Rect ClipChildren(in Placement own, Rect clip) => clip;

    /// <summary>Paints this widget alone; <paramref name="tint"/> already holds the colours and alphas above it.</summary>
    internal virtual void Paint(in Placement place, Rect clip, Color tint) { }

    internal virtual void PointerDown(Vector2 at) { }

    internal virtual void PointerDragged(Vector2 at, Vector2 movement) { }

    /// <summary>The press ended; <paramref name="cancelled"/> when another widget took the drag over.</summary>
    internal virtual void PointerUp(Vector2 at, bool cancelled) { }

    internal virtual void PointerClicked() { }

    internal virtual void WheelTurned(float notches) { }

    protected sealed override void OnEnabled()
    {
        Ui.Enlist(this);
        Shown();
    }

    protected sealed override void OnDisabled()
    {
        Ui.Dismiss(this);
        IsHovered = false;
        Hidden();
    }

    protected virtual void Shown() { }

    protected virtual void Hidden() { }

    /// <summary>Runs a handler of the game's, so that its fault is logged against this widget and the frame goes on.</summary>
    protected void Raise(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception fault)
        {
            Faults.Report(this, fault);
        }
    }
}
