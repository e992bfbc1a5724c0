namespace ColdBore.Platform;

/// <summary>A number of particles born together, at a moment in seconds from the start of the emitter's run.</summary>
public readonly record struct Burst(float Time, int Count);
