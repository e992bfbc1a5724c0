namespace ColdBore.Platform;

/// <summary>What a layer of a <see cref="StateAnimator"/> plays, as the game asks about it.</summary>
/// <param name="NormalizedTime">Passes of the state so far: keeps growing while it loops, and stays at 1 or more once a
/// one-shot state has played to its end.</param>
/// <param name="Length">Seconds of one pass.</param>
public readonly record struct StateInfo(string FullName, string Name, float NormalizedTime, float Length, bool Loops)
{
    /// <summary>Accepts the short name, "reload", and the full one, "Base Layer.reload".</summary>
    public bool IsName(string name) => name == Name || name == FullName;
}
