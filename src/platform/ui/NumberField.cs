namespace ColdBore.Platform;

/// <summary>A whole number typed with the digit keys once a click has given the field focus, kept between bounds.</summary>
public class NumberField : Widget
{
    /// <summary>Seconds of each half of the caret's blink, in real time.</summary>
    const float BlinkSeconds = 0.5f;

    readonly TextLayout layout = new();
    string shown = "0";

    /// <summary>The field that digit keys type into, if any.</summary>
    public static NumberField? Focused { get; private set; }

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            shown = Font.Number(field);
        }
    }

    public int Min { get; set; }
    public int Max { get; set; } = 9999;

    public Font Font { get; set; } = Theme.Body;

    public bool IsFocused => Focused == this;

    /// <summary>When typing ends: by Enter, Escape, or a press elsewhere.</summary>
    public event Action? Changed;

    public override bool TakesInput => true;

    public void Focus()
    {
        if (Focused == this)
            return;
        Focused?.Blur();
        Focused = this;
        shown = "";
    }

    public void Blur()
    {
        if (Focused != this)
            return;
        Focused = null;
        var typed = shown.Length == 0 ? Value : int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture);
        Value = typed;
        Raise(Changed);
    }

    internal override void PointerClicked() => Focus();

    protected override void Hidden() => Blur();

    internal void TakeKeys()
    {
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
        {
            // More digits than the largest value has would only be clamped away.
            if (Input.WentDown(key) && shown.Length < Font.Number(Max).Length)
                shown = shown == "0" ? Font.Number(key - Key.Digit0) : shown + (char)('0' + (key - Key.Digit0));
        }
        if (Input.WentDown(Key.Backspace) && shown.Length > 0)
            shown = shown[..^1];
        if (Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape))
            Blur();
    }

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        var area = place.Local;
        Picture.Draw(Theme.Sprites["outline"], null, default, true, place, clip, tint * (IsFocused ? Theme.Accent : IsHovered ? Theme.Line * 1.3f : Theme.Line));
        var inner = Picture.Inset(area, Theme.Spacing);
        var look = TextLook.Plain;
        TextPainter.Fit(layout, shown, Font, inner, look);
        TextPainter.Draw(layout, shown, Font, 1, place, inner, clip, tint * Theme.Text, look);
        if (IsFocused && Wrap(Clock.RealTime, 2 * BlinkSeconds) < BlinkSeconds)
        {
            var caret = new Rect(inner.X + layout.Size.X + 1, area.Centre.Y - Font.LineHeight / 2, 2, Font.LineHeight);
            Painter.Fill(clip, (place with { Local = caret }).OnScreen, tint * Theme.Accent);
        }
    }
}
