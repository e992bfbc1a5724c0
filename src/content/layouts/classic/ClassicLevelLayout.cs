/*
 * Builds the zombie level screen under the body and leaves it inactive. The scroll view holds a
 * one-column grid, whose pages are described by a template handed to LevelUI along with the grid
 * and the selection marker. LevelUI itself is added to the holder and not to the screen, so hiding
 * the screen does not deactivate the object it lives on.
 */
namespace ColdBore.Content;

/// <summary>The zombie levels: pages of seven cells in a list that scrolls, each cell a button with its number and stars.</summary>
static class ClassicLevelLayout
{
    static readonly Vector2 CellSize = new(112, 132);
    const float CellGap = 12, PageGap = 16;

    public static LevelUI Build(Widget body, SceneObject holder, ClassicPictures pictures)
    {
        var screen = ClassicKit.Fill("Levels", body);
        var margin = ClassicKit.Margin;
        ClassicKit.Text("Title", "Zombie levels", Theme.Title, screen, new(margin + 16, 20), new(400, 48));
        ClassicKit.Text("Hint", "Pick a level you have reached. Later levels open as you win.", Theme.Body, screen, new(margin + 16, 70), new(ClassicKit.Width - 300, 24), Theme.TextDim);
        ClassicKit.Button("BackSprite", "Back to maps", screen, new(ClassicKit.Width - margin - 200, 24), new(200, ClassicKit.ButtonHeight), icon: "switch");

        // One gap fewer than there are cells: seven cells of 112 and six gaps of 12 make 856.
        var pageWidth = LevelUI.LevelsPerPage * CellSize.X + (LevelUI.LevelsPerPage - 1) * CellGap;
        var scroll = ScreenKit.Make("Pages", new ScrollView(), screen, new(0, 1), new((ClassicKit.Width - pageWidth) / 2, -112), new(pageWidth, ClassicKit.BodyHeight - 112 - margin));
        scroll.Pivot = new(0, 1);
        // With one page per line, each grid cell is a whole row of levels. The cell is 148 high
        // while the row inside is 132, and the 16 left over is the space between pages.
        var grid = ScreenKit.Make("Grid", new Grid { PerLine = 1, CellSize = new(pageWidth, CellSize.Y + PageGap), FitsCells = true }, scroll, new(0, 1), Vector2.Zero, new(pageWidth, CellSize.Y));
        grid.Pivot = new(0, 1);

        // A child of the scroll view and not of the grid, so it does not take up a page's place.
        // At 118 by 138 it stands 3 pixels outside a centred cell on every side.
        var marker = ScreenKit.Make("Selected", new Picture { Sprite = ClassicArt.Atlas["frame"], Color = Theme.Accent }, scroll, new(0.5f, 0.5f), Vector2.Zero, CellSize + new Vector2(6));
        marker.Owner.Active = false;

        screen.Owner.Active = false;
        return holder.Add(new LevelUI { levelUI = screen.Owner, mapSprite = Page(pageWidth), uiGrid = grid, selected = marker.Owner, pictures = pictures });
    }

    /// <summary>A page: seven cells "Level1" to "Level7", each with "LevelNum", "LevelSprite" and the stars under "StarTrough".</summary>
    static Template Page(float width) => new("LevelPage", page =>
    {
        var row = page.Add(new Panel { Clips = false });
        (row.Pivot, row.Size) = (new(0, 1), new(width, CellSize.Y));
        for (var i = 1; i <= LevelUI.LevelsPerPage; i++)
        {
            // Fill makes a stretched group; bringing both anchors to the top left corner turns it
            // into a cell of fixed size. Names count from 1 but positions from 0, so "Level7"
            // starts at 744 and ends at 856, the page's width.
            var cell = ClassicKit.Fill("Level" + i, row);
            (cell.AnchorMin, cell.AnchorMax, cell.Pivot) = (new(0, 1), new(0, 1), new(0, 1));
            (cell.Position, cell.Size) = (new((i - 1) * (CellSize.X + CellGap), 0), CellSize);
            var face = ClassicKit.Button("LevelSprite", "", cell, Vector2.Zero, CellSize);
            face.Look = Theme.Secondary;
            ClassicKit.Text("LevelNum", "", Theme.Heading, cell, new(0, 8), new(CellSize.X, 32), align: HorizontalAlign.Centre);
            var trough = ClassicKit.Fill("StarTrough", cell);
            string[] stars = ["StarLeft", "StarMid", "StarRight"];
            // The stars start at x 14, 44 and 74, 4 pixels apart, and the last ends at 100 of the
            // cell's 112.
            for (var s = 0; s < stars.Length; s++)
                ClassicKit.Picture(stars[s], trough, new(14 + s * 30, CellSize.Y - 40), new(26, 26), Theme.Accent);
        }
    });
}
