namespace ColdBore.Platform;

/// <summary>The life of the particles: births by rate and bursts, then motion, ageing and death.</summary>
public sealed partial class Emitter
{
    const float Gravitation = 9.81f;

    // A rate that owes 0.99999 of a birth after exact sums has really owed a whole one.
    const float BirthTolerance = 1e-4f;

    // A looping run shorter than this would make a frame go round the loop endlessly.
    const float ShortestRun = 0.01f;

    float runTime, owed;
    bool hasRun;

    protected override void OnAnimation()
    {
        var elapsed = Clock.FrameTime;
        Age(elapsed);
        if (IsPlaying)
            Run(elapsed);
        if (!InWorld)
            Place();
        if (DestroysObjectWhenDone && hasRun && !IsAlive)
            Owner.Destroy();
    }

    void Run(float elapsed)
    {
        var duration = MathF.Max(Duration, ShortestRun);
        var from = runTime;
        runTime += elapsed;
        if (runTime < duration)
        {
            Bear(from, runTime, elapsed, lastMoment: false);
            return;
        }
        if (!Looping)
        {
            Bear(from, duration, duration - from, lastMoment: true);
            IsPlaying = false;
            return;
        }

        // Around the loop: the end of this run, whole runs that a long frame skipped, and the start of the next.
        Bear(from, duration, duration - from, lastMoment: false);
        runTime -= duration;
        while (runTime >= duration)
        {
            Bear(0, duration, duration, lastMoment: false);
            runTime -= duration;
        }
        Bear(0, runTime, runTime, lastMoment: false);
    }

    /// <summary>The births due by rate and by burst over [from, to) of the run.</summary>
    void Bear(float from, float to, float seconds, bool lastMoment)
    {
        owed += Rate * seconds;
        var births = (int)(owed + BirthTolerance);
        owed = MathF.Max(0, owed - births);
        for (var i = 0; i < Bursts.Count; i++)
        {
            var burst = Bursts[i];
            if (burst.Time >= from && (burst.Time < to || lastMoment && burst.Time <= to))
                births += burst.Count;
        }
        Emit(births);
    }

    void BearOne()
    {
        if (particles.Length < MaxParticles)
        {
            Array.Resize(ref particles, MaxParticles);
            Array.Resize(ref motions, MaxParticles);
        }

        var dice = Dice.Effects;
        var (position, direction) = Shape.Draw(dice);
        var velocity = direction * Speed.Draw(dice);
        var size = Size.Draw(dice);
        motions[living] = new ParticleMotion
        {
            StartSize = size,
            SpinRate = Spin.Draw(dice),
            LocalPosition = position,
            LocalVelocity = velocity,
        };
        var (spin, life) = (dice.Range(0f, 360f), Lifetime.Draw(dice));
        particles[living] = new Particle(Owner.ToWorld(position), Owner.Rotation * velocity, size, spin, ColourAtStart, 0, life);
        living++;
    }

    /// <summary>Moves and ages every particle, and lets those die whose life is over, keeping the others in order.</summary>
    void Age(float elapsed)
    {
        var fall = Vector3.Down * (Gravity * Gravitation * elapsed);
        var keep = MathF.Exp(-Drag * elapsed);
        if (!InWorld)
            fall = Owner.Rotation.Reversed * fall;

        var kept = 0;
        for (var i = 0; i < living; i++)
        {
            var particle = particles[i];
            particle.Age += elapsed;
            if (particle.Age >= particle.Life)
                continue;

            var motion = motions[i];
            var life = particle.Age / particle.Life;
            particle.Size = motion.StartSize * Lerp(1, SizeAtEnd, life);
            particle.Color = Color.Mix(ColourAtStart, ColourAtEnd, life);
            particle.Spin += motion.SpinRate * elapsed;
            if (InWorld)
            {
                particle.Velocity = (particle.Velocity + fall) * keep;
                particle.Position += particle.Velocity * elapsed;
            }
            else
            {
                motion.LocalVelocity = (motion.LocalVelocity + fall) * keep;
                motion.LocalPosition += motion.LocalVelocity * elapsed;
            }
            particles[kept] = particle;
            motions[kept++] = motion;
        }
        living = kept;
    }

    /// <summary>Carries particles that move with the emitter to where it now is.</summary>
    void Place()
    {
        var rotation = Owner.Rotation;
        for (var i = 0; i < living; i++)
        {
            particles[i].Position = Owner.ToWorld(motions[i].LocalPosition);
            particles[i].Velocity = rotation * motions[i].LocalVelocity;
        }
    }
}
