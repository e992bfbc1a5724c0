namespace ColdBore.Content;

/// <summary>
/// The consent dialog: a short reason, the personalised-adverts switch, the privacy pages as links, and two ways
/// out that both answer with the switch. One build for wide screens and one for tall ones.
/// </summary>
public static class PrivacyDialogLayout
{
    /// <summary>Above the screens, below a full-screen advert.</summary>
    public const int Depth = 9_200;

    const float Margin = 32, RowHeight = 30;
    static readonly Vector2 WideCard = new(620, 494), TallCard = new(440, 528);

    const string Reason = "Cold Bore is free because it shows adverts. Choose whether they may be tailored to you. "
        + "Either way you see the same number of them, and you can change your mind later under Privacy.";

    public static void Build(SceneObject root, bool tall)
    {
        var screen = DialogLayout.Backdrop("Screen", root);
        screen.Depth = Depth;
        var size = tall ? TallCard with { X = MathF.Min(TallCard.X, screen.Size.X - 2 * Theme.Spacing) } : WideCard;
        var card = ScreenKit.Card("Card", screen, size);
        var width = size.X - 2 * Margin;

        ScreenKit.Text("Title", "Your privacy", Theme.Heading, card, new(0.5f, 1), new(0, -Margin), new(width - 96, 34), HorizontalAlign.Centre);
        var shut = ScreenKit.Make("BtnClose2", new Button { Look = Theme.Flat }, card, new(1, 1), new(-Margin + 12, -Margin + 4), new(40, 40));
        ScreenKit.Make("Cross", new Picture { Sprite = AdIcons.Icon("close"), Color = Theme.TextDim }, shut, new(0.5f, 0.5f), Vector2.Zero, new(22, 22));
        var reasonHeight = tall ? 132 : 96;
        var reason = ScreenKit.Make("Reason", new Label { Text = Reason, Font = Theme.Body, Color = Theme.TextDim, Look = TextLook.Plain with { Wraps = true } },
            card, new(0.5f, 1), new(0, -Margin - 48), new(width, reasonHeight));

        var toggleY = reason.Position.Y - reasonHeight - 2 * Theme.Spacing;
        var toggle = ScreenKit.Make("SlidingToggle", new Toggle { Text = "Personalised adverts", Font = Theme.Button }, card, new(0.5f, 1), new(0, toggleY), new(width, 32));

        var captionY = toggleY - 32 - 20;
        ScreenKit.Text("PoliciesCaption", "PRIVACY POLICIES", Theme.Tiny, card, new(0.5f, 1), new(0, captionY), new(width, 16), colour: Theme.TextDim);
        var links = ScreenKit.Group("PrivacyPolicies", card, new(0.5f, 1), new(0, captionY - 22), new(width, 3 * RowHeight));

        var save = ScreenKit.Make("BtnClose", new Button { Text = "Save choice", Look = Theme.Primary }, card, new(0.5f, 0), new(0, Margin), new(tall ? width : 240, DialogLayout.ButtonHeight));

        root.Add(new SdkGDPRConsentDialog
        {
            m_PrivacyPolicies = links,
            m_PrivacyPolicyPrefab = Row(width),
            m_SlidingToggle = toggle,
            m_BtnClose = save,
            m_BtnClose2 = shut,
            m_RowHeight = RowHeight,
        });
    }

    /// <summary>One link row, placed at the top of the links' group; the dialog moves each later row down.</summary>
    static Template Row(float width) => new("PrivacyPolicyRow", row =>
    {
        var link = row.Add(new Link { Font = Theme.Small, Look = TextLook.Fit });
        link.PlaceAt(new(0.5f, 1), Vector2.Zero, new(width, RowHeight - 6));
    });
}
