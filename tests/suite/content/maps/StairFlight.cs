namespace ColdBore.Tests;

/// <summary>
/// One stair's ramp, as points to look straight down from, foot first, and where its foot and top must lie, in metres.
/// </summary>
/// <param name="LevelAtTop">How many of the last points lie on the landing, which is flat, past the ramp's top.</param>
public sealed record StairFlight(string Name, IReadOnlyList<Vector3> Probes, float FootLowest, float FootHighest, float TopLowest, float TopHighest, int LevelAtTop = 0);
