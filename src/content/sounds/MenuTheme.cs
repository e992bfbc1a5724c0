namespace ColdBore.Content;

/// <summary>
/// The menu's music, in A minor at a walking pace: a low drone, a pulsing bass, a kit of kick, snare and hats, and a
/// sparse plucked lead. Four eight-bar phrases build up and fall back; the notes' tails lap over the start, so the loop
/// has no seam. Times in beats unless named seconds.
/// </summary>
public static class MenuTheme
{
    const float BeatsPerMinute = 100;
    const float SecondsPerBeat = 60 / BeatsPerMinute;
    const int BeatsPerBar = 4;
    const int BarsPerPhrase = 8;
    const int Phrases = 4;
    public const float Seconds = Phrases * BarsPerPhrase * BeatsPerBar * SecondsPerBeat;

    // Room after the last bar for the last notes and the reverb to die, before they are laid over the first.
    const float TailSeconds = 4;

    // Well under the guns: music sits behind the menus, not in front of them.
    const float PeakDecibels = -7;

    const int Seed = 1300;

    // Each drum is played from a few takes, picked in turn, which is cheaper than a fresh one per hit and still not
    // a machine's identical repeats.
    const int Takes = 3;

    // The chords, two bars each: A minor, F, D minor, E; by their roots' note numbers in the bass's octave.
    static readonly int[] roots = [33, 29, 38, 28];
    static readonly int[][] chords = [[57, 60, 64], [57, 60, 65], [57, 62, 65], [56, 59, 64]];

    // The lead's figure over one phrase: beat in the phrase, note.
    static readonly (float Beat, int Note)[] figure =
    [
        (0, 76), (1.5f, 74), (2, 72), (4, 69), (6, 72), (7, 71),
        (8, 72), (9.5f, 69), (10, 65), (12, 69), (14, 72), (15, 74),
        (16, 74), (17.5f, 72), (18, 69), (20, 65), (22, 69), (23, 72),
        (24, 71), (25.5f, 68), (26, 64), (28, 68), (30, 71), (31, 76),
    ];

    public static Signal Make()
    {
        var noise = new NoiseSource(Seed);
        var drone = new Signal(Seconds + TailSeconds);
        var bass = new Signal(Seconds + TailSeconds);
        var drums = new Signal(Seconds + TailSeconds);
        var lead = new Signal(Seconds + TailSeconds);
        var kit = new Kit();
        var pads = new Signal[chords.Length];
        for (var pair = 0; pair < chords.Length; pair++)
            pads[pair] = Pad(chords[pair], roots[pair]);
        var notes = new Dictionary<int, Signal>();
        for (var phrase = 0; phrase < Phrases; phrase++)
        {
            var phraseBeat = phrase * BarsPerPhrase * BeatsPerBar;
            for (var pair = 0; pair < roots.Length; pair++)
            {
                var chordBeat = phraseBeat + pair * 2 * BeatsPerBar;
                drone.Add(pads[pair], At(chordBeat));
                Pulse(bass, roots[pair], chordBeat, phrase, noise, notes);
            }
            for (var bar = 0; bar < BarsPerPhrase; bar++)
                Beat(drums, kit, phraseBeat + bar * BeatsPerBar, phrase, bar, noise);
            if (phrase >= 2)
                Lead(lead, phraseBeat, phrase == 3, noise, notes);
        }
        lead.Echo(SecondsPerBeat * 0.75f, 0.3f, 2500);
        var mix = Signal.Layer((drone.Full(), 0, 0.45f), (bass.Full(), 0, 0.6f), (drums.Full(), 0, 0.55f), (lead.Full(), 0, 0.4f));
        return mix.Reverb(1.6f, 0.25f, 1, 4000).RemoveOffset().WrapAround(Seconds).Centre().Normalise(PeakDecibels);
    }

    static float At(float beat) => beat * SecondsPerBeat;

