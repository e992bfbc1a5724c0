/*
 * Lays out the mission chooser and wires it to the store. Build makes a fading root, the top bar,
 * a left column of modes and maps, and a right area where the level grid and the competitive
 * settings share one place, the latter starting hidden. Buttons all call the store's OnClick, and
 * the widgets that change later go into the store's fields. HubMenus runs this before it adds the
 * store to the scene, so those fields are set by then.
 */
namespace ColdBore.Content;

/// <summary>
/// The level tab, in place of the hub's frame: the mode, the map by its picture, the level grid with its stars (or
/// the competitive mode's enemy count and skill), and the start of the mission.
/// </summary>
static class LevelTabLayout
{
    /// <summary>
    /// Top comes to 92, the bar plus a gap of 20. ColumnWidth is exactly two map cards of 160 with
    /// 10 between them, so it must change together with CardSize.
    /// </summary>
    const float ColumnWidth = 330, Top = HubKit.BarHeight + 20;
    const int Columns = 4, Rows = 4;
    static readonly Vector2 CellSize = new(96, 76);
    static readonly Vector2 CardSize = new(160, 90);

    /// <summary>
    /// The order matters: a mode's index here is also its index in store.selectModes. The captions
    /// are what the player reads, and they do not follow the names.
    /// </summary>
    static readonly (string Name, string Caption, string Icon)[] Modes =
        [("01CompetitiveBtn", "Zombie defence", "zombie"), ("02BreakBombBtn", "Level missions", "target"), ("03RescueHostageBtn", "Defuse the bombs", "bomb")];

