/*
 * Builds the weapon page in one pass from the top down, each block's position derived from the one
 * above it. Build places the type tabs, the scrolling list and the details side, then hands the
 * changing widgets to a WeaponUI on the holder. The list starts empty: WeaponUI receives Row as a
 * template for its entries and UpgradeEffect as one for the flash over an upgraded gun. Details
 * and the message for an empty list are siblings, so either can be shown without the other. The
 * tab is left switched off.
 */
namespace ColdBore.Content;

/// <summary>
/// The weapon tab: the type tabs along the top, the list of guns on the left, and the chosen gun large on the right
/// with its figures, its upgrade level and its buttons.
/// </summary>
static class ClassicWeaponTabLayout
{
    const float Inset = 16, ListWidth = 268, TypeHeight = 36;
    /// <summary>
    /// 16 narrower than the list; a row's button sits 4 in from the left, which leaves 12 free on
    /// the right.
    /// </summary>
    static readonly Vector2 RowSize = new(252, 68);

    /// <summary>
    /// The order counts: it sets the tabs from left to right and the order of wpTypeSprites, and
    /// the digit that opens each name equals its index.
    /// </summary>
    static readonly (string Button, string Caption)[] Types =
    [
        ("0All", "All"), ("1HeavyWeapon", "Heavy"), ("2Pace", "Rifles"), ("3Scatter", "Shotguns"),
        ("4Snipe", "Snipers"), ("5HandGun", "Handguns"), ("6MainGun", "Main guns"), ("7SubGun", "Sub guns"),
    ];

