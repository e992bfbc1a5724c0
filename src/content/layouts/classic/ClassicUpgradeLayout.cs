/*
 * Builds two dialogs around one shared upgrade part. Armoury and BeforeMatch each call Card for
 * the backdrop, the card and its pop animation, then UpgradePart for the levels, bar, price and
 * hold button. UpgradePart returns its changing widgets as a Part, and Part.Fill writes them into
 * the dialog component, which is then added to the holder. Both dialogs start switched off, since
 * Card deactivates the backdrop that everything else hangs from.
 */
namespace ColdBore.Content;

/// <summary>
/// The two defence upgrade dialogs: the armoury's, and the one before a match, which also shows a suggested gun. Both
/// have the same upgrade part: the two levels, the bar, the price still to pay and the button to hold.
/// </summary>
static class ClassicUpgradeLayout
{
    const float Inset = 28, Width = 560;

    public static UpgradeUI Armoury(SceneObject parent, SceneObject holder)
    {
        const float height = 420;
        var (root, card, pop) = Card("DefenceUpgrade", parent, height, "Defence upgrade");
        // 84 leaves room for the title; the part then reaches down to 84 + 172 + 56 = 312, where
        // the hold button ends.
        var part = UpgradePart(card, 84);
        ClassicKit.Button("OK", "Done", card, new(Width - Inset - 200, height - Inset - ClassicKit.ButtonHeight), new(200, ClassicKit.ButtonHeight), primary: true, key: Key.Escape);
        return holder.Add(part.Fill(new UpgradeUI { root = root.Owner, ts = pop }));
    }

    public static UpgradeTjUI BeforeMatch(SceneObject parent, SceneObject holder, ClassicPictures pictures)
    {
        var (root, card, pop) = Card("BeforeMatch", parent, 560, "Before the match");
        // Here the upgrade part gets a layer of its own, handed over as upgradeObj, so that it can
        // be switched apart from the tip, the offer and the Continue button on the same card.
        var upgrade = ClassicKit.Fill("UpgradeObj", card);
        var part = UpgradePart(upgrade, 84);

        // Under the suggested gun's card, and seen only while no gun is suggested.
        var tip = ClassicKit.Card("Tip", card, new(Inset, 330), new(Width - 2 * Inset, 140), Theme.Raised with { A = 0.5f });
        var tipText = ClassicKit.Text("Text", "Defence takes the sting out of every bite. The zombies of each level hit harder than the last, so keep your defence level up with theirs.", Theme.Body, tip, new(18, 20), new(Width - 2 * Inset - 36, 100), Theme.TextDim);
        tipText.Look = tipText.Look with { Wraps = true, VerticalAlign = VerticalAlign.Top };
        // Takes exactly the tip's rectangle, from 330 to 470, below the upgrade part that ends at
        // 312. Move or resize the two together.
        var offer = ClassicKit.Card("TjObj", card, new(Inset, 330), new(Width - 2 * Inset, 140), Theme.Raised);
        ClassicKit.Text("Caption", "SUGGESTED GUN", Theme.Tiny, offer, new(14, 10), new(200, 14), Theme.TextDim);
        var gun = ClassicKit.Picture("GunSprite", offer, new(14, 28), new(200, 100));
        var names = ClassicKit.Fill("Names", offer);
        var name = ClassicKit.Text("GunName", "", Theme.Button, names, new(230, 34), new(260, 24));
        var price = ClassicKit.Text("Price", "", Theme.Button, offer, new(230, 64), new(260, 24), Theme.Accent);
        var unlock = ClassicKit.Button("Unlock", "Sold in the match offers", offer, new(230, 92), new(260, 38));
        // Only a notice in the shape of a button: it tells where the gun is sold and takes no
        // press.
        unlock.Interactive = false;

        ClassicKit.Button("OK", "Continue", card, new(Width - Inset - 220, 560 - Inset - ClassicKit.ButtonHeight), new(220, ClassicKit.ButtonHeight), primary: true, key: Key.Escape);
        return holder.Add(part.Fill(new UpgradeTjUI
        {
            root = root.Owner,
            ts = pop,
            upgradeObj = upgrade.Owner,
            tjObj = offer.Owner,
            gunName = name,
            gunSprite = gun,
            price = price,
            pictures = pictures,
        }));
    }

