using System.Globalization;

namespace ColdBore.Desktop;

/// <summary>The game's screen as "WIDTHxHEIGHT" in pixels.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    // Smaller than this and the HUD's buttons overlap; larger is more than any display.
    public const int Smallest = 240, Largest = 16384;

    public static ScreenSize Default => new(1280, 720);

    public static bool TryParse(string text, out ScreenSize size)
    {
        size = default;
        if (text.Split('x', 'X') is not [var width, var height]
            || !int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || !Fits(w) || !Fits(h))
            return false;
        size = new(w, h);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";

    static bool Fits(int side) => side is >= Smallest and <= Largest;
}
