/*
 * Ties a mesh and material to one placement, for a PortraitSet's list.
 */
namespace ColdBore.Platform;

public readonly record struct PlacedMesh(Mesh Mesh, Material Material, Matrix4x4 Placement);
