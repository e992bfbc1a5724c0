namespace ColdBore.Platform;

/// <summary>Lists the running widgets back to front: roots by depth, then each one's children by depth above it.</summary>
static class DrawOrder
{
    static readonly List<Widget> scratch = [];

    public static void Fill(List<Drawn> order, List<Widget> running)
    {
        order.Clear();
        scratch.Clear();
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].ParentWidget is null)
                scratch.Add(running[i]);
        }
        var screen = Placement.Screen;
        Visit(order, 0, screen, screen.OnScreen, Color.White);
    }

    /// <summary>Goes through the widgets in <see cref="scratch"/> from <paramref name="start"/> on, and takes them off after.</summary>
    static void Visit(List<Drawn> order, int start, in Placement parent, Rect clip, Color tint)
    {
        SortByDepth(start);
        var end = scratch.Count;
        for (var i = start; i < end; i++)
        {
            var widget = scratch[i];
            var place = widget.PlaceIn(parent);
            var own = tint * widget.Color * new Color(1, 1, 1, widget.Alpha);
            if (own.A <= 0)
                continue;
            order.Add(new(widget, place, clip, own));

            var first = scratch.Count;
            AddChildWidgets(widget.Owner);
            if (scratch.Count > first)
                Visit(order, first, widget.ChildrenPlacement(place), widget.ClipChildren(place, clip), own * widget.ChildrenTint);
        }
        scratch.RemoveRange(start, scratch.Count - start);
    }

    /// <summary>The widgets just below an object: on its active children, or further down where a child has none.</summary>
    static void AddChildWidgets(SceneObject parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActive)
                continue;
            if (child.Get<Widget>() is { } widget)
            {
                if (widget.IsRunning)
                    scratch.Add(widget);
            }
            else
                AddChildWidgets(child);
        }
    }

    // Insertion sort: stable, so equal depths keep the order of the hierarchy, and it allocates nothing.
    static void SortByDepth(int start)
    {
        for (var i = start + 1; i < scratch.Count; i++)
        {
            var moving = scratch[i];
            var j = i - 1;
            for (; j >= start && scratch[j].Depth > moving.Depth; j--)
                scratch[j + 1] = scratch[j];
            scratch[j + 1] = moving;
        }
    }
}
