namespace ColdBore.Content;

/// <summary>A named place to look at a map from: eye position in metres and Euler angles in degrees.</summary>
public sealed record Lookout(string Name, Vector3 Position, Vector3 Angles);
