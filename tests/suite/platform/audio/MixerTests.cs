/*
 * Checks the mixer's output as numbers, with no sound device open: how much it renders per frame,
 * its limiter, its voice cap and the master volume. The pilot's steps render sound and
 * Listening.Take or Levels drains it, so what a reading covers depends on when the last one was
 * made.
 */
namespace ColdBore.Tests;

public class MixerTests
{
    /// <summary>
    /// The counts are frame time times 44100 a second: 44100 / 60 = 735, and 7 / 144 s gives
    /// 2143.75.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 735)]
    [InlineData(1 / 30f, 1, 1470)]
    [InlineData(1 / 144f, 7, 2143)]
    [InlineData(1 / 60f, 10, 2646)] // the ring keeps only its last 60 ms when nothing drains it
    [InlineData(2f, 1, 2646)]
    public void RendersTheFramesRealTimeAndKeepsOnlyTheNewest(float frameSeconds, int frames, int expectedFrames)
    {
        var rendered = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // Throws away what the showing frame rendered, so that only the steps below are
            // counted.
            Listening.Take();
            pilot.FrameSeconds = frameSeconds;
            pilot.Step(frames);
            return Listening.Take().Length / Mixer.Channels;
        });
        Assert.InRange(rendered, expectedFrames - 1, expectedFrames + 1);
    }

    [Fact]
    public void TheLimiterKeepsALoudMixWithinFullScale()
    {
        var (peak, level) = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                Listening.Ears();
                for (var i = 0; i < 12; i++)
                    Listening.Source(Listening.Tone(1, 100 + 37 * i, level: 1), spatial: 0);
            });
            var (highest, total, count) = (0f, 0.0, 0);
            // Drained after each step, as the ring would otherwise drop samples and a peak could
            // go unseen.
            for (var frame = 0; frame < 90; frame++)
            {
                pilot.Step();
                foreach (var sample in Listening.Take())
                    (highest, total, count) = (MathF.Max(highest, MathF.Abs(sample)), total + sample * sample, count + 1);
            }
            return (highest, (float)Math.Sqrt(total / count));
        });
        Assert.True(peak < 1, $"peak {peak}");
        // Without this, a limiter that simply muted the mix would pass.
        Assert.True(level > 0.1f, $"a limited mix should stay loud, but its level was {level}");
    }

    [Fact]
    public void TheVoiceCapDropsTheQuietestOldestVoices()
    {
        var (level, loudPlays) = Fresh.Get(pilot =>
        {
            SoundSource loud = null!, crowd = null!;
            pilot.Show(() =>
            {
                Listening.Ears();
                // The loud source is the oldest voice, so it survives only if loudness counts
                // before age.
                loud = Listening.Source(Listening.Level(0.5f, 5), spatial: 0);
                crowd = Listening.Source(Listening.Level(0.001f, 5), spatial: 0);
                crowd.PlaysOnStart = false;
            });
            for (var i = 0; i < 40; i++)
            {
                crowd.PlayOnce(crowd.Clip!);
                pilot.Step();
            }
            // Five frames, about 83 ms, outlast the 60 ms ring, so the reading holds nothing from
            // before the last shot.
            pilot.Step(5);
            return (Listening.Levels().Left, loud.IsPlaying);
        });
        Assert.True(loudPlays);
        // One loud voice and 31 shots remain, 32 in all. One more shot would add 0.0007, which
        // four decimals still show; the square root is the flat pan's share per side.
        Assert.Equal((0.5f + 31 * 0.001f) * MathF.Sqrt(0.5f), level, 4);
    }

    [Fact]
    public void TheMasterVolumeScalesTheMix()
    {
        var levels = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                Listening.Ears();
                Listening.Source(Listening.Level(0.2f, 2), spatial: 0);
            });
            pilot.Step(5);
            var full = Listening.Levels().Left;
            Hearing.MasterVolume = 0.5f;
            pilot.Step(5);
            return (full, half: Listening.Levels().Left);
        });
        Assert.Equal(0.2f * MathF.Sqrt(0.5f), levels.full, 3);
        Assert.Equal(levels.full / 2, levels.half, 3);
    }
}
