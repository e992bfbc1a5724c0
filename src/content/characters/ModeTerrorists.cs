namespace ColdBore.Content;

/// <summary>
/// The terrorists that the bomb, hostage and level modes create: the second terrorist's body, each with the role that
/// reports its kills to its own mode.
/// </summary>
public static class ModeTerrorists
{
    public static Template BreakBomb { get; } = Terrorists.Second<TerroristForBreakBomb2>("TerroristForBreakBomb2");

    public static Template Hostage { get; } = Terrorists.Second<TerroristForResuedHostage2>("TerroristForResuedHostage2");

    public static Template Level { get; } = Terrorists.Second<TerroristForLevel>("TerroristForLevel");
}
