namespace ColdBore.Content;

/// <summary>An envelope in seconds: rise to full, fall to the sustained level, hold, and release at the end.</summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level at a time into a sound of the given length, whose release ends with it.</summary>
    public float At(float time, float length)
    {
        var level = time < Attack ? time / Attack
            : time < Attack + Decay ? 1 - (1 - Sustain) * (time - Attack) / Decay
            : Sustain;
        var releaseFrom = length - Release;
        return time > releaseFrom && Release > 0 ? level * Clamp01((length - time) / Release) : level;
    }
}
