namespace ColdBore.Content;

/// <summary>A gun from its right side, muzzle to the right, filling a 512 by 256 picture with a margin.</summary>
public static class GunPortrait
{
    public const int Width = 512;
    public const int Height = 256;

    const float FieldOfView = 14;

    // The studio light is dim beside the sun, and most guns are black: lifted this much, they stand off the menus' slate.
    const float StudioLift = 1.5f;

    // Of the picture's width, the share that the gun's length fills.
    const float Fill = 0.88f;

    public static Portrait Make(GunModel model) => new(Width, Height, () =>
    {
        var lift = new Color(StudioLift, StudioLift, StudioLift);
        var pieces = model.Pieces().Select(piece => piece with { Material = piece.Material with { Tint = piece.Material.Tint * lift } }).ToList();
        var bounds = Box.Empty;
        foreach (var piece in pieces)
        {
            bounds = bounds.Including(Vector3.Transform(piece.Mesh.Bounds.Min, piece.Placement))
                .Including(Vector3.Transform(piece.Mesh.Bounds.Max, piece.Placement));
        }

        // Far enough that the length fits the width, or the height the height, whichever is the tighter.
        var halfHeight = MathF.Tan(FieldOfView / 2 * ToRadians);
        var halfWidth = halfHeight * Width / Height;
        var size = bounds.Size;
        var distance = MathF.Max(size.Z / 2 / (halfWidth * Fill), size.Y / 2 / (halfHeight * Fill)) + size.X / 2;
        var target = bounds.Centre;
        return new PortraitSet(pieces, target + new Vector3(distance, distance * 0.06f, 0), target, FieldOfView);
    });
}
