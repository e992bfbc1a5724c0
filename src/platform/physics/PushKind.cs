namespace ColdBore.Platform;

/// <summary>How <see cref="Body.Push"/> reads its amount.</summary>
public enum PushKind
{
    /// <summary>Newtons, acting over one physics step.</summary>
    Force,

    /// <summary>Metres per second squared over one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
