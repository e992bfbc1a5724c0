/*
 * Checks what a SoundSource contributes to the mix and how its playback clock behaves, with no
 * sound device open. Sources and listeners come from Listening, the pilot's steps move playback on
 * and render sound, and Listening.Levels measures and drains what was rendered. Because undrained
 * sound is kept for only 60 ms, stepping longer than that before a reading leaves just the latest
 * state in it.
 */
namespace ColdBore.Tests;

public class SoundSourceTests
{
    /// <summary>
    /// With yaw 0 the listener looks along +z and has +x on its right. Turned by 180 it looks along
    /// -z, so a source at (3, 0, 3) lies behind it on the left.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 0, "right")]
    [InlineData(-5, 0, 0, 0, "left")]
    [InlineData(0, 0, 5, 0, "even")]
    [InlineData(5, 0, 0, 90, "even")] // the listener has turned to face it
    [InlineData(0, 0, 5, 90, "left")]
    [InlineData(3, 0, 3, 180, "left")]
    public void APlacedSourcePansTowardItsSide(float x, float y, float z, float listenerYaw, string side)
    {
        var (left, right) = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                Listening.Ears(new Vector3(0, listenerYaw, 0));
                Listening.Source(Listening.Tone(1), new Vector3(x, y, z));
            });
            pilot.Step(10);
            return Listening.Levels();
        });
        // Silence on both sides would pass the even rows, so some sound is required first.
        Assert.True(left + right > 0.01f, "silent");
        switch (side)
        {
            case "right": Assert.True(right > 3 * left, $"left {left}, right {right}"); break;
            case "left": Assert.True(left > 3 * right, $"left {left}, right {right}"); break;
            default: Assert.Equal(left, right, 3); break;
        }
    }

    [Fact]
    public void DistanceFadesToNothingAtTheFarDistance()
    {
        float[] distances = [0.5f, 1, 3, 10, 30, 80, 95, 100, 150];
        var levels = Fresh.Get(pilot =>
        {
            SoundSource source = null!;
            pilot.Show(() =>
            {
                Listening.Ears();
                source = Listening.Source(Listening.Level(0.5f, 2), Vector3.Forward);
            });
            // Select is lazy, so ToArray has to run it here, while the scene is alive; it also
            // keeps the distances in order.
            return distances.Select(distance =>
            {
                source.Owner.Position = new Vector3(0, 0, distance);
                // Six frames are 100 ms, of which the ring keeps the last 60, so sound from the
                // move itself has dropped out.
                pilot.Step(6);
                return Listening.Levels().Left;
            }).ToArray();
        });
        // Both distances are within the near distance of 1, where the level must stay flat.
        Assert.Equal(levels[0], levels[1], 4);
        // Ends at 100 m, whose level must be below that at 95. The 150 m entry is left out because
        // both are zero and neither is lower.
        for (var i = 2; i < distances.Length - 1; i++)
            Assert.True(levels[i] < levels[i - 1], $"{distances[i]} m: {levels[i]} is not below {levels[i - 1]}");
        Assert.True(levels[4] > 0.05f * levels[0], "a distant sound should still be heard well short of the far distance");
        Assert.Equal(0, levels[^2], 4);
        Assert.Equal(0, levels[^1], 4);
    }

    /// <summary>
    /// The waits total 1.05 / pitch against a playing time of 1 / pitch: at pitch 2 the checks fall
    /// at 0.45 and 0.525 s, around the end at 0.5 s. Time counts seconds of the clip, so it reads
    /// about 0.9 at each pitch. The scene has no listener either, so the clock can't depend on
    /// being heard.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0.5f)]
    public void PlayingEndsAfterTheLengthOverThePitchWithoutADevice(float pitch)
    {
        var (before, time, after) = Fresh.Get(pilot =>
        {
            SoundSource source = null!;
            pilot.Show(() =>
            {
                source = Listening.Source(Listening.Tone(1), loop: false);
                source.Pitch = pitch;
            });
            pilot.Wait(0.9f / pitch);
            var (playing, at) = (source.IsPlaying, source.Time);
            pilot.Wait(0.15f / pitch);
            return (playing, at, source.IsPlaying);
        });
        Assert.True(before);
        // The showing frame counts too, so the clip may be up to two frames further on.
        Assert.InRange(time, 0.9f, 0.9f + 2 * pitch / 60 + 0.001f);
        Assert.False(after);
    }

    [Fact]
    public void OneShotsOverlapEachOtherAndTheMainClip()
    {
        var levels = Fresh.Get(pilot =>
        {
            SoundSource source = null!;
            pilot.Show(() =>
            {
                Listening.Ears();
                source = Listening.Source(Listening.Level(0.1f, 5), spatial: 0);
            });
            var shot = Listening.Level(0.1f, 0.5f);
            var heard = new List<float>();
            pilot.Step(5);
            heard.Add(Listening.Levels().Left);
            source.PlayOnce(shot);
            pilot.Step(5);
            heard.Add(Listening.Levels().Left);
            source.PlayOnce(shot, 0.5f);
            pilot.Step(5);
            heard.Add(Listening.Levels().Left);
            // The second shot, started 5 frames earlier, is 0.5 s long, so it ends 5 frames before
            // this reading. That is longer than the ring holds, and only the main clip is left in
            // it.
            pilot.Wait(0.5f);
            heard.Add(Listening.Levels().Left);
            return (heard.ToArray(), source.IsPlaying);
        });
        var single = 0.1f * MathF.Sqrt(0.5f);
        // The second shot plays at half volume, so the sum is 0.1 + 0.1 + 0.05. Rounded, the four
        // levels are 0.071, 0.141, 0.177 and 0.071.
        float[] expected = [single, 2 * single, 2.5f * single, single];
        Assert.Equal(expected.Select(level => MathF.Round(level, 3)), levels.Item1.Select(level => MathF.Round(level, 3)));
        Assert.True(levels.IsPlaying);
    }

    /// <summary>
    /// The flag separates what ends playback from what merely makes it inaudible: a muted source,
    /// or one with no enabled listener, must keep its clock running.
    /// </summary>
    [Theory]
    [InlineData("disable the source", false)]
    [InlineData("deactivate its object", false)]
    [InlineData("destroy its object", false)]
    [InlineData("stop it", false)]
    [InlineData("mute it", true)]
    [InlineData("disable the hearing", true)]
    public void FallsSilent(string how, bool keepsPlaying)
    {
        var (level, playing, time) = Fresh.Get(pilot =>
        {
            (Hearing ears, SoundSource source) = (null!, null!);
            pilot.Show(() =>
            {
                ears = Listening.Ears();
                // Placed on the right, so the right channel read below is the one that would carry
                // the sound.
                source = Listening.Source(Listening.Tone(3), Vector3.Right);
            });
            pilot.Step(10);
            switch (how)
            {
                case "disable the source": source.Enabled = false; break;
                case "deactivate its object": source.Owner.Active = false; break;
                case "destroy its object": source.Owner.Destroy(); break;
                case "stop it": source.Stop(); break;
                case "mute it": source.Mute = true; break;
                case "disable the hearing": ears.Enabled = false; break;
            }
            // Two frames let the change take effect and are then discarded, so the level below
            // must be exactly zero.
            pilot.Step(2);
            Listening.Take();
            pilot.Step(3);
            return (Listening.Levels().Right, source.IsPlaying, source.Time);
        });
        Assert.Equal(0, level);
        Assert.Equal(keepsPlaying, playing);
        if (keepsPlaying)
            Assert.InRange(time, 15.5f / 60, 16.5f / 60); // 15 frames and the showing one
    }

    [Fact]
    public void PausingHoldsTheTimeAndTimeCanBeSet()
    {
        var times = Fresh.Get(pilot =>
        {
            SoundSource source = null!;
            pilot.Show(() => source = Listening.Source(Listening.Tone(2), loop: false));
            pilot.Wait(0.5f);
            source.Pause();
            var paused = (source.IsPlaying, source.Time);
            pilot.Wait(0.5f);
            var held = source.Time;
            source.Resume();
            // Jumps to 0.1 s before the end of the 2 s clip, so the 0.2 s wait finishes it. Had
            // the assignment been ignored, the clip would be near 0.7 s and still playing.
            source.Time = 1.9f;
            pilot.Wait(0.2f);
            return (paused.IsPlaying, paused.Time, held, source.IsPlaying);
        });
        Assert.False(times.Item1);
        // Compared exactly: half a second of frames went by between the two readings, and a paused
        // clock may not move at all.
        Assert.Equal(times.Item2, times.held);
        Assert.False(times.Item4);
    }
}
