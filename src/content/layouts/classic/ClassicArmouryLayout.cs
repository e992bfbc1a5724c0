namespace ColdBore.Content;

/// <summary>The armoury's frame: the four tabs down the left with the small buttons under them, and each tab's page.</summary>
static class ClassicArmouryLayout
{
    /// <summary>The tabs' column is narrower on a squarer screen, to leave the pages room.</summary>
    public static float ColumnWidth => ClassicKit.Width < 1100 ? 150 : 190;

    static readonly (string Button, string Caption, string Icon)[] Tabs =
    [
        ("0Weapon", "Weapons", "scope"),
        ("1Equip", "Equipment", "grenade"),
        ("2Shop", "Supply packs", "offer"),
        ("3Nature", "Statistics", "kills"),
    ];

    static readonly (string Button, string Caption, string? Icon)[] Small =
    [
        ("Set", "Settings", null),
        ("KeFu", "Support", null),
        ("Exchange", "Gift code", null),
        ("BackButton", "Back to modes", "switch"),
    ];

    /// <summary>The left edge and width of the tabs' pages.</summary>
    public static float PageLeft => ClassicKit.Margin + ColumnWidth + ClassicKit.Gap;

    public static float PageWidth => ClassicKit.Width - PageLeft - ClassicKit.Margin;

    public static float PageHeight => ClassicKit.BodyHeight - 2 * ClassicKit.Margin - ClassicKit.BannerClear;

    public static AESWComm Build(Widget body, SceneObject holder, ClassicPictures pictures)
    {
        var frame = ClassicKit.Fill("Armoury", body);
        var highlights = new SceneObject?[Tabs.Length];
        var tabs = new SceneObject?[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, caption, icon) = Tabs[i];
            // Under the tab rather than on it, so that the tab's caption draws over its highlight.
            var at = new Vector2(ClassicKit.Margin, ClassicKit.Margin + i * 60);
            var lit = ClassicKit.Picture("Lit" + i, frame, at, new(ColumnWidth, 52), Theme.Raised);
            lit.Sprite = Theme.Sprites["panel"];
            highlights[i] = lit.Owner;
            var tab = ClassicKit.Button(name, caption, frame, at, new(ColumnWidth, 52), icon: icon);
            tab.Look = Theme.Flat;
            tabs[i] = tab.Owner;
        }
        var marker = ScreenKit.Make("TabMarker", new Picture { Sprite = Theme.Sprites["pill"], Color = Theme.Accent }, frame, new(0, 0.5f), Vector2.Zero, new(4, 32));
        marker.AnchorMin = marker.AnchorMax = new(0, 0.5f);
        for (var i = 0; i < Small.Length; i++)
        {
            var (name, caption, icon) = Small[i];
            ClassicKit.Button(name, caption, frame, new(ClassicKit.Margin, ClassicKit.BodyHeight - ClassicKit.Margin - (Small.Length - i) * 52), new(ColumnWidth, 44), icon: icon);
        }

        var page = ClassicKit.Card("Page", frame, new(PageLeft, ClassicKit.Margin), new(PageWidth, PageHeight));
        ClassicWeaponTabLayout.Build(page, holder, pictures);
        ClassicEquipTabLayout.Build(page, holder, pictures);
        ClassicPackTabLayout.Build(page, holder);
        ClassicStatsTabLayout.Build(page, holder);
        frame.Owner.Active = false;
        return holder.Add(new AESWComm { aeswObj = frame.Owner, pitchSprites = highlights, tabs = tabs, tabEf = marker.Owner });
    }
}
