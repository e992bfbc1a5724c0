namespace ColdBore.Platform;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,
    Translucent,
    Additive,
}
