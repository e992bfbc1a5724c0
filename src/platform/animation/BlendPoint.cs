namespace ColdBore.Platform;

/// <summary>A clip in a blended state, placed on the line of the parameter that blends them.</summary>
public sealed record BlendPoint(float Threshold, Clip Clip);
