namespace ColdBore.Content;

/// <summary>
/// The hub's frame: a darkened sheet over the backdrop with the top bar (back to the menu, the five tabs with their
/// markers, the coin balance) and the title of the open tab.
/// </summary>
static class StoreLayout
{
    const float TabWidth = 116, BackWidth = 150;

    /// <summary>The tabs by marker index: level, weapons, shop, rank, settings.</summary>
    static readonly (string Name, string Caption, string Icon)[] Tabs =
        [("LevelBtn", "Missions", "target"), ("weaponBtn", "Weapons", "ammo"), ("ShopBtn", "Shop", "shop"), ("rankBtn", "Rank", "rank"), ("SettingBtn", "Settings", "settings")];

    public static void Build(SceneObject parent, StoreFps1 store)
    {
        var (root, fade) = HubKit.FadingScreen("Store", parent);
        root.Depth = -5;
        var sheet = ScreenKit.Make("Sheet", new Picture { Color = Theme.Background with { A = 0.78f } }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        sheet.Stretch();
        ScreenKit.Make("Canvas", new Panel { Clips = false }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();

        var bar = ScreenKit.Make("Bar", new Panel { Background = Theme.Sprites["white"], BackgroundColor = Theme.Panel with { A = 0.96f }, Clips = false },
            root, new(0.5f, 1), Vector2.Zero, new(HubKit.Width, HubKit.BarHeight));
        ScreenKit.Make("Edge", new Picture { Color = Theme.Line }, bar, new(0.5f, 0), Vector2.Zero, new(HubKit.Width, 1));
        HubKit.Button("ExitBtn", "Menu", "back", false, bar, new(0, 0.5f), new(HubKit.Margin, 0), new(BackWidth, 44), store.OnClick, Key.Escape);

        // Centred a little left of the middle, where there is room; else just clear of the back button.
        var span = TabWidth * Tabs.Length;
        var left = MathF.Max(HubKit.Margin + BackWidth + 12, (HubKit.Width - span) / 2 - 36);
        var tabs = ScreenKit.Group("Tabs", bar, new(0, 0.5f), new(left, 0), new(span, HubKit.BarHeight));
        var markers = new SceneObject?[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, caption, icon) = Tabs[i];
            var tab = HubKit.Tab(name, caption, icon, tabs, new(TabWidth * i, 0), new(TabWidth - 8, 60), store.OnClick);
            markers[i] = HubKit.Marker("Selected", tab, new(0.5f, 0), new(0, -6), new(TabWidth - 48, 4));
            markers[i]!.Active = false;
        }

        store.coins = HubKit.CoinChip("CoinsBtn", bar, new(1, 0.5f), new(-HubKit.Margin, 0), store.OnClick);
        store.label = ScreenKit.Text("Title", "Weapon", Theme.Heading, root, new(0, 1), new(HubKit.Margin + 8, -HubKit.BarHeight - 20), new(360, 34));
        store.storeFps1 = fade;
        store.selectedTab = markers;
    }
}
