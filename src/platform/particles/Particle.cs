namespace ColdBore.Platform;

/// <summary>One live particle, as the renderer draws it: a square facing the camera, or stretched along its motion.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Velocity">Metres a second.</param>
/// <param name="Size">Edge length in metres.</param>
/// <param name="Spin">Degrees about the line of sight.</param>
/// <param name="Age">Seconds since it was born.</param>
/// <param name="Life">Seconds it lives in all.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Spin, Color Color, float Age, float Life);
