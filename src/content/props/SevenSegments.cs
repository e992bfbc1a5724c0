namespace ColdBore.Content;

/// <summary>
/// A digit of a timer's display as its lit bars, lying flat and read from +z: its top lies towards −z and its right
/// towards −x.
/// </summary>
public static class SevenSegments
{
    /// <summary>One digit's size in metres: width, height on the display, and a bar's thickness.</summary>
    const float Width = 0.016f, Height = 0.03f, Bar = 0.003f;

    /// <summary>Which of the bars a, b, c, d, e, f, g each digit lights: top, upper right, lower right, bottom, lower
    /// left, upper left, middle.</summary>
    static readonly byte[] lit = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    public static void Draw(MeshBuilder mesh, Vector3 centre, int value)
    {
        var bars = lit[value % 10];
        var across = new Vector3(Width, 0.001f, Bar);
        var down = new Vector3(Bar, 0.001f, Height / 2);
        float w = -Width / 2, h = Height / 2;
        Light(mesh, bars, 0, centre + new Vector3(0, 0, -h), across);
        Light(mesh, bars, 1, centre + new Vector3(w, 0, -h / 2), down);
        Light(mesh, bars, 2, centre + new Vector3(w, 0, h / 2), down);
        Light(mesh, bars, 3, centre + new Vector3(0, 0, h), across);
        Light(mesh, bars, 4, centre + new Vector3(-w, 0, h / 2), down);
        Light(mesh, bars, 5, centre + new Vector3(-w, 0, -h / 2), down);
        Light(mesh, bars, 6, centre, across);
    }

    static void Light(MeshBuilder mesh, byte bars, int bar, Vector3 centre, Vector3 size)
    {
        if ((bars & (1 << bar)) != 0)
            mesh.Box(centre, size);
    }
}
