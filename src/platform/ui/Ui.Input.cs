/*
 * Turns a frame's mouse, touch and key state into calls on widgets. Route runs these steps after
 * refilling the draw order, which HitTest reads to find the topmost widget under a point. Mouse
 * and fingers then share one path: Press records an entry in pressings under the pointer's id,
 * Drag updates it, and Release removes it and decides whether it was a click.
 */
namespace ColdBore.Platform;

/// <summary>How the pointer, the mouse button, the touches and the shortcut keys reach the widgets.</summary>
public static partial class Ui
{
    static void PressShortcuts()
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].Widget is Button { Shortcut: { } key } button)
                button.FollowShortcut(Input.WentDown(key), Input.WentUp(key));
        }
    }

    static void RoutePointer()
    {
        var over = Input.CapturesPointer ? null : HitTest(Input.Pointer);
        if (over == hovered)
            return;
        if (hovered is not null)
            hovered.IsHovered = false;
        hovered = over;
        if (over is not null)
            over.IsHovered = true;
    }

    static void RouteMouseButton()
    {
        // The frame of the press sends no drag, but the release is tested separately, so a press
        // and release within one frame still click.
        if (Input.WentDown(Key.MouseLeft) && !Input.CapturesPointer)
            Press(MouseId, Input.Pointer);
        else if (Input.IsHeld(Key.MouseLeft))
            Drag(MouseId, Input.Pointer);
        if (Input.WentUp(Key.MouseLeft))
            Release(MouseId, Input.Pointer);
    }

    static void RouteTouches()
    {
        foreach (var touch in Input.Touches)
        {
            switch (touch.Stage)
            {
                case TouchStage.Began: Press(touch.Finger, touch.Position); break;
                case TouchStage.Moved: Drag(touch.Finger, touch.Position); break;
                case TouchStage.Ended: Release(touch.Finger, touch.Position); break;
            }
        }
        // A finger that vanished without ending, as when the feed was cleared, lets go too.
        ended.Clear();
        // Release removes entries from pressings, so the ids are gathered first and let go
        // afterwards.
        foreach (var finger in pressings.Keys)
        {
            if (!IsTouching(finger))
                ended.Add(finger);
        }
        foreach (var finger in ended)
            Release(finger, pressings[finger].Last);
    }

    static bool IsTouching(int finger)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Finger == finger && touch.Stage != TouchStage.Ended)
                return true;
        }
        return false;
    }

    static void Press(int id, Vector2 at)
    {
        var target = HitTest(at);
        if (NumberField.Focused is { } field && field != target)
            field.Blur();
        // A press on empty space is stored with a null target, so sliding onto a widget later
        // neither drags nor clicks it.
        pressings[id] = new(target, at, at, false);
        target?.PointerDown(at);
    }

    static void Drag(int id, Vector2 at)
    {
        if (!pressings.TryGetValue(id, out var pressing) || pressing.Target is not { } target || at == pressing.Last)
            return;

        var movement = at - pressing.Last;
        pressing.Last = at;
        // Pressed at (100, 100), last at (100, 106) and now at (100, 110), the distance is 10,
        // over the limit of 8. The scroll view then gets the whole movement of 10, not just the
        // last 4, and so catches up with the pointer.
        if (!target.Drags && Vector2.Distance(at, pressing.Start) > HandOverDistance && target.Owner.Parent?.GetAbove<ScrollView>() is { } scroll)
        {
            // The player meant to scroll the list, not to press the item the drag began on.
            target.PointerUp(at, cancelled: true);
            scroll.PointerDown(pressing.Start);
            (pressing.Target, pressing.Handed, target, movement) = (scroll, true, scroll, at - pressing.Start);
        }
        pressings[id] = pressing;
        if (target.IsRunning)
            target.PointerDragged(at, movement);
    }

    static void Release(int id, Vector2 at)
    {
        // The entry goes even when its widget has stopped running, which then gets neither
        // PointerUp nor a click.
        if (!pressings.Remove(id, out var pressing) || pressing.Target is not { IsRunning: true } target)
            return;
        target.PointerUp(at, cancelled: false);
        // Tested after PointerUp, so a widget that this call hid is not clicked.
        if (!pressing.Handed && HitTest(at) == target)
            target.PointerClicked();
    }
}
