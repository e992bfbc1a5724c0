namespace ColdBore.Platform;

/// <summary>Scalar helpers. Angles are degrees, and interpolation factors are clamped to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => Vector2.Lerp(from, to, Clamp01(factor));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Clamp01(factor));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) => Quaternion.Slerp(from, to, Clamp01(factor));

    public static float LerpAngle(float from, float to, float factor) => from + DeltaAngle(from, to) * Clamp01(factor);

    /// <summary>How far a value has come from one bound to the other, as 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Bends 0..1 so that it starts and ends gently.</summary>
    public static float Ease(float factor)
    {
        factor = Clamp01(factor);
        return factor * factor * (3 - 2 * factor);
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shorter turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float step) => value + (target - value).Limited(step);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static float Spring(float value, float target, ref float speed, float seconds, float elapsed)
    {
        var stiffness = 2 / MathF.Max(seconds, 0.0001f);
        var decay = MathF.Exp(-stiffness * elapsed);
        var offset = value - target;
        var drift = (speed + stiffness * offset) * elapsed;
        speed = (speed - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector3 Spring(Vector3 value, Vector3 target, ref Vector3 speed, float seconds, float elapsed) => new(
        Spring(value.X, target.X, ref speed.X, seconds, elapsed),
        Spring(value.Y, target.Y, ref speed.Y, seconds, elapsed),
        Spring(value.Z, target.Z, ref speed.Z, seconds, elapsed));
}
