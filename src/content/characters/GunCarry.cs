namespace ColdBore.Content;

/// <summary>
/// Where a figure holds its gun: the grip's place and the gun's turn in the figure's own space, as it would be with
/// the chest at rest. The gun rides along with the chest when the body bobs, crouches or falls.
/// </summary>
public readonly record struct GunCarry(Vector3 Grip, Vector3 Angles)
{
    public static GunCarry Blend(GunCarry from, GunCarry to, float share) =>
        new(Lerp(from.Grip, to.Grip, share), Lerp(from.Angles, to.Angles, share));
}
