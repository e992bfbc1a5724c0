namespace ColdBore.Content;

/// <summary>
/// What the store-hub screens share, over the screen kit: their width, the top bar's height, screens that fade,
/// captioned buttons with drawn icons, coin chips and the slides of the panels.
/// </summary>
static class HubKit
{
    /// <summary>Layout units of the top bar, of the margin along the screen's sides, and of the strip kept clear
    /// along the foot for the banner advert.</summary>
    public const float BarHeight = 72, Margin = 24, FootClear = 64;

    /// <summary>Seconds of a panel's fade, and of a slide.</summary>
    public const float FadeSeconds = 0.2f, SlideSeconds = 0.35f;

    /// <summary>Layout units by which a panel slides in.</summary>
    public const float SlideDistance = 90;

    /// <summary>The layout's width: the screen's, at 720 layout units high.</summary>
    public static float Width => Screen.Width / ScreenKit.Scale;

    /// <summary>A full-screen root that starts hidden and fades in and out on its own component.</summary>
    public static (Panel Root, AlphaTween Fade) FadingScreen(string name, SceneObject parent)
    {
        var root = ScreenKit.Root(name, parent);
        root.Alpha = 0;
        return (root, root.Owner.Add(new AlphaTween { panel = root, from = 0, to = 1, time = FadeSeconds }));
    }

    /// <summary>A panel that slides in from <paramref name="offset"/> to its place, and back out in reverse.</summary>
    public static MoveTween Slides(Widget widget, Vector2 offset, float delay = 0)
    {
        var home = widget.Position;
        widget.Position = home + offset;
        return widget.Owner.Add(new MoveTween { From = home + offset, To = home, Seconds = SlideSeconds, Delay = delay, Curve = Curve.EaseOut });
    }

    /// <summary>A tween that holds its group still; the group is found by the slides but never driven.</summary>
    public static MoveTween Still(Widget widget) => widget.Owner.Add(new MoveTween { From = widget.Position, To = widget.Position, Seconds = 0 });

    /// <summary>A button with a drawn icon left of its caption, answered by <paramref name="click"/>.</summary>
    public static Button Button(string name, string caption, string? icon, bool primary, Widget parent, Vector2 anchor, Vector2 position,
        Vector2 size, Action click, Key? key = null)
    {
        var button = ScreenKit.Make(name, new Button { Text = caption, Look = primary ? Theme.Primary : Theme.Secondary, Shortcut = key }, parent, anchor, position, size);
        if (icon is not null)
            button.Icon = MenuIcons.Icon(icon);
        button.Clicked += click;
        return button;
    }

    /// <summary>A round button with an icon and a small caption under it.</summary>
    public static Button Round(string name, string caption, string icon, Widget parent, Vector2 anchor, Vector2 position, Action click, float size = 56)
    {
        var button = ScreenKit.Make(name, new Button { Look = ScreenKit.HudLook }, parent, anchor, position, new(size, size));
        ScreenKit.Make("Icon", new Picture { Sprite = MenuIcons.Icon(icon), Color = Theme.Text }, button, new(0.5f, 0.5f), Vector2.Zero, new(size * 0.46f, size * 0.46f));
        ScreenKit.Text("Caption", caption, Theme.Small, button, new(0.5f, 0), new(0, -24), new(size + 24, 16), HorizontalAlign.Centre, Theme.TextDim);
        button.Clicked += click;
        return button;
    }

    /// <summary>A pill with a coin and a balance; a button when <paramref name="click"/> is given.</summary>
    public static Label CoinChip(string name, Widget parent, Vector2 anchor, Vector2 position, Action? click)
    {
        Widget chip = click is null
            ? ScreenKit.Make(name, new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Raised, Clips = false }, parent, anchor, position, new(168, 40))
            : ScreenKit.Make(name, new Button { Look = Pill }, parent, anchor, position, new(168, 40));
        if (chip is Button button)
            button.Clicked += click;
        Icon("Coin", "coin", chip, new(0, 0.5f), new(14, 0), 22, Theme.Accent);
        return ScreenKit.Text("Coins", "0", Theme.Button, chip, new(0, 0.5f), new(44, 0), new(112, 26), colour: Theme.Accent);
    }

    /// <summary>A drawn icon of the menus' set, or of the HUD's where the menus have none of that name.</summary>
    public static Picture Icon(string name, string icon, Widget parent, Vector2 anchor, Vector2 position, float size, Color colour) =>
        ScreenKit.Make(name, new Picture { Sprite = MenuIcons.Icon(icon), Color = colour }, parent, anchor, position, new(size, size));

    /// <summary>A small caption in capitals, dimmed, over what it names.</summary>
    public static Label Caption(string name, string text, Widget parent, Vector2 anchor, Vector2 position, float width, HorizontalAlign align = HorizontalAlign.Left) =>
        ScreenKit.Text(name, text, Theme.Small, parent, anchor, position, new(width, 16), align, Theme.TextDim);

    /// <summary>A rounded plate on the slate, lighter than the background, for a group of controls.</summary>
    public static Panel Plate(string name, Widget parent, Vector2 anchor, Vector2 position, Vector2 size, float alpha = 0.94f) =>
        ScreenKit.Make(name, new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Panel with { A = alpha }, Clips = false }, parent, anchor, position, size);

    /// <summary>The accent bar that marks a chosen tab or mode.</summary>
    public static SceneObject Marker(string name, Widget parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        ScreenKit.Make(name, new Picture { Sprite = Theme.Sprites["pill"], Color = Theme.Accent }, parent, anchor, position, size).Owner;

    /// <summary>An accent outline over a card, marking it as chosen.</summary>
    public static SceneObject Outline(string name, Widget parent, float margin = -3)
    {
        var outline = ScreenKit.Make(name, new Picture { Sprite = MenuIcons.Icon("frame"), Color = Theme.Accent }, parent, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        outline.Stretch(margin);
        outline.Depth = 5;
        return outline.Owner;
    }

    public static readonly ButtonLook Pill = new(Theme.Sprites["pill"], Theme.Raised, Color.Hex(0x44505E), Color.Hex(0x262E37), Color.Hex(0x2A3139), Theme.Text);

    /// <summary>A tab of the top bar: its icon over its caption, on nothing until the pointer is over it.</summary>
    public static Button Tab(string name, string caption, string icon, Widget parent, Vector2 position, Vector2 size, Action click)
    {
        var tab = ScreenKit.Make(name, new Button { Look = Theme.Flat }, parent, new(0, 0.5f), position, size);
        Icon("Icon", icon, tab, new(0.5f, 1), new(0, -6), 24, Theme.Text);
        ScreenKit.Text("Caption", caption, Theme.Small, tab, new(0.5f, 0), new(0, 6), new(size.X - 8, 16), HorizontalAlign.Centre);
        tab.Clicked += click;
        return tab;
    }
}