    public static void Build(SceneObject parent, StoreFps1 store)
    {
        var (root, fade) = HubKit.FadingScreen("Level", parent);
        root.Depth = 1;
        ScreenKit.Make("Sheet", new Picture { Color = Theme.Background with { A = 0.8f } }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        Header(root, store);
        ModesAndMaps(root, store);

        // Three margins: left of the column, between column and area, and right of the area. A
        // layout 1280 wide leaves 1280 - 330 - 72 = 878.
        var areaWidth = HubKit.Width - ColumnWidth - 3 * HubKit.Margin;
        var area = ScreenKit.Group("Missions", root, new(1, 1), new(-HubKit.Margin, -Top), new(areaWidth, ScreenKit.LayoutHeight - Top - HubKit.FootClear));
        store.modeDesc = ScreenKit.Text("Caption", "CHOOSE MISSION", Theme.Heading, area, new(0.5f, 1), Vector2.Zero, new(areaWidth, 34), HorizontalAlign.Centre);
        Grid(area, store);
        Competitive(area, store);
        HubKit.Button("PlayBtn1", "Start the mission", "play", true, area, new(0.5f, 0), new(0, 8), new(300, 56), store.OnClick, Key.Enter).Font = Theme.Heading;
        // In the store, mapFps1 is this tab's fade, whereas the field of the same name on the map
        // picker holds a scene object.
        store.mapFps1 = fade;
        store.mapPictures = MenuPictures.AllMaps;
        // Handed over as plain data: nothing in this class colours a cell with them.
        store.lockedColour = Theme.Raised with { A = 0.7f };
        store.openColour = Color.Hex(0x2E5B49);
        store.selectedColour = Color.Hex(0xB8741C);
    }

    static void Header(Widget root, StoreFps1 store)
    {
        var bar = ScreenKit.Make("Bar", new Panel { Background = Theme.Sprites["white"], BackgroundColor = Theme.Panel with { A = 0.96f }, Clips = false },
            root, new(0.5f, 1), Vector2.Zero, new(HubKit.Width, HubKit.BarHeight));
        ScreenKit.Make("Edge", new Picture { Color = Theme.Line }, bar, new(0.5f, 0), Vector2.Zero, new(HubKit.Width, 1));
        HubKit.Button("ExitBtn", "Back", "back", false, bar, new(0, 0.5f), new(HubKit.Margin, 0), new(150, 44), store.OnClick, Key.Escape);
        ScreenKit.Text("Title", "Choose a mission", Theme.Heading, bar, new(0, 0.5f), new(HubKit.Margin + 170, 0), new(360, 34));
        // With no click action the chip is built as a plain panel, so the balance here cannot be
        // pressed.
        store.levelCoins = HubKit.CoinChip("Coins", bar, new(1, 0.5f), new(-HubKit.Margin, 0), null);
    }

    /// <summary>
    /// Fills two marker arrays for the store, one per mode and one per map, with each outline
    /// hidden at first so that nothing looks chosen until one is made active.
    /// </summary>
    static void ModesAndMaps(Widget root, StoreFps1 store)
    {
        var column = ScreenKit.Group("Choices", root, new(0, 1), new(HubKit.Margin, -Top), new(ColumnWidth, 520));
        HubKit.Caption("ModeCaption", "MODE", column, new(0, 1), Vector2.Zero, ColumnWidth);
        var markers = new SceneObject?[Modes.Length];
        for (var i = 0; i < Modes.Length; i++)
        {
            var (name, caption, icon) = Modes[i];
            // The rows start at -24, -80 and -136, and the last ends at -184, just above the map
            // caption at -200. A fourth mode would run into it.
            var button = HubKit.Button(name, caption, icon, false, column, new(0, 1), new(0, -24 - i * 56), new(ColumnWidth, 48), store.OnClick);
            markers[i] = HubKit.Outline("Selected", button);
            markers[i]!.Active = false;
        }

        HubKit.Caption("MapCaption", "MAP", column, new(0, 1), new(0, -200), ColumnWidth);
        var slots = new SceneObject?[MenuPictures.Maps];
        for (var j = 0; j < MenuPictures.Maps; j++)
        {
            var x = j % 2 * (CardSize.X + 10);
            // Integer division gives the row and the remainder the column: j = 3 lands at x = 170,
            // y = -224 - 126 = -350.
            var y = -224 - j / 2 * (CardSize.Y + 36);
            // The slot is 26 taller than its card, which leaves room for the name below the
            // picture.
            var slot = ScreenKit.Group("Slot" + (j + 1), column, new(0, 1), new(x, y), CardSize + new Vector2(0, 26));
            var card = HubKit.Button("mission0" + (j + 1), "", null, false, slot, new(0.5f, 1), Vector2.Zero, CardSize, store.OnClick);
            var picture = ScreenKit.Make("Picture", new Picture { Texture = MenuPictures.Map(j + 1) }, card, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            picture.Stretch(3);
            ScreenKit.Text("Name", MapNames.All[j], Theme.Small, slot, new(0.5f, 0), new(0, 2), new(CardSize.X, 18), HorizontalAlign.Centre, Theme.TextDim);
            slots[j] = HubKit.Outline("Selected", card, -1);
            slots[j]!.Active = false;
            // The lock plate belongs to the slot, not the card, and lies about mid-card. It starts
            // hidden with an empty price label.
            var locked = ScreenKit.Make("lock COIN", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Background with { A = 0.8f }, Clips = false },
                slot, new(0.5f, 1), new(0, -CardSize.Y / 2 + 18), new(120, 34));
            HubKit.Icon("Lock", "lock", locked, new(0, 0.5f), new(8, 0), 18, Theme.Text);
            HubKit.Icon("Coin", "coin", locked, new(0, 0.5f), new(30, 0), 16, Theme.Accent);
            ScreenKit.Text("Result", "", Theme.Small, locked, new(0, 0.5f), new(50, 0), new(64, 16), colour: Theme.Accent);
            locked.Owner.Active = false;
        }
        store.selectModes = markers;
        store.maps = slots;
    }

    /// <summary>
    /// Builds one page of 16 cells, numbered 1 to 16 by row. Cell and star objects are reachable
    /// only through the grid's object, which the store keeps as level.
    /// </summary>
    static void Grid(Widget area, StoreFps1 store)
    {
        const float Gap = 12;
        var size = new Vector2(Columns * CellSize.X + (Columns - 1) * Gap, Rows * CellSize.Y + (Rows - 1) * Gap);
        var grid = ScreenKit.Group("Grid", area, new(0.5f, 1), new(0, -48), size);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The division is done before the sign and the step: i = 5, named Level6, gives column
            // 1 and row 1, so x = 108 and y = -88.
            var cell = HubKit.Button("Level" + (i + 1), "", null, false, grid, new(0, 1), new(i % Columns * (CellSize.X + Gap), -(i / Columns) * (CellSize.Y + Gap)), CellSize, store.OnClick);
            // Replaces the look HubKit.Button has set, so that the Background picture made next
            // serves as the cell's plate.
            cell.Look = Theme.Flat;
            ScreenKit.Make("Background", new Picture { Sprite = Theme.Sprites["panel"] }, cell, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
            ScreenKit.Text("Num1", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.Heading, cell, new(0.5f, 0.5f), new(0, 10), new(80, 32), HorizontalAlign.Centre);
            for (var s = 1; s <= 3; s++)
            {
                // s - 2 spreads the stars around the middle, at -20, 0 and 20.
                var star = ScreenKit.Make("Stars" + s, new Picture { Sprite = HudIcons.Icon("star"), Color = Color.White }, cell, new(0.5f, 0), new((s - 2) * 20, 10), new(18, 18));
                star.Owner.Active = false;
            }
        }
        store.level = grid.Owner;

        // The strip is 116 wider than the grid, a 44 arrow and a gap of 14 on each side. Its top
        // at -48 - 170 + 22 = -196 centres the arrows on the grid's height.
        var arrows = ScreenKit.Group("Pages", area, new(0.5f, 1), new(0, -48 - size.Y / 2 + 22), new(size.X + 2 * (44 + 14), 44));
        HubKit.Button("PreBtn", "", "previous", false, arrows, new(0, 0.5f), Vector2.Zero, new(44, 44), store.OnClick);
        HubKit.Button("NextBtn", "", "next", false, arrows, new(1, 0.5f), Vector2.Zero, new(44, 44), store.OnClick);
        store.lr = arrows.Owner;
    }

    /// <summary>
    /// The plate overlaps the level grid, so it is switched off here and its object handed to the
    /// store to show in the grid's place.
    /// </summary>
    static void Competitive(Widget area, StoreFps1 store)
    {
        var set = HubKit.Plate("CountAndAi", area, new(0.5f, 1), new(0, -60), new(420, 260));
        HubKit.Caption("Enemies", "ENEMIES PER WAVE", set, new(0, 1), new(28, -24), 300);
        HubKit.Button("Reduce", "", "minus", false, set, new(0, 1), new(28, -50), new(56, 56), store.OnClick);
        store.eCount = ScreenKit.Text("Count", "2", Theme.Title, set, new(0, 1), new(96, -52), new(120, 52), HorizontalAlign.Centre);
        HubKit.Button("Add", "", "plus", false, set, new(0, 1), new(228, -50), new(56, 56), store.OnClick);
        HubKit.Caption("Skill", "ENEMY SKILL", set, new(0, 1), new(28, -140), 300);
        store.eAiSlider = ScreenKit.Make("Ai", new Slider(), set, new(0, 1), new(28, -166), new(364, 28));
        store.eAiSlider.Changed += store.AiSliderChange;
        set.Owner.Active = false;
        store.gangsterAndAiSet = set.Owner;
    }
}
