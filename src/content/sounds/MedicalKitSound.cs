namespace ColdBore.Content;

/// <summary>A medical kit used in a hurry: its pouch unzipped, then a spring injector's click and the hiss of the dose.</summary>
public static class MedicalKitSound
{
    const float ZipSeconds = 0.32f;
    const float InjectAt = 0.45f;

    public static Signal Make()
    {
        var zip = new Signal(ZipSeconds);
        var noise = new NoiseSource(331);
        // The teeth part faster as the pull speeds up: a train of ticks closing in, each a pinch of bright noise.
        for (var time = 0f; time < ZipSeconds - 0.01f; time += Lerp(0.012f, 0.004f, time / ZipSeconds))
        {
            var tooth = Signal.Noise(0.006f, NoiseColour.White, 332 + (int)(time * 1000)).Filter(FilterKind.BandPass, noise.Range(2500, 4200), 2)
                .Decay(0.0015f);
            zip.Add(tooth, time, noise.Range(0.5f, 1));
        }
        var hiss = Signal.Noise(0.3f, NoiseColour.White, 333).HighPass(3500).Envelope(new Adsr(0.01f, 0.08f, 0.4f, 0.15f));
        return Signal.Layer(
                (zip.Full(), 0, 0.6f),
                (Knocks.Scrape(ZipSeconds, 1800, 334).Full(), 0, 0.2f),
                (Knocks.Metal(1700, 335, 0.02f).Full(), InjectAt, 1),
                (Knocks.Thunk(160, 336, 0.03f).Full(), InjectAt, 0.5f),
                (hiss.Full(), InjectAt + 0.02f, 0.45f))
            .Resize(0.9f)
            .Reverb(0.2f, 0.1f, 0.35f)
            .Finish(-3, 0.05f);
    }
}
