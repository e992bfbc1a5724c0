namespace ColdBore.Content;

/// <summary>
/// The canvas of the more-games panel: two of our games on a card, the refreshing icon of a third, and the button
/// that leaves the game, which shows only on the way out.
/// </summary>
static class MoreAdsCanvas
{
    /// <summary>Game pixels of the parts; Lift raises the card clear of the bottom banner strip, as on the full-screen canvas.</summary>
    sealed record Sizes(Vector2 Card, Vector2 Picture, Vector2 Game1, Vector2 Game2, float Lift);

    static readonly Sizes Wide = new(new(900, 520), new(400, 200), new(-216, 20), new(216, 20), 0);
    static readonly Sizes Tall = new(new(384, PromoKit.TallCardHeight), new(320, 160), new(0, 146), new(0, -80), PromoKit.TallCardLift);

    public static void Build(SceneObject root, bool portrait)
    {
        var sizes = portrait ? Tall : Wide;
        var canvas = PromoKit.Canvas(root);
        var panel = PromoKit.ShadedPanel(portrait ? SelfAdsMgr.MoreSelfAdsPanelVertical : SelfAdsMgr.MoreSelfAdsPanelHorizontal, canvas);
        var lift = new Vector2(0, sizes.Lift);
        var card = ScreenKit.Card("ImgBg", panel, sizes.Card, lift);
        var title = ScreenKit.Text("Title", "More games", Theme.Heading, card, new(0, 1), new(32, -40), new(sizes.Card.X - 140, 40));
        title.Pivot = new(0, 0.5f);
        PromoKit.GameTile("BtnGame1", card, sizes.Game1, sizes.Picture);
        PromoKit.GameTile("BtnGame2", card, sizes.Game2, sizes.Picture);

        // The foot: the icon of another game on the left, the way out on the right.
        var foot = 60 - sizes.Card.Y / 2;
        PromoKit.IconButton("BtnSelfAd", panel, new(0.5f, 0.5f), new Vector2(56 - sizes.Card.X / 2 + 16, foot) + lift, 76);
        var exit = PromoKit.Button("BtnExit", "Quit game", false, card, new(1, 0), new(-32, 32), new(180, DialogLayout.ButtonHeight), "exit");
        exit.Owner.Active = false;
        PromoKit.Close("BtnClose", panel, new(0.5f, 0.5f), sizes.Card / 2 - new Vector2(40, 40) + lift);
    }
}
