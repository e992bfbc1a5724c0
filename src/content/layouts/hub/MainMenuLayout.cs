/*
 * Builds the title screen's widgets and their animation. The whole panel starts transparent with a
 * fade for the menu component, and each button starts displaced with a slide of its own. The
 * slides are gathered in order and given to the UIAnimation, while the buttons all call the menu's
 * OnClick.
 */
namespace ColdBore.Content;

/// <summary>The main menu over the backdrop: the title, the way into the hub, and the small ways out.</summary>
static class MainMenuLayout
{
    /// <summary>
    /// These make FromLeft -444, which puts a 340-wide button at 64 between -380 and -40, wholly
    /// off the screen.
    /// </summary>
    const float ColumnWidth = 340, LeftEdge = 64;

    /// <summary>Layout units from which the left column's buttons slide in, and the corner's drop in.</summary>
    static readonly Vector2 FromLeft = new(-(ColumnWidth + LeftEdge + 40), 0), FromAbove = new(0, 140);

    public static MenuFps1 Build(Widget all2, MenuFps1 menu, UIAnimation slidesOwner)
    {
        var root = ScreenKit.Make("Menu", new Panel { Clips = false, Alpha = 0 }, all2, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        root.Stretch();
        var fade = root.Owner.Add(new AlphaTween { panel = root, from = 0, to = 1, time = HubKit.FadeSeconds });
        ScreenKit.Make("Canvas", new Panel { Clips = false }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        var inner = ScreenKit.Make("Menu", new Panel { Clips = false }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        inner.Stretch();

        TitleLogo.Build(inner, new(0, 1), new(LeftEdge, -56));
        var slides = new List<MoveTween?>();

        var left = ScreenKit.Group("Leftbtn", inner, new(0, 0.5f), new(LeftEdge, -30), new(ColumnWidth, 290));
        // The group's tween is left out of the slides list, so only the buttons inside it move.
        HubKit.Still(left);
        var play = HubKit.Button("PlayBtn", "Play", "play", true, left, new(0, 1), Vector2.Zero, new(ColumnWidth, 72), menu.OnClick, Key.Enter);
        play.Font = Theme.Heading;
        // Slides takes the button's present position as its home and then shifts it, so the final
        // position must be set before this call.
        slides.Add(HubKit.Slides(play, FromLeft));
        slides.Add(HubKit.Slides(HubKit.Button("ShopBtn", "Shop: coins and gifts", "shop", false, left, new(0, 1), new(0, -86), new(ColumnWidth, 56), menu.OnClick), FromLeft));
        slides.Add(HubKit.Slides(HubKit.Button("SettingBtn", "Settings and defence", "settings", false, left, new(0, 1), new(0, -152), new(ColumnWidth, 56), menu.OnClick), FromLeft));
        // The amount is only caption text; changing it here changes no reward.
        slides.Add(HubKit.Slides(HubKit.Button("GetFreeCoinsBtn", "Watch a video for 4,000 coins", "video", false, left, new(0, 1), new(0, -218), new(ColumnWidth, 56), menu.OnClick), FromLeft));

        var middle = ScreenKit.Group("Middlebtn", inner, new(0, 0), new(LeftEdge, HubKit.FootClear + 24), new(ColumnWidth, 56));
        HubKit.Still(middle);
        slides.Add(HubKit.Slides(HubKit.Button("Game1", "Get our game Frontline", "more", false, middle, new(0, 0), Vector2.Zero, new(ColumnWidth, 56), menu.OnClick), FromLeft));

        (string Name, string Caption, string Icon)[] corner =
            [("ShareBtn", "Share", "share"), ("RateBtn", "Rate us", "rate"), ("MoreBtn", "More games", "more"), ("Private", "Privacy", "privacy"), ("ExitBtn", "Exit", "exit")];
        const float Step = 84;
        // Each step of 84 holds a 56-wide button with 14 on either side, hence the 14 added to
        // each position.
        var right = ScreenKit.Group("RightBtn", inner, new(1, 1), new(-40, -40), new(Step * corner.Length, 90));
        HubKit.Still(right);
        for (var i = 0; i < corner.Length; i++)
        {
            var (name, caption, icon) = corner[i];
            var button = HubKit.Round(name, caption, icon, right, new(0, 1), new(Step * i + 14, -6), menu.OnClick);
            slides.Add(HubKit.Slides(button, FromAbove));
        }

        // Two nested panels are named Menu; the component gets the outer one, which also carries
        // the fade.
        menu.menuFps1 = root.Owner;
        menu.at = fade;
        // The order is the left column from the top, then Game1, then the corner from left to
        // right: ten slides in all.
        slidesOwner.posbtns = [.. slides];
        return menu;
    }
}
