using System.Runtime.InteropServices;

namespace ColdBore.Platform;

/// <summary>This frame's flat picture on top of the scene, back to front. The widgets fill it; the renderer draws it.</summary>
public static class Overlay
{
    static readonly List<OverlayVertex> vertices = [];
    static readonly List<OverlayBatch> batches = [];

    /// <summary>Three to a triangle, in either winding.</summary>
    public static ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Paints the widgets as they now are. Only a renderer calls it, so a run without one never paints.</summary>
    public static void Compose()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal static void Add(Texture? texture, Rect clip, OverlayVertex a, OverlayVertex b, OverlayVertex c)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + 3 };
        else
            batches.Add(new(texture, clip, vertices.Count, 3));
        vertices.AddRange([a, b, c]);
    }
}
