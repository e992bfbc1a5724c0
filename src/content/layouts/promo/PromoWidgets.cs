namespace ColdBore.Content;

/// <summary>The small promotions: the pulsing icon placed on another screen, the two banners, and the banners' canvas.</summary>
static class PromoWidgets
{
    /// <summary>Game pixels of the icon, of the strip banner and of the medium rectangle.</summary>
    const float IconSide = 76;
    static readonly Vector2 StripSize = new(468, 72), RectangleSize = new(300, 250);

    public static void Icon(SceneObject root)
    {
        var button = root.Add(new Button { Look = Theme.Flat });
        button.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(IconSide, IconSide));
        ScreenKit.Make("ImgIcon", new Picture { Texture = PromoKit.DefaultIcon }, button, new(0.5f, 0.5f), Vector2.Zero, new(IconSide - 8, IconSide - 8));
        var tag = ScreenKit.Make("Tag", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent, Clips = false }, button, new(1, 1), new(4, 4), new(34, 18));
        tag.Pivot = new(1, 1);
        ScreenKit.Make("Text", new Label { Text = "AD", Font = Theme.Tiny, Color = Theme.TextOnAccent, Look = TextLook.Centred }, tag, new(0.5f, 0.5f), Vector2.Zero, new(30, 14));
    }

    /// <summary>A strip: the game's icon, its name and a store button.</summary>
    public static void Strip(SceneObject root)
    {
        var button = root.Add(new Button { Look = Theme.Secondary });
        // A screen that stands up is narrower than the strip: the strip gives way, keeping a margin each side.
        button.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, StripSize with { X = MathF.Min(StripSize.X, Screen.Width / ScreenKit.Scale - 2 * Theme.Spacing) });
        ScreenKit.Make("ImgIcon", new Picture { Texture = PromoKit.DefaultIcon }, button, new(0, 0.5f), new(10, 0), new(52, 52));
        var name = ScreenKit.Text("TxtName", "", Theme.Button, button, new(0, 0.5f), new(76, 0), new(button.Size.X - 76 - 144, 30));
        name.Pivot = new(0, 0.5f);
        Get(button, new(1, 0.5f), new(-12, 0));
    }

    /// <summary>A medium rectangle: the game's picture over its name and a store button.</summary>
    public static void Rectangle(SceneObject root)
    {
        var button = root.Add(new Button { Look = Theme.Secondary });
        button.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, RectangleSize);
        ScreenKit.Make("ImgIcon", new Picture { Texture = Resources.Load<Texture>(SelfAd.ImagePath + SelfAd.DefaultImage1) }, button, new(0.5f, 1), new(0, -8), new(RectangleSize.X - 16, (RectangleSize.X - 16) / 2)).Pivot = new(0.5f, 1);
        var name = ScreenKit.Text("TxtName", "", Theme.Button, button, new(0, 0), new(16, 40), new(160, 30));
        name.Pivot = new(0, 0.5f);
        Get(button, new(1, 0), new(-12, 22));
    }

    static void Get(Widget parent, Vector2 anchor, Vector2 position)
    {
        var get = ScreenKit.Make("Get", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent, Clips = false }, parent, anchor, position, new(120, 36));
        ScreenKit.Make("Icon", new Picture { Sprite = PromoIcons.Icon("download"), Color = Theme.TextOnAccent }, get, new(0, 0.5f), new(14, 0), new(20, 20));
        ScreenKit.Make("Text", new Label { Text = "Get", Font = Theme.Button, Color = Theme.TextOnAccent, Look = TextLook.Centred }, get, new(0.5f, 0.5f), new(12, 0), new(64, 26));
    }

    /// <summary>The banners' canvas: an empty "Panel" over the whole screen that places them and takes no clicks.</summary>
    public static void BannerCanvas(SceneObject root)
    {
        var canvas = PromoKit.Canvas(root);
        ScreenKit.Group(SelfAdsMgr.BannerPanel, canvas, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
    }
}
