/*
 * Builds a placeholder advert's whole object tree and returns its holder. The advert's serial
 * picks the product, the screen's shape picks a wide or tall card, and IsRewarded decides between
 * a watch bar with a note and a sponsor line. An AdCard on the holder then takes the changing
 * widgets and refreshes them from the advert each frame, so the countdown and note start blank
 * here.
 */
namespace ColdBore.Content;

/// <summary>
/// A full-screen placeholder advert: a near-opaque shade that takes every click, and a card labelled "Advert" with an
/// invented product, a countdown and a close button; a rewarded one also has its watch bar.
/// </summary>
public static class AdCardLayout
{
    /// <summary>Above every screen and the waiting overlay.</summary>
    public const int Depth = 9_500;

    static readonly Vector2 WideCard = new(620, 420), TallCard = new(440, 520);
    const float Margin = 24, ButtonWidth = 112;

    public static SceneObject Build(LocalAdvert advert)
    {
        var product = AdProduct.For(advert.Serial);
        var holder = new SceneObject("Advert") { IsKept = true };
        var root = ScreenKit.Root("Screen", holder);
        root.Depth = Depth;
        // The zero size is only a placeholder, since Stretch makes the shade fill the root.
        var shade = ScreenKit.Make("Shade", new Picture { Color = Theme.Background with { A = 0.94f }, BlocksInput = true }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.Stretch();

        // Sizes are in layout units, where the height is 720, so a card is tall when the screen is
        // narrower than that. A 480 × 854 screen is about 405 units wide, which cuts the tall card
        // from 440 to about 357 to keep both margins.
        var tall = root.Size.X < root.Size.Y;
        var size = tall ? TallCard with { X = MathF.Min(TallCard.X, root.Size.X - 2 * Margin) } : WideCard;
        var card = ScreenKit.Card("Card", root, size);

        var tag = ScreenKit.Make("Tag", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent, Clips = false }, card, new(0, 1), new(Margin, -Margin), new(72, 24));
        ScreenKit.Text("Text", "Advert", Theme.Small, tag, new(0.5f, 0.5f), Vector2.Zero, new(64, 18), HorizontalAlign.Centre, Theme.TextOnAccent);
        var countdown = ScreenKit.Text("Countdown", "", Theme.Small, card, new(1, 1), new(-Margin, -Margin - 10), new(150, 20), HorizontalAlign.Right, Theme.TextDim);
        // The caption, look and cross colour are starting values: AdCard's first refresh sets
        // them, and hides the button until the advert can be closed.
        var close = ScreenKit.Make("Close", new Button { Text = "Close", Look = Theme.Primary }, card, new(1, 1), new(-Margin, -Margin + 8), new(ButtonWidth, 40));
        var cross = ScreenKit.Make("Cross", new Picture { Sprite = AdIcons.Icon("close"), Color = Theme.TextOnAccent }, close, new(0, 0.5f), new(10, 0), new(18, 18));

        var picture = ScreenKit.Make("Picture", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = product.Hue, Clips = false }, card, new(0.5f, 0.5f), new(0, tall ? 70 : 40), new(size.X - 2 * Margin, tall ? 200 : 150));
        ScreenKit.Make("Glyph", new Picture { Sprite = AdIcons.Icon(product.Icon), Color = Theme.Text }, picture, new(0.5f, 0.5f), Vector2.Zero, new(96, 96));
        // Measured from the card's centre, while the line below hangs from its top edge, hence the
        // size.Y / 2 there. On the wide card that gives -72 - 210 - 17 - 4 = -303: half the name's
        // height of 34, then a gap of 4.
        var nameY = tall ? -80 : -72;
        ScreenKit.Text("Product", product.Name, Theme.Heading, card, new(0.5f, 0.5f), new(0, nameY), new(size.X - 2 * Margin, 34), HorizontalAlign.Centre);
        // Two lines where a narrow card needs them.
        ScreenKit.Make("Line", new Label { Text = product.Line, Font = Theme.Body, Color = Theme.TextDim, Look = TextLook.Centred with { Wraps = true } },
            card, new(0.5f, 1), new(0, nameY - size.Y / 2 - 17 - 4), new(size.X - 2 * Margin, 48));

        // Both stay null for an advert without a reward, and AdCard skips them then.
        Picture? bar = null;
        Label? note = null;
        if (advert.IsRewarded)
        {
            bar = ScreenKit.Bar("Watch", card, new(0.5f, 0), new(0, Margin + 30), new(size.X - 2 * Margin, 10), Theme.Accent);
            note = ScreenKit.Text("WatchNote", "", Theme.Small, card, new(0.5f, 0), new(0, Margin), new(size.X - 2 * Margin, 18), HorizontalAlign.Centre, Theme.TextDim);
        }
        else
            ScreenKit.Text("Sponsor", "Sponsored placeholder · shop.example.com", Theme.Small, card, new(0.5f, 0), new(0, Margin), new(size.X - 2 * Margin, 18), HorizontalAlign.Centre, Theme.TextDim);

        // CountdownAside puts the countdown one Theme.Spacing left of the close button, whose left
        // edge is at -24 - 112 = -136 from the card's right.
        holder.Add(new AdCard
        {
            Advert = advert,
            Countdown = countdown,
            CloseButton = close,
            Cross = cross,
            WatchBar = bar,
            WatchNote = note,
            CountdownCorner = -Margin,
            CountdownAside = -Margin - ButtonWidth - Theme.Spacing,
        });
        return holder;
    }
}
