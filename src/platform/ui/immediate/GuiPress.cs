namespace ColdBore.Platform;

/// <summary>Where the mouse button last went down, so that an immediate button clicks only for a press inside it.</summary>
static class GuiPress
{
    static Vector2 start;
    static long noted = -1;

    public static Vector2 Start
    {
        get
        {
            Note();
            return start;
        }
    }

    /// <summary>Called each frame by the router; the immediate pass may also be the first to ask.</summary>
    public static void Note()
    {
        if (noted == Clock.Frame)
            return;
        noted = Clock.Frame;
        if (Input.WentDown(Key.MouseLeft))
            start = Input.Pointer;
    }
}
