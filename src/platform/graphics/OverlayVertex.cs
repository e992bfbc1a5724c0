namespace ColdBore.Platform;

/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Color">As <see cref="Platform.Color.Packed"/> gives it.</param>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color);
