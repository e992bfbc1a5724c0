namespace ColdBore.Platform;

/// <summary>Where a ray or a swept shape met a collider.</summary>
/// <param name="Normal">Out of the surface that was hit.</param>
/// <param name="Distance">In metres from the start, along the direction.</param>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Body? Body => Collider.Body;
    public SceneObject Object => Collider.Owner;
}
