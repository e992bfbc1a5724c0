namespace ColdBore.Platform;

public static class Curves
{
    /// <summary>How far past the end an overshoot goes, as a spring constant; 1.7 is about 10 %.</summary>
    const float OvershootStrength = 1.70158f;

    public static float Apply(Curve curve, float factor)
    {
        var t = Clamp01(factor);
        return curve switch
        {
            Curve.EaseIn => t * t,
            Curve.EaseOut => 1 - (1 - t) * (1 - t),
            Curve.EaseInOut => Ease(t),
            Curve.Overshoot => 1 + (OvershootStrength + 1) * MathF.Pow(t - 1, 3) + OvershootStrength * MathF.Pow(t - 1, 2),
            _ => t,
        };
    }
}
