using System.Runtime.InteropServices;

namespace ColdBore.Platform;

/// <summary>The keys, the mouse and the fingers as they are in this frame.</summary>
public static class Input
{
    const float AxisPerPixel = 0.1f;

    static readonly HashSet<Key> held = [], wentDown = [], wentUp = [];
    static readonly List<Touch> touches = [];

    /// <summary>The on-screen controls are in use, and the mouse acts as one finger.</summary>
    public static bool UsesTouch { get; internal set; }

    /// <summary>Set by the game: hide the pointer and turn all mouse movement into <see cref="MouseAxes"/>.</summary>
    public static bool CapturesPointer { get; set; }

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>This frame's mouse movement: 0.1 to a pixel, y up.</summary>
    public static Vector2 MouseAxes { get; private set; }

    /// <summary>This frame's wheel notches, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WentDown(Key key) => wentDown.Contains(key);

    public static bool WentUp(Key key) => wentUp.Contains(key);

    internal static void Advance()
    {
        wentDown.Clear();
        wentUp.Clear();
        (MouseAxes, Wheel) = (Vector2.Zero, 0);
        touches.RemoveAll(static touch => touch.Stage == TouchStage.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Stage = TouchStage.Resting, Movement = Vector2.Zero };

        InputFeed.Deliver();
    }

    /// <summary>False when the key has already changed in this frame, so that the change must wait for the next.</summary>
    internal static bool TrySetKey(Key key, bool down)
    {
        if (down == IsHeld(key))
            return true;
        if (WentDown(key) || WentUp(key))
            return false;

        _ = down ? held.Add(key) : held.Remove(key);
        (down ? wentDown : wentUp).Add(key);
        return true;
    }

    /// <summary>False when the finger has only just come down or gone up, so that the change must wait a frame.</summary>
    internal static bool TrySetTouch(int finger, Vector2 position, bool down)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Finger != finger)
                continue;
            if (touch.Stage is TouchStage.Began or TouchStage.Ended)
                return false;
            touch = new(finger, down ? TouchStage.Moved : TouchStage.Ended, position, touch.Movement + position - touch.Position);
            return true;
        }

        if (down)
            touches.Add(new(finger, TouchStage.Began, position, Vector2.Zero));
        return true;
    }

    internal static void PlacePointer(Vector2 position) => Pointer = position;

    internal static void MoveMouse(Vector2 pixels) => MouseAxes += pixels * AxisPerPixel;

    internal static void TurnWheel(float notches) => Wheel += notches;
}
