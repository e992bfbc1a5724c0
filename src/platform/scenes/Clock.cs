namespace ColdBore.Platform;

/// <summary>Game time, which can be slowed and stopped, and real time, which cannot. All in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;
    const float LongestFrame = 1 / 3f;
    const float Smoothing = 0.2f;

    static readonly DateTime launchedAt = DateTime.Now;

    // Doubles, or the sums would stop growing evenly after a few hours.
    static double time, physicsTime, realTime, sceneStart;
    static float frameTime;

    public static float Time => (float)(InPhysicsStep ? physicsTime : time);
    public static float FrameTime => InPhysicsStep ? PhysicsStep : frameTime;
    public static float SmoothFrameTime { get; private set; }
    public static float TimeInScene => (float)(time - sceneStart);
    public static float RealTime => (float)realTime;
    public static float RealFrameTime { get; private set; }
    public static long Frame { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>The local date and time, moving with real time.</summary>
    public static DateTime Now => launchedAt.AddSeconds(realTime);

    /// <summary>Game seconds to a real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time without touching <see cref="Scale"/>, as when something covers the whole game.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>How far this frame lies beyond the last physics step, as 0..1 of a step.</summary>
    public static float PhysicsBlend => Clamp01((float)(time - physicsTime) / PhysicsStep);

    /// <summary>
    /// For something that repeats every <paramref name="interval"/> seconds and has just happened, a beat that fell due
    /// at <paramref name="last"/> plus the interval: the time to count the next beat from. One that came less than a
    /// frame late keeps the beat, so that the rate is the same at any frame rate; one held up longer starts anew now.
    /// </summary>
    public static float NextBeat(float last, float interval)
    {
        var due = last + interval;
        return Time - due < FrameTime ? due : Time;
    }

    internal static double ExactTime => time;
    internal static double ExactRealTime => realTime;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealFrameTime = seconds;
        realTime += seconds;
        frameTime = IsHeld ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        time += frameTime;
        SmoothFrameTime = Frame == 1 ? frameTime : Lerp(SmoothFrameTime, frameTime, Smoothing);
    }

    /// <summary>Enters the next physics step, when one is due.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= time;
        if (InPhysicsStep)
            physicsTime += PhysicsStep;
        return InPhysicsStep;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;

    internal static void BeginScene() => sceneStart = time;
}