    /// <summary>The chord held for its two bars over a sine on the root, swelling in and out so that chords overlap.</summary>
    static Signal Pad(int[] chord, int root)
    {
        var seconds = At(2 * BeatsPerBar) + 1.5f;
        var envelope = new Adsr(1, 0.5f, 0.8f, 1.8f);
        var pad = Signal.Tone(seconds, Wave.Sine, Notes.Hertz(root)).Envelope(envelope).Gain(0.8f);
        foreach (var note in chord)
            pad.Add(Instruments.Reed(Notes.Hertz(note - 12), seconds, 0.15f, envelope), 0, 0.25f);
        return pad;
    }

    /// <summary>Eighths on the root, leaping the octave at the end of each bar; quiet in the first phrase, full after.</summary>
    static void Pulse(Signal bass, int root, int chordBeat, int phrase, NoiseSource noise, Dictionary<int, Signal> notes)
    {
        var level = phrase == 0 ? 0.5f : 1;
        for (var eighth = 0; eighth < 16; eighth++)
        {
            var note = eighth % 8 == 7 ? root + 12 : root;
            var accent = eighth % 2 == 0 ? 1 : 0.7f;
            if (!notes.TryGetValue(note, out var pluck))
                notes[note] = pluck = Instruments.Reed(Notes.Hertz(note), 0.28f, 0.35f, new Adsr(0.004f, 0.12f, 0.35f, 0.06f));
            bass.Add(pluck, At(chordBeat + eighth * 0.5f), level * accent * noise.Range(0.85f, 1));
        }
    }

    /// <summary>
    /// One bar of the kit: hats on the eighths throughout, and from the second phrase a kick on one and three and a
    /// snare on two and four, with a pickup kick and an open hat at the end of every fourth bar.
    /// </summary>
    static void Beat(Signal drums, Kit kit, int barBeat, int phrase, int bar, NoiseSource noise)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var open = eighth == 7 && bar % 4 == 3;
            drums.Add(open ? kit.OpenHat : kit.Hat(eighth), At(barBeat + eighth * 0.5f), (eighth % 2 == 0 ? 0.25f : 0.15f) * noise.Range(0.8f, 1));
        }
        if (phrase == 0)
        {
            drums.Add(kit.Kick(bar), At(barBeat), 0.6f);
            return;
        }
        drums.Add(kit.Kick(bar), At(barBeat), 1).Add(kit.Kick(bar + 1), At(barBeat + 2), 0.9f);
        drums.Add(kit.Snare(bar), At(barBeat + 1), 0.45f).Add(kit.Snare(bar + 1), At(barBeat + 3), 0.5f);
        if (bar % 4 == 3)
            drums.Add(kit.Kick(bar + 2), At(barBeat + 3.5f), 0.6f);
    }

    /// <summary>The plucked figure; the last phrase lifts each bar's first note an octave and leaves out every third.</summary>
    static void Lead(Signal lead, int phraseBeat, bool lifted, NoiseSource noise, Dictionary<int, Signal> notes)
    {
        for (var i = 0; i < figure.Length; i++)
        {
            var (beat, note) = figure[i];
            if (lifted && i % 3 == 2)
                continue;
            if (lifted && beat % BeatsPerBar == 0)
                note += 12;
            // The lead sits two octaves and more above the bass, so the two share one store of notes.
            if (!notes.TryGetValue(note, out var pluck))
                notes[note] = pluck = Instruments.Pluck(Notes.Hertz(note), 1.2f, Seed + 500 + note, 0.45f);
            lead.Add(pluck, At(phraseBeat + beat), noise.Range(0.75f, 1));
        }
    }

    /// <summary>The drum takes, made once for the whole piece.</summary>
    sealed class Kit
    {
        readonly Signal[] hats = new Signal[Takes], kicks = new Signal[Takes], snares = new Signal[Takes];

        public Kit()
        {
            for (var take = 0; take < Takes; take++)
            {
                hats[take] = Instruments.Hat(Seed + 100 + take);
                kicks[take] = Instruments.Kick(Seed + 110 + take);
                snares[take] = Instruments.Snare(Seed + 120 + take);
            }
            OpenHat = Instruments.Hat(Seed + 130, 0.08f);
        }

        public Signal OpenHat { get; }

        public Signal Hat(int count) => hats[count % Takes];

        public Signal Kick(int count) => kicks[count % Takes];

        public Signal Snare(int count) => snares[count % Takes];
    }
}
