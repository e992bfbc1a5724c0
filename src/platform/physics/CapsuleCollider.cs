namespace ColdBore.Platform;

/// <summary>Upright along the object's own y axis.</summary>
/// <param name="height">From the bottom of the lower cap to the top of the upper one.</param>
public sealed class CapsuleCollider(float radius, float height) : Collider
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

    public float Height
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = height;
}
