namespace ColdBore.Tests;

public class SoundLibraryTests
{
    // Shortest and longest, in seconds, by the start of the name.
    static readonly (string Prefix, float Shortest, float Longest)[] lengths =
    [
        ("shot-MP5", 0.4f, 1.2f),
        ("shot-M4", 0.8f, 2),
        ("shot-AK47", 0.8f, 2),
        ("shot-", 2, 4),
        ("bolt-", 0.4f, 1),
        ("magazine-", 0.2f, 0.6f),
        ("dry-", 0.05f, 0.2f),
        ("impact-", 0.2f, 1),
        ("step-", 0.15f, 0.5f),
        ("desert-wind", 29.99f, 30.01f),
        ("interface-", 0.01f, 0.1f),
    ];

    public static TheoryData<string> Names => [.. SoundLibrary.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachSoundIsHeardWithinItsPeakAndLength(string name)
    {
        var sound = SoundLibrary.Get(name);
        var (peak, mean, squares) = (0f, 0.0, 0.0);
        foreach (var sample in sound.Samples)
            (peak, mean, squares) = (MathF.Max(peak, MathF.Abs(sample)), mean + sample, squares + sample * sample);

        var (_, shortest, longest) = lengths.First(entry => name.StartsWith(entry.Prefix, StringComparison.Ordinal));
        Assert.InRange(sound.Length, shortest, longest);
        Assert.InRange(peak, 0.05f, MathF.Pow(10, -1 / 20f) + 1e-5f);
        Assert.True(Math.Sqrt(squares / sound.Samples.Length) > 0.005, "all but silent");
        Assert.True(Math.Abs(mean / sound.Samples.Length) < 1e-3, $"an offset of {mean / sound.Samples.Length}");
        Assert.Same(sound, SoundLibrary.Get(name));
    }

    [Fact]
    public void TheGunsSoundDifferentAndTheBigRiflesRingLongest()
    {
        string[] guns = ["Trg42", "AWPGOLD", "AWPRetro", "M200", "Barrett", "M4", "AK47", "MP5"];
        var shots = guns.Select(gun => SoundLibrary.Get(SoundLibrary.ShotOf(gun))).ToArray();
        for (var i = 0; i < shots.Length; i++)
        {
            for (var j = i + 1; j < shots.Length; j++)
                Assert.NotEqual(shots[i].Samples[..4410], shots[j].Samples[..4410]);
        }

        // Half a second on, all that is left of a shot is its tail.
        var tails = shots.Select(shot => shot.Samples.Skip(shot.SampleRate / 2).Sum(sample => sample * sample)).ToArray();
        Assert.True(tails[..5].Min() > tails[5..].Max(), string.Join(", ", tails));
        Assert.True(tails[7] < tails[5] && tails[7] < tails[6], "the sub-machine gun should have the least tail");
    }

    [Fact]
    public void AnUnknownNameIsRefused() => Assert.Throws<KeyNotFoundException>(() => SoundLibrary.Get("shot-Catapult"));

    [Fact]
    public void TheWindLoopsWithoutASeam()
    {
        var wind = SoundLibrary.Get(SoundLibrary.DesertWind).Samples;
        var steps = new float[wind.Length - 1];
        for (var i = 1; i < wind.Length; i++)
            steps[i - 1] = MathF.Abs(wind[i] - wind[i - 1]);
        Array.Sort(steps);
        Assert.True(MathF.Abs(wind[^1] - wind[0]) < steps[steps.Length * 99 / 100], "the seam stands out from the sound");
    }
}
