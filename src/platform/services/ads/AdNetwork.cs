namespace ColdBore.Platform;

/// <summary>The ad network that this build talks to: the local stand-in unless something else is set first.</summary>
public static class AdNetwork
{
    public static IAdNetwork Current { get => field ??= new LocalAdNetwork(); set; }

    /// <summary>The stand-in, for settings and tests; none when another network was set.</summary>
    public static LocalAdNetwork? Local => Current as LocalAdNetwork;
}
