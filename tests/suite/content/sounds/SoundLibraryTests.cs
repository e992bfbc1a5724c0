/*
 * Checks the finished sounds that SoundLibrary hands out by name: their length, peak, loudness and
 * offset, how the guns compare, how loops join, and whether making a sound again gives the same
 * samples. The theories draw their names from the library's own lists, so a sound added there is
 * tested without a change here, apart from its entry in the length table. Get must return the same
 * object for the same name, also when several threads ask at once.
 */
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
        ("kit-", 0.5f, 1.5f),
        ("ui-", 0.02f, 0.5f),
        ("cue-", 0.2f, 1.5f),
        ("death-", 0.5f, 1.5f),
        ("hit-", 0.15f, 0.5f),
        ("burst-", 0.8f, 2),
        ("stinger-praise-", 0.5f, 1.5f),
        ("stinger-good-", 0.5f, 1.5f),
        ("stinger-win-short", 0.8f, 2.2f),
        ("stinger-lost-short", 0.8f, 2.2f),
        ("stinger-", 2, 4),
        ("voice-", 0.5f, 1.5f),
        ("menu-", 0.15f, 1.6f),
        ("music-", 60, 90),
        ("ambience-", 30, 60),
    ];

    // The loops, which play on under everything else.
    public static TheoryData<string> Loops => [SoundLibrary.DesertWind, SoundLibrary.MenuMusic, .. SoundLibrary.Ambiences];

    public static TheoryData<string> Names => [.. SoundLibrary.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachSoundIsHeardWithinItsPeakAndLength(string name)
    {
        var sound = SoundLibrary.Get(name);
        // Mean and squares are running sums here and are divided by the sample count only in the
        // assertions.
        var (peak, mean, squares) = (0f, 0.0, 0.0);
        foreach (var sample in sound.Samples)
            (peak, mean, squares) = (MathF.Max(peak, MathF.Abs(sample)), mean + sample, squares + sample * sample);

        // The first matching prefix wins, so narrow entries must stand before broad ones: shot-MP5
        // before shot-, stinger-praise- before stinger-. A name that matches no entry throws, so a
        // new kind of sound needs a row.
        var (_, shortest, longest) = lengths.First(entry => name.StartsWith(entry.Prefix, StringComparison.Ordinal));
        Assert.InRange(sound.Length, shortest, longest);
        // The ceiling is 1 dB below full scale, about 0.891, with a sliver added for rounding.
        Assert.InRange(peak, 0.05f, MathF.Pow(10, -1 / 20f) + 1e-5f);
        Assert.True(Math.Sqrt(squares / sound.Samples.Length) > 0.005, "all but silent");
        Assert.True(Math.Abs(mean / sound.Samples.Length) < 1e-3, $"an offset of {mean / sound.Samples.Length}");
        Assert.Same(sound, SoundLibrary.Get(name));
    }

    [Fact]
    public void TheGunsSoundDifferentAndTheBigRiflesRingLongest()
    {
        // The order matters below: the first five are the big rifles, and M4, AK47 and MP5 sit at
        // 5, 6 and 7.
        string[] guns = ["Trg42", "AWPGOLD", "AWPRetro", "M200", "Barrett", "M4", "AK47", "MP5"];
        var shots = guns.Select(gun => SoundLibrary.Get(SoundLibrary.ShotOf(gun))).ToArray();
        for (var i = 0; i < shots.Length; i++)
        {
            for (var j = i + 1; j < shots.Length; j++)
                Assert.NotEqual(shots[i].Samples[..4410], shots[j].Samples[..4410]);
        }

        // Half a second on, all that is left of a shot is its tail.
        var tails = shots.Select(shot => shot.Samples.Skip(shot.SampleRate / 2).Sum(sample => sample * sample)).ToArray();
        // The weakest tail among the five rifles must beat the strongest of the other three. A
        // shot shorter than half a second has nothing left after the skip and counts as 0.
        Assert.True(tails[..5].Min() > tails[5..].Max(), string.Join(", ", tails));
        Assert.True(tails[7] < tails[5] && tails[7] < tails[6], "the sub-machine gun should have the least tail");
    }

    [Fact]
    public void AnUnknownNameIsRefused() => Assert.Throws<KeyNotFoundException>(() => SoundLibrary.Get("shot-Catapult"));

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopMeetsItselfAtTheSeam(string name)
    {
        var loop = SoundLibrary.Get(name).Samples;
        // Each entry is the jump between two neighbouring samples, so there is one fewer than
        // there are samples.
        var steps = new float[loop.Length - 1];
        for (var i = 1; i < loop.Length; i++)
            steps[i - 1] = MathF.Abs(loop[i] - loop[i - 1]);
        // When the loop repeats, the last sample is followed by the first, and this is the jump
        // between them.
        var seam = MathF.Abs(loop[^1] - loop[0]);

        // A click is a step far larger than those around it; 10 ms either side of the seam sets the scale.
        var nearby = 0f;
        // Walks inwards from both ends at once: i = 0 takes the first and the last step of the
        // loop.
        for (var i = 0; i < Signal.Rate / 100; i++)
            nearby = MathF.Max(nearby, MathF.Max(steps[i], steps[^(i + 1)]));
        Assert.True(seam <= nearby * 1.5f, $"the seam steps {seam}, the sound around it at most {nearby}");

        // Sorting loses the positions, so it has to come after the look at the steps near the
        // seam. The seam must then be smaller than the step at the 99 percent mark.
        Array.Sort(steps);
        Assert.True(seam < steps[steps.Length * 99 / 100], "the seam stands out from the sound");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopSitsWellUnderTheGuns(string name)
    {
        // A shot's first tenth of a second is what the ear weighs it by.
        var shot = SoundLibrary.Get(SoundLibrary.ShotM4);
        var shotLevel = Level(shot.Samples.AsSpan(0, shot.SampleRate / 10));
        var loop = SoundLibrary.Get(name);
        // Twenty times the logarithm of the ratio gives decibels, so more than 10 means the shot's
        // opening is over about 3.2 times as strong as the loop.
        var decibelsUnder = 20 * MathF.Log10(shotLevel / Level(loop.Samples));
        Assert.True(decibelsUnder > 10, $"only {decibelsUnder} dB under a shot");
        Assert.True(loop.Samples.Max(MathF.Abs) < MathF.Pow(10, -5 / 20f), "a loop peaks near full scale");
    }

    /// <summary>
    /// Each list must keep the order of its maker's index, because the test sets names[i] against
    /// what the maker gives for i.
    /// </summary>
    public static TheoryData<string[], string> Families => new()
    {
        { SoundLibrary.Deaths, "death" },
        { SoundLibrary.Hits, "hit" },
        { SoundLibrary.Praises, "praise" },
        { SoundLibrary.HelpCalls, "help" },
        { SoundLibrary.Thanks, "thanks" },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void EachOfAFamilyDiffersAndIsMadeTheSameEveryTime(string[] names, string family)
    {
        for (var i = 0; i < names.Length; i++)
        {
            Signal again = family switch
            {
                "death" => BodySounds.Death(i),
                "hit" => BodySounds.Hit(i),
                "praise" => Stingers.Praise(i),
                "help" => HostageVoices.Help(i),
                _ => HostageVoices.Thanks(i),
            };
            // The library's sound is compared with one made directly by its maker, so the result
            // may depend on nothing but the index.
            Assert.Equal(SoundLibrary.Get(names[i]).Samples, again.Samples.ToArray());
            // Looking only at earlier names compares each pair once.
            for (var j = 0; j < i; j++)
                Assert.NotEqual(SoundLibrary.Get(names[j]).Samples, SoundLibrary.Get(names[i]).Samples);
        }
    }

    /// <summary>Asked for from several threads while the background makes it too, and needing another sound made meanwhile,
    /// a sound is still made once, and as it is made alone.</summary>
    [Fact]
    public void ASoundMadeSideBySideIsOneAndTheSameAsMadeAlone()
    {
        var (instances, same) = Fresh.Get(_ =>
        {
            SoundLibrary.MakeInBackground(SoundLibrary.TownAmbience, SoundLibrary.DesertWind);
            // Four tasks and the calling thread ask while the background work may still be
            // running, and Distinct must bring the five answers down to one.
            var asked = Enumerable.Range(0, 4).Select(_ => Task.Run(() => SoundLibrary.Get(SoundLibrary.TownAmbience))).ToArray();
            var got = asked.Select(task => task.Result).Append(SoundLibrary.Get(SoundLibrary.TownAmbience)).Distinct().ToList();
            // The reference is made directly by TownAmbience, outside the library, to show that
            // the concurrent making left no trace in the samples.
            return (got.Count, got[0].Samples.AsSpan().SequenceEqual(TownAmbience.Make().Samples));
        });
        Assert.Equal(1, instances);
        Assert.True(same);
    }

    [Fact]
    public void TheMusicIsMadeTheSameEveryTime() =>
        Assert.Equal(SoundLibrary.Get(SoundLibrary.MenuMusic).Samples, MenuTheme.Make().Samples.ToArray());

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void OnlyFourMapsHaveAnAmbience(int map)
    {
        // Maps 1 to 4 must give the ambiences in the order of the library's list; 0 and 5 are the
        // nearest numbers outside that range.
        Assert.Equal(SoundLibrary.Ambiences, Enumerable.Range(1, 4).Select(SoundLibrary.AmbienceOf));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundLibrary.AmbienceOf(map));
    }

    /// <summary>
    /// Root mean square over the span, which is 0 for an empty one.
    /// </summary>
    static float Level(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }
}