    public static WeaponUI Build(Widget page, SceneObject holder, ClassicPictures pictures)
    {
        var tab = ClassicKit.Fill("WeaponTab", page);
        var width = ClassicArmouryLayout.PageWidth;
        // Shares what is left after both insets and the seven gaps of 6 among the eight tabs: a
        // page 900 wide would give (900 - 32 - 42) / 8 = 103.25 each.
        var typeWidth = (width - 2 * Inset - (Types.Length - 1) * 6) / Types.Length;
        var underlines = new Widget?[Types.Length];
        for (var i = 0; i < Types.Length; i++)
        {
            var (name, caption) = Types[i];
            var type = ClassicKit.Button(name, caption, tab, new(Inset + i * (typeWidth + 6), Inset), new(typeWidth, TypeHeight));
            (type.Look, type.Font) = (Theme.Flat, Theme.Small);
            // A child of its tab, so it moves with it, and 16 narrower. WeaponUI gets all the
            // underlines by index.
            var line = ScreenKit.Make("Underline", new Picture { Sprite = Theme.Sprites["pill"] }, type, new(0.5f, 0), new(0, 2), new(typeWidth - 16, 3));
            underlines[i] = line;
        }

        var listTop = Inset + TypeHeight + 12;
        // ClassicKit measures downwards from the top, but ScreenKit takes upward offsets, hence
        // the minus. The height is what remains of the page below listTop = 64, less the bottom
        // inset.
        var list = ScreenKit.Make("WeaponList", new ScrollView(), tab, new(0, 1), new(Inset, -listTop), new(ListWidth, ClassicArmouryLayout.PageHeight - listTop - Inset));
        list.Pivot = new(0, 1);

        // 16 + 268 + 16 = 300, the left edge of everything on the details side.
        var right = Inset + ListWidth + 16;
        var side = ClassicKit.Fill("Side", tab);
        var properties = ClassicKit.Fill("Properties", side);
        var none = ClassicKit.Text("NoWeapon", "No weapons of this kind in the armoury yet.", Theme.Heading, side, new(right, 200), new(width - right - Inset, 40), Theme.TextDim, HorizontalAlign.Centre);
        var wide = width - right - Inset;
        var name2 = ClassicKit.Text("WpName", "", Theme.Title, properties, new(right, listTop), new(wide - 150, 44));
        // Shares the corner of the Equip button below. At 32 high and 6 down it is centred on the
        // button's 44, so the two can take turns without a jump. WeaponUI gets them as equip and
        // equipBtn.
        var equipped = ChipLabel(properties, new(right + wide - 140, listTop + 6), "EQUIPPED");
        var equipButton = ClassicKit.Button("Equip", "Equip", properties, new(right + wide - 140, listTop), new(140, 44), primary: true);

        // Keeps the picture twice as wide as high, at most 400 by 200, and inside the column: wide
        // = 360 gives 360 by 180, while wide = 500 gives 400 by 200, moved 50 to the right to stay
        // centred.
        var pictureHeight = MathF.Min(200, (wide) / 2);
        var picture = ClassicKit.Picture("SelectedWp", properties, new(right + (wide - 2 * pictureHeight) / 2, listTop + 52), new(2 * pictureHeight, pictureHeight));
        // The picture starts 52 below listTop, so 60 leaves a gap of 8 under it.
        var figuresTop = listTop + 60 + pictureHeight;
        var column = wide / 5;
        var damage = ClassicKit.Figure("Damage", "DAMAGE", properties, new(right, figuresTop), column);
        var rate = ClassicKit.Figure("FRate", "SECONDS A SHOT", properties, new(right + column, figuresTop), column);
        var reload = ClassicKit.Figure("Reload", "RELOAD, S", properties, new(right + 2 * column, figuresTop), column);
        var capacity = ClassicKit.Figure("ClipCapacity", "ROUNDS A CLIP", properties, new(right + 3 * column, figuresTop), column);
        var clips = ClassicKit.Figure("ClipSize", "SPARE CLIPS", properties, new(right + 4 * column, figuresTop), column);

        var levelTop = figuresTop + 50;
        ClassicKit.Text("LevelCaption", "UPGRADES", Theme.Tiny, properties, new(right, levelTop), new(100, 14), Theme.TextDim);
        // Each level has a dull slot with a bright pip on the same spot. Only the pips go to
        // WeaponUI, so the slot shows wherever a pip is switched off. At a pitch of 22, six fit
        // before the power column at 130 (5 * 22 + 16 = 126); a seventh would run into it.
        var pips = new SceneObject?[WeaponUI.MaxLevel];
        for (var k = 0; k < pips.Length; k++)
        {
            ClassicKit.Picture("Slot" + k, properties, new(right + k * 22, levelTop + 18), new(16, 16), Theme.Line).Sprite = Theme.Sprites["panel"];
            var pip = ClassicKit.Picture("Lv" + k, properties, new(right + k * 22, levelTop + 18), new(16, 16), Theme.Accent);
            pip.Sprite = Theme.Sprites["panel"];
            pips[k] = pip.Owner;
        }
        ClassicKit.Text("PowerCaption", "POWER", Theme.Tiny, properties, new(right + 130, levelTop), new(100, 14), Theme.TextDim);
        var power = ClassicKit.Bar("Attack", properties, new(right + 130, levelTop + 22), new(wide - 130, 10));

        var boxTop = levelTop + 50;
        var upgradeBox = ClassicKit.Card("UpgradeBox", properties, new(right, boxTop), new(wide, 60), Theme.Raised);
        // Ends at 14 + wide - 380 = wide - 366, just before the Upgrade button at wide - 360.
        var upgradeTo = ClassicKit.Text("UpgradeTo", "", Theme.Button, upgradeBox, new(14, 8), new(wide - 380, 22));
        var upgradePrice = ClassicKit.Price("UpgradePrice", upgradeBox, new(14, 32), 150);
        // Lies over the place of the upgrade text and price, so it is meant to be seen in their
        // stead.
        var maxed = ClassicKit.Text("MaxedLv", GameStringR.LvMax, Theme.Button, upgradeBox, new(14, 18), new(200, 24), Theme.Accent);
        ClassicKit.Button("Upgrade", "Upgrade", upgradeBox, new(wide - 360, 8), new(170, 44), icon: "coin");
        ClassicKit.Button("ClipSprite", "Buy up to 5 clips", upgradeBox, new(wide - 182, 8), new(170, 44), icon: "clip");

        // Fills the same rectangle as UpgradeBox, for a gun that is not owned; change the place or
        // size of both at once.
        var unlockBox = ClassicKit.Card("UnlockBox", properties, new(right, boxTop), new(wide, 60), Theme.Raised);
        ClassicKit.Text("Locked", "Not owned · sold in the offers during a match", Theme.Body, unlockBox, new(14, 6), new(wide - 28, 24), Theme.TextDim);
        var priceRow = ClassicKit.Fill("PriceRow", unlockBox);
        var unlockPrice = ClassicKit.Price("UnlockPrice", priceRow, new(14, 32), 200);
        var unlockYuan = ClassicKit.Text("UnlockYuan", "", Theme.Body, unlockBox, new(240, 32), new(100, 24));
        // Out of sight, yet still created and passed on, because WeaponUI has a field for it.
        ClassicKit.Hidden(unlockYuan);

        tab.Owner.Active = false;
        return holder.Add(new WeaponUI
        {
            weaponObj = tab.Owner,
            weapon = Row(),
            wpParent = list.Owner,
            uiScrollView = list,
            damage = damage,
            wpName = name2,
            fRate = rate,
            reload = reload,
            clipCapacity = capacity,
            clipSize = clips,
            unlockPrice = unlockPrice,
            unlockYuan = unlockYuan,
            upgradeTo = upgradeTo,
            upgradePrice = upgradePrice,
            maxedLv = maxed,
            equipBtn = equipButton.Owner,
            equip = equipped,
            lvs = pips,
            selectedWp = picture,
            wpTypeSprites = underlines,
            upgradeEf = UpgradeEffect(),
            attackSlider = power,
            pictures = pictures,
            properties = properties.Owner,
            noWeapon = none.Owner,
            chosenTint = Theme.Accent,
            otherTint = Color.Clear,
        });
    }

