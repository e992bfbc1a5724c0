namespace ColdBore.Tests;

/// <summary>What the menu layout tests ask of the menus' buttons: each is laid out, and each on show lies on the screen, clear of the others.</summary>
static class ButtonPlacement
{
    /// <summary>Pixels past the screen's edge that rounding may give.</summary>
    const float Slack = 0.5f;

    /// <summary>Pixels of overlap either way that are only a shared edge.</summary>
    const float SharedEdge = 1;

    /// <summary>The names of <paramref name="named"/> that no button of the menu scene's screens carries, shown or hidden.</summary>
    public static string Missing(IEnumerable<string> named)
    {
        var names = Scene.Find(MenuScene.ScreensPath)!.GetAllBelow<Button>(inactiveToo: true).Select(button => button.Owner.Name).ToHashSet();
        return string.Join(", ", named.Where(name => !names.Contains(name)));
    }

    /// <summary>Notes each of the <paramref name="shown"/> buttons that leaves the screen, and each pair of them that overlaps.</summary>
    public static void Check(string screen, IReadOnlyList<Button> shown, List<string> found)
    {
        var bounds = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var button in shown)
        {
            var rect = button.ScreenRect;
            if (rect.X < bounds.X - Slack || rect.Y < bounds.Y - Slack || rect.Max.X > bounds.Max.X + Slack || rect.Max.Y > bounds.Max.Y + Slack)
                found.Add($"{screen}: {button.Owner.Name} leaves the screen");
        }
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var overlap = shown[i].ScreenRect.Intersect(shown[j].ScreenRect);
                if (overlap.Width > SharedEdge && overlap.Height > SharedEdge)
                    found.Add($"{screen}: {shown[i].Owner.Name} overlaps {shown[j].Owner.Name}");
            }
        }
    }
}
