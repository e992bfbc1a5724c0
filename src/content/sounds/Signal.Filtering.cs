namespace ColdBore.Content;

public sealed partial class Signal
{
    // A moving cutoff is worked out again this often, in samples: often enough to sound smooth, rare enough to be cheap.
    const int RetuneEvery = 16;

    public Signal LowPass(float hertz)
    {
        var filter = new OnePole(hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.LowPass(samples[i]);
        return this;
    }

    public Signal HighPass(float hertz)
    {
        var filter = new OnePole(hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.HighPass(samples[i]);
        return this;
    }

    public Signal Filter(FilterKind kind, float hertz, float resonance = 0.707f) => Filter(kind, _ => hertz, resonance);

    /// <summary>A resonant filter whose cutoff, or centre for a band pass, follows a sweep over time in seconds.</summary>
    public Signal Filter(FilterKind kind, Func<float, float> hertzAt, float resonance = 0.707f)
    {
        var filter = new Biquad(kind, hertzAt(0), resonance);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                filter.Tune(hertzAt(TimeOf(i)));
            samples[i] = filter.Next(samples[i]);
        }
        return this;
    }
}
