namespace ColdBore.Content;

/// <summary>Where a foot goes, in the figure's own space.</summary>
/// <param name="Ankle">The ankle's place.</param>
/// <param name="Pitch">The foot's tilt in degrees: positive lifts the heel, negative the toes.</param>
/// <param name="ToesFlat">The toes stay flat on the ground while the heel rolls up over them.</param>
public readonly record struct FootPlant(Vector3 Ankle, float Pitch = 0, bool ToesFlat = false)
{
    /// <summary>The bottom of the heel, from the ankle, in the foot's space.</summary>
    public static readonly Vector3 Heel = new(0, -RigLayout.AnkleHeight, -0.05f);

    /// <summary>A foot standing flat, with its ankle over a point on the ground.</summary>
    public static FootPlant Flat(float x, float z) => new(new(x, RigLayout.AnkleHeight, z));
}
