using SDL;
using static SDL.SDL3;

namespace ColdBore.Desktop;

/// <summary>Turns the system's events into the game's input, with positions in screen pixels from the bottom left.</summary>
public sealed class WindowEvents(GameWindow window)
{
    // Both Shift keys (and both Control keys) are one key to the game: it goes up only when the last of them does.
    readonly HashSet<SDL_Scancode> held = [];

    public void Handle(in SDL_Event report)
    {
        switch ((SDL_EventType)report.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                window.Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(report.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !IsFromFinger(report.motion.which):
                OnMouseMotion(report.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when !IsFromFinger(report.button.which):
                OnMouseButton(report.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flipped = report.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                InputFeed.WheelTurned(flipped ? -report.wheel.y : report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION when Input.UsesTouch:
                InputFeed.FingerAt((long)report.tfinger.fingerID, FingerPosition(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when Input.UsesTouch:
                InputFeed.FingerUp((long)report.tfinger.fingerID, FingerPosition(report.tfinger));
                break;
        }
    }

    // With touch on, fingers arrive as themselves; the mouse that the system makes up from them would count them twice.
    static bool IsFromFinger(SDL_MouseID mouse) => Input.UsesTouch && mouse == SDL_TOUCH_MOUSEID;

    void OnKey(in SDL_KeyboardEvent key)
    {
        if (key.repeat)
            return;
        if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11)
        {
            if (key.down)
                window.ToggleFullScreen();
            return;
        }

        var mapped = KeyMap.ToKey(key.scancode);
        if (mapped == Key.None)
            return;
        if (key.down)
        {
            held.Add(key.scancode);
            InputFeed.KeyDown(mapped);
        }
        else if (held.Remove(key.scancode) && !IsStillHeld(mapped))
            InputFeed.KeyUp(mapped);
    }

    bool IsStillHeld(Key key)
    {
        foreach (var scancode in held)
        {
            if (KeyMap.ToKey(scancode) == key)
                return true;
        }
        return false;
    }

    void OnMouseMotion(in SDL_MouseMotionEvent motion)
    {
        if (window.CapturesPointer)
            InputFeed.MouseMoved(new(motion.xrel, -motion.yrel));
        else
            InputFeed.PointerAt(window.ToScreen(motion.x, motion.y));
    }

    void OnMouseButton(in SDL_MouseButtonEvent button)
    {
        var key = KeyMap.ToKey(button.button);
        if (key == Key.None)
            return;

        // A click counts where it happened, which may be ahead of the last motion report.
        if (!window.CapturesPointer)
            InputFeed.PointerAt(window.ToScreen(button.x, button.y));
        if (button.down)
            InputFeed.KeyDown(key);
        else
            InputFeed.KeyUp(key);
    }

    // Fingers come as fractions of the window from its top left.
    Vector2 FingerPosition(in SDL_TouchFingerEvent finger) => window.ToScreenFromFraction(finger.x, finger.y);
}
