using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>A named picture in an <see cref="Atlas"/>, painted by code at its size in game pixels.</summary>
public sealed class Sprite
{
    internal Sprite(Atlas atlas, string name, Vector2 size, Borders borders, Action<SKCanvas, SKRect> paint) =>
        (Atlas, Name, Size, Borders, Paint) = (atlas, name, size, borders, paint);

    public Atlas Atlas { get; }
    public string Name { get; }

    /// <summary>In game pixels.</summary>
    public Vector2 Size { get; }

    public Borders Borders { get; }

    internal Action<SKCanvas, SKRect> Paint { get; }

    /// <summary>Where it lies in <see cref="Atlas.Texture"/>, top left first; read the texture first, which settles it.</summary>
    public Rect Uv { get; internal set; }

    public override string ToString() => $"{Atlas.Name}/{Name}";
}
