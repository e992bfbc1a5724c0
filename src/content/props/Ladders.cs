namespace ColdBore.Content;

/// <summary>
/// A steel ladder up a wall, to a roof or a tower's deck: two rails and rungs, with a climbing volume in front of it
/// that reaches a little over the top so that the climber can step off. The rungs are not solid; the wall behind is.
/// </summary>
public static class Ladders
{
    /// <summary>Metres: between the rails, between rungs, and how far the volume stands out from the wall.</summary>
    const float Width = 0.5f, RungSpacing = 0.3f, Depth = 0.7f;

    /// <summary>The volume reaches this far over the top, in metres, so the climb carries the player onto the roof.</summary>
    const float OverTop = 1.1f;

    static readonly Color rail = Color.Hex(0x6B6F70);

    /// <summary>One rung to a tile, a bar across the middle of the tile's height with a darker underside.</summary>
    static readonly TilingTexture rungs = TilingTexture.Paint(32, RungSpacing, (u, v) =>
        v is > 0.44f and < 0.56f ? new Color(v < 0.48f ? 0.7f : 1, v < 0.48f ? 0.7f : 1, v < 0.48f ? 0.7f : 1) : Color.Clear);

    /// <summary>A ladder whose foot stands at <paramref name="foot"/>, its back to a wall that faces <paramref name="yaw"/>.</summary>
    public static SceneObject Place(Vector3 foot, float height, float yaw, Color? colour = null)
    {
        var ladder = new SceneObject("Ladder") { Position = foot, LocalAngles = new Vector3(0, yaw, 0) };
        var steel = colour ?? rail;
        var mesh = new MeshBuilder { Color = steel, Shine = 30 };
        foreach (var side in (ReadOnlySpan<float>)[-Width / 2, Width / 2])
            mesh.Box(new Vector3(side, (height + 0.9f) / 2, 0.06f), new Vector3(0.05f, height + 0.9f, 0.04f));
        ladder.Add(new Model(mesh.ToMesh(), Material.Plain));
        // The rungs are one sheet, painted with holes between them, so that a tall ladder costs two triangles.
        var sheet = new MeshBuilder { Color = steel, TileMetres = rungs.Metres };
        sheet.Panel(new Vector3(-Width / 2, 0, 0.06f), new Vector3(0, height + 0.5f, 0), new Vector3(Width, 0, 0));
        ladder.AddChild("Rungs").Add(new Model(sheet.ToMesh(), new Material { Texture = rungs.Texture, Blend = Blend.Cutout, TwoSided = true }));
        var volume = ladder.AddChild("Climb");
        volume.Layer = Layers.World;
        volume.Add(new BoxCollider(new Vector3(Width + 0.4f, height + OverTop, Depth)) { IsTrigger = true, Centre = new Vector3(0, (height + OverTop) / 2, Depth / 2) });
        volume.Add(new Ladder());
        return ladder;
    }
}
