/*
 * Tests the Signal building blocks by measuring the samples they produce: noise by seed, filters
 * by loudness, tones by zero crossings, loops by the step at their seam, and reverb and echo by
 * what follows a single click. Level and LargestStep supply the loudness and step measures.
 * Several operations change the signal they are called on, so tests copy it first when they still
 * need the untouched one.
 */
namespace ColdBore.Tests;

public class SignalTests
{
    public static TheoryData<string> Makers => ["white", "pink", "brown", "dust"];

    [Theory]
    [MemberData(nameof(Makers))]
    public void TheSameSeedGivesTheSameSamples(string maker)
    {
        // White has no case of its own and is what the default arm makes.
        Signal Make(int seed) => maker switch
        {
            "pink" => Signal.Noise(0.5f, NoiseColour.Pink, seed),
            "brown" => Signal.Noise(0.5f, NoiseColour.Brown, seed),
            "dust" => Signal.Dust(0.5f, 2000, seed),
            _ => Signal.Noise(0.5f, NoiseColour.White, seed),
        };
        Assert.Equal(Make(7).Samples.ToArray(), Make(7).Samples.ToArray());
        Assert.NotEqual(Make(7).Samples.ToArray(), Make(8).Samples.ToArray());
        // Equal samples could also be equal silence, so the peak has to show that something was
        // made.
        Assert.InRange(Make(7).Peak, 0.05f, 1.5f);
    }

    [Theory]
    [InlineData(FilterKind.LowPass, 500, 100, true)]
    [InlineData(FilterKind.LowPass, 500, 5000, false)]
    [InlineData(FilterKind.HighPass, 2000, 8000, true)]
    [InlineData(FilterKind.HighPass, 2000, 200, false)]
    [InlineData(FilterKind.BandPass, 1000, 1000, true)]
    [InlineData(FilterKind.BandPass, 1000, 100, false)]
    [InlineData(FilterKind.BandPass, 1000, 10000, false)]
    public void FiltersPassAndStopTheRightTones(FilterKind kind, float cutoff, float tone, bool passes)
    {
        var filtered = Signal.Tone(1, Wave.Sine, tone).Filter(kind, cutoff, 2);
        // Only the second half of the one-second tone is measured, which leaves out the filter's
        // settling at the start.
        var level = Level(filtered.Samples[(Signal.Rate / 2)..]);
        // A full-scale sine has a root mean square of about 0.707, so a passed tone must measure
        // from about 0.49 to 1.77 and a stopped one below about 0.07.
        var full = MathF.Sqrt(0.5f);
        if (passes)
            Assert.InRange(level, 0.7f * full, 2.5f * full);
        else
            Assert.True(level < 0.1f * full, $"{tone} Hz came through a {kind} at {cutoff} Hz at {level}");
    }

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Saw)]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Triangle)]
    public void AToneHasItsPitchAndStaysInRange(Wave wave)
    {
        var tone = Signal.Tone(1, wave, 441);
        var crossings = 0;
        // A wave rises through zero once per cycle, so 441 Hz over one second gives 441, with one
        // either way for a crossing cut off at the ends.
        for (var i = 1; i < tone.Length; i++)
            crossings += tone.Samples[i - 1] < 0 && tone.Samples[i] >= 0 ? 1 : 0;
        Assert.InRange(crossings, 440, 442);
        Assert.InRange(tone.Peak, 0.9f, 1.1f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void ASeamlessLoopsEndsMeet(float crossFade)
    {
        // 440.5 cycles in the second: the raw ends meet at opposite phases, a hard click.
        var tone = Signal.Tone(1, Wave.Sine, 440.5f).Add(Signal.Noise(1, NoiseColour.Brown, 3), 0, 0.3f);
        // The largest step of the untouched sound is the yardstick for the seam.
        var largestStep = LargestStep(tone.Samples);
        var loop = tone.Copy().Seamless(crossFade);

        Assert.Equal(tone.Length - (int)(crossFade * Signal.Rate), loop.Length);
        Assert.True(MathF.Abs(loop.Samples[^1] - loop.Samples[0]) <= largestStep, "the seam jumps further than the sound ever does");
        // The loop's last 100 samples equal the tone's at the same positions, so the cross-fade
        // must not touch the loop's end.
        Assert.Equal(loop.Samples[^100..].ToArray(), tone.Samples[(loop.Length - 100)..loop.Length].ToArray());
    }

    [Fact]
    public void ReverbAndEchoCarryAClickOnAfterIt()
    {
        // A lone sample of 1 in two seconds of silence means that whatever is heard later was
        // added by the effect.
        var click = new Signal(2);
        click.Samples[0] = 1;
        var reverb = click.Copy().Reverb(1, 0.5f);
        var echo = click.Copy().Echo(0.5f, 0.5f);

        var early = Level(reverb.Samples[(Signal.Rate / 10)..(Signal.Rate / 5)]);
        var late = Level(reverb.Samples[Signal.Rate..(Signal.Rate * 6 / 5)]);
        Assert.True(early > 0 && late < early / 10, $"early {early}, late {late}");

        // The window from 0.49 to 0.56 s brackets the repeat due at 0.5 s, while 0.1 to 0.45 s
        // must be exactly silent.
        var repeat = echo.Samples[(Signal.Rate * 49 / 100)..(Signal.Rate * 56 / 100)];
        var between = echo.Samples[(Signal.Rate / 10)..(Signal.Rate * 45 / 100)];
        Assert.True(Level(repeat) > 0);
        Assert.Equal(0, Level(between));
    }

    [Fact]
    public void FinishingRemovesTheOffsetAndSetsThePeak()
    {
        var offset = Signal.Tone(1, Wave.Sine, 200).Gain(0.3f);
        for (var i = 0; i < offset.Length; i++)
            offset.Samples[i] += 0.4f;
        // Finish works in place: the 0.4 offset has to go, and the peak of what remains must be
        // 10^(-1/20), about 0.891.
        offset.Finish(-1);

        var mean = 0.0;
        foreach (var sample in offset.Samples)
            mean += sample;
        Assert.Equal(0, mean / offset.Length, 3);
        Assert.Equal(MathF.Pow(10, -1 / 20f), offset.Peak, 4);
    }

    /// <summary>
    /// Root mean square, summed in double to keep precision over long signals; an empty span gives
    /// 0 because the divisor is at least 1.
    /// </summary>
    static float Level(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }
}
