namespace ColdBore.Platform;

/// <summary>
/// A picture that follows the finger or the mouse that came down on it, for an on-screen stick or a look pad:
/// where the press began, where it is now, and events as it starts, moves and ends.
/// </summary>
public class DragPad : Picture
{
    public bool IsHeld { get; private set; }

    /// <summary>Screen pixels where the press began.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>Screen pixels where the press is now.</summary>
    public Vector2 Current { get; private set; }

    /// <summary>From the start to where the press is now, in screen pixels.</summary>
    public Vector2 Offset => IsHeld ? Current - Start : Vector2.Zero;

    public event Action? Pressed;
    public event Action? Moved;
    public event Action? Released;

    public override bool TakesInput => true;

    internal override bool Drags => true;

    internal override void PointerDown(Vector2 at)
    {
        (IsHeld, Start, Current) = (true, at, at);
        Raise(Pressed);
    }

    internal override void PointerDragged(Vector2 at, Vector2 movement)
    {
        Current = at;
        Raise(Moved);
    }

    internal override void PointerUp(Vector2 at, bool cancelled)
    {
        IsHeld = false;
        Raise(Released);
    }

    protected override void Hidden() => IsHeld = false;
}
