using System.Diagnostics;
using ColdBore.Desktop;
using SDL;
using static SDL.SDL3;

namespace ColdBore.Tests;

/// <remarks>
/// In the display's collection, one after the other with the window tests: SDL's sound and video may not be started,
/// stopped and used from two threads at once. Side by side, the window tests' displays failed to open now and then, and
/// once the test host died of an access violation in the middle of a match in a window.
/// </remarks>
[Collection(DisplayFixture.Collection)]
public class SoundDeviceTests
{
    const float ToneLevel = 0.5f;

    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no-such-driver", false)]
    public void OpensOrWarnsOnceAndRunsSilent(string driver, bool opens)
    {
        var (opened, warnings, playing) = Fresh.Get(pilot =>
        {
            var warned = 0;
            Log.Written += line => warned += line.StartsWith("warning:", StringComparison.Ordinal) ? 1 : 0;
            SoundSource source = null!;
            pilot.Show(() => source = Listening.Source(Listening.Tone(1), loop: false));
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
            try
            {
                SoundDevice.Open();
                var open = SoundDevice.IsOpen;
                pilot.Wait(0.5f);
                SoundDevice.Close();
                return (open, warned, source.IsPlaying);
            }
            finally
            {
                SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            }
        });
        Assert.Equal(opens, opened);
        Assert.Equal(opens ? 0 : 1, warnings);
        Assert.True(playing);
    }

    [Fact]
    public void TheDiskDriverRecordsTheMixAsItIsPlayed()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "mix.raw");
        var bytes = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                Listening.Ears();
                Listening.Source(Listening.Tone(3, level: ToneLevel), spatial: 0);
            });
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
            SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
            try
            {
                SoundDevice.Open();
                RunInRealTime(pilot, 1);
                SoundDevice.Close();
            }
            finally
            {
                SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
                SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
            }
            return File.ReadAllBytes(file);
        });

        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        var seconds = samples.Length / (float)(Mixer.SampleRate * Mixer.Channels);
        Assert.InRange(seconds, 0.6f, 1.6f);

        // A quarter of a second of the tone, through the middle of the flat pan, somewhere in the recording.
        var window = Mixer.SampleRate / 4 * Mixer.Channels;
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += window / 8)
            loudest = Math.Max(loudest, Math.Sqrt(samples.AsSpan(start, window).ToArray().Average(sample => (double)sample * sample)));
        Assert.Equal(ToneLevel * Math.Sqrt(0.5) * Math.Sqrt(0.5), loudest, 0.02);
    }

    /// <summary>Steps frames as long as real time says they took, the way the window does.</summary>
    static void RunInRealTime(Pilot pilot, float seconds)
    {
        var clock = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(10);
            var now = clock.Elapsed;
            pilot.FrameSeconds = (float)(now - last).TotalSeconds;
            last = now;
            pilot.Step();
        }
    }
}
