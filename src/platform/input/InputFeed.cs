namespace ColdBore.Platform;

/// <summary>
/// Where a window or a test reports what the player does. Reports reach <see cref="Input"/> in order with the next
/// frame, and a press lasts at least one frame however short it was. Positions are screen pixels from the bottom left.
/// </summary>
public static class InputFeed
{
    const long MouseFinger = -1;

    static readonly Queue<Report> reports = [];
    static readonly Dictionary<long, int> fingers = [];
    static Vector2 pointer, mouseMovement;
    static float wheelTurn;

    enum Kind { Key, Pointer, Finger }

    public static void KeyDown(Key key) => SetKey(key, down: true);

    public static void KeyUp(Key key) => SetKey(key, down: false);

    public static void PointerAt(Vector2 position)
    {
        pointer = position;
        reports.Enqueue(new(Kind.Pointer, 0, position, false));
        if (fingers.ContainsKey(MouseFinger))
            FingerAt(MouseFinger, position);
    }

    /// <summary>Relative movement in pixels, y up.</summary>
    public static void MouseMoved(Vector2 pixels) => mouseMovement += pixels;

    public static void WheelTurned(float notches) => wheelTurn += notches;

    /// <summary>A finger has come down or moved; <paramref name="id"/> is the device's own number for it.</summary>
    public static void FingerAt(long id, Vector2 position)
    {
        if (!fingers.TryGetValue(id, out var finger))
        {
            while (fingers.ContainsValue(finger))
                finger++;
            fingers[id] = finger;
        }
        reports.Enqueue(new(Kind.Finger, finger, position, true));
    }

    public static void FingerUp(long id, Vector2 position)
    {
        if (fingers.Remove(id, out var finger))
            reports.Enqueue(new(Kind.Finger, finger, position, false));
    }

    internal static void Deliver()
    {
        Input.MoveMouse(mouseMovement);
        Input.TurnWheel(wheelTurn);
        (mouseMovement, wheelTurn) = (Vector2.Zero, 0);
        while (reports.TryPeek(out var report) && TryDeliver(report))
            reports.Dequeue();
    }

    static void SetKey(Key key, bool down)
    {
        if (key != Key.MouseLeft || !Input.UsesTouch)
            reports.Enqueue(new(Kind.Key, (int)key, default, down));
        else if (down)
            FingerAt(MouseFinger, pointer);
        else
            FingerUp(MouseFinger, pointer);
    }

    static bool TryDeliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Input.TrySetKey((Key)report.Which, report.Down);
            case Kind.Finger:
                return Input.TrySetTouch(report.Which, report.Position, report.Down);
            default:
                // A click counts where it happened, so the pointer moves on only in the frame after it.
                if (Input.WentDown(Key.MouseLeft) || Input.WentUp(Key.MouseLeft))
                    return false;
                Input.PlacePointer(report.Position);
                return true;
        }
    }

    readonly record struct Report(Kind Kind, int Which, Vector2 Position, bool Down);
}
