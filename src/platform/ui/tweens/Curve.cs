namespace ColdBore.Platform;

/// <summary>How a tween's progress bends on its way from 0 to 1.</summary>
public enum Curve
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>Overshoots a little and settles back, for things that pop in.</summary>
    Overshoot,
}
