/*
 * Builds the rank tab as a table whose rows are the three modes and whose columns are the four
 * maps. Build takes a plate and its fade from TabPanels, lays the row panels first, then one group
 * per map over them, with Cell placing each figure. The figures start at "1" and are handed to the
 * store by mode, so that it can rewrite them. Row positions are worked out both in Build and in
 * Cell, and the two must agree.
 */
namespace ColdBore.Content;

/// <summary>The rank tab: the level reached in each mode on each map, and the leaderboards and achievements.</summary>
static class RankTabLayout
{
    static readonly Vector2 PlateSize = new(860, 470);
    const float HeadWidth = 262, RowHeight = 60, Top = 96;

    static readonly string[] Modes = ["Level mode", "Bomb mode", "Zombie mode"];

    public static void Build(Widget all2, StoreFps1 store)
    {
        var width = MathF.Min(PlateSize.X, HubKit.Width - 2 * HubKit.Margin);
        var (plate, fade) = TabPanels.Build(all2, "Rank", "Bg", new(width, PlateSize.Y));
        HubKit.Caption("Head", "HIGHEST LEVEL OPEN", plate, new(0, 1), new(28, -24), 300);
        for (var row = 0; row < Modes.Length; row++)
        {
            var y = -Top - row * RowHeight;
            ScreenKit.Make("Row" + row, new Panel { Background = Theme.Sprites["panel"], BackgroundColor = row % 2 == 0 ? Theme.Raised : Theme.Panel, Clips = false },
                plate, new(0.5f, 1), new(0, y + 4), new(width - 48, RowHeight - 6));
            ScreenKit.Text("Mode" + row, Modes[row], Theme.Button, plate, new(0, 1), new(44, y - 14), new(124, 24));
            // The bomb and zombie rows open the leaderboards; the level row posts each map's level from its column.
            if (row > 0)
                HubKit.Button(row == 1 ? "Map1Mode2" : "Map1Mode3", "Boards", null, false, plate, new(0, 1), new(178, y - 8), new(76, 38), store.OnClick);
        }

        // The row panels span width - 48, and what HeadWidth leaves of that is split between the
        // maps. On the full 860 plate a column is (860 - 48 - 262) / 4 = 137.5, the first starting
        // 286 from the left.
        var column = (width - 48 - HeadWidth) / 4;
        var level = new Label?[4];
        var bombs = new Label?[4];
        var zombies = new Label?[4];
        for (var map = 0; map < 4; map++)
        {
            var group = ScreenKit.Group("Map" + (map + 1), plate, new(0, 1), new(24 + HeadWidth + map * column, -48), new(column, 360));
            HubKit.Caption("Name", "MAP " + (map + 1), group, new(0.5f, 1), new(0, 0), column, HorizontalAlign.Centre);
            level[map] = Cell(group, 0, column);
            bombs[map] = Cell(group, 1, column);
            zombies[map] = Cell(group, 2, column);
            // The four buttons share one name, so only the parent group, "Map1" to "Map4", tells
            // them apart in the tree.
            HubKit.Button("Map1Mode1", "Post level", "rank", false, group, new(0.5f, 1), new(0, -Top + 48 - 3 * RowHeight - 12), new(column - 16, 40), store.OnClick);
        }

        var foot = ScreenKit.Group("Foot", plate, new(0.5f, 0), new(0, 24), new(width - 48, 48));
        var button = (width - 48 - 2 * Theme.Spacing * 2) / 3;
        HubKit.Button("ACBtn", "Achievements", "rank", false, foot, new(0, 0.5f), Vector2.Zero, new(button, 44), store.OnClick);
        HubKit.Button("Task", "Tasks: none yet", "check", false, foot, new(0, 0.5f), new(button + 2 * Theme.Spacing, 0), new(button, 44), store.OnClick);
        HubKit.Button("DHModeBtn", "Duels: not yet", "target", false, foot, new(0, 0.5f), new(2 * (button + 2 * Theme.Spacing), 0), new(button, 44), store.OnClick);
        // Index 0 is map 1 in each array. The bomb row goes to hostageModes and the zombie row to
        // customModes.
        store.levelModes = level;
        store.hostageModes = bombs;
        store.customModes = zombies;
        store.rankFps1 = fade;
    }

    /// <summary>
    /// The map group hangs 48 below the plate's top, so 48 is added back to meet the rows. Row 1
    /// gives -96 + 48 - 60 - 12 = -120 in the group, or -168 on the plate, 12 under that row's own
    /// y of -156.
    /// </summary>
    static Label Cell(Widget group, int row, float width) =>
        ScreenKit.Text("Level", "1", Theme.Heading, group, new(0.5f, 1), new(0, -Top + 48 - row * RowHeight - 12), new(width - 16, 32), HorizontalAlign.Centre, Theme.Accent);
}
