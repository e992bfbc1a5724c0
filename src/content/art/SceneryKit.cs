namespace ColdBore.Content;

/// <summary>
/// One mesh builder per material for a whole level, so that a map becomes a handful of large scenery models; at the
/// end it bakes their occlusion against every solid and puts models and colliders into the scene.
/// </summary>
public sealed class SceneryKit
{
    readonly List<(string Name, MeshBuilder Builder, Material Material, bool Shadows, bool Baked)> parts = [];
    readonly List<SolidBox> extraSolids = [];

    public MeshBuilder Part(string name, TilingTexture? texture, bool castsShadow = true, bool baked = true)
    {
        var builder = new MeshBuilder { TileMetres = texture?.Metres ?? 1 };
        parts.Add((name, builder, texture?.Material() ?? Material.Plain, castsShadow, baked));
        return builder;
    }

    /// <summary>A solid with no mesh of its own, such as the invisible edge of the world.</summary>
    public void Solid(SolidBox solid) => extraSolids.Add(solid);

    public int TriangleCount => parts.Sum(part => part.Builder.TriangleCount);

    /// <summary>Triangles by part, to see where a level's budget goes.</summary>
    public IEnumerable<(string Name, int Triangles)> Counts => parts.Select(part => (part.Name, part.Builder.TriangleCount));

    public IEnumerable<SolidBox> Solids => parts.SelectMany(part => part.Builder.Solids).Concat(extraSolids);

    /// <summary>Bakes, then adds a model per non-empty part and the colliders, all under one parent.</summary>
    public SceneObject Finish(string name, Func<float, float, float> ground)
    {
        var solids = Solids.ToList();
        var bake = new OcclusionBake(solids, ground);
        var root = new SceneObject(name) { Layer = Layers.World };
        foreach (var (partName, builder, material, shadows, baked) in parts)
        {
            if (builder.TriangleCount == 0)
                continue;
            if (baked)
                bake.Apply(builder);
            Scenery.Show(partName, builder.ToMesh(), material, root, shadows);
        }
        Scenery.Solidify(name, solids, root);
        return root;
    }
}
