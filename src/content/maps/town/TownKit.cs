namespace ColdBore.Content;

/// <summary>The desert town's builders, one per material, all feeding one scenery kit.</summary>
sealed class TownKit
{
    public SceneryKit Kit { get; } = new();
    public MeshBuilder Plaster { get; }

    /// <summary>Flat roofs: too few corners for the bake, which would darken a whole roof from its edges.</summary>
    public MeshBuilder Roofs { get; }
    public MeshBuilder Brick { get; }
    public MeshBuilder Stone { get; }
    public MeshBuilder Wood { get; }
    public MeshBuilder Metal { get; }
    public MeshBuilder Plain { get; }
    public MeshBuilder Paving { get; }
    public MeshBuilder Carpet { get; }
    public MeshBuilder Tiles { get; }
    public IReadOnlyList<MeshBuilder> Cloth { get; }

    /// <summary>Beyond the walls: no shadows and no bake, since nobody comes near.</summary>
    public MeshBuilder Far { get; }

    public TownKit()
    {
        Plaster = Kit.Part("plaster", Content.Tiles.Plaster);
        Roofs = Kit.Part("roofs", Content.Tiles.Plaster, baked: false);
        Brick = Kit.Part("mud brick", Content.Tiles.MudBrick);
        Stone = Kit.Part("stone", Content.Tiles.Stone);
        Wood = Kit.Part("wood", Content.Tiles.Wood);
        Metal = Kit.Part("metal", Content.Tiles.Metal);
        Plain = Kit.Part("plain", null);
        Paving = Kit.Part("paving", Content.Tiles.Flagstones);
        Carpet = Kit.Part("carpet", Content.Tiles.Carpet);
        Tiles = Kit.Part("tiles", Content.Tiles.FloorTiles);
        Cloth =
        [
            Kit.Part("red cloth", Content.Tiles.Awning(DesertPalette.ClothRed)),
            Kit.Part("blue cloth", Content.Tiles.Awning(DesertPalette.ClothBlue)),
            Kit.Part("yellow cloth", Content.Tiles.Awning(DesertPalette.ClothYellow)),
        ];
        Far = Kit.Part("far", null, castsShadow: false, baked: false);
    }

    /// <summary>Places what follows on every builder at once, as when a house side is drawn in several materials.</summary>
    public void Push(Vector3 position, float yaw)
    {
        foreach (var builder in All)
            builder.Push(position, new(0, yaw, 0));
    }

    public void Pop()
    {
        foreach (var builder in All)
            builder.Pop();
    }

    IEnumerable<MeshBuilder> All => [Plaster, Roofs, Brick, Stone, Wood, Metal, Plain, Paving, Carpet, Tiles, .. Cloth];
}
