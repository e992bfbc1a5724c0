/*
 * Builds the match's offer dialogs under one parent object. Build runs the two other offer layouts
 * only for what they add to the parent and returns just the coin offer's component. Coins lays a
 * card on a backdrop, leaves the gun's name and price blank, and hands those labels, the picture
 * and the dialog's root object to that component.
 */
namespace ColdBore.Content;

/// <summary>The in-match offers: a gun for coins, and the trials of a gun for adverts.</summary>
public static class OfferLayout
{
    static readonly Vector2 CardSize = new(460, 340);

    public static TJWpUI Build(SceneObject parent)
    {
        WeaponOfferLayout.Build(parent);
        TryGunLayout.Build(parent);
        return Coins(parent);
    }

    static TJWpUI Coins(SceneObject parent)
    {
        var root = DialogLayout.Backdrop("WeaponOffer", parent);
        var card = ScreenKit.Card("Card", root, CardSize);
        DialogLayout.Title("WEAPON OFFER", card);
        var picture = ScreenKit.Make("GunSprite", new Picture { Sprite = HudIcons.Icon("rifle"), Color = Theme.Accent }, card, new(0.5f, 0.5f), new(0, 34), new(288, 84));
        var names = ScreenKit.Group("Names", card, new(0.5f, 0.5f), new(0, -30), new(400, 34));
        var name = ScreenKit.Text("GunName", "", Theme.Heading, names, new(0.5f, 0.5f), Vector2.Zero, new(400, 34), HorizontalAlign.Centre);
        var priceRow = ScreenKit.Group("PriceRow", card, new(0.5f, 0), new(0, 106), new(240, 30));
        ScreenKit.Icon("Coin", "coin", priceRow, new(0, 0.5f), new(20, 0), 22, Theme.Accent);
        var price = ScreenKit.Text("Price", "", Theme.Button, priceRow, new(0, 0.5f), new(52, 0), new(180, 28), colour: Theme.Accent);

        // The button named "OK" is the one that declines: it reads "Not now" and answers to
        // Escape, while Enter goes to Unlock.
        ScreenKit.TextButton("OK", "Not now", false, card, new(0, 0), new(32, 36), new(180, DialogLayout.ButtonHeight), Key.Escape);
        ScreenKit.TextButton("Unlock", "Unlock", true, card, new(1, 0), new(-32, 36), new(180, DialogLayout.ButtonHeight), Key.Enter);
        return parent.Add(new TJWpUI { tJWpUI = root.Owner, gunName = name, gunSprite = picture, price = price });
    }
}
