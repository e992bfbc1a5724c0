namespace ColdBore.Content;

/// <summary>What the match's dialogs share: a shaded full screen that catches the pointer, and a card on it.</summary>
static class DialogLayout
{
    public const float ButtonHeight = 48;

    /// <summary>The dialog's root: the shade over the whole screen, so that nothing under it takes a click.</summary>
    /// <summary>Layout units of the strip beside a card that holds its promotion icon.</summary>
    const float PromotionStrip = 250;

    /// <summary>
    /// The child "Canvas" that holds a dialog's promotion icon: a strip that ends at the card's left edge, so that the
    /// icon, placed at its fixed spot from the strip's bottom-left corner, stands beside the card on any screen shape.
    /// </summary>
    public static void PromotionCanvas(Panel root, Vector2 cardSize) =>
        ScreenKit.Make("Canvas", new Panel { Clips = false }, root, new(0.5f, 0), new(-(cardSize.X + PromotionStrip) / 2, 0),
            new(PromotionStrip, ScreenKit.LayoutHeight));

    public static Panel Backdrop(string name, SceneObject parent)
    {
        var root = ScreenKit.Root(name, parent);
        var shade = ScreenKit.Make("Shade", new Picture { Color = ScreenKit.Shade, BlocksInput = true }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.Stretch();
        shade.Depth = -2;
        return root;
    }

    public static Label Title(string text, Widget card, float y = -34) =>
        ScreenKit.Text("Title", text, Theme.Title, card, new(0.5f, 1), new(0, y), new(card.Size.X - 48, 52), HorizontalAlign.Centre);

    /// <summary>A loading bar along the card's foot, hidden until a scene loads.</summary>
    public static Picture LoadingBar(Widget card)
    {
        var bar = ScreenKit.Make("Loading", new Picture { Sprite = Theme.Sprites["pill"], Color = Theme.Accent, Look = new(Fill.Horizontal, 0) }, card, new(0.5f, 0), new(0, 14), new(card.Size.X - 48, 8));
        bar.Owner.Active = false;
        return bar;
    }
}
