/*
 * Checks how SelfAdsMgr reads, merges, stores and draws from its catalogues of promoted games.
 * PromoBench.Start begins each run with a shipped catalogue, HandleRemoteSelfGamesConfig plays the
 * delivery from a server, and PromoBench.StoredPath is where an accepted delivery is kept. The
 * shipped and the remote list share one line of weights, from which GetSelfAd draws. Tests about a
 * restart pass the same TempFolder to two runs, so the second one finds the file that the first
 * one stored.
 */
using System.Globalization;

namespace ColdBore.Tests;

public class CatalogueTests
{
    /// <summary>
    /// The tag Pacakge is spelled as the reader expects it. The second game carries the app's own
    /// package and must be dropped; the unknown Extra element must do no harm.
    /// </summary>
    const string Local = "<GamesConfig><Version>1</Version><Games>" +
        "<Game><Name>A</Name><Pacakge>com.example.a</Pacakge><Weight>10</Weight></Game>" +
        "<Game><Name>Self</Name><Pacakge>" + GameR.packageName + "</Pacakge><Weight>50</Weight></Game>" +
        "<Game><Name>B</Name><Pacakge>com.example.b</Pacakge><Weight>20</Weight><Extra>ignored</Extra></Game>" +
        "</Games></GamesConfig>";

