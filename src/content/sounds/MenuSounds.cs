namespace ColdBore.Content;

/// <summary>The armoury's sounds: a synthetic blip, upgrades, buying rounds, equipping and unlocking. Hertz and seconds.</summary>
public static class MenuSounds
{
    /// <summary>A synthetic blip for the lit, futuristic buttons: a sine leaping up an octave, and an echo of it higher.</summary>
    public static Signal TechBlip()
    {
        var blip = Signal.Tone(0.07f, Wave.Sine, Glide.Exponential(900, 1800, 0.03f)).Add(Signal.Tone(0.07f, Wave.Square, Glide.Exponential(900, 1800, 0.03f)).LowPass(3000), 0, 0.2f)
            .Envelope(new Adsr(0.002f, 0.02f, 0.5f, 0.03f));
        return Signal.Layer((blip, 0, 1), (blip.Copy(), 0.06f, 0.35f)).Resize(0.16f).Finish(-5, 0.02f);
    }

    /// <summary>An upgrade bought: a shimmer of bell notes climbing an arpeggio over a swelling, brightening wash.</summary>
    public static Signal Upgrade()
    {
        var shimmer = new Signal(1.4f);
        int[] notes = [72, 76, 79, 83, 84, 88, 91, 95];
        for (var i = 0; i < notes.Length; i++)
            shimmer.Add(Instruments.Bell(Notes.Hertz(notes[i]), 0.8f, 0.35f), i * 0.06f, 0.3f + 0.05f * i);
        var wash = Signal.Noise(1.2f, NoiseColour.Pink, 701).Filter(FilterKind.BandPass, Glide.Exponential(1500, 9000, 0.6f), 2)
            .Envelope(new Adsr(0.5f, 0.2f, 0.3f, 0.5f));
        return shimmer.Add(wash.Full(), 0, 0.25f).Reverb(0.7f, 0.25f, 0.7f).Finish(-3, 0.15f);
    }

    /// <summary>A box of rounds tipped out: brass cases knocking and rolling, thick at first and thinning out.</summary>
    public static Signal BuyBullets()
    {
        var clatter = new Signal(0.9f);
        var noise = new NoiseSource(711);
        for (var i = 0; i < 18; i++)
        {
            // Squared, so that most of the cases fall in the first moments.
            var at = 0.55f * MathF.Pow(noise.Unit(), 2);
            clatter.Add(Knocks.Metal(noise.Range(2600, 4400), 712 + i, noise.Range(0.01f, 0.03f)).Full(), at, noise.Range(0.25f, 0.7f) * (1 - at));
        }
        clatter.Add(Knocks.Thunk(200, 731, 0.02f).Full(), 0, 0.4f);
        return clatter.Reverb(0.25f, 0.12f, 0.4f).Finish(-3, 0.05f);
    }

    /// <summary>A rifle slung: the sling's buckles rattling, a swish of webbing, and the catch snapping shut.</summary>
    public static Signal Equip()
    {
        var rattle = new Signal(0.65f);
        var noise = new NoiseSource(741);
        for (var i = 0; i < 6; i++)
            rattle.Add(Knocks.Metal(noise.Range(1200, 2000), 742 + i, 0.015f).Full(), 0.03f + i * noise.Range(0.03f, 0.05f), noise.Range(0.2f, 0.45f));
        return rattle
            .Add(Knocks.Scrape(0.25f, 900, 751).Full(), 0, 0.35f)
            .Add(Knocks.Metal(2200, 752, 0.02f).Full(), 0.4f, 1)
            .Add(Knocks.Thunk(150, 753, 0.03f).Full(), 0.4f, 0.5f)
            .Reverb(0.2f, 0.1f, 0.35f)
            .Finish(-3, 0.05f);
    }

    /// <summary>A padlock sprung: the key turning, the shackle snapping up, and a chime for what is now free.</summary>
    public static Signal Unlock() => Signal.Layer(
            (Knocks.Scrape(0.1f, 2500, 761).Full(), 0, 0.3f),
            (Knocks.Metal(1800, 762, 0.015f).Full(), 0.1f, 0.6f),
            (Knocks.Metal(1100, 763, 0.04f).Full(), 0.18f, 1),
            (Instruments.Bell(Notes.Hertz(84), 0.9f, 0.5f), 0.28f, 0.45f),
            (Instruments.Bell(Notes.Hertz(91), 0.9f, 0.6f), 0.36f, 0.45f))
        .Resize(1.3f)
        .Reverb(0.6f, 0.2f, 0.6f)
        .Finish(-3, 0.15f);

    /// <summary>An upgrade at work: a ratchet turning faster and a small motor whining up under it.</summary>
    public static Signal Upgrading()
    {
        const float seconds = 0.9f;
        var ratchet = new Signal(seconds);
        var noise = new NoiseSource(771);
        var index = 0;
        for (var time = 0f; time < seconds - 0.05f; time += 1 / Lerp(18, 34, time / seconds), index++)
            ratchet.Add(Knocks.Metal(noise.Range(2300, 2700), 772 + index, 0.006f).Full(), time, noise.Range(0.5f, 0.8f));
        var whine = Signal.Tone(seconds, Wave.Saw, Glide.Exponential(140, 260, seconds)).Filter(FilterKind.BandPass, Glide.Exponential(700, 1300, seconds), 2)
            .Envelope(new Adsr(0.1f, 0, 1, 0.15f));
        return ratchet.Add(whine.Full(), 0, 0.35f).Reverb(0.15f, 0.08f, 0.3f).Finish(-4, 0.05f);
    }
}
