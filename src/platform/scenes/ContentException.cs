namespace ColdBore.Platform;

/// <summary>The scene lacks something that its code relies on.</summary>
public sealed class ContentException(string problem) : Exception($"In scene \"{Scenes.CurrentName}\": {problem}.");
