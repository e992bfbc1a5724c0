/*
 * Builds the consent dialog and wires its controls straight to the methods of a ConsentUI. That
 * component sits on an outer holder, while the backdrop below it carries all that is seen. Build
 * switches off only the backdrop, so the component's own object stays active while the dialog is
 * hidden. The caller gets the ConsentUI back with its dialog and close button already set.
 */
namespace ColdBore.Content;

/// <summary>The older advert layer's consent dialog: a card over a shade, hidden until the consent check opens it.</summary>
public static class ConsentDialogLayout
{
    // Layout units of the card and its parts.
    const float Width = 600, Height = 300, Inner = Width - 64, CloseSide = 40;

    public static ConsentUI Build(SceneObject parent)
    {
        var holder = new SceneObject("ConsentUI", parent);
        var dialog = holder.Add(new ConsentUI());
        var root = DialogLayout.Backdrop("ConsentDialog", holder);
        root.Depth = 100;
        var card = ScreenKit.Card("Card", root, new(Width, Height));
        DialogLayout.Title("Adverts and your data", card);
        var body = ScreenKit.Make("Body", new Label
        {
            Text = "We show adverts to keep the game free. May our advert partners use data about how you play to choose "
                + "adverts that suit you? You can change this later from the privacy page.",
            Color = Theme.TextDim,
            Look = TextLook.Plain with { Wraps = true, VerticalAlign = VerticalAlign.Top },
        }, card, new(0.5f, 1), new(0, -96), new(Inner, 84));
        // With the pivot on the top edge, -96 is where the text begins, whatever its height.
        body.Pivot = new(0.5f, 1);

        var policy = ScreenKit.Make("About", new Link { Text = "Read our privacy policy", Font = Theme.Small, Color = Theme.Accent }, card, new(0, 0), new(32, 100), new(260, 24));
        policy.Pivot = new(0, 0.5f);
        policy.Clicked += dialog.ConsentAbout;

        // Offsets run from the card's right edge: 32 of margin, 220 for the other button and a gap
        // of 12 put this one's right edge at -264.
        var no = ScreenKit.Make("No", new Button { Text = "Not personalised", Look = Theme.Secondary }, card, new(1, 0), new(-32 - 232, 44), new(220, DialogLayout.ButtonHeight));
        no.Pivot = new(1, 0.5f);
        no.Clicked += dialog.ConsentNo;
        // Enter gives this answer; Escape belongs to the close button and gives neither.
        var yes = ScreenKit.Make("Yes", new Button { Text = "Personalised", Look = Theme.Primary, Shortcut = Key.Enter }, card, new(1, 0), new(-32, 44), new(220, DialogLayout.ButtonHeight));
        yes.Pivot = new(1, 0.5f);
        yes.Clicked += dialog.ConsentYes;

        var close = ScreenKit.Make("Close", new Button { Text = "×", Look = Theme.Flat, Font = Theme.Heading, Shortcut = Key.Escape }, card, new(1, 1), new(-12, -12), new(CloseSide, CloseSide));
        close.Pivot = new(1, 1);
        close.Clicked += dialog.ConsentClose;

        dialog.consentObj = root.Owner;
        // Passed apart from the dialog, so that ConsentUI can switch the close button alone.
        dialog.closeObj = close.Owner;
        root.Owner.Active = false;
        return dialog;
    }
}
