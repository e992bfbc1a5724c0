/*
 * Holds a ball's radius and calls Refit after each later change.
 */
namespace ColdBore.Platform;

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = radius;
}
