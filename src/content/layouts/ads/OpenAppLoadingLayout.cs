namespace ColdBore.Content;

/// <summary>The cover over the game while an advert takes an app-open advert's place: the game's name and a filling bar.</summary>
public static class OpenAppLoadingLayout
{
    public static void Build(SceneObject root)
    {
        var screen = ScreenKit.Root("Screen", root);
        screen.Depth = PrivacyDialogLayout.Depth - 100;
        var shade = ScreenKit.Make("Shade", new Picture { Color = Theme.Background, BlocksInput = true }, screen, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.Stretch();
        ScreenKit.Text("Name", "COLD BORE", Theme.Title, screen, new(0.5f, 0.5f), new(0, 40), new(480, 52), HorizontalAlign.Centre, Theme.Accent);
        ScreenKit.Text("Line", "Back in a moment", Theme.Body, screen, new(0.5f, 0.5f), new(0, -8), new(480, 24), HorizontalAlign.Centre, Theme.TextDim);
        var slider = ScreenKit.Make("Slider", new Slider(), screen, new(0.5f, 0.5f), new(0, -56), new(360, 24));
        root.Add(new OpenAppLoading { m_Slider = slider });
    }
}
