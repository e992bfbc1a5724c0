/*
 * Describes a sky that is fixed once built; to change it, assign Atmosphere.Sky another.
 */
namespace ColdBore.Platform;

public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3F7FCF);
    /// <summary>
    /// Starts equal to Atmosphere.FogColor, which is set separately.
    /// </summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFDDE6);
    public Color Clouds { get; init; } = Color.White;

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;
}
