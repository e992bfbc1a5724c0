namespace ColdBore.Content;

public sealed partial class Signal
{
    // A cutoff far below anything heard, so that only the offset goes.
    const float OffsetCutoff = 12;

    public Signal Envelope(Adsr envelope)
    {
        var seconds = Seconds;
        return Gain(time => envelope.At(time, seconds));
    }

    /// <summary>Falls to a third (1/e) every so many seconds, from the start or after a delay.</summary>
    public Signal Decay(float seconds, float afterSeconds = 0) =>
        Gain(time => time < afterSeconds ? 1 : MathF.Exp(-(time - afterSeconds) / seconds));

    /// <summary>Rises from nothing over the given time, on a sine curve so the start has no corner.</summary>
    public Signal FadeIn(float seconds) => Gain(time => time >= seconds ? 1 : MathF.Sin(time / seconds * MathF.PI / 2));

    public Signal FadeOut(float seconds)
    {
        var end = Seconds;
        return Gain(time => end - time >= seconds ? 1 : MathF.Sin(MathF.Max(end - time, 0) / seconds * MathF.PI / 2));
    }

    /// <summary>Bends loud samples round instead of letting them pass, adding weight; the peak stays where it was.</summary>
    public Signal Saturate(float drive)
    {
        var scale = 1 / MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * drive) * scale;
        return this;
    }

    /// <summary>Scales so that the loudest sample reaches the given level in decibels below full scale.</summary>
    public Signal Normalise(float peakDecibels = -1)
    {
        var peak = Peak;
        return peak > 0 ? Gain(MathF.Pow(10, peakDecibels / 20) / peak) : this;
    }

    /// <summary>Scales the peak to full scale, so that parts can be layered at levels that mean something.</summary>
    public Signal Full() => Normalise(0);

    /// <summary>The last steps of a recipe: no offset, no cut at the end, and the peak where it belongs.</summary>
    public Signal Finish(float peakDecibels = -1, float fadeSeconds = 0.02f) =>
        RemoveOffset().FadeOut(fadeSeconds).Normalise(peakDecibels);

    /// <summary>Takes out any offset from zero, which would thump when the sound starts and stops.</summary>
    public Signal RemoveOffset()
    {
        var filter = new OnePole(OffsetCutoff);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.HighPass(samples[i]);
        var mean = 0.0;
        foreach (var sample in samples)
            mean += sample;
        mean /= Math.Max(1, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] -= (float)mean;
        return this;
    }

    /// <summary>
    /// Makes the signal loop without a seam: its last stretch is faded, at equal power, into its start, and the
    /// signal comes out that much shorter. Its end then runs on into its start as it did into that stretch.
    /// </summary>
    public Signal Seamless(float crossFadeSeconds)
    {
        var fade = Math.Min((int)(crossFadeSeconds * Rate), Length / 2);
        var kept = Length - fade;
        var looped = new float[kept];
        Array.Copy(samples, looped, kept);
        for (var i = 0; i < fade; i++)
        {
            var angle = (i + 0.5f) / fade * MathF.PI / 2;
            looped[i] = samples[i] * MathF.Sin(angle) + samples[kept + i] * MathF.Cos(angle);
        }
        samples = looped;
        return this;
    }
}