    /// <summary>
    /// Makes the shell of a dialog. The tween is added to the card and not the root, so the card
    /// grows from 0.85 to full size while the shade behind it keeps its own. It is returned so that
    /// the dialog can hold it as ts.
    /// </summary>
    static (Panel Root, Panel Card, ScaleTween Pop) Card(string name, SceneObject parent, float height, string title)
    {
        var root = DialogLayout.Backdrop(name, parent);
        var card = ScreenKit.Card("Card", root, new(Width, height));
        var pop = card.Owner.Add(new ScaleTween { From = new(0.85f), To = Vector2.One, Seconds = 0.2f, Curve = Curve.Overshoot });
        DialogLayout.Title(title, card);
        root.Owner.Active = false;
        return (root, card, pop);
    }

    /// <summary>The labels and bar of the upgrade part, to be set on either dialog.</summary>
    sealed record Part(Label Left, Label Right, Label Need, Label Sentence, Label Advice, Picture Bar)
    {
        /// <summary>
        /// Generic so that the caller gets its own dialog type back and can pass it straight to
        /// holder.Add. The two tuples pair up by position, so a new field must go to the same place
        /// in both.
        /// </summary>
        public T Fill<T>(T dialog) where T : DefenseUpgrade
        {
            (dialog.leftDefenseV, dialog.rightDefenseV, dialog.needCoins, dialog.nd, dialog.tjUpgradeTo, dialog.defenseSlider) = (Left, Right, Need, Sentence, Advice, Bar);
            return dialog;
        }
    }

    /// <summary>
    /// Every height here is counted from top, so the part moves as a whole. With top = 84 the
    /// levels stand at 130, the bar at 194, the sentence and price at 218 and the hold button at
    /// 256.
    /// </summary>
    static Part UpgradePart(Widget parent, float top)
    {
        var advice = ClassicKit.Text("TjUpgradeTo", "", Theme.Small, parent, new(Inset, top), new(Width - 2 * Inset, 18), Theme.TextDim, HorizontalAlign.Centre);
        ClassicKit.Text("FromCaption", "NOW", Theme.Tiny, parent, new(Inset + 40, top + 30), new(100, 14), Theme.TextDim, HorizontalAlign.Centre);
        // The two level columns mirror each other: this one covers 68 to 168 of the card's 560,
        // the right one 392 to 492, so both stay 68 from their edge.
        var left = ClassicKit.Text("LeftDefenseV", "", Theme.Title, parent, new(Inset + 40, top + 46), new(100, 48), align: HorizontalAlign.Centre);
        ScreenKit.Icon("Arrow", "sprint", parent, new(0, 1), new(Width / 2 - 16, -(top + 54)), 32, Theme.TextDim);
        ClassicKit.Text("ToCaption", "NEXT", Theme.Tiny, parent, new(Width - Inset - 140, top + 30), new(100, 14), Theme.TextDim, HorizontalAlign.Centre);
        var right = ClassicKit.Text("RightDefenseV", "", Theme.Title, parent, new(Width - Inset - 140, top + 46), new(100, 48), Theme.Accent, HorizontalAlign.Centre);
        var bar = ClassicKit.Bar("DefenseSlider", parent, new(Inset, top + 110), new(Width - 2 * Inset, 14));
        // The width stops short of the price: the sentence ends at 28 + 364 = 392 and the price
        // starts at 560 - 28 - 130 = 402.
        var sentence = ClassicKit.Text("Nd", "", Theme.Body, parent, new(Inset, top + 134), new(Width - 2 * Inset - 140, 24), Theme.TextDim);
        var need = ClassicKit.Price("NeedCoins", parent, new(Width - Inset - 130, top + 134), 130);
        // Held rather than clicked, so it goes past the click router.
        var hold = ScreenKit.Make("UpgradeBtn", new Button { Text = "Hold to upgrade", Look = Theme.Primary, Icon = ClassicArt.Atlas["shield-small"] }, parent, new(0, 1), new((Width - 260) / 2, -(top + 172)), new(260, 56));
        hold.Owner.Add(new UpgradeBtnClick());
        // The first five are all labels, so the compiler would not notice two of them swapped;
        // keep to the order of Part.
        return new(left, right, need, sentence, advice, bar);
    }
}
