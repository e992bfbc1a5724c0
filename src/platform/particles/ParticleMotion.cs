namespace ColdBore.Platform;

/// <summary>What a particle keeps beside what the renderer reads: its start size, its turn rate, and where it is in the
/// emitter's own space when it moves with the emitter.</summary>
struct ParticleMotion
{
    public float StartSize;

    /// <summary>Degrees a second.</summary>
    public float SpinRate;

    public Vector3 LocalPosition, LocalVelocity;
}
