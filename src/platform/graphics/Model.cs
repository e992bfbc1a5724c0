namespace ColdBore.Platform;

/// <summary>Draws a mesh where its object is.</summary>
public class Model(Mesh mesh, Material material) : Listed<Model>
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public bool CastsShadow { get; init; } = true;

    /// <summary>Part of the level, which never moves: its shadow is drawn only once.</summary>
    public bool IsScenery { get; init; }
}
