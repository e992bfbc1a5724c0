namespace ColdBore.Platform;

/// <summary>A picture that is painted only when something first looks at it, so a run without a window never pays for it.</summary>
/// <param name="paint">Gives the pixels as <see cref="Color.Packed"/>, top row first; (0, 0) in UV is the top left.</param>
public class Texture(int width, int height, Func<uint[]> paint)
{
    readonly Lazy<uint[]> pixels = new(paint);

    public int Width => width;
    public int Height => height;
    public uint[] Pixels => pixels.Value;

    /// <summary>Tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts the changes, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
