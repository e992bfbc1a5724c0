namespace ColdBore.Content;

public sealed partial class Signal
{
    /// <summary>
    /// Cuts the signal to a loop's length and lays what rang on past the end over its start, as it would sound on
    /// the second time round; a loop built on a timeline of its own length then meets itself exactly at the seam.
    /// </summary>
    public Signal WrapAround(float loopSeconds)
    {
        var loop = new float[Math.Max(1, (int)MathF.Round(loopSeconds * Rate))];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        samples = loop;
        return this;
    }

    /// <summary>Takes away the mean alone, which, unlike a filter, treats every sample of a loop alike.</summary>
    public Signal Centre()
    {
        var mean = 0.0;
        foreach (var sample in samples)
            mean += sample;
        mean /= Math.Max(1, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] -= (float)mean;
        return this;
    }
}
