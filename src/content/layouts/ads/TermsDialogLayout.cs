/*
 * Builds the terms dialog under a template's root, in a wide or a tall shape, then adds a
 * TermsOfServiceDialog that holds the two links and the button. The links get no text here, only
 * their places.
 */
namespace ColdBore.Content;

/// <summary>The terms dialog: two links, a line on what closing means, and one button.</summary>
public static class TermsDialogLayout
{
    const float Margin = 32;
    static readonly Vector2 WideCard = new(540, 340), TallCard = new(420, 420);

    public static void Build(SceneObject root, bool tall)
    {
        var screen = DialogLayout.Backdrop("Screen", root);
        screen.Depth = PrivacyDialogLayout.Depth;
        // Only the tall card shrinks, to keep one spacing free on both sides of a narrow screen;
        // the wide card stays 540, which leaves 476 for its contents.
        var size = tall ? TallCard with { X = MathF.Min(TallCard.X, screen.Size.X - 2 * Theme.Spacing) } : WideCard;
        var card = ScreenKit.Card("Card", screen, size);
        var width = size.X - 2 * Margin;

        ScreenKit.Text("Title", "Before you play", Theme.Heading, card, new(0.5f, 1), new(0, -Margin), new(width, 34), HorizontalAlign.Centre);
        ScreenKit.Make("Note", new Label { Text = "By closing this you accept our terms. Please read them and the privacy policy.", Font = Theme.Body, Color = Theme.TextDim, Look = TextLook.Centred with { Wraps = true } },
            card, new(0.5f, 1), new(0, -Margin - 50), new(width, tall ? 96 : 60));
        // Both links hang from the card's centre, 36 apart when tall and 34 when wide, so their
        // 28-unit rows don't touch.
        var terms = ScreenKit.Make("TermsOfService", new Link { Look = TextLook.Centred }, card, new(0.5f, 0.5f), new(0, tall ? -30 : -22), new(width, 28));
        var privacy = ScreenKit.Make("PrivacyPolicy", new Link { Look = TextLook.Centred }, card, new(0.5f, 0.5f), new(0, tall ? -66 : -56), new(width, 28));
        var close = ScreenKit.Make("BtnClose", new Button { Text = "Accept and close", Look = Theme.Primary }, card, new(0.5f, 0), new(0, Margin), new(tall ? width : 240, DialogLayout.ButtonHeight));

        root.Add(new TermsOfServiceDialog { m_TermsOfService = terms, m_PrivacyPolicy = privacy, m_BtnClose = close });
    }
}
