namespace ColdBore.Platform;

/// <summary>How a button shows each of its states: a sprite and a tint for each, and its text's colour.</summary>
/// <param name="Hover">Null keeps the normal sprite; the same for the others.</param>
public sealed record ButtonLook(
    Sprite? Sprite,
    Color Normal,
    Color Hovered,
    Color Pressed,
    Color Disabled,
    Color Text,
    Sprite? Hover = null,
    Sprite? Down = null,
    Sprite? Off = null);
