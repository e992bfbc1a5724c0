namespace ColdBore.Platform;

/// <summary>A message that a playing clip sends to the animated object when it passes a moment.</summary>
public sealed record ClipEvent(float Time, string Message, object? Argument = null);
