namespace ColdBore.Platform;

/// <summary>A named value that a figure's game code sets and its transitions test.</summary>
/// <param name="Default">The value it starts with.</param>
public sealed record GraphParameter(string Name, float Default);
