namespace ColdBore.Content;

/// <summary>
/// A hostage's calls, wordless: a call for help is two urgent notes, high and rising, and a thanks three warm hummed ones
/// falling to rest. Pitches in hertz, times in seconds.
/// </summary>
public static class HostageVoices
{
    public const int Calls = 2;

    // The hostage's voice: a little higher than the fighters', and the second call a shade higher still.
    static readonly float[] callPitches = [210, 240];

    /// <summary>Two cried notes, the second above the first; the other variation whistles them through the fingers.</summary>
    public static Signal Help(int variation)
    {
        var pitch = callPitches[variation % callPitches.Length];
        if (variation % 2 == 1)
        {
            var whistle = Signal.Layer(
                (Voices.Whistle(0.22f, Glide.Exponential(pitch * 8, pitch * 9, 0.05f), 601).Envelope(new Adsr(0.02f, 0.05f, 0.8f, 0.08f)), 0, 1),
                (Voices.Whistle(0.38f, Glide.Exponential(pitch * 9, pitch * 12, 0.12f), 602).Envelope(new Adsr(0.02f, 0.05f, 0.8f, 0.15f)), 0.28f, 1));
            return whistle.Resize(0.9f).Reverb(0.5f, 0.2f, 0.6f).Finish(-3, 0.08f);
        }
        var cry = Signal.Layer(
            (Voices.Voice(0.2f, Glide.Exponential(pitch, pitch * 1.1f, 0.1f), Voices.Eh, 0.25f, 603, 0.02f)
                .Envelope(new Adsr(0.02f, 0.05f, 0.8f, 0.07f)), 0, 1),
            (Voices.Voice(0.42f, Glide.Exponential(pitch * 1.3f, pitch * 1.5f, 0.2f), Voices.Ah, 0.25f, 604, 0.03f)
                .Envelope(new Adsr(0.02f, 0.08f, 0.8f, 0.2f)), 0.25f, 1));
        return cry.Resize(0.95f).Reverb(0.4f, 0.15f, 0.5f).Finish(-3, 0.08f);
    }

    /// <summary>Three hummed notes with the mouth closed, stepping down to rest; the other variation lifts the middle one.</summary>
    public static Signal Thanks(int variation)
    {
        var pitch = callPitches[variation % callPitches.Length];
        float[] steps = variation % 2 == 0 ? [1.26f, 1.12f, 1] : [1.12f, 1.34f, 1];
        float[] lengths = [0.16f, 0.16f, 0.4f];
        var hum = new Signal(1.1f);
        var at = 0f;
        for (var i = 0; i < steps.Length; i++)
        {
            var note = Voices.Voice(lengths[i], _ => pitch * steps[i], Voices.Mm, 0.08f, 611 + i + 10 * variation, 0.015f)
                .LowPass(1800)
                .Envelope(new Adsr(0.03f, 0.05f, 0.8f, lengths[i] * 0.4f));
            hum.Add(note, at);
            at += lengths[i] + 0.04f;
        }
        return hum.Reverb(0.4f, 0.15f, 0.5f).Finish(-4, 0.08f);
    }
}
