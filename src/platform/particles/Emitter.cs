namespace ColdBore.Platform;

/// <summary>
/// Gives birth to particles and moves them. The renderer draws <see cref="Live"/> with <see cref="Material"/>. The settings
/// are plain properties that content sets; sizes and distances are metres, times seconds, speeds metres a second.
/// </summary>
public sealed partial class Emitter : Listed<Emitter>
{
    Particle[] particles = [];
    ParticleMotion[] motions = [];
    int living;

    /// <summary>Textured with a soft round spot when it has no texture of its own.</summary>
    public Material Material { get; set; } = new() { Blend = Blend.Translucent };

    /// <summary>Draws each particle stretched along its velocity, as sparks and tracers are.</summary>
    public float Stretch { get; set; }

    /// <summary>In the world, whether or not they move with the emitter.</summary>
    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, living);

    /// <summary>Starts a new run when the last one ends; otherwise the emitter stops after <see cref="Duration"/>.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of one run, over which <see cref="Rate"/> and <see cref="Bursts"/> give birth.</summary>
    public float Duration { get; set; } = 1;

    public bool PlaysOnStart { get; set; } = true;

    /// <summary>Births a second while it plays.</summary>
    public float Rate { get; set; } = 10;

    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;
    public Spread Size { get; set; } = 0.1f;

    /// <summary>The size at death as a share of the size at birth, reached evenly over the life.</summary>
    public float SizeAtEnd { get; set; } = 1;

    public Color ColourAtStart { get; set; } = Color.White;
    public Color ColourAtEnd { get; set; } = Color.White;

    /// <summary>As a share of the world's 9.81 m/s²; negative rises, as smoke does.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast particles lose speed: the share of it lost a second, as a rate.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second about the line of sight.</summary>
    public Spread Spin { get; set; } = 0;

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>True: particles stay where they were born when the emitter moves. False: they move with it.</summary>
    public bool InWorld { get; set; } = true;

    /// <summary>Births beyond this many live particles are dropped.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>Destroys the emitter's object once it has stopped and its last particle has died.</summary>
    public bool DestroysObjectWhenDone { get; set; }

    /// <summary>Giving birth over time; particles already born live on either way.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or still showing particles.</summary>
    public bool IsAlive => IsPlaying || living > 0;

    /// <summary>Live particles.</summary>
    public int Count => living;

    /// <summary>Starts a run, unless one is on.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, runTime, owed, hasRun) = (true, 0, 0, true);
    }

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            Clear();
    }

    public void Clear() => living = 0;

    /// <summary>Gives birth to so many particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        hasRun = true;
        for (var i = 0; i < count && living < MaxParticles; i++)
            BearOne();
    }

    /// <summary>
    /// Moves every live particle by the offset, as when the world is moved back around the origin. Those that move with
    /// the emitter follow it anyway.
    /// </summary>
    public void Shift(Vector3 offset)
    {
        for (var i = 0; i < living; i++)
            particles[i].Position += offset;
    }

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }
}
