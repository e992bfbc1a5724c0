namespace ColdBore.Content;

/// <summary>The frames, sills and lintels that a wall puts round its openings, all in metres.</summary>
/// <param name="Frame">Width of the frame bars round each opening; 0 for none.</param>
/// <param name="Standout">How far the frame stands out of the wall's front.</param>
/// <param name="Sill">How far a window's sill sticks out; 0 for none.</param>
/// <param name="WindowSides">Frames windows at the sides too; otherwise a window gets its lintel and sill only.</param>
public sealed record WallTrim(Color FrameColor, float Frame = 0.1f, float Standout = 0.04f, float Sill = 0.12f, bool WindowSides = true)
{
    public static WallTrim None { get; } = new(Color.White, 0, 0, 0);
}
