namespace ColdBore.Platform;

/// <summary>How much of a picture shows, and which way round.</summary>
/// <param name="Amount">0..1 of the fill.</param>
public readonly record struct SpriteLook(Fill Fill = Fill.Whole, float Amount = 1, bool FromEnd = false, bool FlipX = false, bool FlipY = false);
