namespace ColdBore.Desktop;

/// <summary>What the last frame cost the card: draws and triangles, shadows included.</summary>
public sealed class FrameCounts
{
    public int DrawCalls { get; private set; }
    public long Triangles { get; private set; }

    internal void Clear() => (DrawCalls, Triangles) = (0, 0);

    internal void Add(long triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
