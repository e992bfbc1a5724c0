/*
 * Builds the large offer dialog and returns the WpRecommend component, which is added to the
 * parent and given the backdrop, the close button and the two tab looks. Gun pictures are stacked
 * in one place on the left, with the figures on the right and a row of gun tabs below. Texts that
 * depend on the gun start empty. The layout only sets the scene: which picture, tab look and
 * button show is decided after Build.
 */
namespace ColdBore.Content;

/// <summary>
/// The weapon offer: the gun on offer large with its name and four numbers, a row of all eight guns to look at
/// another, and the buttons to try it after adverts or to equip one already owned.
/// </summary>
public static class WeaponOfferLayout
{
    static readonly Vector2 CardSize = new(900, 580), ModelSize = new(440, 220), TabSize = new(96, 58);

    /// <summary>The row's button of the gun on show: outlined in the accent.</summary>
    static readonly ButtonLook ShownTab = Theme.Secondary with { Normal = Theme.Accent with { A = 0.55f }, Hovered = Theme.Accent with { A = 0.75f } };

    static readonly (string Row, string Caption)[] Numbers = [("P1", "Reload, s"), ("P2", "Spare clips"), ("P3", "Fire interval, s"), ("P4", "Power")];

    public static WpRecommend Build(SceneObject parent)
    {
        var root = DialogLayout.Backdrop("WpRecommend", parent);
        var card = ScreenKit.Card("Card", root, CardSize);
        DialogLayout.Title("TRY A NEW GUN", card);
        ScreenKit.Text("Note", "Take it into one match. It goes back after the match.", Theme.Small, card, new(0.5f, 1), new(0, -86), new(600, 20), HorizontalAlign.Centre, Theme.TextDim);

        var detail = ScreenKit.Group("DetailGun", card, new(0, 1), new(40, -110), new(ModelSize.X, ModelSize.Y + 44));
        OfferParts.GunModels(detail, ModelSize);
        ScreenKit.Text("Name", "", Theme.Heading, detail, new(0.5f, 0), Vector2.Zero, new(ModelSize.X, 36), HorizontalAlign.Centre);

        // Four rows at a step of 48, plus 24 for the edges: the first row starts 20 down and the
        // last ends at 20 + 3 * 48 + 40 = 204 of 216.
        var stats = ScreenKit.Plate("Numbers", card, new(1, 1), new(-40, -126), new(320, 4 * 48 + 24));
        for (var i = 0; i < Numbers.Length; i++)
        {
            var row = ScreenKit.Group(Numbers[i].Row, stats, new(0, 1), new(20, -20 - 48 * i), new(280, 40));
            ScreenKit.Text("Caption", Numbers[i].Caption, Theme.Body, row, new(0, 0.5f), Vector2.Zero, new(180, 28), colour: Theme.TextDim);
            ScreenKit.Text("Value", "", Theme.Button, row, new(1, 0.5f), Vector2.Zero, new(100, 28), HorizontalAlign.Right, Theme.Accent);
        }
        var equipped = ScreenKit.Group("EquiqeL", card, new(1, 1), new(-40, -360), new(320, 40));
        ScreenKit.Text("Text", "Equipped", Theme.Button, equipped, new(0.5f, 0.5f), Vector2.Zero, new(200, 28), HorizontalAlign.Centre, Theme.Accent);

        // Eight tabs with seven gaps of 8 make 8 * 96 + 56 = 824, centred on the 900 card. The
        // eight is written out while the loop runs to OfferedGuns, so a change of that count needs
        // this width changed too.
        var tabs = ScreenKit.Group("Guns", card, new(0.5f, 0), new(0, 116), new(8 * TabSize.X + 7 * 8, TabSize.Y));
        for (var n = 1; n <= WeaponTrial.OfferedGuns; n++)
        {
            // The names count from one and the GUNS values from zero. The pictures in "DetailGun"
            // bear the same names, so a lookup has to start from the right group.
            var tab = ScreenKit.Make("Gun" + n, new Button { Look = Theme.Secondary }, tabs, new(0, 0.5f), new((n - 1) * (TabSize.X + 8), 0), TabSize);
            tab.Owner.Add(new BtnClick());
            ScreenKit.Make("Picture", new Picture { Texture = Guns.Portrait((GUNS)(n - 1)) }, tab, new(0.5f, 0.5f), Vector2.Zero, new(TabSize.X - 8, (TabSize.X - 8) / 2));
        }

        var buttonSize = new Vector2(260, DialogLayout.ButtonHeight);
        // This button, "Watch" and "Equiqe" take the same spot, so only one of them should be
        // active at a time. "Watch" is also the name of the label inside this one, so a search by
        // that name must begin at the right parent.
        OfferParts.WatchButton("FreeTry", "Watch", card, new(1, 0), new(-40, 36), buttonSize);
        var watch = OfferParts.WatchButton("Watch", "Label", card, new(1, 0), new(-40, 36), buttonSize);
        watch.Owner.Active = false;
        ScreenKit.TextButton("Equiqe", "Equip", true, card, new(1, 0), new(-40, 36), buttonSize);
        // Escape works as its shortcut on every device, but the hint for the key shows only where
        // input is not by touch.
        var close = PromoKit.Close("Close", card, new(1, 1), new(-14, -14));
        (close.Shortcut, close.ShowsShortcut) = (Key.Escape, !Input.UsesTouch);
        close.Owner.Add(new BtnClick());
        // Both looks are passed along so that the component can mark the tab of the gun on show
        // and set the others back.
        return parent.Add(new WpRecommend { wpRecommendObj = root.Owner, close = close.Owner, tabLook = Theme.Secondary, shownTabLook = ShownTab });
    }
}
