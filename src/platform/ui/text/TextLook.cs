namespace ColdBore.Platform;

/// <summary>How a block of text sits in its rectangle and what surrounds its letters.</summary>
/// <param name="Shadow">Drawn once behind the letters, <see cref="ShadowOffset"/> game pixels away.</param>
/// <param name="Outline">Drawn around the letters, one game pixel wide.</param>
public sealed record TextLook(
    HorizontalAlign Align = HorizontalAlign.Left,
    VerticalAlign VerticalAlign = VerticalAlign.Middle,
    bool Wraps = false,
    float LineSpacing = 1,
    bool ShrinksToFit = false,
    Color? Shadow = null,
    Color? Outline = null)
{
    public static readonly Vector2 ShadowOffset = new(1, -1.5f);

    public static readonly TextLook Plain = new();
    public static readonly TextLook Centred = new(HorizontalAlign.Centre);

    /// <summary>Centred, and smaller when it would not fit, as on a button.</summary>
    public static readonly TextLook CentredFit = new(HorizontalAlign.Centre, ShrinksToFit: true);

    public static readonly TextLook Fit = new(ShrinksToFit: true);
}
