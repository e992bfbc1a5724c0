namespace ColdBore.Content;

/// <summary>
/// One of a map's numbered player starts, with the enemy points that its level brings into play: a level plays in
/// the group of its number, and its enemies come out at the group's own points, well away from the player.
/// </summary>
/// <param name="Start">Where the player's body stands, in metres: its centre, so the feet are on the ground.</param>
/// <param name="Heading">Degrees about y that the view faces at the start.</param>
public sealed record StartGroup(Vector3 Start, float Heading, IReadOnlyList<Vector3> FreePoints, IReadOnlyList<Vector3> HidePoints)
{
    /// <summary>Metres from the ground to the middle of a standing player.</summary>
    public const float BodyCentre = 0.9f;

    // How many of the enemy points a level's group takes: the biggest wave of the level mode.
    const int GroupFreePoints = 5;
    const int GroupHidePoints = 3;

    /// <summary>
    /// A start on the ground at <paramref name="feet"/> with the enemy and hiding points farthest from it, so that each
    /// level's fight opens across the map; the view looks towards <paramref name="lookAt"/>.
    /// </summary>
    public static StartGroup Farthest(Vector3 feet, Vector3 lookAt, IReadOnlyList<Vector3> free, IReadOnlyList<Vector3> hide)
    {
        var towards = lookAt - feet;
        var heading = MathF.Atan2(towards.X, towards.Z) * ToDegrees;
        return new StartGroup(feet + new Vector3(0, BodyCentre, 0), (heading + 360) % 360,
            [.. free.OrderByDescending(point => (point - feet).Flat.Length()).Take(GroupFreePoints)],
            [.. hide.OrderByDescending(point => (point - feet).Flat.Length()).Take(GroupHidePoints)]);
    }
}
