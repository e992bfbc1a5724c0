namespace ColdBore.Platform;

/// <summary>A run of <see cref="Overlay.Vertices"/> that shares a texture, or has none, and a clip in screen pixels.</summary>
public readonly record struct OverlayBatch(Texture? Texture, Rect Clip, int First, int Count);
