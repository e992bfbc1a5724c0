/*
 * Runs the real loop on a window until a component quits the app after half a second, then
 * compares the game's clock with a stopwatch.
 */
using System.Diagnostics;

namespace ColdBore.Tests;

[Collection(DisplayFixture.Collection)]
public class GameLoopTests
{
    const float PlaySeconds = 0.5f;

    [Fact]
    public void TheLoopRunsOnRealTimeUntilTheGameQuits()
    {
        var (frames, gameSeconds, wallSeconds) = Fresh.Get(pilot =>
        {
            using var shots = new TempFolder();
            using var window = pilot.OpenWindow(shots.Path, new WindowSettings());
            pilot.Show(() => new SceneObject("Quitter").Add(new QuitAfter(PlaySeconds)));
            var (startFrame, startTime) = (Clock.Frame, Clock.RealTime);
            var watch = Stopwatch.StartNew();
            GameLoop.Run(window);
            return (Clock.Frame - startFrame, Clock.RealTime - startTime, watch.Elapsed.TotalSeconds);
        });

        Assert.True(frames > 1, $"The loop ran {frames} frames.");
        // The clock may fall short by a fifth, to 0.4 s, and may pass the stopwatch by 0.05 s.
        Assert.InRange(gameSeconds, PlaySeconds * 0.8f, (float)wallSeconds + 0.05f);
    }
}