    /// <summary>
    /// Returns the chip's object rather than the panel, so that tick, text and background are
    /// switched as one.
    /// </summary>
    static SceneObject ChipLabel(Widget parent, Vector2 topLeft, string text)
    {
        var chip = ClassicKit.Card("EquippedMark", parent, topLeft, new(140, 32), Theme.Raised);
        ScreenKit.Icon("Tick", "objective", chip, new(0, 0.5f), new(12, 0), 18, Theme.Accent);
        ClassicKit.Text("Text", text, Theme.Small, chip, new(38, 8), new(100, 16), Theme.Accent);
        return chip.Owner;
    }

    /// <summary>One row of the list: the gun's picture and name on a button, with a ring that marks the chosen one.</summary>
    static Template Row() => new("WeaponRow", row =>
    {
        var button = row.Add(new Button { Look = Theme.Secondary });
        button.PlaceAt(new(0, 1), new(4, -4), RowSize);
        button.Pivot = new(0, 1);
        row.Add(new BtnClick());
        // Starts clear, the same colour as otherTint, so a new row looks unchosen until it is
        // given chosenTint.
        var back = ScreenKit.Make("Back", new Picture { Sprite = ClassicArt.Atlas["frame"], Color = Color.Clear }, button, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        back.Stretch(-2);
        ClassicKit.Picture("GunSprite", button, new(6, 4), new(120, 60));
        // Starts 6 after the picture, which ends at 126, and stops 6 before the row's edge: 132 +
        // 114 = 246 of 252. Longer names shrink to fit.
        var name = ClassicKit.Text("GunName", "", Theme.Button, button, new(132, 22), new(RowSize.X - 138, 24));
        name.Look = name.Look with { ShrinksToFit = true };
    });

    /// <summary>A ring of light that swells and fades over the gun when it is upgraded.</summary>
    static Template UpgradeEffect() => new("UpgradeEffect", effect =>
    {
        var ring = effect.Add(new Picture { Sprite = Theme.Sprites["ring"], Color = Theme.Accent });
        ring.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(240, 240));
        // Both tweens start on show, but the swelling, from 72 to 336 units across, ends after 0.6
        // seconds and the fade after 0.9, so the ring spends its last 0.3 at full size.
        effect.Add(new ScaleTween { From = new(0.3f), To = new(1.4f), Seconds = 0.6f, PlaysOnShow = true });
        effect.Add(new FadeTween { From = 1, To = 0, Seconds = 0.9f, PlaysOnShow = true });
    });
}
