/*
 * Launches the game three times on one save folder: first to store the coins, then with a
 * catalogue replaced by a damaged copy, and last without the damage to read the coins back. Damage
 * builds the broken text from the shipped one by the name given in the test row. The second launch
 * may throw, and its failures are flattened into one string, which the assertion then matches as a
 * whole.
 */
namespace ColdBore.Tests;

/// <summary>
/// The shipped catalogues, damaged the ways a careless edit damages them. The launch either copes or stops with a
/// message that names the catalogue, and the player's saved coins come through either way.
/// </summary>
public class DamagedCatalogueTests
{
    const int SavedCoins = 12345;

    [Theory]
    [InlineData("Weapons", "truncated")]
    [InlineData("Weapons", "empty")]
    [InlineData("Weapons", "not xml")]
    [InlineData("Weapons", "wrong root")]
    [InlineData("Weapons", "a word for a number")]
    [InlineData("Weapons", "a fraction for a whole number")]
    [InlineData("Weapons", "a missing field")]
    [InlineData("Weapons", "a gun too few")]
    [InlineData("Weapons", "an unknown gun")]
    [InlineData("props", "truncated")]
    [InlineData("props", "empty")]
    [InlineData("props", "wrong root")]
    [InlineData("props", "a word for a number")]
    [InlineData("props", "a missing field")]
    [InlineData("props", "no gear at all")]
    public void ADamagedCatalogueStopsTheLaunchWithItsNameOrIsReadAndNoCoinsAreLost(string catalogue, string damage)
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot => GameLaunch.Start(pilot).setCoins(SavedCoins), folder.Path);

        // Stays null when the launch copes with the damage; the message check is then skipped and
        // only the coins are compared.
        string? stopped = null;
        try
        {
            Fresh.Run(pilot => GameLaunch.Start(pilot, () =>
            {
                // The shipped text has to be loaded before the registration. Loading it inside the
                // factory would ask for the very entry that the factory now supplies.
                var shipped = Resources.Load<string>(catalogue)!;
                Resources.Register(catalogue, () => Damage(shipped, damage));
            }), folder.Path);
        }
        catch (AggregateException failure)
        {
            // Unwraps one level of wrapping exception where there is one, and joins several
            // failures with a bar so that none is hidden.
            stopped = string.Join(" | ", failure.InnerExceptions.Select(inner => (inner.InnerException ?? inner).GetType().Name + ": " + (inner.InnerException ?? inner).Message));
        }
        var coins = Fresh.Get(pilot => GameLaunch.Start(pilot).coins, folder.Path);

        // The pattern allows no bar, so a second failure beside the ContentException fails the
        // test even if the first names the catalogue.
        if (stopped is not null)
            Assert.Matches($"^ContentException: [^|]*\"{catalogue}\"[^|]*$", stopped);
        Assert.Equal(SavedCoins, coins);
    }

    /// <summary>
    /// Some cases fit one catalogue only, so a row must pair them rightly. The wrong root case
    /// serves both, because only the pair of tags that is present gets replaced. The word goes in
    /// front of the digits: a price of 120 becomes lots120.
    /// </summary>
    static string Damage(string shipped, string damage) => damage switch
    {
        "truncated" => shipped[..(shipped.Length / 2)],
        "empty" => "",
        "not xml" => "guns: eight",
        "wrong root" => shipped.Replace("<weapons>", "<guns>", StringComparison.Ordinal).Replace("</weapons>", "</guns>", StringComparison.Ordinal)
            .Replace("<props>", "<gear>", StringComparison.Ordinal).Replace("</props>", "</gear>", StringComparison.Ordinal),
        "a word for a number" => ReplaceFirst(shipped, "<price>", "<price>lots"),
        "a fraction for a whole number" => ReplaceFirst(shipped, "<bulletsPerClip>5", "<bulletsPerClip>5.5"),
        "a missing field" => RemoveFirst(shipped, "<spriteName>", "</spriteName>"),
        "a gun too few" => RemoveFirst(shipped, "<weapon ", "</weapon>"),
        "an unknown gun" => ReplaceFirst(shipped, "</weapons>", "<weapon id=\"99\"><name>Ghost</name><spriteName>ghost</spriteName></weapon></weapons>"),
        "no gear at all" => "<props></props>",
        _ => throw new ArgumentException(damage),
    };

    /// <summary>
    /// If the marker is missing, IndexOf gives -1 and the slice throws, so a row can't pass on text
    /// that was never damaged.
    /// </summary>
    static string ReplaceFirst(string text, string what, string with)
    {
        var at = text.IndexOf(what, StringComparison.Ordinal);
        return text[..at] + with + text[(at + what.Length)..];
    }

    /// <summary>
    /// Cuts from the first opening marker through the closing marker that follows it, both
    /// included: with "[" and "]" as markers, "a[x]b[y]" becomes "ab[y]". The second search begins
    /// at start, so an earlier closing marker is not taken.
    /// </summary>
    static string RemoveFirst(string text, string from, string to)
    {
        var start = text.IndexOf(from, StringComparison.Ordinal);
        var end = text.IndexOf(to, start, StringComparison.Ordinal) + to.Length;
        return text[..start] + text[end..];
    }
}
