namespace ColdBore.Platform;

/// <summary>How the walking grid is baked, for agents of one size. Metres and degrees.</summary>
/// <param name="Climb">The highest step between neighbouring cells that an agent walks up or down.</param>
/// <param name="MaxSlope">The steepest ground that counts as floor, from level.</param>
/// <param name="Cell">The grid's spacing.</param>
/// <param name="ExtraClearance">Kept free around an agent beyond its radius, so that it never brushes a wall.</param>
public sealed record NavigationSettings(
    float AgentRadius = 0.4f,
    float AgentHeight = 1.8f,
    float Climb = 0.45f,
    float MaxSlope = 45,
    float Cell = 0.5f,
    float ExtraClearance = 0.25f);
