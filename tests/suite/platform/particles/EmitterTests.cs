/*
 * Checks how an Emitter gives birth to particles, ages them, moves them and comes to its end. Each
 * run adds one emitter inside pilot.Show, then lets time pass with Wait or Step, and some tests
 * make particles at once with Emit. Results are read from Count and Live. Showing the scene
 * already takes a frame of the emitter's time, while an emitter with PlaysOnStart off has nothing
 * alive until Emit is called.
 */
namespace ColdBore.Tests;

public class EmitterTests
{
    // Long enough that nothing dies while births are counted.
    const float LongLife = 100;

    /// <summary>
    /// In frames of 1/3 s a rate of 20 gives 6.67 births a frame, so the fraction has to be carried
    /// over: dropping it would give 3 × 6 = 18 instead of 20. In the rows that do not loop, the
    /// seconds exceed the duration, so the run is over at the count and IsPlaying must equal
    /// looping.
    /// </summary>
    [Theory]
    [InlineData(20, false, 1, 2, 1 / 60f, 20)] // one run of 1 s at 20 a second
    [InlineData(20, false, 1, 2, 1 / 3f, 20)] // the same in long frames
    [InlineData(10, true, 0.5f, 1, 1 / 60f, 10)] // two runs of 0.5 s
    [InlineData(30, true, 1, 1.5f, 1 / 10f, 45)]
    [InlineData(0, true, 1, 2.2f, 1 / 60f, 21)] // bursts at 0, 1 and 2 s of 5, at 0.5 and 1.5 s of 3
    [InlineData(0, false, 1, 3, 1 / 60f, 8)] // one run: one burst of each
    public void RateAndBurstsGiveBirthOverTime(
        float rate, bool looping, float duration, float seconds, float frame, int expected) =>
        Fresh.Run(pilot =>
        {
            Emitter emitter = null!;
            // Set before Show, whose own frame already has this length and is taken off the wait
            // below.
            pilot.FrameSeconds = frame;
            pilot.Show(() => emitter = new SceneObject("Sparks").Add(new Emitter
            {
                Rate = rate,
                Looping = looping,
                Duration = duration,
                Lifetime = LongLife,
                Bursts = rate == 0 ? [new Burst(0, 5), new Burst(0.5f, 3)] : [],
            }));
            // Showing the scene took one frame of the run already.
            pilot.Wait(seconds - frame);
            Assert.Equal(expected, emitter.Count);
            Assert.Equal(looping, emitter.IsPlaying);
        });

    /// <summary>
    /// A rate of 200 would give about 200 births in this second and none die, so the count has to
    /// reach 30 and stay there.
    /// </summary>
    [Fact]
    public void BirthsStopAtTheMostParticles() => Fresh.Run(pilot =>
    {
        Emitter emitter = null!;
        pilot.Show(() =>
            emitter = new SceneObject("Smoke").Add(new Emitter { Rate = 200, Lifetime = LongLife, MaxParticles = 30 }));
        pilot.Wait(1);
        Assert.Equal(30, emitter.Count);
        Assert.Equal(30, emitter.Live.Length);
    });

