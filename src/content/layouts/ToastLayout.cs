namespace ColdBore.Content;

/// <summary>The toast of a scene: a pill high in the middle of the screen, with the scene's message keeper on it.</summary>
public static class ToastLayout
{
    public static ToastPanel Build(Widget root)
    {
        var panel = ScreenKit.Make("Toast", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Raised with { A = 0.94f }, Clips = false },
            root, new(0.5f, 1), new(0, -160), new(560, 48));
        panel.Depth = 20;
        var label = ScreenKit.Text("Text", "", Theme.Body, panel, new(0.5f, 0.5f), Vector2.Zero, new(530, 30), HorizontalAlign.Centre);
        var keeper = new SceneObject("Messages", root.Owner);
        keeper.Add(new ShowMessage());
        return keeper.Add(new ToastPanel { panel = panel, label = label });
    }
}
