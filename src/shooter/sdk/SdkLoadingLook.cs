namespace ColdBore.Shooter;

/// <summary>The waiting overlay as built when the content registers no template of its own: a shade, a card, a spinner and a line.</summary>
static class SdkLoadingLook
{
    const float CardWidth = 360, CardHeight = 150, Spinner = 48;

    public static readonly Template Template = new(SdkLoading.TemplateName, Build);

    // The whole screen dims under the card, and a tap anywhere counts as the overlay's button.
    static readonly ButtonLook Shade = new(Theme.Sprites["white"], Theme.Shade, Theme.Shade, Theme.Shade, Theme.Shade, Theme.Text);

    static void Build(SceneObject root)
    {
        var shade = root.Add(new Button { Look = Shade, BlocksInput = true, Depth = 9_000 });
        shade.Stretch();
        var overlay = root.Add(new SdkLoading());
        shade.Clicked += overlay.ClickHide;

        var card = new SceneObject("ImgLoading", root).Add(new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Panel, Clips = false });
        card.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight) * (Screen.Height / 720f));
        var back = new SceneObject("ImgLoadBg", card.Owner).Add(new Panel { Background = Theme.Sprites["ring"], BackgroundColor = Theme.Line, Clips = false });
        back.PlaceAt(new(0.5f, 0.7f), Vector2.Zero, new(Spinner));
        var spinner = new SceneObject("ImgLoad", back.Owner).Add(new Picture { Sprite = Theme.Sprites["ring"], Color = Theme.Accent });
        spinner.Stretch();
        var text = new SceneObject("TxtLoading", card.Owner).Add(new Label
        {
            Text = "Loading...",
            Color = Theme.Text,
            Look = TextLook.Plain with { Align = HorizontalAlign.Centre, ShrinksToFit = true, Wraps = true },
        });
        text.PlaceAt(new(0.5f, 0.25f), Vector2.Zero, new(CardWidth - 4 * Theme.Spacing, 56));
    }
}
