namespace ColdBore.Content;

/// <summary>
/// The canvas of the full-screen promotion and of the centred card: two games side by side (stacked when the screen
/// stands up), a countdown ring by the close button, the confirm window of the rewarded form, and the card of one game.
/// </summary>
static class FullAdsCanvas
{
    /// <summary>
    /// Game pixels of the parts, landscape and portrait. Lift raises the card off the middle: standing up, the screen is
    /// too short for the card to stay clear of the banner strip at the bottom otherwise.
    /// </summary>
    sealed record Sizes(Vector2 Card, Vector2 Picture, Vector2 Game1, Vector2 Game2, Vector2 CenterCard, Vector2 CenterPicture, float Lift);

    static readonly Sizes Wide = new(new(900, 540), new(400, 200), new(-216, 6), new(216, 6), new(560, 436), new(512, 256), 0);
    static readonly Sizes Tall = new(new(384, PromoKit.TallCardHeight), new(320, 160), new(0, 148), new(0, -86), new(370, 356), new(330, 165), PromoKit.TallCardLift);

    /// <summary>Game pixels of the centred card's header, where its title and close button sit.</summary>
    const float CardHeader = 60;

    public static void Build(SceneObject root, bool portrait)
    {
        var sizes = portrait ? Tall : Wide;
        var canvas = PromoKit.Canvas(root);
        Full(PromoKit.ShadedPanel(portrait ? SelfAdsMgr.FullSelfAdsPanelVertical : SelfAdsMgr.FullSelfAdsPanelHorizontal, canvas), sizes, portrait);
        Center(PromoKit.ShadedPanel(portrait ? SelfAdsMgr.FullCenterSelfAdsPanelVertical : SelfAdsMgr.FullCenterSelfAdsPanelHorizontal, canvas), sizes);
    }

