/*
 * Checks what reaches the analytics services by reading the events ServiceLog has noted for each
 * of them. A name goes to game-analytics at once, but waits for app-analytics until that service
 * is ready and another name comes along. Show counts are kept in static counters and sent as
 * numbered names.
 */
namespace ColdBore.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The 40-character name loses its last character and the 39-character one is kept whole. In
    /// the last row the cut removes .tail and the first dot becomes an underscore. The log line
    /// still carries the full name.
    /// </summary>
    [Theory]
    [InlineData("short", "short")]
    [InlineData("a23456789012345678901234567890123456789", "a23456789012345678901234567890123456789")]
    [InlineData("a234567890123456789012345678901234567890", "a23456789012345678901234567890123456789")]
    [InlineData("a2345678901234567890123456789012345678901234", "a23456789012345678901234567890123456789")]
    [InlineData("menu.shop.open", "menu_shop_open")]
    [InlineData("a.3456789012345678901234567890123456789.tail", "a_3456789012345678901234567890123456789")]
    public void LongNamesAreCutTo39AndDotsBecomeUnderscores(string name, string sent)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var lines = ServiceLog.Listen();
            Analytics.Event2(name);
            return (ServiceLog.Events("game-analytics").Last(), ServiceLog.Events("attribution").Last(), lines[0]);
        });

        Assert.Equal((sent, sent, " Event: " + name), read);
    }

    [Fact]
    public void NamesWaitForTheServiceAndLeaveInOrderWithTheNextName()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => _ = MainThreadExecuter.Instance);
            Analytics.Event2("one");
            Analytics.Event2("two");
            Analytics.Event2("three");
            FireBaseMgr.Instance.Init(_ => { });
            ServiceLog.StepUntil(pilot, () => FireBaseMgr.Instance.FirebaseInitialized);
            pilot.Step(3);
            // Still 0 although the service is ready and frames have passed: the waiting names
            // leave only when the next one, four, is sent.
            var beforeNext = ServiceLog.Events("app-analytics").Length;

            Analytics.IsEnableAnalytics = false;
            // The switch holds back app-analytics alone; game-analytics still receives this name.
            Analytics.Event2("dropped");
            Analytics.IsEnableAnalytics = true;
            Analytics.Event2("four");
            pilot.Step();
            return (beforeNext, string.Join(",", ServiceLog.Events("app-analytics")), string.Join(",", ServiceLog.Events("game-analytics")));
        });

        Assert.Equal((0, "one,two,three,four", "one,two,three,dropped,four"), read);
    }

    [Fact]
    public void OpeningsAreNumberedOneByOneAndThenEverySecondOne()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            for (var i = 0; i < 3; i++)
                GameEvent2.int_show_count();
            GameEvent2.reward_show_count();
            // Three int shows and one reward show share the ir_show count, hence ir_show_4, while
            // the reward's own number is 1.
            var mixed = string.Join(",", ServiceLog.Events("game-analytics").Where(name => char.IsDigit(name[^1])).TakeLast(2));
            for (var i = 0; i < 60; i++)
                GameEvent2.int_show_count();
            var events = ServiceLog.Events("game-analytics");
            var numbered = events.Where(name => name.StartsWith("int_show_", StringComparison.Ordinal)).Select(name => int.Parse(name[9..]));
            return (mixed, string.Join(",", numbered), events.Count(name => name == "int_show"), GameEvent2.IntShowCount);
        });

        // Numbers run from 1 to 21, then over the even ones from 22 to 50. The 3 + 60 = 63 calls
        // leave the count at 51, so counting stops there and the later calls send no int_show.
        var expected = Enumerable.Range(1, 21).Concat(Enumerable.Range(11, 15).Select(half => 2 * half));
        Assert.Equal(("reward_show_1,ir_show_4", string.Join(",", expected), 51, 51), read);
    }
}
