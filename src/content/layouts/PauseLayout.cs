/*
 * Builds the pause dialog and the component that drives it. The widgets go under a backdrop, while
 * the fade and PauseUI are added to the parent, so hiding the backdrop's object does not switch
 * them off. PauseUI gets direct references to the sliders, value labels, loading parts and fade.
 */
namespace ColdBore.Content;

/// <summary>The pause screen: the look settings and the way back into the match or out to the menu.</summary>
public static class PauseLayout
{
    static readonly Vector2 CardSize = new(520, 380);

    public static PauseUI Build(SceneObject parent)
    {
        var root = DialogLayout.Backdrop("Pause", parent);
        var card = ScreenKit.Card("Card", root, CardSize);
        DialogLayout.PromotionCanvas(root, CardSize);
        DialogLayout.Title("PAUSED", card);
        ScreenKit.Text("Note", "The match clock keeps running.", Theme.Small, card, new(0.5f, 1), new(0, -78), new(440, 20), HorizontalAlign.Centre, Theme.TextDim);

        // Heights count up from the card's bottom edge, so this row at 210 lies 60 above the next
        // one at 150.
        var (look, lookValue) = Setting("Sensitivity", "Look speed", card, 210);
        var (smooth, smoothValue) = Setting("Smoothing", "Smoothing", card, 150);

        ScreenKit.TextButton("Exit", "Leave match", false, card, new(0, 0), new(32, 40), new(210, DialogLayout.ButtonHeight));
        ScreenKit.TextButton("Resume", "Resume", true, card, new(1, 0), new(-32, 40), new(210, DialogLayout.ButtonHeight), Key.Escape);

        var load = ScreenKit.Make("LoadingText", new Label { Text = "Loading…", Font = Theme.Small, Color = Theme.TextDim, Look = TextLook.Centred }, card, new(0.5f, 0), new(0, 100), new(200, 20));
        // Hidden from the start; PauseUI is given the label's owner because Active belongs to the
        // object.
        load.Owner.Active = false;
        var bar = DialogLayout.LoadingBar(card);
        // The result screen adds its own AlphaTween to the parent it is given, which in a match is
        // this same object, so pass this one by reference instead of searching by type.
        var fade = parent.Add(new AlphaTween { panel = root, from = 0, to = 1, time = 0.25f });
        return parent.Add(new PauseUI
        {
            sensitivity = look,
            smoothSpeedSlider = smooth,
            sensitivityValue = lookValue,
            smoothSpeedLabel = smoothValue,
            load = load.Owner,
            at = fade,
            slider = bar,
            panel = root.Owner,
        });
    }

    /// <summary>
    /// The slider takes the bare name and its labels add a suffix to it. No range, value or value
    /// text is set here.
    /// </summary>
    static (Slider, Label) Setting(string name, string caption, Widget card, float y)
    {
        ScreenKit.Text(name + "Caption", caption, Theme.Body, card, new(0, 0), new(40, y), new(140, 28));
        var slider = ScreenKit.Make(name, new Slider(), card, new(0, 0), new(190, y), new(220, 30));
        var value = ScreenKit.Text(name + "Value", "", Theme.Button, card, new(1, 0), new(-40, y), new(64, 28), HorizontalAlign.Right, Theme.Accent);
        return (slider, value);
    }
}
