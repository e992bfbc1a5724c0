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

    /// <summary>
    /// Paints the widgets as they now are, then the immediate pass of this frame on top. Only a renderer calls it,
    /// so a run without one never paints.
    /// </summary>
    public static void Compose()
    {
        vertices.Clear();
        batches.Clear();
        Ui.Paint();
        Gui.Paint();
    }

    internal static void Add(Texture? texture, Rect clip, OverlayVertex a, OverlayVertex b, OverlayVertex c)
    {
        Extend(texture, clip, 3);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Two triangles; the corners go round the quad in order.</summary>
    internal static void AddQuad(Texture? texture, Rect clip, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d)
    {
        Extend(texture, clip, 6);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(a);
        vertices.Add(c);
        vertices.Add(d);
    }

    static void Extend(Texture? texture, Rect clip, int count)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + count };
        else
            batches.Add(new(texture, clip, vertices.Count, count));
    }
}