    static void Full(Panel panel, Sizes sizes, bool portrait)
    {
        var lift = new Vector2(0, sizes.Lift);
        var card = ScreenKit.Card("ImgBg", panel, sizes.Card, lift);
        // Standing up, the title keeps to the left of the countdown and the close button.
        var title = portrait
            ? ScreenKit.Text("Title", "More from our studio", Theme.Button, card, new(0, 1), new(24, -40), new(sizes.Card.X - 180, 30))
            : ScreenKit.Text("Title", "More from our studio", Theme.Heading, card, new(0.5f, 1), new(0, -38), new(sizes.Card.X - 180, 40), HorizontalAlign.Centre);
        title.Pivot = portrait ? new(0, 0.5f) : title.Pivot;
        PromoKit.GameTile("BtnGame1", card, sizes.Game1, sizes.Picture);
        PromoKit.GameTile("BtnGame2", card, sizes.Game2, sizes.Picture);

        // The refreshing icon sits on the card's foot, over a line that says what a tap does.
        PromoKit.IconButton("BtnSelfAd", panel, new(0.5f, 0.5f), new Vector2(0, 78 - sizes.Card.Y / 2) + lift, 84);
        ScreenKit.Text("Caption", "Tap a game to see it in the store", Theme.Small, card, new(0.5f, 0), new(0, 20), new(sizes.Card.X - 40, 18), HorizontalAlign.Centre, Theme.TextDim);

        // The countdown and the close button share the card's top right corner.
        var corner = sizes.Card / 2 - new Vector2(40, 40) + lift;
        var ring = ScreenKit.Make("ImgCountDown", new Panel { Clips = false }, panel, new(0.5f, 0.5f), corner - new Vector2(PromoKit.CloseSize + 12, 0), new(PromoKit.CloseSize, PromoKit.CloseSize));
        ScreenKit.Make("Disc", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Background with { A = 0.9f } }, ring, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        var dial = ScreenKit.Make("ImgCountDownBg", new Panel { Clips = false }, ring, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dial.Stretch(3);
        ScreenKit.Make("Track", new Picture { Sprite = Theme.Sprites["ring"], Color = Theme.Line }, dial, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        var sweep = ScreenKit.Make("ImgCountDown", new Picture { Sprite = Theme.Sprites["ring"], Color = Theme.Accent, Look = new(Fill.Radial, 1) }, dial, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        sweep.Stretch();
        sweep.Depth = 1;
        ScreenKit.Text("TxtCountDown", "5", Theme.Button, ring, new(0.5f, 0.5f), Vector2.Zero, new(PromoKit.CloseSize - 16, 24), HorizontalAlign.Centre);
        PromoKit.Close("BtnClose", panel, new(0.5f, 0.5f), corner);
        var cover = ScreenKit.Make("CloseDisable", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Background with { A = 0.85f }, BlocksInput = true }, panel, new(0.5f, 0.5f), corner, new(PromoKit.CloseSize, PromoKit.CloseSize));
        cover.Depth = 1;
        Confirm(panel, portrait);
    }

    /// <summary>Asks before a rewarded promotion is closed early.</summary>
    static void Confirm(Panel panel, bool portrait)
    {
        var window = ScreenKit.Make("ImgConfirmWindow", new Panel { Clips = false }, panel, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        window.Stretch();
        window.Depth = 2;
        var shade = ScreenKit.Make("Shade", new Picture { Color = new(0, 0, 0, 0.6f), BlocksInput = true }, window, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.Stretch();
        shade.Depth = -2;
        var size = portrait ? new Vector2(360, 250) : new Vector2(480, 230);
        var card = ScreenKit.Card("ImgBg", window, size);
        ScreenKit.Text("Title", "Leave now?", Theme.Heading, card, new(0.5f, 1), new(0, -40), new(size.X - 48, 36), HorizontalAlign.Centre);
        // Standing up the line is too long for the window, so it takes two at its full size.
        const string Body = "The reward is yours only once the count ends.";
        if (portrait)
            ScreenKit.Make("Body", new Label { Text = Body, Font = Theme.Body, Color = Theme.TextDim, Look = TextLook.Plain with { Wraps = true, Align = HorizontalAlign.Centre } },
                card, new(0.5f, 1), new(0, -100), new(size.X - 48, 52));
        else
            ScreenKit.Text("Body", Body, Theme.Body, card, new(0.5f, 1), new(0, -84), new(size.X - 48, 26), HorizontalAlign.Centre, Theme.TextDim);
        var button = new Vector2((size.X - 72) / 2, DialogLayout.ButtonHeight);
        PromoKit.Button("BtnClose", "Leave", false, card, new(0, 0), new(24, 32), button);
        PromoKit.Button("BtnResume", "Keep watching", true, card, new(1, 0), new(-24, 32), button);
        window.Owner.Active = false;
    }

    static void Center(Panel panel, Sizes sizes)
    {
        var card = ScreenKit.Make("BtnGame1", new Button { Look = Theme.Secondary }, panel, new(0.5f, 0.5f), Vector2.Zero, sizes.CenterCard);
        var header = ScreenKit.Text("Title", "Featured game", Theme.Button, card, new(0, 1), new(24, -CardHeader / 2), new(300, 28), colour: Theme.TextDim);
        header.Pivot = new(0, 0.5f);
        ScreenKit.Make("Img", new Picture { Alpha = 0 }, card, new(0.5f, 1), new(0, -CardHeader), sizes.CenterPicture).Pivot = new(0.5f, 1);
        var iconTop = -CardHeader - sizes.CenterPicture.Y - 18;
        ScreenKit.Make("ImgIcon", new Picture { Alpha = 0 }, card, new(0, 1), new(24, iconTop), new(84, 84)).Pivot = new(0, 1);
        var name = ScreenKit.Text("TxtName", "", Theme.Heading, card, new(0, 1), new(124, iconTop - 24), new(sizes.CenterCard.X - 148, 34));
        name.Pivot = new(0, 0.5f);
        var badges = ScreenKit.Group("Badges", card, new(0, 1), new(124, iconTop - 64), new(220, 36));
        badges.Pivot = new(0, 0.5f);
        Badge("ImgGooglePlay", "Get it in the store", badges);
        Badge("ImgAppStore", "Download now", badges).Owner.Active = false;
        PromoKit.Close("BtnClose", card, new(1, 1), new(-4, -4)).Pivot = new(1, 1);
    }

    static Panel Badge(string name, string text, Widget parent)
    {
        var badge = ScreenKit.Make(name, new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent, Clips = false }, parent, new(0, 0.5f), Vector2.Zero, new(212, 36));
        badge.Pivot = new(0, 0.5f);
        ScreenKit.Make("Icon", new Picture { Sprite = PromoIcons.Icon("download"), Color = Theme.TextOnAccent }, badge, new(0, 0.5f), new(14, 0), new(22, 22));
        ScreenKit.Make("Text", new Label { Text = text, Font = Theme.Button, Color = Theme.TextOnAccent, Look = TextLook.Plain with { ShrinksToFit = true } }, badge, new(0, 0.5f), new(44, 0), new(156, 28));
        return badge;
    }
}
