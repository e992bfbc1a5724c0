namespace ColdBore.Platform;

/// <summary>
/// A panel that sets its active child widgets side by side from its left edge, each at its own width and centred
/// on the row's height, and takes the width they need, so that it closes up when a child is hidden. It lays out
/// when it shows and whenever the set of active children changes.
/// </summary>
public class Row : Panel
{
    /// <summary>Game pixels between two children.</summary>
    public float Gap { get; set; } = 8;

    /// <summary>Game pixels before the first child and after the last.</summary>
    public float Padding { get; set; } = 12;

    // Which children were active at the last layout, one bit each for the first 64.
    ulong laidOut = ulong.MaxValue;

    public void Relayout()
    {
        var x = Padding;
        var placed = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.Active || child.Get<Widget>() is not { } cell)
                continue;
            if (placed++ > 0)
                x += Gap;
            (cell.AnchorMin, cell.AnchorMax) = (new(0, 0.5f), new(0, 0.5f));
            cell.Position = new Vector2(x + cell.Pivot.X * cell.Size.X, (cell.Pivot.Y - 0.5f) * cell.Size.Y);
            x += cell.Size.X;
        }
        Size = Size with { X = x + Padding };
        laidOut = ActiveChildren();
    }

    ulong ActiveChildren()
    {
        ulong bits = 0;
        var i = 0;
        foreach (var child in Owner.Children)
        {
            if (i < 64 && child.Active)
                bits |= 1UL << i;
            i++;
        }
        return bits;
    }

    protected override void Shown() => Relayout();

    protected override void OnFrame()
    {
        if (ActiveChildren() != laidOut)
            Relayout();
    }
}
