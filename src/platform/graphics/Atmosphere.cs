namespace ColdBore.Platform;

/// <summary>A scene's light and air. Each scene starts with a plain day.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Current { get; set; } = new();

    public Sky Sky { get; set; } = new();
    public Vector3 TowardsSun { get; init; } = new Vector3(-0.5f, 0.7f, -0.4f).Unit;
    public Color SunLight { get; set; } = Color.Hex(0xFFF0D8);

    /// <summary>The light that falls from above, in the shade too.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x93A8C8);

    /// <summary>The light that the ground throws back up.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x80745F);

    public Color FogColor { get; set; } = Color.Hex(0xCFDDE6);

    /// <summary>Per metre: what is seen through d metres keeps exp(-density * d) of its colour.</summary>
    public float FogDensity { get; set; } = 0.003f;

    /// <summary>The part of the world in which the sun casts shadows.</summary>
    public Box ShadowArea { get; init; } = new(new(-55, -5, -55), new(55, 30, 55));
}
