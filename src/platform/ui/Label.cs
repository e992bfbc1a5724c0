namespace ColdBore.Platform;

/// <summary>Text in a rectangle: aligned, wrapped to the width if asked, shrunk to fit if asked.</summary>
public class Label : Widget
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Theme.Body;

    public TextLook Look { get; set; } = TextLook.Plain;

    public HorizontalAlign Align
    {
        get => Look.Align;
        set => Look = Look with { Align = value };
    }

    public bool Wraps
    {
        get => Look.Wraps;
        set => Look = Look with { Wraps = value };
    }

    /// <summary>The text as laid out in the current rectangle, in game pixels before any shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            TextPainter.Fit(layout, Text, Font, Place().Local, Look);
            return layout.Size;
        }
    }

    public int LineCount
    {
        get
        {
            TextPainter.Fit(layout, Text, Font, Place().Local, Look);
            return layout.Lines.Count;
        }
    }

    /// <summary>Prints a number the same in every locale.</summary>
    public void SetNumber(double value, string format = "0") => Text = Font.Number(value, format);

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        if (Text.Length == 0)
            return;
        var scale = TextPainter.Fit(layout, Text, Font, place.Local, Look);
        TextPainter.Draw(layout, Text, Font, scale, place, place.Local, clip, tint, Look);
    }
}
