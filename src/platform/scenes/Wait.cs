/*
 * Bundles the terms for resuming a sequence, all of which must hold; a term left at its default
 * holds nothing back.
 */
namespace ColdBore.Platform;

/// <summary>What a <see cref="Sequence"/> yields to pause itself.</summary>
public readonly struct Wait
{
    long FirstFrame { get; init; }
    double Time { get; init; }
    double RealTime { get; init; }
    Func<bool>? Condition { get; init; }
    Moment Moment { get; init; }

    /// <summary>
    /// Asked for in frame 10, this passes from frame 11 on, even if frame 10's round is still to
    /// come.
    /// </summary>
    public static Wait Frame => new() { FirstFrame = Clock.Frame + 1 };
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    /// <summary>
    /// Built on Frame, so zero seconds still waits for the next frame.
    /// </summary>
    public static Wait Seconds(float seconds) => Frame with { Time = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => Frame with { RealTime = Clock.ExactRealTime + seconds };

    /// <summary>Looks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    /// <summary>
    /// Also over when the other is stopped or its owner destroyed.
    /// </summary>
    public static Wait For(Sequence other) => new() { Condition = () => !other.IsRunning };

    /// <summary>
    /// The condition comes last, so it is not called before the other terms hold.
    /// </summary>
    internal bool IsOver(Moment now) =>
        now == Moment && Clock.Frame >= FirstFrame && Clock.ExactTime >= Time && Clock.ExactRealTime >= RealTime
        && (Condition is null || Condition());
}
