/*
 * Builds the title as one group of fixed size, 460 by 110, so a caller sets only its anchor and
 * position and gets the group back to work with further.
 */
namespace ColdBore.Content;

/// <summary>The game's title: a reticle emblem in the accent beside the name, with a line under it.</summary>
static class TitleLogo
{
    static readonly Font Name = new(FontWeight.Bold, 64);
    static readonly Font Line = new(FontWeight.SemiBold, 15);

    public static Panel Build(Widget parent, Vector2 anchor, Vector2 position)
    {
        var logo = ScreenKit.Group("Logo", parent, anchor, position, new(460, 110));
        ScreenKit.Make("Emblem", new Picture { Sprite = MenuIcons.Icon("emblem"), Color = Theme.Accent }, logo, new(0, 0.5f), new(0, 6), new(96, 96));
        ScreenKit.Text("Name", "COLD BORE", Name, logo, new(0, 0.5f), new(112, 18), new(340, 72));
        // Shares the tagline's height of -26 and ends at 114 + 44 = 158, leaving 12 before the
        // text at 170.
        ScreenKit.Make("Rule", new Picture { Color = Theme.Accent }, logo, new(0, 0.5f), new(114, -26), new(44, 3));
        ScreenKit.Text("Line", "LONG-RANGE SNIPER OPERATIONS", Line, logo, new(0, 0.5f), new(170, -26), new(300, 20), colour: Theme.TextDim);
        return logo;
    }
}
