namespace ColdBore.Playtest;

/// <summary>The buttons that a player could click now: showing, clickable, and not covered by anything else.</summary>
public static class Buttons
{
    /// <summary>Fills <paramref name="found"/> with them, in the scene's order.</summary>
    public static List<Button> Showing(List<Button> found)
    {
        found.Clear();
        foreach (var button in Scene.FindAll<Button>())
        {
            if (button.IsRunning && button.Owner.IsActive && button.Interactive && IsOnTop(button))
                found.Add(button);
        }
        return found;
    }

    /// <summary>The showing button of that object name; a missing one fails with the names that are there.</summary>
    public static Button Named(string name)
    {
        var showing = Showing([]);
        return showing.Find(button => button.Owner.Name == name)
            ?? throw new InvalidOperationException($"no button \"{name}\" to click in {GameR.gameState}; showing: {string.Join(", ", showing.Select(button => button.Owner.Name))}");
    }

    /// <summary>Clicks the named button with the mouse, as a player would, and lets a frame pass.</summary>
    public static void Click(Pilot pilot, string name)
    {
        pilot.Click(Named(name).ScreenRect.Centre);
        pilot.Step();
    }

    static bool IsOnTop(Button button)
    {
        var rect = button.ScreenRect;
        return rect.Width > 0 && rect.Height > 0 && Ui.WidgetAt(rect.Centre) == button;
    }
}
