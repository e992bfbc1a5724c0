/*
 * Keeps an on/off state apart from the knob's drawn position. A click flips IsOn, which raises
 * Changed at once, while OnFrame moves slid towards the new state over the following frames. Paint
 * only reads slid, easing it for both the knob's place and the track's colour.
 */
namespace ColdBore.Platform;

/// <summary>An on/off switch whose knob slides across when clicked, with an optional caption to its right.</summary>
public class Toggle : Widget
{
    /// <summary>Seconds the knob takes to cross, in real time so that it moves under a paused game too.</summary>
    const float SlideSeconds = 0.12f;

    readonly TextLayout caption = new();
    /// <summary>
    /// Linear progress of the knob, 0 when off and 1 when on; easing is applied only in painting.
    /// </summary>
    float slid;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Raise(Changed);
        }
    }

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Theme.Body;

    public ToggleLook Look { get; set; } = Theme.Toggle;

    /// <summary>
    /// Blocks clicks and dims the drawing; code can still set IsOn.
    /// </summary>
    public bool Interactive { get; set; } = true;

    public event Action? Changed;

    public override bool TakesInput => true;

    internal override void PointerClicked()
    {
        if (Interactive)
            IsOn = !IsOn;
    }

    /// <summary>
    /// Jumps to the current state, so a toggle that was switched while hidden doesn't slide on
    /// appearing.
    /// </summary>
    protected override void Shown() => slid = IsOn ? 1 : 0;

    protected override void OnFrame() => slid = MoveTowards(slid, IsOn ? 1 : 0, Clock.RealFrameTime / SlideSeconds);

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        var look = Look;
        var area = place.Local;
        var track = new Rect(area.X, area.Centre.Y - look.Size.Y / 2, look.Size.X, look.Size.Y);
        var trackColor = Color.Mix(look.Off, look.On, Ease(slid));
        if (IsHovered)
            trackColor *= 1.12f;
        // Halves the alpha before the first draw, so track, knob and caption all fade.
        if (!Interactive)
            tint *= new Color(1, 1, 1, 0.5f);
        Picture.Draw(look.Track, null, default, true, place with { Local = track }, clip, tint * trackColor);

        var knobSize = look.Size.Y - 6;
        // Leaves a margin of 3 at both ends: a 44 by 24 look gives a knob of 18 and a travel of
        // 20, from 3 to 23.
        var travel = look.Size.X - knobSize - 6;
        var knob = new Rect(track.X + 3 + travel * Ease(slid), track.Y + 3, knobSize, knobSize);
        Picture.Draw(look.Knob, null, default, true, place with { Local = knob }, clip, tint * look.KnobColor);

        if (Text.Length == 0)
            return;
        var text = Rect.Between(new(track.Max.X + Theme.Spacing * 1.5f, area.Y), area.Max);
        var textLook = TextLook.Fit;
        var scale = TextPainter.Fit(caption, Text, Font, text, textLook);
        TextPainter.Draw(caption, Text, Font, scale, place, text, clip, tint * Theme.Text, textLook);
    }
}
