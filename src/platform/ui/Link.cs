namespace ColdBore.Platform;

/// <summary>A line of text that acts when clicked, as an address or a page of terms does; underlined under the pointer.</summary>
public class Link : Label
{
    public Link()
    {
        Color = Theme.Accent;
        Font = Theme.Button;
    }

    public Action? Opens { get; set; }

    public event Action? Clicked;

    public override bool TakesInput => true;

    internal override void PointerClicked()
    {
        Raise(Opens);
        Raise(Clicked);
    }

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        base.Paint(place, clip, tint);
        if (!IsHovered)
            return;
        var area = place.Local;
        var width = MathF.Min(TextSize.X, area.Width);
        var left = Align switch
        {
            HorizontalAlign.Centre => area.Centre.X - width / 2,
            HorizontalAlign.Right => area.Max.X - width,
            _ => area.X,
        };
        var underline = new Rect(left, area.Centre.Y - Font.LineHeight / 2 + 1, width, 1.5f);
        Painter.Fill(clip, (place with { Local = underline }).OnScreen, tint);
    }
}
