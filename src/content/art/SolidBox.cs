namespace ColdBore.Content;

/// <summary>A box that stops bodies: middle and size in metres, its turn, and the layer of its material.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, Quaternion Rotation, int Layer);
