namespace ColdBore.Content;

/// <summary>
/// One of a map's numbered player starts, with the enemy points that its level brings into play: a level plays in
/// the group of its number, and its enemies come out at the group's own points, well away from the player.
/// </summary>
/// <param name="Start">Where the player's body stands, in metres: its centre, so the feet are on the ground.</param>
/// <param name="Heading">Degrees about y that the view faces at the start.</param>
public sealed record StartGroup(Vector3 Start, float Heading, IReadOnlyList<Vector3> FreePoints, IReadOnlyList<Vector3> HidePoints);
