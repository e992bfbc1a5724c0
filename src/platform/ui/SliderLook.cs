namespace ColdBore.Platform;

/// <param name="TrackHeight">Game pixels of the bar; <paramref name="KnobSize"/> the knob's diameter.</param>
public sealed record SliderLook(Sprite Track, Sprite Filled, Sprite Knob, Color TrackColor, Color FillColor, Color KnobColor, float TrackHeight, float KnobSize);
