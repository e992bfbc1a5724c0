namespace ColdBore.Shooter;

/// <summary>
/// The floating movement stick, on the stick's picture: it follows its finger within a ring around its base, and
/// reads as a two-axis value. With no finger on it, the movement keys push it to its rim.
/// </summary>
public sealed class Joystick : Component
{
    /// <summary>How far the stick leaves its base, in pixels.</summary>
    const float Reach = 80;

    /// <summary>The value is the offset in pixels times this, so each axis lies within ±0.8.</summary>
    const float ValuePerPixel = 0.01f;

    /// <summary>The stick's offset from its base in pixels × 0.01.</summary>
    public Vector2 position;

    /// <summary>The base's picture, the sibling named "StickBg".</summary>
    public Widget? bg;

    /// <summary>The finger that owns the stick, or -1.</summary>
    public int touchID = -1;

    Widget? stick;

    protected override void OnCreated()
    {
        stick = Owner.Get<Widget>();
        bg = Owner.Parent?.Find("StickBg")?.Get<Widget>();
    }

    protected override void OnFrame()
    {
        if (stick is null || bg is null)
            return;
        if (FollowFinger())
            position = (stick.Position - bg.Position) * ValuePerPixel;
        else
        {
            touchID = -1;
            stick.Position = bg.Position;
            position = KeyPush();
        }
    }

    bool FollowFinger()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Length; i++)
        {
            if (touches[i].Finger != touchID || touches[i].Stage == TouchStage.Ended)
                continue;
            var offset = touches[i].Position - bg!.Position;
            if (offset.LengthSquared() > Reach * Reach)
                offset = offset.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(offset) * Reach;
            stick!.Position = bg.Position + offset;
            return true;
        }
        return false;
    }

    /// <summary>The keyboard holds the stick at its full value on each axis it presses.</summary>
    static Vector2 KeyPush()
    {
        var x = (Held(Key.D, Key.Right) ? 1 : 0) - (Held(Key.A, Key.Left) ? 1 : 0);
        var y = (Held(Key.W, Key.Up) ? 1 : 0) - (Held(Key.S, Key.Down) ? 1 : 0);
        return new Vector2(x, y);
    }

    static bool Held(Key a, Key b) => Input.IsHeld(a) || Input.IsHeld(b);

    /// <summary>A free stick takes the last finger down, and its base and stick jump under it.</summary>
    public void JoystickAdjust()
    {
        var touches = Input.Touches;
        if (touchID != -1 || touches.Length == 0 || stick is null || bg is null)
            return;
        var last = touches[^1];
        touchID = last.Finger;
        bg.Position = last.Position;
        stick.Position = last.Position;
    }

    public void ResetJoystick() { }
}
