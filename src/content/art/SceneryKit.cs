namespace ColdBore.Content;

/// <summary>
/// One mesh builder per material for a whole level, so that a map becomes a handful of large scenery models; at the
/// end it bakes their occlusion against every solid and puts models and colliders into the scene.
/// </summary>
public sealed class SceneryKit
{
    readonly List<(string Name, MeshBuilder Builder, Material Material, bool Shadows, bool Baked)> parts = [];
    readonly List<SolidBox> extraSolids = [];
    List<Mesh?>? meshes;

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

    /// <summary>Bakes the occlusion of every part once, against all the solids, and freezes the meshes.</summary>
    public void Bake(Func<float, float, float> ground)
    {
        if (meshes is not null)
            return;
        var bake = new OcclusionBake([.. Solids], ground);
        meshes = [];
        foreach (var (_, builder, _, _, baked) in parts)
        {
            if (baked)
                bake.Apply(builder);
            meshes.Add(builder.TriangleCount == 0 ? null : builder.ToMesh());
        }
    }

    /// <summary>Adds a model per non-empty part and the colliders, all under one parent; bakes first if need be.</summary>
    public SceneObject Place(string name, Func<float, float, float> ground)
    {
        Bake(ground);
        var root = new SceneObject(name) { Layer = Layers.World };
        for (var i = 0; i < parts.Count; i++)
        {
            if (meshes![i] is { } mesh)
                Scenery.Show(parts[i].Name, mesh, parts[i].Material, root, parts[i].Shadows);
        }
        Scenery.Solidify(name, Solids, root);
        return root;
    }
}
