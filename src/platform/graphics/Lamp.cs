namespace ColdBore.Platform;

/// <summary>Light from a point, fading to nothing at its range. Only the few nearest to the camera are drawn.</summary>
public sealed class Lamp : Listed<Lamp>
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 6;
}
