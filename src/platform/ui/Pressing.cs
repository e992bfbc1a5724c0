namespace ColdBore.Platform;

/// <summary>What one finger, or the mouse button, is holding down: the widget it came down on, if any.</summary>
record struct Pressing(Widget? Target, Vector2 Start, Vector2 Last, bool Handed);
