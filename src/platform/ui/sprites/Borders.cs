namespace ColdBore.Platform;

/// <summary>The edges of a sprite that keep their size when it stretches, in game pixels.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public static Borders All(float pixels) => new(pixels, pixels, pixels, pixels);

    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
