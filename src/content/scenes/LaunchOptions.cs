namespace ColdBore.Content;

public sealed record LaunchOptions : AppSettings
{
    public MenuStyle Menu { get; init; }

    /// <summary>Launch, then go straight into this match.</summary>
    public MatchChoice? Match { get; init; }

    /// <summary>A developer scene to open in place of the menu.</summary>
    public string? Scene { get; init; }
}
