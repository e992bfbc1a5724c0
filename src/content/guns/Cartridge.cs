namespace ColdBore.Content;

/// <summary>A brass case with its bullet, in metres: pistol, rifle and the two sniper rounds differ in size and neck.</summary>
public sealed record Cartridge(float CaseLength, float CaseRadius, float NeckRadius)
{
    public static readonly Cartridge Pistol = new(0.0195f, 0.0049f, 0.0048f);
    public static readonly Cartridge Rifle = new(0.045f, 0.0048f, 0.0032f);
    public static readonly Cartridge Magnum = new(0.063f, 0.0075f, 0.0044f);
    public static readonly Cartridge Heavy = new(0.099f, 0.0100f, 0.0066f);

    static readonly Color brass = Color.Hex(0xC9A045);
    const byte BrassShine = 210;
    const int Sides = 8;

    /// <summary>The empty case, lying along +z with its base on the origin, as it leaves the ejection port.</summary>
    public Mesh Build()
    {
        var shell = new MeshBuilder { Color = brass, Shine = BrassShine };
        var shoulder = CaseLength * 0.78f;
        var neck = CaseLength * 0.86f;
        shell.Push(Vector3.Zero, new Vector3(90, 0, 0));
        shell.Lathe(
        [
            new(0, 0), new(CaseRadius * 1.02f, 0), new(CaseRadius * 1.02f, CaseLength * 0.06f), new(CaseRadius * 0.85f, CaseLength * 0.09f),
            new(CaseRadius, CaseLength * 0.12f), new(CaseRadius * 0.97f, shoulder), new(NeckRadius, neck), new(NeckRadius, CaseLength),
            new(NeckRadius * 0.8f, CaseLength), new(0, CaseLength * 0.9f),
        ], Sides);
        shell.Pop();
        return shell.ToMesh();
    }
}
