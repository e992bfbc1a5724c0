namespace ColdBore.Content;

/// <summary>
/// The parts of the promotion canvases. Their buttons carry no click router: the promotion panels listen to them
/// themselves, whatever state the game is in.
/// </summary>
static class PromoKit
{
    /// <summary>Draw order of the promotion canvases: over the HUD, the dialogs and the menus.</summary>
    public const int CanvasDepth = 100;

    /// <summary>Game pixels of the round close button and of the countdown ring beside it.</summary>
    public const float CloseSize = 52;

    /// <summary>
    /// Game pixels of the full-screen and more-games cards on a standing screen, and how far they sit above the middle:
    /// their foot then stays clear of the bottom banner strip (50 high, 4 in from the edge) by 8.
    /// </summary>
    public const float TallCardHeight = 648, TallCardLift = 26;

    /// <summary>Our studio's mark, which an icon shows until it has a game.</summary>
    public static Texture? DefaultIcon => Resources.Load<Texture>(SelfAd.ImagePath + SelfAd.DefaultIcon);

    /// <summary>A canvas that fills the screen, drawn over everything, with its panels switched off until shown.</summary>
    public static Panel Canvas(SceneObject root)
    {
        var canvas = root.Add(new Panel { Clips = false, Depth = CanvasDepth });
        canvas.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(Screen.Width / ScreenKit.Scale, ScreenKit.LayoutHeight));
        canvas.LocalScale = new(ScreenKit.Scale);
        return canvas;
    }

    /// <summary>A panel that fills its canvas, on a shade that catches every click.</summary>
    public static Panel ShadedPanel(string name, Widget canvas)
    {
        var panel = ScreenKit.Make(name, new Panel { Clips = false }, canvas, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        panel.Stretch();
        var shade = ScreenKit.Make("Shade", new Picture { Color = new(0.03f, 0.04f, 0.05f, 0.82f), BlocksInput = true }, panel, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.Stretch();
        shade.Depth = -2;
        panel.Owner.Active = false;
        return panel;
    }

    public static Button Button(string name, string text, bool primary, Widget parent, Vector2 anchor, Vector2 position, Vector2 size, string? icon = null) =>
        ScreenKit.Make(name, new Button { Text = text, Look = primary ? Theme.Primary : Theme.Secondary, Icon = icon is null ? null : PromoIcons.Icon(icon) }, parent, anchor, position, size);

    public static Button Close(string name, Widget parent, Vector2 anchor, Vector2 position)
    {
        var close = ScreenKit.Make(name, new Button { Look = ScreenKit.HudLook, ShowsShortcut = false }, parent, anchor, position, new(CloseSize, CloseSize));
        ScreenKit.Make("Icon", new Picture { Sprite = PromoIcons.Icon("close"), Color = Theme.Text }, close, new(0.5f, 0.5f), Vector2.Zero, new(26, 26));
        return close;
    }

    /// <summary>A game's tile: its picture in a raised frame, and its name under it.</summary>
    public static Button GameTile(string name, Widget parent, Vector2 position, Vector2 pictureSize)
    {
        const float Frame = 8, NameHeight = 34;
        var tile = ScreenKit.Make(name, new Button { Look = Theme.Secondary }, parent, new(0.5f, 0.5f), position, pictureSize + new Vector2(2 * Frame, 2 * Frame + NameHeight));
        ScreenKit.Make("Img", new Picture { Alpha = 0 }, tile, new(0.5f, 1), new(0, -Frame), pictureSize).Pivot = new(0.5f, 1);
        ScreenKit.Text("TxtName", "", Theme.Button, tile, new(0.5f, 0), new(0, Frame + 3), new(pictureSize.X - 16, NameHeight - 6), HorizontalAlign.Centre);
        return tile;
    }

    /// <summary>The pulsing icon of another game.</summary>
    public static Button IconButton(string name, Widget parent, Vector2 anchor, Vector2 position, float size)
    {
        var button = ScreenKit.Make(name, new Button { Look = Theme.Flat }, parent, anchor, position, new(size, size));
        ScreenKit.Make("ImgIcon", new Picture { Texture = DefaultIcon }, button, new(0.5f, 0.5f), Vector2.Zero, new(size - 8, size - 8));
        return button;
    }
}
