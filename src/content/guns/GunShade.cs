namespace ColdBore.Content;

/// <summary>
/// A box in a gun's space that darkens the nearby faces of the other pieces, but not its own: the builder and the
/// stretch of its vertices that it stands for.
/// </summary>
public readonly record struct GunShade(SolidBox Box, MeshBuilder Owner, int First, int End);
