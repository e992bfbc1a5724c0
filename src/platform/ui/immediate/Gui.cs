namespace ColdBore.Platform;

/// <summary>
/// Drawing and buttons called afresh every frame, for the on-screen log and simple lists. Call it only from
/// <c>OnGuiPass</c>. Rectangles are game pixels from the bottom left, as everywhere else in the game. What it draws
/// goes on top of all widgets. Its buttons look at the mouse or the first finger on their own, so a widget beneath
/// one can take the same click.
/// </summary>
public static class Gui
{
    static readonly List<GuiDraw> draws = [];
    static long frame = -1;

    /// <summary>Tints everything drawn after it, until set back.</summary>
    public static Color Tint { get; set; } = Color.White;

    public static void Label(Rect area, string text, GuiStyle? style = null) => Add(new(area, text, style ?? GuiStyle.Label, null, null, Tint));

    public static void Box(Rect area, string? text = null, GuiStyle? style = null)
    {
        style ??= GuiStyle.Box;
        Add(new(area, null, null, Theme.Sprites["panel"], null, Tint * (style.Backdrop ?? Theme.Panel)));
        if (!string.IsNullOrEmpty(text))
            Add(new(Platform.Picture.Inset(area, Theme.Spacing / 2), text, style, null, null, Tint));
    }

    /// <summary>Draws a button and tells whether it was clicked in this frame: pressed and released inside it.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Button;
        var (over, held, clicked) = PointerOn(area);
        var backdrop = style.Backdrop ?? Theme.Raised;
        var shade = held ? backdrop * 0.8f : over ? backdrop * 1.2f : backdrop;
        Add(new(area, null, null, Theme.Sprites["outline"], null, Tint * shade));
        Add(new(Platform.Picture.Inset(area, Theme.Spacing / 2), text, style, null, null, Tint));
        return clicked;
    }

    public static void Picture(Rect area, Texture texture) => Add(new(area, null, null, null, texture, Tint));

    public static void Picture(Rect area, Sprite sprite) => Add(new(area, null, null, sprite, null, Tint));

    /// <summary>Draws a check box with a caption and gives the value after this frame's click.</summary>
    public static bool Toggle(Rect area, bool value, string text)
    {
        var (over, _, clicked) = PointerOn(area);
        if (clicked)
            value = !value;
        var side = MathF.Min(area.Height, 22);
        var box = new Rect(area.X, area.Centre.Y - side / 2, side, side);
        Add(new(box, null, null, Theme.Sprites["outline"], null, Tint * (over ? Theme.Line * 1.3f : Theme.Line)));
        if (value)
            Add(new(Platform.Picture.Inset(box, 5), null, null, Theme.Sprites["panel"], null, Tint * Theme.Accent));
        var caption = Rect.Between(new(box.Max.X + Theme.Spacing, area.Y), area.Max);
        Add(new(caption, text, GuiStyle.Caption, null, null, Tint));
        return value;
    }

    internal static void Paint()
    {
        // Only the latest frame's pass is shown; a frame that drew nothing clears what came before.
        if (frame != Clock.Frame)
            return;
        var place = Placement.Screen;
        var clip = place.OnScreen;
        foreach (var draw in draws)
        {
            var at = place with { Local = draw.Area };
            if (draw.Text is { } text && draw.Style is { } style)
            {
                var layout = TextLayout.Shared;
                var scale = TextPainter.Fit(layout, text, style.Font, draw.Area, style.Look);
                TextPainter.Draw(layout, text, style.Font, scale, at, draw.Area, clip, draw.Tint * style.Text, style.Look);
            }
            else
                Platform.Picture.Draw(draw.Sprite, draw.Texture, default, true, at, clip, draw.Tint);
        }
    }

    static void Add(GuiDraw draw)
    {
        if (frame != Clock.Frame)
        {
            draws.Clear();
            frame = Clock.Frame;
        }
        draws.Add(draw);
    }

    /// <summary>The pointer, or the first finger, over the area; held down there; and let go there after a press there.</summary>
    static (bool Over, bool Held, bool Clicked) PointerOn(Rect area)
    {
        GuiPress.Note();
        if (Input.UsesTouch)
        {
            foreach (var touch in Input.Touches)
            {
                if (area.Contains(touch.Position))
                    return (true, touch.Stage != TouchStage.Ended, touch.Stage == TouchStage.Ended && area.Contains(GuiPress.Finger(touch.Finger)));
            }
            return (false, false, false);
        }
        if (Input.CapturesPointer || !area.Contains(Input.Pointer))
            return (false, false, false);
        return (true, Input.IsHeld(Key.MouseLeft), Input.WentUp(Key.MouseLeft) && area.Contains(GuiPress.Mouse));
    }
}