    /// <summary>
    /// Lives are drawn from 0.4 to 0.6 s and all 50 start together. The three looks therefore fall
    /// before the first death, at about 0.5 s amid the deaths, and at about 0.65 s after the last.
    /// </summary>
    [Fact]
    public void ParticlesDieAtTheEndOfTheirLives() => Fresh.Run(pilot =>
    {
        Emitter emitter = null!;
        SceneObject owner = null!;
        pilot.Show(() =>
        {
            owner = new SceneObject("Puff");
            emitter = owner.Add(new Emitter
            {
                PlaysOnStart = false,
                Lifetime = (0.4f, 0.6f),
                Size = 1,
                SizeAtEnd = 3,
                ColourAtEnd = Color.Clear,
                DestroysObjectWhenDone = true,
            });
        });
        // Show has run a frame with no particles by now. The emitter must not take that for being
        // done, or its object would be destroyed before this call.
        emitter.Emit(50);
        pilot.Wait(0.35f);
        Assert.Equal(50, emitter.Count);
        foreach (var particle in emitter.Live)
        {
            // Size and colour follow the share of its life gone by.
            var lived = particle.Age / particle.Life;
            // A particle aged 0.3 s with a life of 0.6 s has lived 0.5, so its size is 1 + 2 × 0.5
            // = 2 and its alpha 0.5.
            Assert.Equal(1 + 2 * lived, particle.Size, 0.001f);
            Assert.Equal(1 - lived, particle.Color.A, 0.001f);
        }

        pilot.Wait(0.15f);
        Assert.InRange(emitter.Count, 1, 49);
        foreach (var particle in emitter.Live)
            Assert.True(particle.Age < particle.Life);

        pilot.Wait(0.15f);
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.IsAlive);
        Assert.True(owner.IsDestroyed);
    });

    [Fact]
    public void ShiftMovesEveryParticle() => Fresh.Run(pilot =>
    {
        Emitter emitter = null!;
        pilot.Show(() =>
            emitter = new SceneObject("Dust").Add(new Emitter { PlaysOnStart = false, Shape = EmitterShape.Sphere(2) }));
        emitter.Emit(20);
        // Keeps the positions from before the shift. Both loops pair particles by index, so they
        // need Live to keep its order and nothing to die in between.
        var before = emitter.Live.ToArray();
        var offset = new Vector3(-500, 3, 250);
        emitter.Shift(offset);
        for (var i = 0; i < before.Length; i++)
            Assert.Equal(before[i].Position + offset, emitter.Live[i].Position);

        // They go on from where they were put.
        pilot.Step();
        // Allows for one frame of ordinary motion. A particle that fell back to its place before
        // the shift would be some 559 m off.
        for (var i = 0; i < before.Length; i++)
            Assert.True(Vector3.Distance(before[i].Position + offset, emitter.Live[i].Position) < 0.1f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesStayInTheWorldOrMoveWithTheEmitter(bool inWorld) => Fresh.Run(pilot =>
    {
        Emitter emitter = null!;
        pilot.Show(() =>
            emitter = new SceneObject("Exhaust").Add(new Emitter { PlaysOnStart = false, Speed = 0, InWorld = inWorld }));
        emitter.Emit(5);
        // With no speed the particles stay where they were born, so an offset found later comes
        // from moving the owner.
        pilot.Step();
        var moved = new Vector3(10, 0, 0);
        emitter.Owner.Position += moved;
        pilot.Step();
        foreach (var particle in emitter.Live)
            Assert.Equal(inWorld ? Vector3.Zero : moved, particle.Position);
    });

    [Fact]
    public void TheSameSeedGivesTheSameParticles()
    {
        var first = Positions(7);
        Assert.Equal(first, Positions(7));
        Assert.NotEqual(first, Positions(8));
    }

    static float[] Positions(int seed) => Fresh.Get(pilot =>
    {
        Emitter emitter = null!;
        // The ranges for speed and spin leave values to chance, and the seed enters through the
        // launch options of this run.
        pilot.Show(() => emitter = new SceneObject("Spray").Add(new Emitter
        {
            Rate = 30,
            Speed = (1f, 4f),
            Spin = (-90f, 90f),
            Gravity = 0.5f,
            Drag = 0.3f,
            Shape = EmitterShape.Cone(25, 0.2f),
        }), new LaunchOptions { Seed = seed });
        pilot.Wait(0.5f);
        // Five numbers for each particle in the order of Live, so a different count, order or
        // value makes two runs unequal.
        var values = new List<float>();
        foreach (var particle in emitter.Live)
            values.AddRange([particle.Position.X, particle.Position.Y, particle.Position.Z, particle.Spin, particle.Life]);
        return values.ToArray();
    });
}
