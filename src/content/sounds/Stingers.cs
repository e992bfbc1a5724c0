namespace ColdBore.Content;

/// <summary>Short musical phrases that answer the player: praise, a win, a loss. Notes by number, times in seconds.</summary>
public static class Stingers
{
    public const int Praises = 3;

    // Each praise climbs a bright chord, quicker and higher than the last.
    static readonly int[][] praiseNotes = [[72, 76, 79], [74, 78, 81, 86], [76, 80, 83, 88]];
    static readonly float[] praiseSteps = [0.08f, 0.065f, 0.055f];

    /// <summary>A short rising run of bell notes over a plucked octave.</summary>
    public static Signal Praise(int variation)
    {
        var notes = praiseNotes[variation % praiseNotes.Length];
        var step = praiseSteps[variation % praiseSteps.Length];
        var phrase = Run(notes, step, 0.5f);
        phrase.Add(Instruments.Pluck(Notes.Hertz(notes[0] - 12), 0.5f, 500 + variation, 0.7f), 0, 0.5f);
        return phrase.Reverb(0.5f, 0.2f, 0.6f).Finish(-3, 0.08f);
    }

    /// <summary>"Good one": a fifth leapt up and a sparkle at the top.</summary>
    public static Signal GoodOne() => Run([79, 86, 91], 0.1f, 0.6f)
        .Add(Instruments.Pluck(Notes.Hertz(67), 0.6f, 510, 0.6f), 0, 0.5f)
        .Reverb(0.5f, 0.2f, 0.6f)
        .Finish(-3, 0.08f);

    /// <summary>A win: a brass-like call up a major chord, landing on the whole chord with bells over it.</summary>
    public static Signal Win(bool brief)
    {
        int[] call = brief ? [67, 72, 76] : [60, 64, 67, 72, 76, 79];
        var step = brief ? 0.1f : 0.12f;
        var land = call.Length * step;
        var hold = brief ? 0.7f : 1.6f;
        var phrase = new Signal(land + hold + 0.6f);
        for (var i = 0; i < call.Length; i++)
            phrase.Add(Instruments.Reed(Notes.Hertz(call[i]), step * 1.4f, 0.5f, new Adsr(0.01f, 0.05f, 0.7f, 0.05f)), i * step, 0.5f);
        foreach (var note in (int[])[60, 64, 67, 72])
            phrase.Add(Instruments.Reed(Notes.Hertz(note + (brief ? 12 : 0)), hold, 0.4f, new Adsr(0.02f, 0.2f, 0.6f, hold * 0.6f)), land, 0.3f);
        phrase.Add(Run([84, 88, 91, 96], 0.05f, hold), land, 0.6f);
        return phrase.Reverb(0.8f, 0.25f, 0.8f).Finish(-2, 0.15f);
    }

    /// <summary>A loss: a dark minor line sinking, on a soft low tone that sags at the end.</summary>
    public static Signal Lost(bool brief)
    {
        int[] line = brief ? [64, 63, 60] : [67, 66, 63, 62, 60];
        var step = brief ? 0.2f : 0.28f;
        var phrase = new Signal(line.Length * step + 1.4f);
        for (var i = 0; i < line.Length; i++)
            phrase.Add(Instruments.Reed(Notes.Hertz(line[i]), step * 1.3f, 0.25f, new Adsr(0.02f, 0.08f, 0.6f, 0.1f)), i * step, 0.5f);
        var low = Signal.Tone(line.Length * step + 1, Wave.Triangle, Glide.Exponential(Notes.Hertz(48), Notes.Hertz(47), line.Length * step + 1))
            .Envelope(new Adsr(0.05f, 0.3f, 0.6f, 0.6f));
        phrase.Add(low, 0, 0.5f);
        return phrase.Reverb(1, 0.3f, 0.9f).Finish(-3, 0.2f);
    }

    /// <summary>Bell notes one after another, each ringing on to the end of the phrase.</summary>
    static Signal Run(int[] notes, float step, float ringSeconds)
    {
        var run = new Signal(notes.Length * step + ringSeconds + 0.2f);
        for (var i = 0; i < notes.Length; i++)
            run.Add(Instruments.Bell(Notes.Hertz(notes[i]), ringSeconds + 0.2f, ringSeconds * 0.5f), i * step, 0.5f + 0.1f * i);
        return run;
    }
}
