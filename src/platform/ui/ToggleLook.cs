namespace ColdBore.Platform;

/// <param name="Size">Game pixels of the sliding switch, which sits at the left of the toggle's rectangle.</param>
public sealed record ToggleLook(Sprite Track, Sprite Knob, Color Off, Color On, Color KnobColor, Vector2 Size);
