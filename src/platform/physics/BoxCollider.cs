namespace ColdBore.Platform;

public sealed class BoxCollider(Vector3 size) : Collider
{
    /// <summary>In metres, along the object's own axes, before its scale.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = size;
}
