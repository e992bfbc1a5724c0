/*
 * Lays out the loadout screen in two columns, gun cards on the left and item rows with the
 * suggested gun on the right, then leaves it inactive. Build works out the column widths from the
 * layout's width, and GunCard and Item fill in the cards and return the parts that change. Those
 * parts go to a RecommandEquiped on the holder, whose object stays active while the screen is
 * hidden.
 */
namespace ColdBore.Content;

/// <summary>
/// The loadout check: both guns large with a way to change each, the five items with their counts and a way to get
/// more, and the suggested gun to buy when there is one.
/// </summary>
static class ClassicLoadoutLayout
{
    /// <summary>
    /// The order here sets both the row on screen and the index in the props array, so code that
    /// reads props by index depends on it.
    /// </summary>
    static readonly (string Caption, string Add, string Icon)[] Items =
    [
        ("MEDICAL KITS", "AddMedical", "medical"), ("DECOYS", "AddDecoy", "decoy"), ("GRENADES", "AddGrenade", "grenade1"),
        ("GLOVES", "AddGloves", "gloves1"), ("ARMOUR", "AddArmor", "armor1"),
    ];

    public static RecommandEquiped Build(Widget body, SceneObject holder, ClassicPictures pictures)
    {
        var screen = ClassicKit.Fill("Loadout", body);
        var margin = ClassicKit.Margin;
        ClassicKit.Text("Title", "Loadout", Theme.Title, screen, new(margin + 16, 20), new(400, 48));
        ClassicKit.Text("Hint", "What you take into the match. Change it here, or go on to choose a map.", Theme.Body, screen, new(margin + 16, 70), new(ClassicKit.Width - 300, 24), Theme.TextDim);
        ClassicKit.Button("BackBottom", "Back to armoury", screen, new(ClassicKit.Width - margin - 200, 24), new(200, ClassicKit.ButtonHeight), icon: "switch");

        // Half of what three margins leave, up to 460. A layout 1280 wide would give 610 and is
        // held to 460, leaving 760 for the items; one 900 wide gives 420.
        var gunsWidth = MathF.Min(460, (ClassicKit.Width - 3 * margin) * 0.5f);
        var main = GunCard(screen, "MainGun", "MAIN GUN", "Replace1", "Change main gun", new(margin, 110), new(gunsWidth, 230));
        var sub = GunCard(screen, "SubGun", "SUB GUN", "Replace2", "Change sub gun", new(margin, 356), new(gunsWidth, 230));

        var itemsLeft = 2 * margin + gunsWidth;
        var itemsWidth = ClassicKit.Width - itemsLeft - margin;
        var slots = new SceneObject?[Items.Length];
        for (var k = 0; k < Items.Length; k++)
            slots[k] = Item(screen, k, new(itemsLeft, 110 + k * 64), new(itemsWidth, 56));

        // Five rows of 64 from 110, plus 4, put the top at 434 and the foot at 586, level with the
        // foot of the sub gun's card (356 + 230). Another item would push this card 64 lower and
        // break that line.
        var offer = ClassicKit.Card("Suggested", screen, new(itemsLeft, 110 + Items.Length * 64 + 4), new(itemsWidth, 152), Theme.Raised);
        ClassicKit.Text("Caption", "SUGGESTED", Theme.Tiny, offer, new(12, 8), new(200, 14), Theme.TextDim);
        var offerGun = ClassicKit.Picture("RecommandGun", offer, new(12, 26), new(220, 110));
        var offerName = ClassicKit.Text("GunName", "", Theme.Button, offer, new(244, 30), new(itemsWidth - 256, 24));
        var price = ClassicKit.Text("Price", "", Theme.Button, offer, new(270, 60), new(120, 24), Theme.Accent);
        // The coin is a child of the price, so it moves and hides with it; the price starts at
        // 270, not 244, to leave room for it.
        ScreenKit.Icon("coin", "coin", price, new(0, 0.5f), new(-24, 0), 18, Theme.Accent);
        // The 256 is the button's left edge of 244 plus a 12 pixel margin, so on a narrow card the
        // button shrinks before it reaches the edge.
        ClassicKit.Button("UnlockGold", "Buy and equip", offer, new(244, 94), new(MathF.Min(200, itemsWidth - 256), 44), primary: true);

        screen.Owner.Active = false;
        return holder.Add(new RecommandEquiped
        {
            recommandEquipedObj = screen.Owner,
            recommandGun = offerGun,
            recommandGunName = offerName,
            recommandGunPrice = price,
            mainGun = main,
            subGun = sub,
            props = slots,
            pictures = pictures,
        });
    }

    static Picture GunCard(Widget screen, string name, string caption, string button, string buttonCaption, Vector2 topLeft, Vector2 size)
    {
        var card = ClassicKit.Card(name + "Card", screen, topLeft, size);
        ClassicKit.Text("Caption", caption, Theme.Tiny, card, new(14, 10), new(200, 14), Theme.TextDim);
        // The 90 covers the caption above and the button below. A card 230 high leaves 140, so the
        // picture is 280 by 140, twice as wide as high, and ends at 168, 6 above the button.
        var height = size.Y - 90;
        var picture = ClassicKit.Picture(name, card, new((size.X - 2 * height) / 2, 28), new(2 * height, height));
        ClassicKit.Button(button, buttonCaption, card, new(14, size.Y - 56), new(size.X - 28, 44), icon: "switch");
        return picture;
    }

    static SceneObject Item(Widget screen, int k, Vector2 topLeft, Vector2 size)
    {
        var (caption, add, icon) = Items[k];
        var slot = ClassicKit.Card("Item" + (k + 1), screen, topLeft, size, Theme.Panel);
        ClassicKit.Picture("Kind", slot, new(10, 8), new(40, 40), Theme.Line).Sprite = ClassicArt.Atlas[icon];
        ClassicKit.Text("Caption", caption, Theme.Tiny, slot, new(60, 8), new(200, 14), Theme.TextDim);
        // Lies exactly over the dim "Kind" picture, and gets no sprite here.
        ClassicKit.Picture("prop", slot, new(10, 8), new(40, 40), Theme.Text);
        ClassicKit.Text("Num", "", Theme.Heading, slot, new(60, 24), new(120, 28));
        // The count and this word share one spot, so only one can be read at a time.
        ClassicKit.Text("no", "None", Theme.Body, slot, new(60, 26), new(120, 24), Theme.TextDim);
        // Ends 10 pixels short of the card's right edge. The count's box ends at x 180, so a row
        // narrower than 360 would put the button over it.
        ClassicKit.Button(add, "Get more", slot, new(size.X - 180, 8), new(170, 40), icon: "offer");
        return slot.Owner;
    }
}
