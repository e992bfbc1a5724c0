namespace ColdBore.Platform;

/// <summary>How the immediate pass draws a text: its font, colour, placing, and a backdrop colour if any.</summary>
public sealed record GuiStyle(Font Font, Color Text, TextLook Look, Color? Backdrop = null)
{
    public static readonly GuiStyle Label = new(Theme.Body, Theme.Text, new TextLook(Wraps: true, VerticalAlign: VerticalAlign.Top));
    public static readonly GuiStyle Box = new(Theme.Body, Theme.Text, new TextLook(HorizontalAlign.Centre, VerticalAlign.Top), Theme.Panel);
    public static readonly GuiStyle Caption = new(Theme.Body, Theme.Text, TextLook.Fit);
    public static readonly GuiStyle Button = new(Theme.Button, Theme.Text, new TextLook(HorizontalAlign.Centre, ShrinksToFit: true), Theme.Raised);
}
