namespace ColdBore.Content;

/// <summary>
/// A map's ambience being built as a loop: a bed of steady noise whose ends are cross-faded together, and a layer of
/// events (calls, knocks, horns) on a timeline as long as the loop, whose tails ring on over its start.
/// </summary>
public sealed class AmbienceLoop
{
    // Long enough that the cross-fade through the bed is never heard as a swell or a dip.
    const float CrossFadeSeconds = 2;

    // Room after the last event for its reverb and echoes to die, before they are laid over the start.
    const float TailSeconds = 6;

    readonly float seconds;
    readonly Signal events;

    public AmbienceLoop(float seconds, int seed)
    {
        this.seconds = seconds;
        events = new Signal(seconds + TailSeconds);
        Noise = new NoiseSource(seed);
    }

    /// <summary>Where the loop's times, levels and event seeds come from.</summary>
    public NoiseSource Noise { get; }

    /// <summary>How long the bed must be made, so that it comes out at the loop's length once its ends are joined.</summary>
    public float BedSeconds => seconds + CrossFadeSeconds;

    /// <summary>A seed for one event's own noise, drawn so that no two events share one.</summary>
    public int NextSeed() => (int)(Noise.Unit() * 1_000_000);

    /// <summary>A time somewhere in the loop, kept off its very end.</summary>
    public float AnyTime() => Noise.Range(0, seconds);

    public AmbienceLoop Add(Signal sound, float atSeconds, float gain)
    {
        events.Add(sound, atSeconds, gain);
        return this;
    }

    /// <summary>
    /// Puts the events in their space, laps their tails over the start, lays them on the bed (made at
    /// <see cref="BedSeconds"/>), and sets the loop's peak in decibels.
    /// </summary>
    public Signal Finish(Signal bed, float reverbSeconds, float reverbWet, float peakDecibels)
    {
        var space = events.Reverb(reverbSeconds, reverbWet, 1.3f, 3000).RemoveOffset().WrapAround(seconds);
        return bed.RemoveOffset().Seamless(CrossFadeSeconds).Add(space).Centre().Normalise(peakDecibels);
    }

    /// <summary>0..1 over time: slow swells at the given periods and seeded phases, eased so that lulls and peaks linger.</summary>
    public Func<float, float> Swells(params float[] periods)
    {
        var phases = new float[periods.Length];
        for (var i = 0; i < phases.Length; i++)
            phases[i] = Noise.Unit();
        return time =>
        {
            var sum = 0f;
            for (var i = 0; i < periods.Length; i++)
                sum += MathF.Sin(2 * MathF.PI * (time / periods[i] + phases[i])) / (i + 1);
            return Ease(Clamp01(0.5f + sum / 3));
        };
    }
}
