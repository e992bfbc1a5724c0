/*
 * Builds a hidden loading dialog with an empty bar, and adds the ProgressUI that holds both to the
 * parent, so that hiding the dialog leaves the component's own object active.
 */
namespace ColdBore.Content;

/// <summary>The loading bar of a match that the older menus start.</summary>
public static class ProgressLayout
{
    public static ProgressUI Build(SceneObject parent)
    {
        var root = DialogLayout.Backdrop("Progress", parent);
        var card = ScreenKit.Card("Card", root, new(420, 120));
        ScreenKit.Text("Text", "Loading the match…", Theme.Heading, card, new(0.5f, 1), new(0, -36), new(380, 34), HorizontalAlign.Centre);
        var bar = ScreenKit.Bar("Bar", card, new(0.5f, 0), new(0, 30), new(360, 10), Theme.Accent);
        bar.Amount = 0;
        // Hides the card and bar too, as they are children of the backdrop.
        root.Owner.Active = false;
        return parent.Add(new ProgressUI { progressUI = root.Owner, slider = bar });
    }
}
