namespace ColdBore.Tests;

/// <summary>Sets up a hearing point and sources for the sound tests, and measures what the mixer put out.</summary>
static class Listening
{
    /// <summary>A steady level rather than a wave, so that sums and fades can be read off exactly.</summary>
    public static Sound Level(float level, float seconds) =>
        new("level", [.. Enumerable.Repeat(level, (int)(seconds * Sound.StandardRate))]);

    public static Sound Tone(float seconds, float hertz = 440, float level = 0.5f) =>
        new("tone", [.. Enumerable.Range(0, (int)(seconds * Sound.StandardRate))
            .Select(i => level * MathF.Sin(2 * MathF.PI * hertz * i / Sound.StandardRate))]);

    public static Hearing Ears(Vector3 angles = default) =>
        new SceneObject("Ears") { LocalAngles = angles }.Add(new Hearing());

    public static SoundSource Source(Sound clip, Vector3 position = default, float spatial = 1, bool loop = true) =>
        new SceneObject("Source") { LocalPosition = position }.Add(new SoundSource
        {
            Clip = clip,
            Loop = loop,
            Spatial = spatial,
            PlaysOnStart = true,
            NearDistance = 1,
            FarDistance = 100,
        });

    /// <summary>Everything rendered but not yet taken, interleaved left and right.</summary>
    public static float[] Take()
    {
        var taken = new float[Mixer.SampleRate * Mixer.Channels];
        return taken[..Mixer.Read(taken)];
    }

    /// <summary>The root-mean-square level of each side of what was waiting.</summary>
    public static (float Left, float Right) Levels()
    {
        var taken = Take();
        var (left, right) = (0.0, 0.0);
        for (var i = 0; i + 1 < taken.Length; i += 2)
            (left, right) = (left + taken[i] * taken[i], right + taken[i + 1] * taken[i + 1]);
        var frames = Math.Max(1, taken.Length / 2);
        return ((float)Math.Sqrt(left / frames), (float)Math.Sqrt(right / frames));
    }
}