    [Fact]
    public void ShippedAndRemoteGamesLieEndToEndOnOneWeightLineAndTheAppItselfIsLeftOut()
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, Local);
            promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(3, ("C", "com.example.c", "30")));
            // A takes 0-10, the app's own 50 is not counted, B takes 10-30, and the remote C goes
            // on from there with 30-60, which makes the total 60.
            var all = promotions.SelfAdsList.Concat(promotions.RemoteSelfAdsList);
            return (PromoBench.Names(all), string.Join(" ", all.Select(game => $"{game.WeightStart}-{game.WeightEnd}")), promotions.TotalWeight,
                promotions.RemoteSelfAdsList[0].IsRemote);
        });

        Assert.Equal(("A,B,C", "0-10 10-30 30-60", 60f, true), read);
    }

    /// <summary>A fault stops the reading where it is: the games before it stay, and the pictures are not fetched.</summary>
    [Theory]
    [InlineData("<Game><Name>C</Name><Pacakge>c</Pacakge><Weight>1</Weight></Game><!-- a note --><Game><Name>D</Name><Pacakge>d</Pacakge></Game>", "C")]
    [InlineData("<Game><Name>C</Name><Pacakge>c</Pacakge></Game><Game><Name>D</Name><!-- a note --><Pacakge>d</Pacakge></Game>", "C")]
    [InlineData("<Game><Name>C</Name><Pacakge>c</Pacakge></Game><Game><Name>D</Name></Game><Game><Name>E</Name><Pacakge>e</Pacakge></Game>", "C")]
    [InlineData("<Game><Name>C</Name><Pacakge>c</Pacakge><Weight>-4</Weight></Game>", "")]
    [InlineData("<Game><Name>C</Name><Pacakge>c</Pacakge><Weight>many</Weight></Game>", "")]
    [InlineData("<Game><Name>C</Name><Pacakge>c</Pacakge></Game><Game><Name>D</Name><Pacakge>d</Pacakge></Game>", "C,D")]
    public void AFaultyCatalogueKeepsTheGamesBeforeTheFault(string games, string kept)
    {
        // A note between or inside games, a missing package, and a negative or unreadable weight
        // each count as a fault. The faulty game is dropped with all that follow, so the sound E
        // is lost too. The last row shows that a missing weight is no fault. No remote catalogue
        // is stored beforehand here, so the part before the fault is kept.
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, Local);
            promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(2, [games]));
            return PromoBench.Names(promotions.RemoteSelfAdsList);
        });

        Assert.Equal(kept, read);
    }

    [Fact]
    public void ACatalogueWithADocumentTypeIsRefusedWholeAndNothingOutsideItIsRead()
    {
        // Holds a well-formed game, so that if the entity were resolved, a game named Leak would
        // appear in the remote list.
        var secret = Path.GetTempFileName();
        File.WriteAllText(secret, "<Game><Name>Leak</Name><Pacakge>leak</Pacakge></Game>");
        var xml = $"<!DOCTYPE GamesConfig [<!ENTITY outside SYSTEM \"file://{secret}\">]>" +
            "<GamesConfig><Version>9</Version><Games>&outside;</Games></GamesConfig>";
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, Local);
            promotions.HandleRemoteSelfGamesConfig(xml);
            // Three signs of refusal: no remote game, no stored file, and -1 instead of the
            // version 9 that the text declares.
            return (promotions.RemoteSelfAdsList.Count, File.Exists(PromoBench.StoredPath), SelfAdsMgr.GetSelfAdsXMLDataVersion(xml));
        });
        File.Delete(secret);

        Assert.Equal((0, false, -1), read);
    }

    /// <summary>Machines that write a decimal comma and group with dots or blanks read the catalogue's weights as written.</summary>
    [Theory]
    [InlineData(",", ".")]
    [InlineData(",", " ")]
    [InlineData(".", ",")]
    public void AWeightReadsTheSameInEveryLanguage(string decimals, string groups)
    {
        var end = Fresh.Get(pilot =>
        {
            // InvariantCulture is read-only, so a clone is needed before its separators can be
            // set.
            var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (local.NumberFormat.NumberDecimalSeparator, local.NumberFormat.NumberGroupSeparator) = (decimals, groups);
            CultureInfo.CurrentCulture = local;
            // Both notations stand for 12.5, giving 25 in total. Read by a culture that groups
            // with dots, "12.5" could become 125.
            var promotions = PromoBench.Start(pilot, PromoBench.Catalogue(1, ("A", "a", "12.5"), ("B", "b", "1.25e1")));
            return promotions.TotalWeight;
        });

        Assert.Equal(25f, end);
    }

    /// <summary>Only a newer version replaces the stored catalogue; with none stored, any version of 0 or more does.</summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(4, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 5, false)]
    [InlineData(null, -2, false)]
    public void ADeliveredCatalogueReplacesTheStoredOneOnlyWhenItIsNewer(int? stored, int delivered, bool replaced)
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, Local);
            // The older catalogue arrives by the same route as the new one; a null row leaves no
            // file at all.
            if (stored is { } version)
                promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(version, ("Old", "old", "5")));
            // A missing file reads as null, so the comparison below notices a first file being
            // created as well as an old one being replaced.
            var before = File.Exists(PromoBench.StoredPath) ? File.ReadAllText(PromoBench.StoredPath) : null;
            promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(delivered, ("New", "new", "5")));
            var after = File.Exists(PromoBench.StoredPath) ? File.ReadAllText(PromoBench.StoredPath) : null;
            return (before != after, PromoBench.Names(promotions.RemoteSelfAdsList) == "New");
        });

        Assert.Equal((replaced, replaced), read);
    }

    /// <summary>Newer deliveries, each damaged in its own way, after a stored catalogue that reads whole.</summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("not a catalogue")]
    [InlineData("a game without its package")]
    [InlineData("a weight that is no number")]
    [InlineData("a version that is no number")]
    [InlineData("a game that is text")]
    public void ADamagedDeliveryNeverReplacesAStoredCatalogueThatReadsWhole(string damage)
    {
        // Version 5 would win over the stored 3, so only the damage can keep it out. With two
        // games, a fault in the last one comes after a sound one, and a partial reading would show
        // up as "Next".
        var good = PromoBench.Catalogue(5, ("Next", "com.example.next", "5"), ("Last", "com.example.last", "5"));
        // Each row spoils the sound text in one respect. The weight replacement hits both games,
        // the package replacement only the last.
        var delivered = damage switch
        {
            "truncated" => good[..(good.Length / 2)],
            "empty" => "",
            "not a catalogue" => "{\"Version\": 9}",
            "a game without its package" => good.Replace("<Pacakge>com.example.last</Pacakge>", "", StringComparison.Ordinal),
            "a weight that is no number" => good.Replace("<Weight>5</Weight>", "<Weight>five</Weight>", StringComparison.Ordinal),
            "a version that is no number" => good.Replace("<Version>5</Version>", "<Version>5.5</Version>", StringComparison.Ordinal),
            "a game that is text" => good.Replace("<Games>", "<Games>games:", StringComparison.Ordinal),
            _ => throw new ArgumentException(damage),
        };
        using var folder = new TempFolder();
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, Local);
            promotions.HandleRemoteSelfGamesConfig(PromoBench.Catalogue(3, ("Kept", "com.example.kept", "5")));
            var stored = File.ReadAllText(PromoBench.StoredPath);
            promotions.HandleRemoteSelfGamesConfig(delivered);
            // Names, version and file must all still be those of version 3; a change in just one
            // would leave memory and disk apart.
            return (PromoBench.Names(promotions.RemoteSelfAdsList), promotions.RemoteVersion, File.ReadAllText(PromoBench.StoredPath) == stored);
        }, folder.Path);
        // A second run on the same folder shows that the kept file also loads at the next start,
        // not only that it is unchanged.
        var afterRestart = Fresh.Get(pilot => PromoBench.Names(PromoBench.Start(pilot, Local).RemoteSelfAdsList), folder.Path);

        Assert.Equal(("Kept", 3, true), read);
        Assert.Equal("Kept", afterRestart);
    }

    [Fact]
    public void TheStoredCatalogueIsReadAgainAtTheNextStart()
    {
        using var folder = new TempFolder();
        // The first run only leaves the stored file behind. The second is given nothing but the
        // shipped text, so C and version 4 can come from that file alone.
        Fresh.Run(pilot => PromoBench.Start(pilot, Local).HandleRemoteSelfGamesConfig(PromoBench.Catalogue(4, ("C", "c", "5"))), folder.Path);

        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, Local);
            return (PromoBench.Names(promotions.RemoteSelfAdsList), promotions.RemoteVersion);
        }, folder.Path);

        Assert.Equal(("C", 4), read);
    }

    [Fact]
    public void TheWeightedDrawGivesEachGameItsShareAndNeverAGameWhoseIntervalHoldsNoWholeNumber()
    {
        var counts = Fresh.Get(pilot =>
        {
            // The weights add up to 100: A lies on 0-30, B on 30-99.5 and C on 99.5-100. Of the
            // whole numbers 0 to 99, 30 fall to A, 70 to B and none to C.
            var promotions = PromoBench.Start(pilot, PromoBench.Catalogue(1, ("A", "a", "30"), ("B", "b", "69.5"), ("C", "c", "0.5")));
            var seed = 0;
            // Counting the seed up from 0 gives each draw its own seed and makes the counts
            // repeatable.
            promotions.RandomSeed = () => seed++;
            var drawn = new Dictionary<string, int> { ["A"] = 0, ["B"] = 0, ["C"] = 0 };
            // The cast chooses the overload that takes a list of packages; null means a draw among
            // all games.
            for (var i = 0; i < 2000; i++)
                drawn[promotions.GetSelfAd((IReadOnlyList<string>?)null)!.Name!]++;
            return drawn;
        });

        // Of 2000 draws, 600 are expected for A and 1400 for B, with 100 allowed either way.
        Assert.InRange(counts["A"], 500, 700);
        Assert.InRange(counts["B"], 1300, 1500);
        Assert.Equal(0, counts["C"]);
    }

    [Theory]
    [InlineData(new[] { "com.example.b" }, "B")]
    [InlineData(new[] { "com.example.unknown" }, "A")]
    public void AListOfPackagesPicksAmongThemAndFallsBackToTheDraw(string[] packages, string expected)
    {
        var name = Fresh.Get(pilot =>
        {
            // B has weight 0 and so an empty interval that the draw cannot hit. It can come only
            // from the list of packages, while an unknown package falls back to the draw, which
            // leaves A.
            var promotions = PromoBench.Start(pilot, PromoBench.Catalogue(1, ("A", "com.example.a", "1"), ("B", "com.example.b", "0")));
            return promotions.GetSelfAd(packages)?.Name;
        });

        Assert.Equal(expected, name);
    }

    [Fact]
    public void AnEmptyCatalogueHasNoGameToShowAndItsPanelsOpenWithEmptySlots()
    {
        var read = Fresh.Get(pilot =>
        {
            // A catalogue without games is valid: the draw gives null, the total weight is 0, and
            // the full panel still opens with no picture in its first slot.
            var promotions = PromoBench.Start(pilot, PromoBench.Catalogue(1));
            promotions.ShowFullSelfAds(null, null, 10);
            var panel = PromoBench.Full(promotions);
            return (promotions.GetSelfAd((IReadOnlyList<string>?)null) is null, promotions.TotalWeight, panel.Owner.IsActive, panel.m_BtnGame1Image!.Texture is null);
        });

        Assert.Equal((true, 0f, true, true), read);
    }
}
