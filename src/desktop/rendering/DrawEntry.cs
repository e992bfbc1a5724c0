namespace ColdBore.Desktop;

/// <summary>One mesh to draw this frame, placed in the world, with what the passes need to pick and sort it.</summary>
struct DrawEntry
{
    public Mesh Mesh;
    public Material Material;
    public Matrix4x4 World;

    /// <summary>Scaled alike on every axis, so that the placement itself turns the normals.</summary>
    public bool ScalesEvenly;

    /// <summary>Where its bones' matrices start in the frame's pool; no bones for a rigid mesh.</summary>
    public int FirstBone, BoneCount;

    /// <summary>The largest of its scales, by which its mesh's sizes grow in the world.</summary>
    public float MostScale;

    public Vector3 Centre;
    public float Radius;
    public int Layer;
    public bool CastsShadow, IsScenery;
}
