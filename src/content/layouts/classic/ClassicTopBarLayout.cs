/*
 * Builds the bar across the top of the classic menus and gives its changing parts to a CommonUI on
 * the bar itself. Items on the left are placed from the margin rightwards, and the next button and
 * the coins are counted back from ClassicKit.Width. The mode name and the next button's caption
 * start empty. Unlike a tab, the bar is left switched on.
 */
namespace ColdBore.Content;

/// <summary>The top bar: the mode with its emblem, the way back to the mode choice, the coins and the next step.</summary>
static class ClassicTopBarLayout
{
    public static CommonUI Build(Widget root, ClassicPictures pictures)
    {
        // Made with no size, then anchored to both top corners, so that its width follows the root
        // and only the height is fixed.
        var bar = ScreenKit.Make("TopBar", new Panel { Background = Theme.Sprites["white"], BackgroundColor = Theme.Panel, Clips = false }, root, new(0.5f, 1), Vector2.Zero, Vector2.Zero);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.Size) = (new(0, 1), new(1, 1), new(0.5f, 1), new(0, ClassicKit.BarHeight));
        bar.Depth = 5;
        var emblem = ClassicKit.Picture("ModeSprite", bar, new(ClassicKit.Margin, 12), new(48, 48), Theme.Accent);
        // Until one of the three pictured modes is chosen, the flag of the missions.
        emblem.Sprite = HudIcons.Icon("objective");
        ClassicKit.Text("ModeCaption", "MODE", Theme.Tiny, bar, new(ClassicKit.Margin + 60, 14), new(160, 14), Theme.TextDim);
        var modeName = ClassicKit.Text("ModeName", "", Theme.Heading, bar, new(ClassicKit.Margin + 60, 30), new(200, 30));
        var switchMode = ClassicKit.Button("SwitchMode", "Change mode", bar, new(ClassicKit.Margin + 270, 12), new(170, ClassicKit.ButtonHeight), icon: "switch");

        var width = ClassicKit.Width;
        var next = ClassicKit.Button("BeginButtom", "", bar, new(width - ClassicKit.Margin - 210, 12), new(210, ClassicKit.ButtonHeight), primary: true, key: Key.Enter);
        // Enter still belongs to the button; only the hint for the key is turned off.
        next.ShowsShortcut = false;
        // Steps back over the next button's 210, then 190 more: the plate's 170 and a gap of 20.
        var coinsAt = width - ClassicKit.Margin - 210 - 190;
        ScreenKit.Make("CoinsPlate", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Raised, Clips = false }, bar, new(0, 1), new(coinsAt, -16), new(170, 40));
        var coins = ClassicKit.Price("Coins", bar, new(coinsAt + 16, 24), 150, Theme.Heading);
        // Keeps the width that Price gave the label and sets only its height.
        coins.Size = new(coins.Size.X, 26);
        return bar.Owner.Add(new CommonUI { coins = coins, modeSprite = emblem, modeName = modeName, pictures = pictures, next = next, switchMode = switchMode });
    }
}
