namespace ColdBore.Platform;

/// <summary>What a <see cref="Portrait"/> shows, and from where.</summary>
/// <param name="Outdoors">Sky, fog and sun shadows; without it the models stand in studio light on a clear background.</param>
public sealed record PortraitSet(
    IReadOnlyList<PlacedMesh> Meshes, Vector3 Eye, Vector3 Target, float FieldOfView, Atmosphere? Outdoors = null);
