namespace ColdBore.Content;

/// <summary>
/// The developer scenes' screen: a title, a line of state, and a grid of buttons, one for each operation under test,
/// on a card at the left; the right side is left free for what the operations open and for the log.
/// </summary>
public static class DevBoard
{
    /// <summary>Layout units: the card's width, the buttons' size and the grid's columns.</summary>
    public const float CardWidth = 600, ButtonWidth = 176, ButtonHeight = 36, Margin = 24;

    public const int Columns = 3;

    // Room above the card's grid for the title, the subtitle and the state line.
    const float HeaderHeight = 128;

    /// <summary>The card, its top <paramref name="top"/> layout units below the screen's top edge.</summary>
    public static DevScreen Build(string title, string subtitle, IReadOnlyList<DevAction> actions, float top = Margin)
    {
        new SceneObject("Camera").Add(new Camera());
        var root = ScreenKit.Root("Board");
        var backdrop = ScreenKit.Make("Backdrop", new Picture { Color = Theme.Background }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        backdrop.Stretch();
        backdrop.Depth = -10;

        var rows = (actions.Count + Columns - 1) / Columns;
        var height = HeaderHeight + rows * (ButtonHeight + Theme.Spacing) + Margin;
        var card = ScreenKit.Make("Card", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Panel, Clips = false },
            root, new(0, 1), new(Margin, -top), new(CardWidth, height));
        card.Pivot = new(0, 1);

        Heading("Title", title, Theme.Heading, Theme.Text, card, -Margin, 34);
        Heading("Subtitle", subtitle, Theme.Small, Theme.TextDim, card, -Margin - 38, 20);
        var state = Heading("State", "", Theme.Small, Theme.Accent, card, -Margin - 66, 20);

        var gridLeft = (CardWidth - Columns * ButtonWidth - (Columns - 1) * Theme.Spacing) / 2;
        for (var i = 0; i < actions.Count; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var at = new Vector2(gridLeft + column * (ButtonWidth + Theme.Spacing), -HeaderHeight - row * (ButtonHeight + Theme.Spacing));
            var button = ScreenKit.Make(actions[i].Caption, new Button { Text = actions[i].Caption, Look = Theme.Secondary, Font = Theme.Small }, card, new(0, 1), at, new(ButtonWidth, ButtonHeight));
            button.Pivot = new(0, 1);
            button.Clicked += actions[i].Call;
        }
        return new DevScreen(root, card, state);
    }

    static Label Heading(string name, string text, Font font, Color colour, Panel card, float y, float height)
    {
        var label = ScreenKit.Text(name, text, font, card, new(0, 1), new(Margin, y), new(CardWidth - 2 * Margin, height), colour: colour);
        label.Pivot = new(0, 1);
        return label;
    }
}
