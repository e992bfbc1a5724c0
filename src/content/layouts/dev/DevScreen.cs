namespace ColdBore.Content;

/// <summary>What a developer board is made of: its root over the screen, its card, and the state line on the card.</summary>
public sealed record DevScreen(Panel Root, Panel Card, Label State)
{
    /// <summary>The free part of the screen right of the card, in game pixels from the bottom left.</summary>
    public Rect Free
    {
        get
        {
            var scale = ScreenKit.Scale;
            var left = (DevBoard.Margin * 2 + DevBoard.CardWidth) * scale;
            var margin = DevBoard.Margin * scale;
            return new Rect(left, margin, Screen.Width - left - margin, Screen.Height - 2 * margin);
        }
    }
}
