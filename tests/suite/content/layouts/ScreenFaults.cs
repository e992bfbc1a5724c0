namespace ColdBore.Tests;

/// <summary>What a screen must not do: show a control off the screen, lay two controls over each other, or cut a text.</summary>
static class ScreenFaults
{
    /// <summary>
    /// Each showing control lies on the screen, no two controls cover each other, and every text fits its box. A control
    /// inside another (a card's own close button) is meant so. Under a modal layer, only what is outside the screens
    /// below it counts: <paramref name="counts"/> tells which controls are in sight.
    /// </summary>
    public static void Check(List<string> found, string screen, Func<Widget, bool>? counts = null)
    {
        var screenRect = new Rect(0, 0, Screen.Width, Screen.Height);
        var controls = Scene.FindAll<Widget>().Where(widget => widget.IsRunning && widget.TakesInput && widget is not Picture { BlocksInput: true } &&
            (counts is null || counts(widget))).ToList();
        foreach (var control in controls)
        {
            var rect = control.ScreenRect;
            if (rect.X < -0.5f || rect.Y < -0.5f || rect.Max.X > screenRect.Max.X + 0.5f || rect.Max.Y > screenRect.Max.Y + 0.5f)
                found.Add($"{screen}: {control.Owner.Path} is cut off at {rect}");
        }
        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
            {
                if (Within(controls[i].Owner, controls[j].Owner) || Within(controls[j].Owner, controls[i].Owner))
                    continue;
                var (a, b) = (controls[i].ScreenRect, controls[j].ScreenRect);
                if (a.X < b.Max.X - 0.5f && b.X < a.Max.X - 0.5f && a.Y < b.Max.Y - 0.5f && b.Y < a.Max.Y - 0.5f)
                    found.Add($"{screen}: {controls[i].Owner.Path} overlaps {controls[j].Owner.Path}");
            }
        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && (counts is null || counts(label))))
        {
            var (size, rect) = (label.TextSize, label.Place().Local);
            if (size.X > rect.Width + 1 || size.Y > rect.Height + 1)
                found.Add($"{screen}: the text of {label.Owner.Path} needs {size} in {rect.Size}");
        }
    }

    static bool Within(SceneObject part, SceneObject whole)
    {
        for (var up = part.Parent; up is not null; up = up.Parent)
            if (up == whole)
                return true;
        return false;
    }
}
