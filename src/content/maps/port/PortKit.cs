namespace ColdBore.Content;

/// <summary>The port's builders, one per material, all feeding one scenery kit.</summary>
sealed class PortKit
{
    public SceneryKit Kit { get; } = new();

    /// <summary>The quay's slabs: flat and wide, cut in squares so that the bake darkens them round what stands there.</summary>
    public MeshBuilder Ground { get; }
    public MeshBuilder Containers { get; }
    public MeshBuilder Concrete { get; }
    public MeshBuilder Cladding { get; }
    public MeshBuilder Steel { get; }

    /// <summary>Roller shutters set deep in their doorways: the bake would blacken them from the walls all round.</summary>
    public MeshBuilder Shutters { get; }
    public MeshBuilder Brick { get; }
    public MeshBuilder Wood { get; }
    public MeshBuilder Plain { get; }

    /// <summary>Beyond the fence and out to sea: no shadows and no bake, since nobody comes near.</summary>
    public MeshBuilder Far { get; }

    public PortKit()
    {
        Ground = Kit.Part("quay", PortTiles.Slabs);
        Containers = Kit.Part("containers", PortTiles.Sheet);
        Concrete = Kit.Part("concrete", Content.Tiles.Concrete);
        Cladding = Kit.Part("cladding", PortTiles.Sheet);
        Steel = Kit.Part("steel", null);
        Shutters = Kit.Part("shutters", PortTiles.Sheet, baked: false);
        Brick = Kit.Part("brick", Content.Tiles.Stone);
        Wood = Kit.Part("wood", Content.Tiles.Wood);
        Plain = Kit.Part("plain", null);
        Far = Kit.Part("far", null, castsShadow: false, baked: false);
    }
}
