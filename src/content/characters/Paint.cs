namespace ColdBore.Content;

/// <summary>A surface's colours: one colour, or blotches of up to three that change from cell to cell.</summary>
/// <param name="Cell">The blotches' size in metres.</param>
/// <param name="Shine">0 matt to 255 polished.</param>
public readonly record struct Paint(Color First, Color Second, Color Third, float Cell = 0, byte Shine = 0)
{
    public static implicit operator Paint(Color color) => new(color, color, color);

    public static Paint Shiny(Color color, byte shine) => new(color, color, color, 0, shine);

    /// <summary>The colour of a face whose middle lies at a point; faces within one cell share it.</summary>
    public Color At(Vector3 point)
    {
        if (Cell <= 0)
            return First;
        var cell = new Vector3(MathF.Floor(point.X / Cell), MathF.Floor(point.Y / Cell), MathF.Floor(point.Z / Cell));
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791);
        hash = (hash ^ hash >> 13) * 0x5bd1e995;
        return ((hash >> 8) % 5) switch { 0 or 1 => First, 2 or 3 => Second, _ => Third };
    }
}
