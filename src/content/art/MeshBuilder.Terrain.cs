namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Ground over a grid from <paramref name="min"/> to <paramref name="max"/> (x and z), <paramref name="cell"/>
    /// metres a square, raised by <paramref name="height"/>, and coloured by height and slope (0 flat, 1 upright).
    /// Corners are shared so that the ground shades smoothly; the same mesh serves as its collider.
    /// </summary>
    public void Terrain(Func<float, float, float> height, Vector2 min, Vector2 max, float cell, Func<float, float, Color> colour)
    {
        var columns = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cell));
        var rows = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cell));
        var (stepX, stepZ) = ((max.X - min.X) / columns, (max.Y - min.Y) / rows);
        var first = VertexCount;
        var saved = Color;
        for (var r = 0; r <= rows; r++)
        {
            for (var c = 0; c <= columns; c++)
            {
                var (x, z) = (min.X + c * stepX, min.Y + r * stepZ);
                var y = height(x, z);
                var normal = new Vector3(height(x - stepX / 2, z) - height(x + stepX / 2, z), stepX,
                    (height(x, z - stepZ / 2) - height(x, z + stepZ / 2)) * stepX / stepZ).Unit;
                Color = colour(y, 1 - normal.Y);
                Point(new(x, y, z), normal);
            }
        }
        Color = saved;

        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var p00 = first + r * (columns + 1) + c;
                var (p10, p01, p11) = (p00 + 1, p00 + columns + 1, p00 + columns + 2);
                Join(p00, p01, p11);
                Join(p00, p11, p10);
            }
        }
    }
}
