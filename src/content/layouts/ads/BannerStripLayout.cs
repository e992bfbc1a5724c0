namespace ColdBore.Content;

/// <summary>
/// A placeholder banner: a slim strip at the screen's edge, centred between the corners where the HUD keeps its
/// buttons, with the "Ad" mark and an invented product.
/// </summary>
public static class BannerStripLayout
{
    public const int Depth = 8_000;

    const float EdgeGap = 4, Pad = 10;

    public static SceneObject Build(LocalBanner banner)
    {
        var product = AdProduct.For(banner.Serial);
        var holder = new SceneObject("Banner") { IsKept = true };
        var root = ScreenKit.Root("Screen", holder);
        root.Depth = Depth;
        var top = banner.Place is BannerPlace.Top or BannerPlace.TopLeft or BannerPlace.TopRight;
        var anchor = new Vector2(banner.Place switch
        {
            BannerPlace.TopLeft or BannerPlace.BottomLeft => 0,
            BannerPlace.TopRight or BannerPlace.BottomRight => 1,
            _ => 0.5f,
        }, banner.Place == BannerPlace.Center ? 0.5f : top ? 1 : 0);
        var size = new Vector2(banner.Width, banner.Height);
        // The strip's edge sits a small gap inside the screen's edge that it is anchored to.
        var offset = new Vector2(Inward(anchor.X), Inward(anchor.Y)) * EdgeGap;
        var strip = ScreenKit.Make("Strip", new Button { Look = Theme.Secondary }, root, anchor, offset, size);
        strip.Clicked += banner.Click;

        var mark = ScreenKit.Make("Mark", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent, Clips = false }, strip, new(0, 0.5f), new(Pad, 0), new(28, 16));
        ScreenKit.Text("Text", "Ad", Theme.Tiny, mark, new(0.5f, 0.5f), Vector2.Zero, new(24, 14), HorizontalAlign.Centre, Theme.TextOnAccent);
        var glyphLeft = Pad + 28 + Theme.Spacing / 2;
        ScreenKit.Make("Glyph", new Picture { Sprite = AdIcons.Icon(product.Icon), Color = product.Hue }, strip, new(0, 0.5f), new(glyphLeft, 0), new(28, 28));
        var textLeft = glyphLeft + 28 + Theme.Spacing / 2;
        ScreenKit.Text("Product", product.Name, Theme.Small, strip, new(0, 0.5f), new(textLeft, 0), new(size.X - textLeft - Pad, 18));
        return holder;
    }

    static float Inward(float anchor) => anchor switch { 0 => 1, 1 => -1, _ => 0 };
}
