namespace ColdBore.Platform;

/// <summary>
/// A small note near the bottom of the window that says what the game would have opened on a phone, then fades.
/// One at a time: a new note replaces the text of the last and starts its time again.
/// </summary>
public sealed class Notice : Component
{
    /// <summary>Seconds of real time fully shown, then of the fade; real time, so a paused game still clears it.</summary>
    public const float ShownSeconds = 3, FadeSeconds = 0.6f;

    // Game pixels; the note sits above the banner advert's strip, so it covers no control.
    const float Width = 560, Height = 52, Rise = 96;

    // Above every screen's own widgets.
    const int OnTop = 10_000;

    static Notice? current;

    Panel plate = null!;
    Label label = null!;
    float shownFor;

    /// <summary>The note on the screen, or none.</summary>
    public static string? Showing => current.OrNull() is { } notice && notice.plate.Owner.Active ? notice.label.Text : null;

    public static void Show(string text)
    {
        Log.Info("Notice: " + text);
        current = current.OrNull() ?? Make();
        current.label.Text = text;
        current.shownFor = 0;
        current.plate.Alpha = 1;
        current.plate.Owner.Active = true;
    }

    static Notice Make()
    {
        var holder = new SceneObject(nameof(Notice)) { IsKept = true };
        var notice = holder.Add(new Notice());
        var scale = Screen.Height / 720f;
        notice.plate = new SceneObject("Plate", holder).Add(new Panel
        {
            Background = Theme.Sprites["panel"],
            BackgroundColor = Theme.Raised,
            Clips = false,
            Depth = OnTop,
        });
        notice.plate.PlaceAt(new(0.5f, 0), new(0, Rise * scale), new(Width, Height));
        notice.plate.LocalScale = new(scale);
        notice.label = new SceneObject("Text", notice.plate.Owner).Add(new Label
        {
            Font = Theme.Body,
            Color = Theme.Text,
            Look = TextLook.Plain with { Align = HorizontalAlign.Centre, ShrinksToFit = true },
        });
        notice.label.Stretch(Theme.Spacing * 2);
        return notice;
    }

    protected override void OnFrame()
    {
        if (!plate.Owner.Active)
            return;
        shownFor += Clock.RealFrameTime;
        plate.Alpha = Clamp01(1 - (shownFor - ShownSeconds) / FadeSeconds);
        if (shownFor >= ShownSeconds + FadeSeconds)
            plate.Owner.Active = false;
    }
}
