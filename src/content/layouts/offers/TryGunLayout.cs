/*
 * Builds the small trial dialog under the given parent and returns the TryGun component that runs
 * it. The component sits on the parent and holds the backdrop as tryGunObj, so hiding the dialog
 * does not switch the component off.
 */
namespace ColdBore.Content;

/// <summary>The smaller trial dialog: one gun, a line of what it gives, and the advert button.</summary>
public static class TryGunLayout
{
    static readonly Vector2 CardSize = new(560, 460), ModelSize = new(400, 200);

    public static TryGun Build(SceneObject parent)
    {
        var root = DialogLayout.Backdrop("TryGun", parent);
        var card = ScreenKit.Card("Card", root, CardSize);
        DialogLayout.Title("FREE TRIAL", card);
        // The extra 70 under the pictures holds the two labels, which stand on the group's foot:
        // the description from 4 to 24 and the name from 30 to 64.
        var gun = ScreenKit.Group("gunS", card, new(0.5f, 1), new(0, -84), new(ModelSize.X, ModelSize.Y + 70));
        OfferParts.GunModels(gun, ModelSize);
        ScreenKit.Text("name", "", Theme.Heading, gun, new(0.5f, 0), new(0, 30), new(ModelSize.X, 34), HorizontalAlign.Centre);
        ScreenKit.Text("desc", "", Theme.Small, gun, new(0.5f, 0), new(0, 4), new(ModelSize.X, 20), HorizontalAlign.Centre, Theme.TextDim);
        OfferParts.WatchButton("WatchTry", "Label", card, new(1, 0), new(-32, 32), new(240, DialogLayout.ButtonHeight));
        ScreenKit.TextButton("Cancel", "Not now", false, card, new(0, 0), new(32, 32), new(200, DialogLayout.ButtonHeight), Key.Escape);
        return parent.Add(new TryGun { tryGunObj = root.Owner });
    }
}
