namespace ColdBore.Platform;

/// <summary>What a <see cref="CharacterMover"/> touched on its last move.</summary>
[Flags]
public enum MoveFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
