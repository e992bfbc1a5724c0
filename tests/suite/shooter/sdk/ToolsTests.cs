/*
 * Checks the file and download helpers of the services. HttpDownload is run as a sequence and must
 * hand its result over on the main thread, SdkTools.PathForFile must keep names inside the cache
 * folder, and FileMgr must replace files whole. Each test shows an empty scene first and then
 * works inside Fresh.Get.
 */
namespace ColdBore.Tests;

public class ToolsTests
{
    [Theory]
    [InlineData("ok", "16")]
    [InlineData("missing", "null")]
    [InlineData("file:///etc/passwd", "null")]
    public void ADownloadHandsItsBytesOrNoneToTheMainThread(string path, string bytes)
    {
        using var server = new LoopbackServer();
        // A value with a colon is already a full address; the others are joined to the loopback
        // server's.
        var address = path.Contains(':') ? path : server.Address + path;
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var main = Environment.CurrentManagedThreadId;
            string? got = null;
            var order = new List<string>();
            // Other log lines are noted as empty strings and filtered out below, which leaves just
            // the order of callback and error.
            Log.Written += line => order.Add(line.Contains("HttpDownload Error: ", StringComparison.Ordinal) ? "logged" : "");
            MainThreadExecuter.Instance.StartSequence(new HttpDownload().GetData(address, data =>
            {
                order.Add("called");
                // A call on the wrong thread adds words to the value, so the comparison of bytes
                // fails as well.
                got = (data?.Length.ToString() ?? "null") + (Environment.CurrentManagedThreadId == main ? "" : " off the main thread");
            }));
            ServiceLog.StepUntil(pilot, () => got is not null, realSeconds: 30);
            return (got, string.Join(",", order.Where(step => step.Length > 0)));
        });

        // A failure calls back with null first and logs second, and the log line must be there by
        // the time stepping stops.
        Assert.Equal((bytes, bytes == "null" ? "called,logged" : "called"), read);
    }

    [Theory]
    [InlineData("RemoteSelfAdsXMLData")]
    [InlineData("../save/profile.sav")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\..\\x")]
    public void ANameFromAServerStaysAPlainFileOfTheCache(string name)
    {
        var inCache = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // Both sides are made absolute, so that ".." is resolved before the folders are
            // compared.
            var path = Path.GetFullPath(SdkTools.PathForFile(name));
            return Path.GetDirectoryName(path) == Path.GetFullPath(DataFolder.Cache);
        });

        Assert.True(inCache);
    }

    [Fact]
    public void FilesAreWrittenWholeAndAMissingOneReadsAsNone()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var lines = ServiceLog.Listen();
            var files = new FileMgr();
            var path = SdkTools.PathForFile("catalogue");
            files.SaveFile([1, 2, 3, 4, 5], path);
            // The second text is shorter on purpose: overwriting in place would leave 9,2,3,4,5,
            // while a whole replacement reads back as 9.
            files.SaveFile([9], path);
            var missing = files.ReadFile(SdkTools.PathForFile("nothing here"));
            return (string.Join(",", files.ReadFile(path)!), missing is null, lines.Any(line => line.Contains("FileMgr: ReadFile Error:")));
        });

        Assert.Equal(("9", true, true), read);
    }
}
