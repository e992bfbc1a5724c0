namespace ColdBore.Content;

/// <summary>Values that move over time, for pitch sweeps and filter sweeps. Time in seconds.</summary>
public static class Glide
{
    /// <summary>From one value to another in the given time, evenly in ratio, the way pitch is heard; then holds.</summary>
    public static Func<float, float> Exponential(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Clamp01(time / seconds));

    public static Func<float, float> Linear(float from, float to, float seconds) =>
        time => Lerp(from, to, time / seconds);
}
