/*
 * Lays out the equipment page in three columns: kind buttons, an empty area for gear rows, and
 * seven slots. Build measures the outer columns first and gives the rows whatever width is left.
 * It then hands EquipUI the row template, the rows' parent, the slots and the pictures, so that
 * rows can be created while the game runs. The tab starts inactive.
 */
namespace ColdBore.Content;

/// <summary>
/// The equipment tab: the five kinds of gear down the left, the pieces of the chosen kind in rows, and on the right the
/// seven slots of what goes into the next match.
/// </summary>
static class ClassicEquipTabLayout
{
    const float Inset = 16, RowHeight = 92, ButtonWidth = 96;

    /// <summary>
    /// Below a width of 1100 this column gives up 28 units and the slots' column 38, so the rows
    /// gain 66.
    /// </summary>
    static float KindWidth => ClassicKit.Width < 1100 ? 132 : 160;

    static float SlotWidth => ClassicKit.Width < 1100 ? 172 : 210;

    static readonly (string Button, string Caption, string Icon)[] Kinds =
    [
        ("0Glove", "Gloves", "gloves1"), ("1Bulletproof", "Armour", "armor1"), ("2Item1", "Medical kits", "medical"),
        ("3Item2", "Grenades", "grenade1"), ("4Item3", "Decoys", "decoy"),
    ];

    /// <summary>
    /// The order matters: a slot's index is its place in equipProps, and Slot treats index 5 and
    /// above as guns.
    /// </summary>
    static readonly (string Name, string Caption)[] Slots =
    [
        ("Gloves", "GLOVES"), ("Armour", "ARMOUR"), ("Medical", "MEDICAL KITS"), ("Grenades", "GRENADES"), ("Decoy", "DECOYS"),
        ("5MainWeapon", "MAIN GUN · CHANGE"), ("6SubWeapon", "SUB GUN · CHANGE"),
    ];

    public static EquipUI Build(Widget page, SceneObject holder, ClassicPictures pictures)
    {
        var tab = ClassicKit.Fill("EquipTab", page);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (name, caption, icon) = Kinds[i];
            var kind = ClassicKit.Button(name, caption, tab, new(Inset, Inset + i * 56), new(KindWidth, 48));
            kind.Icon = ClassicArt.Atlas[icon];
            kind.Font = Theme.Small;
        }

        var rowsLeft = Inset + KindWidth + 12;
        // One of the two insets separates the rows from the slots and the other is the page's
        // right margin. On a wide screen this comes to PageWidth - 188 - 210 - 32.
        var rowWidth = ClassicArmouryLayout.PageWidth - rowsLeft - SlotWidth - 2 * Inset;
        var rows = ScreenKit.Make("Rows", new Panel { Clips = false }, tab, new(0, 1), new(rowsLeft, -Inset), new(rowWidth, ClassicArmouryLayout.PageHeight - 2 * Inset));
        // A top-left pivot makes the position above mean the area's top left corner.
        rows.Pivot = new(0, 1);

        var slotsLeft = ClassicArmouryLayout.PageWidth - Inset - SlotWidth;
        var slots = new SceneObject?[Slots.Length];
        // Seven slots share the height left after two insets and six gaps of 6. A page 558 high
        // gives (558 - 32 - 36) / 7 = 70 each.
        var slotHeight = (ClassicArmouryLayout.PageHeight - 2 * Inset - (Slots.Length - 1) * 6) / Slots.Length;
        for (var k = 0; k < Slots.Length; k++)
            slots[k] = Slot(tab, k, new(slotsLeft, Inset + k * (slotHeight + 6)), new(SlotWidth, slotHeight));

        tab.Owner.Active = false;
        return holder.Add(new EquipUI { equipObj = tab.Owner, propItemTran = Row(rowWidth), propParent = rows.Owner, equipProps = slots, pictures = pictures });
    }

    static SceneObject Slot(Widget tab, int k, Vector2 topLeft, Vector2 size)
    {
        var (name, caption) = Slots[k];
        var gun = k >= 5;
        // Gun slots are buttons because pressing them changes the gun; gear slots are plain cards.
        Widget slot = gun ? ClassicKit.Button(name, "", tab, topLeft, size) : ClassicKit.Card(name, tab, topLeft, size, Theme.Raised);
        ClassicKit.Text("Caption", caption, Theme.Tiny, slot, new(10, 6), new(size.X - 20, 14), Theme.TextDim);
        // The picture starts 22 down and ends 4 above the slot's bottom. In a slot 70 high, gear
        // gets 44 by 44 and a gun 88 by 44, twice as wide for its long shape.
        var pictureSize = gun ? new Vector2(2 * (size.Y - 26), size.Y - 26) : new Vector2(size.Y - 26);
        ClassicKit.Picture("prop", slot, new(10, 22), pictureSize, gun ? Color.White : Theme.Text);
        if (!gun)
            ClassicKit.Text("Label", "None", Theme.Body, slot, new(10 + pictureSize.X + 10, 24), new(size.X - pictureSize.X - 40, 24), Theme.TextDim);
        return slot.Owner;
    }

    /// <summary>One piece of gear: its icon, name, description, count and price, and the buttons to buy one and to wear it.</summary>
    static Template Row(float width) => new("GearRow", row =>
    {
        var card = row.Add(new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Raised, Clips = false });
        // Each new row starts at its parent's top left corner, so whatever creates several must
        // move the later ones down or they overlap.
        card.PlaceAt(new(0, 1), Vector2.Zero, new(width, RowHeight));
        card.Pivot = new(0, 1);
        ClassicKit.Picture("Mine", card, new(10, 10), new(48, 48), Theme.Text);
        ClassicKit.Text("Num", "", Theme.Tiny, card, new(10, 64), new(60, 16), Theme.TextDim);
        // Takes off the 76 units before the text, the button column and 24 of spacing. A row 500
        // wide has 304 for text, ending at 380, and its buttons start at 396.
        var textWidth = width - 76 - ButtonWidth - 24;
        ClassicKit.Text("Title", "", Theme.Button, card, new(76, 8), new(textWidth, 22));
        var about = ClassicKit.Text("desc", "", Theme.Small, card, new(76, 32), new(textWidth, 34), Theme.TextDim);
        about.Look = about.Look with { Wraps = true, VerticalAlign = VerticalAlign.Top };
        ClassicKit.Price("price", card, new(76, 66), textWidth);
        // One above the other, so that the text keeps the row's width.
        var buy = ClassicKit.Button("ButtonBuy", "", card, new(width - ButtonWidth - 8, 6), new(ButtonWidth, 40), primary: true);
        var buyCaption = ClassicKit.Text("buycount", "", Theme.Small, buy, new(4, 2), new(ButtonWidth - 8, 36), Theme.TextOnAccent, HorizontalAlign.Centre);
        // The caption is a separate label over a button without text, which lets it drop the
        // shadow and tighten its lines to fit 36 units.
        buyCaption.Look = buyCaption.Look with { Shadow = null, LineSpacing = 0.9f };
        // Starts at 48, just 2 below the buy button's end at 46, and ends at 86 within the row's
        // 92.
        var wear = ClassicKit.Button("ButtonEquip", "", card, new(width - ButtonWidth - 8, 48), new(ButtonWidth, 38));
        ClassicKit.Text("equip", "", Theme.Small, wear, new(4, 8), new(ButtonWidth - 8, 22), align: HorizontalAlign.Centre);
    });
}
