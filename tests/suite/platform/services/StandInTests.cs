/*
 * Checks the local versions of platform services: the event journal on disk, and the bridge that
 * opens store pages and web addresses. Store pages turn into a notice on screen, and web addresses
 * go to a replaceable OpenInBrowser callback. Where the bridge may refuse an address, the tests
 * catch InvalidOperationException and judge by what was opened.
 */
namespace ColdBore.Tests;

public class StandInTests
{
    [Fact]
    public void AnEventJournalStaysWithinItsBoundAndKeepsTheNewestEvents()
    {
        const long MostBytes = 2048;
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var journal = new EventJournal("bounded", MostBytes);
            for (var i = 0; i < 500; i++)
                journal.Send("shot_" + i);
            return (new FileInfo(journal.Path).Length, new FileInfo(journal.Path + ".old").Length, File.ReadAllText(journal.Path));
        });

        // The spare 64 bytes let a file run over its bound by the last entry written. The ".old"
        // file must have reached the bound, which shows that the journal moves on when full and
        // not before.
        Assert.InRange(read.Item1, 1, MostBytes + 64);
        Assert.InRange(read.Item2, MostBytes, MostBytes + 64);
        Assert.EndsWith("shot_499\n", read.Item3);
    }

    [Theory]
    [InlineData("market://details?id=com.example.rivals", "Would open the store page for com.example.rivals")]
    [InlineData("market://search?q=pub:Example%20Studio", "Would search the store for pub:Example Studio")]
    public void AStorePageBecomesANoticeThatFades(string address, string notice)
    {
        var seen = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            Services.Bridge.View(address);
            pilot.Step();
            var shown = Notice.Showing;
            // The extra 0.1 s puts the second look just past the end of the fade, when Showing
            // must be null.
            pilot.Wait(Notice.ShownSeconds + Notice.FadeSeconds + 0.1f);
            return (shown, Notice.Showing);
        });

        Assert.Equal((notice, null), seen);
    }

    [Theory]
    [InlineData("https://www.example.com/coldbore/privacy", true)]
    [InlineData("http://www.example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("sh -c 'echo hi'", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opens)
    {
        var opened = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var bridge = new LocalBridge();
            var browser = new List<string>();
            // The callback is replaced by a list, so no real browser opens and the number of
            // entries tells whether the address got through.
            bridge.OpenInBrowser = uri => browser.Add(uri.AbsoluteUri);
            try
            {
                bridge.View(address);
            }
            catch (InvalidOperationException)
            {
            }
            return browser.Count;
        });

        Assert.Equal(opens ? 1 : 0, opened);
    }

    [Fact]
    public void AViewOnlyTheStoreMayTakeFailsWithoutTheStoreApp()
    {
        var failed = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var bridge = new LocalBridge { HasStoreApp = false };
            try
            {
                bridge.View("market://details?id=com.example.rivals", LocalBridge.StoreApp);
                return false;
            }
            catch (InvalidOperationException)
            {
                // The exception alone is not enough: the bridge must not have recorded the view as
                // opened either.
                return bridge.Opened.Count == 0;
            }
        });

        Assert.True(failed);
    }
}
