namespace ColdBore.Content;

/// <summary>
/// The pieces of one gun while it is being made, each its own mesh: the steel and furniture, the wood, the bolt, the
/// magazine and the glass. Everything is handed over in the gun's own space; the bolt and the magazine are shifted
/// onto their pivots here, so that the clips can move them. The boxes noted beside the shapes darken their neighbours.
/// </summary>
public sealed partial class GunParts
{
    public GunParts(GunFrame frame, GunFinish finish)
    {
        (Frame, Finish) = (frame, finish);
        Bolt.Placement = Matrix4x4.CreateTranslation(-frame.BoltSeat);
        Magazine.Placement = Matrix4x4.CreateTranslation(-frame.MagazineSeat);
    }

    public GunFrame Frame { get; }
    public GunFinish Finish { get; }

    public MeshBuilder Metal { get; } = new() { TileMetres = GunTextures.SteelMetres };
    public MeshBuilder Wood { get; } = new() { TileMetres = GunTextures.WoodMetres };
    public MeshBuilder Bolt { get; } = new() { TileMetres = GunTextures.SteelMetres };
    public MeshBuilder Magazine { get; } = new() { TileMetres = GunTextures.SteelMetres };
    public MeshBuilder Glass { get; } = new();

    /// <summary>The boxes that shade what lies near them, each with the stretch of vertices that it stands for.</summary>
    public List<GunShade> Shades { get; } = [];

    /// <summary>Sets the colour and shine of what a builder makes next.</summary>
    public MeshBuilder In(MeshBuilder builder, Color color, byte shine)
    {
        (builder.Color, builder.Shine) = (color, shine);
        return builder;
    }

    public MeshBuilder Steel(MeshBuilder? builder = null) => In(builder ?? Metal, Finish.Steel, Finish.SteelShine);
    public MeshBuilder Body(MeshBuilder? builder = null) => In(builder ?? Metal, Finish.Body, Finish.BodyShine);
    public MeshBuilder Trim(MeshBuilder? builder = null) => In(builder ?? Metal, Finish.Trim, 40);
    public MeshBuilder Timber() => In(Wood, Finish.Wood, 70);

    /// <summary>Notes a box in the gun's space as shading what the builder made from <paramref name="first"/> on.</summary>
    void Note(MeshBuilder builder, int first, Vector3 low, Vector3 high)
    {
        Shades.Add(new(new SolidBox((low + high) / 2, Vector3.Abs(high - low), Quaternion.Identity, 0), builder, first, builder.VertexCount));
    }
}
