namespace ColdBore.Content;

/// <summary>Behind every menu: the desert town's square as the maps themselves render it, darkened towards the foot
/// and the left where the menus stand.</summary>
static class BackdropLayout
{
    /// <summary>The picture keeps its 16:9 shape and covers the screen, cropping the sides of a squarer one.</summary>
    static readonly Vector2 PictureSize = new(1280, 720);

    public static void Build(SceneObject parent)
    {
        var root = ScreenKit.Root("Backdrop", parent);
        root.Depth = -10;
        var width = MathF.Max(HubKit.Width, PictureSize.X);
        ScreenKit.Make("Scene", new Picture { Texture = MenuPictures.Backdrop }, root, new(0.5f, 0.5f), Vector2.Zero, new(width, width * PictureSize.Y / PictureSize.X));
        var tint = ScreenKit.Make("Tint", new Picture { Color = Theme.Background with { A = 0.35f } }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        tint.Stretch();
        var foot = ScreenKit.Make("Foot", new Picture { Sprite = MenuIcons.Icon("shade-up"), Color = Theme.Background with { A = 0.9f } }, root, new(0.5f, 0), Vector2.Zero, new(width, 300));
        foot.Sliced = false;
        var side = ScreenKit.Make("Side", new Picture { Sprite = MenuIcons.Icon("shade-side"), Color = Theme.Background with { A = 0.8f } }, root, new(0, 0.5f), Vector2.Zero, new(620, 720));
        side.Sliced = false;
    }
}
