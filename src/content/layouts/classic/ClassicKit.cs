namespace ColdBore.Content;

/// <summary>What the older menus' layouts share: the body's size, flat cards, captioned buttons and small read-outs.</summary>
static class ClassicKit
{
    /// <summary>Game pixels of the top bar, and of the margin round every screen.</summary>
    public const float BarHeight = 72, Margin = 20, Gap = 12;

    public const float ButtonHeight = 48;

    /// <summary>Game pixels kept clear along the foot, beyond the margin, for the banner advert.</summary>
    public const float BannerClear = 44;

    /// <summary>The layout's width, which depends on the screen's shape; its height is always the same.</summary>
    public static float Width => Screen.Width / ScreenKit.Scale;

    public static float BodyHeight => ScreenKit.LayoutHeight - BarHeight;

    /// <summary>A group filling a parent, less a margin.</summary>
    public static Panel Fill(string name, Widget parent, float margin = 0)
    {
        var group = ScreenKit.Make(name, new Panel { Clips = false }, parent, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        group.Stretch(margin);
        return group;
    }

    /// <summary>A flat card placed by its top left corner.</summary>
    public static Panel Card(string name, Widget parent, Vector2 topLeft, Vector2 size, Color? colour = null)
    {
        var card = ScreenKit.Make(name, new Panel { Background = Theme.Sprites["panel"], BackgroundColor = colour ?? Theme.Panel, Clips = false }, parent, new(0, 1), new(topLeft.X, -topLeft.Y), size);
        card.Pivot = new(0, 1);
        return card;
    }

    /// <summary>A text placed by its top left corner.</summary>
    public static Label Text(string name, string text, Font font, Widget parent, Vector2 topLeft, Vector2 size, Color? colour = null, HorizontalAlign align = HorizontalAlign.Left)
    {
        var label = ScreenKit.Text(name, text, font, parent, new(0, 1), new(topLeft.X, -topLeft.Y), size, align, colour);
        label.Pivot = new(0, 1);
        return label;
    }

    /// <summary>A routed button placed by its top left corner, with an optional drawn icon.</summary>
    public static Button Button(string name, string caption, Widget parent, Vector2 topLeft, Vector2 size, bool primary = false, string? icon = null, Key? key = null)
    {
        var button = ScreenKit.TextButton(name, caption, primary, parent, new(0, 1), new(topLeft.X, -topLeft.Y), size, key);
        button.Pivot = new(0, 1);
        if (icon is not null)
            button.Icon = HudIcons.Atlas.Has(icon) ? HudIcons.Icon(icon) : ClassicArt.Atlas[icon];
        return button;
    }

    /// <summary>A picture placed by its top left corner.</summary>
    public static Picture Picture(string name, Widget parent, Vector2 topLeft, Vector2 size, Color? colour = null)
    {
        var picture = ScreenKit.Make(name, new Picture { Color = colour ?? Color.White }, parent, new(0, 1), new(topLeft.X, -topLeft.Y), size);
        picture.Pivot = new(0, 1);
        return picture;
    }

    /// <summary>A bar that fills from the left, placed by its top left corner; the bar itself is returned.</summary>
    public static Picture Bar(string name, Widget parent, Vector2 topLeft, Vector2 size)
    {
        var bar = ScreenKit.Bar(name, parent, new(0, 1), new(topLeft.X, -topLeft.Y), size, Theme.Accent);
        bar.Amount = 0;
        return bar;
    }

    /// <summary>A small caption over a value, as the figures of a gun are shown.</summary>
    public static Label Figure(string name, string caption, Widget parent, Vector2 topLeft, float width)
    {
        Text(name + "Caption", caption, Theme.Tiny, parent, topLeft, new(width, 14), Theme.TextDim);
        return Text(name, "", Theme.Button, parent, topLeft + new Vector2(0, 16), new(width, 24));
    }

    /// <summary>A coin icon and an amount beside it.</summary>
    public static Label Price(string name, Widget parent, Vector2 topLeft, float width, Font? font = null)
    {
        ScreenKit.Icon(name + "Coin", "coin", parent, new(0, 1), new(topLeft.X + 2, -topLeft.Y - 4), 18, Theme.Accent);
        return Text(name, "", font ?? Theme.Button, parent, topLeft + new Vector2(26, 0), new(width - 26, 24), Theme.Accent);
    }

    public static SceneObject Hidden(Component part)
    {
        part.Owner.Active = false;
        return part.Owner;
    }
}
