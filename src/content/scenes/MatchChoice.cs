namespace ColdBore.Content;

/// <summary>Maps and levels count from 1.</summary>
public sealed record MatchChoice(GameMode Mode, int Map = 1, int Level = 1);
