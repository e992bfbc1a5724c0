/*
 * Bounds points in space, faces included; start from Empty and fold points in with Including.
 */
namespace ColdBore.Platform;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first point included becomes both corners.
    /// </summary>
    public static Box Empty { get; } = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Clamping moves only points outside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
