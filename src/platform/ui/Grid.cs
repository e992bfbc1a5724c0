namespace ColdBore.Platform;

/// <summary>
/// Lays its active child widgets out in cells of one size from its top left, row by row (or column by column),
/// skipping inactive ones. It lays out when it first shows and whenever <see cref="Relayout"/> is called.
/// </summary>
public class Grid : Widget
{
    readonly List<Widget> cells = [];

    /// <summary>Game pixels of one cell, gaps included.</summary>
    public Vector2 CellSize { get; set; } = new(120, 48);

    /// <summary>Cells to a row, or to a column when <see cref="ColumnsFirst"/>; 0 puts all on one line.</summary>
    public int PerLine { get; set; }

    public bool ColumnsFirst { get; set; }

    /// <summary>Grows or shrinks the grid to hold its cells.</summary>
    public bool FitsCells { get; set; }

    public void Relayout()
    {
        cells.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.Active && child.Get<Widget>() is { } cell)
                cells.Add(cell);
        }

        var perLine = PerLine > 0 ? PerLine : Math.Max(1, cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            var (along, across) = (i % perLine, i / perLine);
            var (column, row) = ColumnsFirst ? (across, along) : (along, across);
            var cell = cells[i];
            (cell.AnchorMin, cell.AnchorMax) = (new(0, 1), new(0, 1));
            cell.Position = new Vector2((column + cell.Pivot.X) * CellSize.X, -(row + 1 - cell.Pivot.Y) * CellSize.Y);
        }

        if (FitsCells && cells.Count > 0)
        {
            var lines = (cells.Count + perLine - 1) / perLine;
            var (columns, rows) = ColumnsFirst ? (lines, Math.Min(perLine, cells.Count)) : (Math.Min(perLine, cells.Count), lines);
            Size = new Vector2(columns, rows) * CellSize - (AnchorMax - AnchorMin) * (ParentWidget?.Place().Local.Size ?? Screen.Size);
        }
    }

    protected override void Shown() => Relayout();
}
