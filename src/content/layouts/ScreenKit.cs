namespace ColdBore.Content;

/// <summary>
/// The parts that the match screens are built of, in the theme's look. Screens are laid out 720 game pixels high
/// and scaled to the screen, so 854 × 480 shows the same layout smaller.
/// </summary>
public static class ScreenKit
{
    public const float LayoutHeight = 720;

    /// <summary>Game pixels of a HUD button, and of the gap between buttons.</summary>
    public const float ButtonSize = 60, Gap = Theme.Spacing;

    public static float Scale => Screen.Height / LayoutHeight;

    /// <summary>A transparent widget that fills the screen in layout units.</summary>
    public static Panel Root(string name, SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent).Add(new Panel { Clips = false });
        root.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(Screen.Width / Scale, LayoutHeight));
        root.LocalScale = new(Scale);
        return root;
    }

    public static T Make<T>(string name, T widget, Widget? parent, Vector2 anchor, Vector2 position, Vector2 size) where T : Widget
    {
        var made = new SceneObject(name, parent?.Owner).Add(widget);
        made.PlaceAt(anchor, position, size);
        return made;
    }

    /// <summary>An empty group that only places its children.</summary>
    public static Panel Group(string name, Widget? parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Make(name, new Panel { Clips = false }, parent, anchor, position, size);

    /// <summary>A raised card with a soft shadow under it.</summary>
    public static Panel Card(string name, Widget parent, Vector2 size, Vector2 position = default)
    {
        var shadow = Make(name + "Shadow", new Picture { Sprite = Theme.Sprites["shadow"], Color = new(0, 0, 0, 0.7f) }, parent, new(0.5f, 0.5f), position + new Vector2(0, -6), size + new Vector2(48));
        shadow.Depth = -1;
        return Make(name, new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Panel, Clips = false }, parent, new(0.5f, 0.5f), position, size);
    }

    /// <summary>A dark rounded plate for HUD read-outs over the 3D view.</summary>
    public static Panel Plate(string name, Widget parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Make(name, new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Background with { A = 0.72f }, Clips = false }, parent, anchor, position, size);

    public static Label Text(string name, string text, Font font, Widget parent, Vector2 anchor, Vector2 position, Vector2 size,
        HorizontalAlign align = HorizontalAlign.Left, Color? colour = null)
    {
        var label = Make(name, new Label { Text = text, Font = font, Color = colour ?? Theme.Text, Look = TextLook.Plain with { Align = align, ShrinksToFit = true, Shadow = new Color(0, 0, 0, 0.45f) } }, parent, anchor, position, size);
        return label;
    }

    public static Picture Icon(string name, string icon, Widget parent, Vector2 anchor, Vector2 position, float size = HudIcons.IconSize, Color? colour = null) =>
        Make(name, new Picture { Sprite = HudIcons.Icon(icon), Color = colour ?? Color.White }, parent, anchor, position, new(size, size));

    /// <summary>A routed HUD button: a round plate with a drawn icon that the HUD can tint, and its key in the corner.</summary>
    public static Button IconButton(string name, string icon, Key? key, Widget parent, Vector2 anchor, Vector2 position, float size = ButtonSize, bool routed = true)
    {
        // A touch screen has no keys to show.
        var button = Make(name, new Button { Look = HudLook, Shortcut = key, ShowsShortcut = !Input.UsesTouch }, parent, anchor, position, new(size, size));
        Icon("Icon", icon, button, new(0.5f, 0.5f), Vector2.Zero, MathF.Round(size * 0.5f));
        if (routed)
            button.Owner.Add(new BtnClick());
        return button;
    }

    /// <summary>A routed button with a caption, for the dialogs.</summary>
    public static Button TextButton(string name, string text, bool primary, Widget parent, Vector2 anchor, Vector2 position, Vector2 size, Key? key = null)
    {
        var button = Make(name, new Button { Text = text, Look = primary ? Theme.Primary : Theme.Secondary, Shortcut = key }, parent, anchor, position, size);
        button.Owner.Add(new BtnClick());
        return button;
    }

    /// <summary>A bar that fills from the left, on a dimmer track.</summary>
    public static Picture Bar(string name, Widget parent, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var track = Make(name + "Track", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Line, Clips = false }, parent, anchor, position, size);
        var bar = Make(name, new Picture { Sprite = Theme.Sprites["pill"], Color = fill, Look = new(Fill.Horizontal, 1) }, track, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        bar.Stretch();
        return bar;
    }

    /// <summary>HUD buttons: a see-through dark disc that lights up under the pointer and darkens when pressed.</summary>
    public static readonly ButtonLook HudLook = new(Theme.Sprites["circle"], Theme.Background with { A = 0.62f }, Theme.Raised with { A = 0.85f },
        Theme.AccentPressed with { A = 0.9f }, Theme.Background with { A = 0.3f }, Theme.Text);

    public static readonly Color Shade = Theme.Shade;
}
