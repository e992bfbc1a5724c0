namespace ColdBore.Platform;

/// <summary>
/// The widgets that are showing, and the routing of the pointer, the fingers and the keys to them.
/// </summary>
/// <remarks>
/// Routing runs once a frame, after input has advanced, at whichever comes first: a question asked here
/// (<see cref="IsPointerOverWidget"/>, <see cref="IsOverWidget"/>, <see cref="HoldsFinger"/>) or the router's own
/// frame step. So a component that asks before it reads the mouse sees this frame's answer, and the buttons' click
/// handlers have run by the time any component that asks goes on. Per pointer: a press goes to the topmost widget
/// that takes input under it, a drag follows the widget it pressed, and a click is a release over that same widget.
/// While <see cref="Input.CapturesPointer"/> is on the mouse reaches no widget; shortcut keys still do, unless a
/// <see cref="NumberField"/> has focus and takes the keys.
/// </remarks>
public static partial class Ui
{
    const int MouseId = -1;

    /// <summary>Pixels a press may wander before a scroll view around the pressed widget takes the drag over.</summary>
    const float HandOverDistance = 8;

    static readonly List<Widget> running = [];
    static readonly List<Drawn> order = [];
    static readonly Dictionary<int, Pressing> pressings = [];
    static readonly List<int> ended = [];
    static Widget? hovered;
    static long routedFrame = -1;
    static bool pointerOver;
    static SceneObject? router;

    /// <summary>The mouse pointer is over a widget that takes input, or holds one down.</summary>
    public static bool IsPointerOverWidget
    {
        get
        {
            Route();
            return pointerOver;
        }
    }

    /// <summary>The widget under the pointer that would take a click, if any.</summary>
    public static Widget? Hovered
    {
        get
        {
            Route();
            return hovered;
        }
    }

    /// <summary>The finger came down on a widget and is still held by it, so the game should not look with it.</summary>
    public static bool HoldsFinger(int finger)
    {
        Route();
        return pressings.TryGetValue(finger, out var pressing) && pressing.Target is not null;
    }

    /// <summary>Whether a point in screen pixels lies on a showing widget that takes input.</summary>
    public static bool IsOverWidget(Vector2 point)
    {
        Route();
        return HitTest(point) is not null;
    }

    /// <summary>The topmost showing widget that takes input at a point, respecting every clip above it.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        Route();
        return HitTest(point);
    }

    internal static void Enlist(Widget widget)
    {
        running.Add(widget);
        if (router is null or { IsDestroyed: true })
        {
            router = new SceneObject("Ui") { IsKept = true };
            router.Add(new UiRouter());
        }
    }

    internal static void Dismiss(Widget widget)
    {
        running.Remove(widget);
        if (hovered == widget)
            hovered = null;
    }

    internal static void Route()
    {
        // Inside a physics step the input is still last frame's.
        if (routedFrame == Clock.Frame || Clock.InPhysicsStep)
            return;
        routedFrame = Clock.Frame;

        DrawOrder.Fill(order, running);
        // While a field takes digits, the keys type and press nothing else.
        if (NumberField.Focused is { } field)
            field.TakeKeys();
        else
            PressShortcuts();
        GuiPress.Note();
        RoutePointer();
        if (Input.UsesTouch)
            RouteTouches();
        else
            RouteMouseButton();
        if (Input.Wheel != 0 && hovered?.Owner.GetAbove<ScrollView>() is { } scroll)
            scroll.WheelTurned(Input.Wheel);
        pointerOver = hovered is not null || pressings.TryGetValue(MouseId, out var held) && held.Target is not null;
    }

    internal static void Paint()
    {
        DrawOrder.Fill(order, running);
        foreach (var drawn in order)
            drawn.Widget.Paint(drawn.Place, drawn.Clip, drawn.Tint);
    }

    static Widget? HitTest(Vector2 point)
    {
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var drawn = order[i];
            if (drawn.Widget.TakesInput && drawn.Widget.IsRunning && drawn.Clip.Contains(point) && drawn.Place.OnScreen.Contains(point))
                return drawn.Widget;
        }
        return null;
    }
}
