namespace ColdBore.Desktop;

/// <summary>A pass's time summed over the frames it ran in, in milliseconds.</summary>
public readonly record struct PassTime(int Frames, double RealMs, double ProcessorMs);
