namespace ColdBore.Platform;

/// <summary>Two colliders that began to touch.</summary>
/// <param name="Normal">Points out of <paramref name="Other"/> towards <paramref name="Self"/>.</param>
/// <param name="RelativeSpeed">In metres per second, at the point, as they met.</param>
public readonly record struct Contact(Collider Self, Collider Other, Vector3 Point, Vector3 Normal, float RelativeSpeed);
