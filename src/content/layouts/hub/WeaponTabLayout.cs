/*
 * Builds the weapon tab in two halves that slide in from opposite sides: Row makes each entry of
 * the gun list, and Showcase makes the large view of the chosen gun with its figures, through
 * Stat, and its buttons. Nothing here picks a gun or fills in a price. Build leaves the labels,
 * pictures and switchable objects in the store's fields, and the store's click handler gets the
 * presses. List rows and gun pictures both follow the order of Guns.All, so one index serves for
 * both.
 */
namespace ColdBore.Content;

/// <summary>
/// The weapon tab: the list of guns on the left, and the chosen gun large on the right, rendered from its model, with
/// its figures and the ways to equip it, buy its clips, try it or go on to a mission.
/// </summary>
static class WeaponTabLayout
{
    const float ListWidth = 300, RowHeight = 54, RowGap = 6, Top = HubKit.BarHeight + 64;

    public static void Build(SceneObject parent, StoreFps1 store)
    {
        var (root, fade) = HubKit.FadingScreen("WeaponPanel", parent);
        var all = ScreenKit.Group("All", root, new(0.5f, 0.5f), Vector2.Zero, new(HubKit.Width, ScreenKit.LayoutHeight));

        // Grows with the number of guns, at 54 + 6 = 60 a row; there is no scrolling here, so a
        // longer Guns.All makes a taller list.
        var list = ScreenKit.Group("weaponlist", all, new(0, 1), new(HubKit.Margin, -Top), new(ListWidth, Guns.All.Length * (RowHeight + RowGap)));
        HubKit.Slides(list, new(-HubKit.SlideDistance, 0));
        var rows = new SceneObject?[Guns.All.Length];
        for (var i = 0; i < Guns.All.Length; i++)
            rows[i] = Row(list, i, store);

        // Three margins are taken off: left of the list, between the list and the show, and right
        // of the show.
        var showWidth = HubKit.Width - ListWidth - 3 * HubKit.Margin;
        // Starts 16 below the bar and, with the height reduced by the same amounts, ends FootClear
        // above the bottom of the layout.
        var show = ScreenKit.Group("gunpic", all, new(1, 1), new(-HubKit.Margin, -HubKit.BarHeight - 16), new(showWidth, ScreenKit.LayoutHeight - HubKit.BarHeight - HubKit.FootClear - 16));
        HubKit.Slides(show, new(HubKit.SlideDistance, 0));
        Showcase(show, showWidth, store);

        store.wpFps1 = fade;
        store.wpList = rows;
        // Spread into a collection at once, in the order of Guns.All, so that entry i belongs to
        // row i.
        store.gunPictures = [.. Guns.All.Select(gun => (Texture)Guns.Portrait(gun))];
    }

    /// <summary>One gun of the list: its picture, its name and its price while it is not owned; lit when chosen.</summary>
    static SceneObject Row(Widget list, int index, StoreFps1 store)
    {
        // The name counts from one while index counts from zero: index 0 is "WeaponW1".
        var row = HubKit.Button("WeaponW" + (index + 1), "", null, false, list, new(0, 1), new(0, -index * (RowHeight + RowGap)), new(ListWidth, RowHeight), store.OnClick);
        ScreenKit.Make("Sprite", new Picture { Texture = Guns.Portrait(Guns.All[index]) }, row, new(0, 0.5f), new(6, 0), new(88, 44));
        // Ends at 104 + (300 - 182) = 222, just short of the price group, which starts at 300 - 10
        // - 62 = 228.
        ScreenKit.Text("Name", GunNames.Of(Guns.All[index]), Theme.Button, row, new(0, 0.5f), new(104, 0), new(ListWidth - 182, 24));
        var price = ScreenKit.Group("Price", row, new(1, 0.5f), new(-10, 0), new(62, 18));
        HubKit.Icon("Coin", "coin", price, new(0, 0.5f), Vector2.Zero, 12, Theme.Accent);
        ScreenKit.Text("Price", "", Theme.Small, price, new(1, 0.5f), Vector2.Zero, new(46, 16), HorizontalAlign.Right, Theme.Accent);
        // Despite its name, "lock" is the mark of the chosen row. The bar is made its child, so
        // switching this one object shows or hides both.
        var chosen = HubKit.Outline("lock", row);
        HubKit.Marker("Bar", chosen.Get<Widget>()!, new(0, 0.5f), new(-2, 0), new(4, RowHeight - 18));
        chosen.Active = false;
        return row.Owner;
    }

