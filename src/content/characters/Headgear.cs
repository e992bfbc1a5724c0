namespace ColdBore.Content;

/// <summary>What a figure wears on its head.</summary>
public enum Headgear
{
    None,
    Helmet,
    Cap,

    /// <summary>A knitted mask over the whole head, with goggles.</summary>
    Balaclava,
}
