namespace ColdBore.Content;

/// <summary>What a developer board is made of: its root over the screen, its card, and the state line on the card.</summary>
public sealed record DevScreen(Panel Root, Panel Card, Label State)
{
    /// <summary>Layout units at the foot of the screen where the network's banner and the notices come.</summary>
    public const float FootStrip = 130;

    /// <summary>The free part of the screen right of the card and above its foot, in game pixels from the bottom left.</summary>
    public Rect Free
    {
        get
        {
            var scale = ScreenKit.Scale;
            var left = (DevBoard.Margin * 2 + DevBoard.CardWidth) * scale;
            var (margin, foot) = (DevBoard.Margin * scale, FootStrip * scale);
            return new Rect(left, foot, Screen.Width - left - margin, Screen.Height - foot - margin);
        }
    }
}
