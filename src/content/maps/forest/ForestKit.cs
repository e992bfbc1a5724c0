namespace ColdBore.Content;

/// <summary>The forest outpost's builders, one per material, all feeding one scenery kit.</summary>
sealed class ForestKit
{
    public SceneryKit Kit { get; } = new();
    public MeshBuilder Logs { get; }
    public MeshBuilder Wood { get; }

    /// <summary>Snow lying on roofs, rocks and rails: broad and flat, so left out of the bake.</summary>
    public MeshBuilder Snow { get; }
    public MeshBuilder Stone { get; }
    public MeshBuilder Metal { get; }
    public MeshBuilder Concrete { get; }
    public MeshBuilder Sacking { get; }
    public MeshBuilder Plain { get; }

    /// <summary>Pines close round the fence: they throw their shadows in, but nobody comes near enough for a bake.</summary>
    public MeshBuilder Trees { get; }

    /// <summary>Beyond the fence and the near trees: no shadows and no bake.</summary>
    public MeshBuilder Far { get; }

    public ForestKit()
    {
        Logs = Kit.Part("logs", ForestTiles.Logs);
        Wood = Kit.Part("wood", Content.Tiles.Wood);
        Snow = Kit.Part("snow", ForestTiles.Snow, baked: false);
        Stone = Kit.Part("stone", Content.Tiles.Stone);
        Metal = Kit.Part("metal", Content.Tiles.Metal);
        Concrete = Kit.Part("concrete", Content.Tiles.Concrete);
        Sacking = Kit.Part("sacking", ForestTiles.Sacking);
        Plain = Kit.Part("plain", null);
        Trees = Kit.Part("trees", null, baked: false);
        Far = Kit.Part("far", null, castsShadow: false, baked: false);
    }

    /// <summary>Places what follows on every builder near the ground at once, as when a cabin is drawn in several materials.</summary>
    public void Push(Vector3 position, float yaw)
    {
        foreach (var builder in Near)
            builder.Push(position, new(0, yaw, 0));
    }

    public void Pop()
    {
        foreach (var builder in Near)
            builder.Pop();
    }

    IEnumerable<MeshBuilder> Near => [Logs, Wood, Snow, Stone, Metal, Concrete, Sacking, Plain, Trees];
}
