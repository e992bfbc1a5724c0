namespace ColdBore.Platform;

/// <summary>A named value that a figure's game code sets and its transitions test.</summary>
/// <param name="Default">The value it starts with; 1 and 0 stand for true and false.</param>
public sealed record GraphParameter(string Name, ParameterKind Kind, float Default);
