namespace ColdBore.Platform;

/// <summary>A widget in draw order, with where it lies, what clips it and the colour handed down to it.</summary>
readonly record struct Drawn(Widget Widget, Placement Place, Rect Clip, Color Tint);
