namespace ColdBore.Platform;

public enum ShapeKind
{
    /// <summary>From the object's origin, in every direction.</summary>
    Point,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a disc across the object's forward axis, spreading within an angle of it.</summary>
    Cone,

    /// <summary>From inside a box, along the object's forward axis.</summary>
    Box,
}
