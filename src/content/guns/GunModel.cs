namespace ColdBore.Content;

/// <summary>
/// A gun's finished meshes, made once from its design: steel and furniture, wood, glass, bolt and magazine on their
/// pivots, both arms, its spent case and its muzzle flash, every piece shaded where the others crowd it.
/// </summary>
public sealed class GunModel
{
    public static Material SteelMaterial { get; } = GunTextures.Steel.Material();
    public static Material WoodMaterial { get; } = GunTextures.Wood.Material();
    public static Material GlassMaterial { get; } = new() { Glow = 0.12f };
    public static Material FlashMaterial { get; } = new() { Blend = Blend.Additive, Glow = 1, TwoSided = true };

    // The flash's reach and girth in metres for a rifle round; bigger rounds have bigger flashes, by the case's girth.
    const float FlashLength = 0.2f;
    const float FlashRadius = 0.07f;

    GunModel(GunDesign design)
    {
        Frame = design.Frame;
        var parts = new GunParts(Frame, design.Finish);
        design.Shape(parts);
        GunOcclusion.Bake(parts, parts.Metal);
        GunOcclusion.Bake(parts, parts.Wood);
        GunOcclusion.Bake(parts, parts.Bolt, Frame.BoltSeat);
        GunOcclusion.Bake(parts, parts.Magazine, Frame.MagazineSeat);
        (Metal, Bolt, Magazine) = (parts.Metal.ToMesh(), parts.Bolt.ToMesh(), parts.Magazine.ToMesh());
        Wood = parts.Wood.TriangleCount > 0 ? parts.Wood.ToMesh() : null;
        Glass = parts.Glass.TriangleCount > 0 ? parts.Glass.ToMesh() : null;
        (RightArm, LeftArm) = (GlovedHands.Right, GlovedHands.Left);
        Shell = Frame.Cartridge.Build();
        var scale = Frame.Cartridge.CaseRadius / Cartridge.Rifle.CaseRadius;
        Flash = FlashStar.Build(FlashLength * scale, FlashRadius * scale);
    }

    public static GunModel Make(GunDesign design) => new(design);

    public GunFrame Frame { get; }
    public Mesh Metal { get; }
    public Mesh? Wood { get; }
    public Mesh? Glass { get; }
    public Mesh Bolt { get; }
    public Mesh Magazine { get; }
    public Mesh RightArm { get; }
    public Mesh LeftArm { get; }
    public Mesh Shell { get; }
    public Mesh Flash { get; }

    /// <summary>The gun's own triangles, without the arms.</summary>
    public int GunTriangles => Count(Metal) + Count(Wood) + Count(Glass) + Count(Bolt) + Count(Magazine);

    /// <summary>What the gun in hand draws, arms and all, the flash aside.</summary>
    public int HeldTriangles => GunTriangles + Count(RightArm) + Count(LeftArm);

    /// <summary>The still pieces and the moving ones on their seats, in the gun's space, for pictures.</summary>
    public IEnumerable<PlacedMesh> Pieces()
    {
        yield return new(Metal, SteelMaterial, Matrix4x4.Identity);
        if (Wood is not null)
            yield return new(Wood, WoodMaterial, Matrix4x4.Identity);
        if (Glass is not null)
            yield return new(Glass, GlassMaterial, Matrix4x4.Identity);
        yield return new(Bolt, SteelMaterial, Matrix4x4.CreateTranslation(Frame.BoltSeat));
        yield return new(Magazine, SteelMaterial, Matrix4x4.CreateTranslation(Frame.MagazineSeat));
    }

    static int Count(Mesh? mesh) => mesh is null ? 0 : mesh.Indices.Length / 3;
}
