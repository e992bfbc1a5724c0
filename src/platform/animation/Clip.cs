namespace ColdBore.Platform;

/// <summary>A named movement of an object and those below it.</summary>
public sealed class Clip(string name, float length, IReadOnlyList<Track> tracks)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public IReadOnlyList<Track> Tracks => tracks;

    public ClipWrap Wrap { get; init; } = ClipWrap.Once;

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public override string ToString() => name;
}
