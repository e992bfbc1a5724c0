namespace ColdBore.Platform;

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
/// <param name="Finger">The lowest number that was free when the finger came down.</param>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Movement);
