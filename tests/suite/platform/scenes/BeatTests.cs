/*
 * Checks Clock.NextBeat, which gives the time to count the next interval from when something
 * repeats. One test fires a simulated gun at four frame rates and compares the shot counts; the
 * other asks for the next beat after a long pause.
 */
namespace ColdBore.Tests;

public class BeatTests
{
    /// <summary>A gun that fires every interval fires as often at a low frame rate as at a high one.</summary>
    [Theory]
    [InlineData(0.066f)]
    [InlineData(0.1173333f)]
    [InlineData(0.15f)]
    [InlineData(1f)]
    public void ARepeatKeepsItsRateAtAnyFrameRate(float interval)
    {
        const float Seconds = 12;
        var counts = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var counts = new List<int>();
            foreach (var framesASecond in (int[])[30, 60, 144, 240])
            {
                pilot.FrameSeconds = 1f / framesASecond;
                var (last, count, end) = (Clock.Time, 0, Clock.Time + Seconds);
                while (Clock.Time < end)
                {
                    // At most one shot is counted per frame, so the intervals tested must be
                    // longer than the slowest frame, 1/30 s.
                    pilot.Step();
                    if (Clock.Time - last >= interval)
                    {
                        count++;
                        // Storing Clock.Time here would round each interval up to whole frames:
                        // 0.1173 s at 30 frames a second would become 4 frames, or 0.133 s, giving
                        // about 90 shots in 12 s where 102 are due.
                        last = Clock.NextBeat(last, interval);
                    }
                }
                counts.Add(count);
            }
            return counts;
        });

        var expected = (int)(Seconds / interval);
        Assert.All(counts, count => Assert.InRange(count, expected - 1, expected + 1));
    }

    [Fact]
    public void ARepeatHeldUpForLongStartsAfreshRatherThanCatchingUp()
    {
        var (late, next) = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var armed = Clock.Time;
            pilot.Wait(2);
            return (Clock.Time, Clock.NextBeat(armed, 0.1f));
        });
        // The beat was due 0.1 s after arming, yet 2 s have passed: the answer is the present
        // time, so the missed beats are dropped.
        Assert.Equal(late, next);
    }
}
