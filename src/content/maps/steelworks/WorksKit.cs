namespace ColdBore.Content;

/// <summary>The steelworks' builders, one per material, all feeding one scenery kit, and the glowing lamp glass beside it.</summary>
sealed class WorksKit
{
    public SceneryKit Kit { get; } = new();

    /// <summary>Corrugated sheet: hall cladding and roofs.</summary>
    public MeshBuilder Sheet { get; }

    /// <summary>Bare steel: beams, columns, railings, pipes and the furnace's shell.</summary>
    public MeshBuilder Steel { get; }
    /// <summary>Deck plate: railed round, so the bake would wrongly shade it as if it lay in a trench.</summary>
    public MeshBuilder Decks { get; }
    public MeshBuilder Brick { get; }
    public MeshBuilder Concrete { get; }

    /// <summary>Slabs laid over the yard: too few corners to bake well, so left as they are.</summary>
    public MeshBuilder Slabs { get; }
    public MeshBuilder Wood { get; }
    public MeshBuilder Plain { get; }

    /// <summary>Beyond the walls: no shadows and no bake, since nobody comes near.</summary>
    public MeshBuilder Far { get; }

    /// <summary>Lamp glass and molten metal, which shine with their own colour; kept out of the kit so that they glow.</summary>
    public MeshBuilder Glow { get; } = new();

    public WorksKit()
    {
        Sheet = Kit.Part("sheet", WorksTiles.Cladding);
        Steel = Kit.Part("steel", WorksTiles.Plate);
        Decks = Kit.Part("decks", WorksTiles.Tread, baked: false);
        Brick = Kit.Part("brick", Content.Tiles.Stone);
        Concrete = Kit.Part("concrete", Content.Tiles.Concrete);
        Slabs = Kit.Part("slabs", Content.Tiles.Concrete, baked: false);
        Wood = Kit.Part("wood", Content.Tiles.Wood);
        Plain = Kit.Part("plain", null);
        Far = Kit.Part("far", null, castsShadow: false, baked: false);
    }
}