    /// <summary>
    /// Fills the store's fields for the chosen gun. Labels without text and the picture without a
    /// texture stay blank until something sets them through those fields.
    /// </summary>
    static void Showcase(Widget show, float width, StoreFps1 store)
    {
        var plate = HubKit.Plate("Plate", show, new(0.5f, 0.5f), Vector2.Zero, show.Size, 0.9f);
        store.wpName = ScreenKit.Text("Name", "", Theme.Title, plate, new(0, 1), new(28, -20), new(width - 220, 48));
        // The price alone, with its coin just left of it, so that hiding the label hides the whole tag.
        store.price = ScreenKit.Text("Price", "", Theme.Heading, plate, new(1, 1), new(-24, -26), new(130, 36), colour: Theme.Accent);
        HubKit.Icon("Coin", "coin", store.price, new(0, 0.5f), new(-30, 0), 24, Theme.Accent);
        var equipped = ScreenKit.Make("Equipped", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent with { A = 0.16f }, Clips = false }, plate, new(1, 1), new(-24, -26), new(150, 36));
        HubKit.Icon("Check", "check", equipped, new(0, 0.5f), new(14, 0), 20, Theme.Accent);
        ScreenKit.Text("Text", "Equipped", Theme.Button, equipped, new(0, 0.5f), new(42, 0), new(96, 24), colour: Theme.Accent);

        // The picture is twice as wide as high, at most 512 by 256. A lower show area shrinks it:
        // a height of 480 gives 480 - 250 = 230, so 460 by 230.
        var pictureHeight = MathF.Min(256, show.Size.Y - 250);
        store.weapon = ScreenKit.Make("Gun", new Picture(), plate, new(0.5f, 1), new(0, -78), new(pictureHeight * 2, pictureHeight));

        var stats = ScreenKit.Group("Stats", plate, new(0.5f, 0), new(0, 118), new(width - 48, 64));
        // Three cells and two gaps of 2 * Theme.Spacing fill the row; Stat steps by the same gap.
        var cell = (width - 48 - 2 * Theme.Spacing * 2) / 3;
        store.power = Stat(stats, "Attack", "kills", "ATTACK", 0, cell);
        store.frate = Stat(stats, "FireRate", "clock", "SECONDS A SHOT", 1, cell);
        store.clips = Stat(stats, "Clips", "clip", "SPARE CLIPS", 2, cell);

        var actions = ScreenKit.Group("Actions", plate, new(0.5f, 0), new(0, 28), new(width - 48, 56));
        // The left half holds buying clips or the trial, the right half the way on to a mission,
        // with one gap between them.
        var half = (width - 48 - 2 * Theme.Spacing) / 2;
        // The top right corner shows one of three: the price, the equip button or the equipped mark.
        store.equipBtn = HubKit.Button("EquipBtn", "Equip", "check", true, plate, new(1, 1), new(-24, -24), new(150, 44), store.OnClick).Owner;
        // The store's equip is the "Equipped" mark, while equipBtn is the button that equips.
        // Neither is hidden here, nor is the price, so choosing between them is left to whoever
        // holds these fields.
        store.equip = equipped.Owner;
        var buy = HubKit.Button("BuyClipBtn", "Buy 5 clips", "ammo", false, actions, new(0, 0.5f), Vector2.Zero, new(half, 52), store.OnClick);
        HubKit.Icon("Coin", "coin", buy, new(1, 0.5f), new(-64, 0), 16, Theme.Accent);
        store.clipPrice = ScreenKit.Text("Cost", "", Theme.Small, buy, new(1, 0.5f), new(-12, 0), new(48, 16), HorizontalAlign.Right, Theme.Accent);
        // The owner is kept rather than the button, so that switching it takes the coin and the
        // cost along.
        store.buyClipBtn = buy.Owner;
        // Where the gun is not owned, the same place offers its trial.
        var tryIt = HubKit.Button("FreeTry", "", null, false, actions, new(0, 0.5f), Vector2.Zero, new(half, 52), store.OnClick);
        HubKit.Icon("Icon", "video", tryIt, new(0, 0.5f), new(16, 0), 24, Theme.Text);
        // No field keeps this label or the one below, so code that fills them has to reach them by
        // name under "FreeTry".
        ScreenKit.Text("Watch", "", Theme.Button, tryIt, new(0, 0.5f), new(52, 8), new(half - 64, 20));
        ScreenKit.Text("desc", "", Theme.Small, tryIt, new(0, 0.5f), new(52, -11), new(half - 64, 16), colour: Theme.TextDim);
        store.freeTry = tryIt.Owner;
        HubKit.Button("PlayBtn", "Choose a mission", "play", true, actions, new(1, 0.5f), Vector2.Zero, new(half, 52), store.OnClick, Key.Enter);
    }

    /// <summary>
    /// Makes one figure's cell and returns only the label of the number, which is the part that
    /// changes. The cell takes the name with "Cell" added, so the two names stay distinct.
    /// </summary>
    static Label Stat(Widget row, string name, string icon, string caption, int column, float width)
    {
        var cell = ScreenKit.Make(name + "Cell", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Raised, Clips = false },
            row, new(0, 0.5f), new(column * (width + Theme.Spacing * 2), 0), new(width, 64));
        HubKit.Icon("Icon", icon, cell, new(0, 0.5f), new(14, 0), 24, Theme.TextDim);
        HubKit.Caption("Caption", caption, cell, new(0, 1), new(50, -10), width - 60);
        return ScreenKit.Text(name, "0", Theme.Heading, cell, new(0, 0), new(50, 8), new(width - 60, 30));
    }
}
