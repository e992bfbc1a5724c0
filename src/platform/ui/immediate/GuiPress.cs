namespace ColdBore.Platform;

/// <summary>Where the mouse button and each finger last came down, so that an immediate button clicks only for a press inside it.</summary>
static class GuiPress
{
    static readonly Dictionary<int, Vector2> fingers = [];
    static Vector2 mouse;
    static long noted = -1;

    public static Vector2 Mouse
    {
        get
        {
            Note();
            return mouse;
        }
    }

    public static Vector2 Finger(int finger)
    {
        Note();
        return fingers.GetValueOrDefault(finger);
    }

    /// <summary>Called each frame by the router; the immediate pass may also be the first to ask.</summary>
    public static void Note()
    {
        if (noted == Clock.Frame)
            return;
        noted = Clock.Frame;
        if (Input.WentDown(Key.MouseLeft))
            mouse = Input.Pointer;
        foreach (var touch in Input.Touches)
        {
            if (touch.Stage == TouchStage.Began)
                fingers[touch.Finger] = touch.Position;
        }
    }
}
