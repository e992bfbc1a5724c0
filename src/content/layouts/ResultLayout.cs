/*
 * Builds the result dialog, from its title down to its buttons, and wires it to an OverUI on the
 * parent. The texts set here, such as "YOU WIN!", "L1" and the zeros, are only starting values;
 * the component receives the labels along with one colour for each of three outcomes. Stat makes
 * the four number cells and returns their value labels, with Caption choosing the words above
 * them. Parts that can be shown or hidden are passed as owner objects, the rest as widgets.
 */
namespace ColdBore.Content;

/// <summary>The result screen: the outcome, the stars, the match's numbers and the ways on.</summary>
public static class ResultLayout
{
    static readonly Vector2 CardSize = new(640, 500);
    const float StarGap = 72;

    public static OverUI Build(SceneObject parent)
    {
        var root = DialogLayout.Backdrop("Result", parent);
        var card = ScreenKit.Card("Card", root, CardSize);
        DialogLayout.PromotionCanvas(root, CardSize);
        var result = DialogLayout.Title("YOU WIN!", card);

        var levelObj = ScreenKit.Group("LevelObj", card, new(0.5f, 1), new(0, -86), new(90, 30));
        ScreenKit.Make("Chip", new Picture { Sprite = Theme.Sprites["pill"], Color = Theme.Raised }, levelObj, new(0.5f, 0.5f), Vector2.Zero, new(84, 28));
        var level = ScreenKit.Text("Level", "L1", Theme.Button, levelObj, new(0.5f, 0.5f), Vector2.Zero, new(70, 24), HorizontalAlign.Centre);

        // The empty slots stay when the stars' band is hidden, so that a lost match reads as no stars, not a gap.
        var slots = ScreenKit.Group("StarSlots", card, new(0.5f, 1), new(0, -150), new(3 * StarGap, 56));
        // Shares its anchor, offset and size with the slots so that each star lies exactly over
        // its slot; move both together. Being a separate group, it can be hidden while the slots
        // stay.
        var starBg = ScreenKit.Group("StarBg", card, new(0.5f, 1), new(0, -150), new(3 * StarGap, 56));
        var stars = new SceneObject?[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres the three on the group: x is -72, 0 and 72.
            var x = (i - 1) * StarGap;
            ScreenKit.Make("Slot" + i, new Picture { Sprite = HudIcons.Icon("star-empty"), Color = Theme.Line }, slots, new(0.5f, 0.5f), new(x, 0), new(48, 48));
            var star = ScreenKit.Make("Star" + i, new Picture { Sprite = HudIcons.Icon("star"), Color = Theme.Accent }, starBg, new(0.5f, 0.5f), new(x, 0), new(48, 48));
            star.Owner.Add(new ScaleTween { From = new(0.4f), To = Vector2.One, Seconds = 0.3f, Curve = Curve.Overshoot, PlaysOnShow = true });
            stars[i] = star.Owner;
        }

        var kills = Stat("Kills", "kills", card, 0);
        var heads = Stat("HeadShots", "scope", card, 1);
        var time = Stat("Time", "clock", card, 2);
        var reward = Stat("Reward", "coin", card, 3);

        var coins = ScreenKit.TextButton("GetFreeCoinsBtn", "Watch a video for 5× coins", false, card, new(0.5f, 0), new(0, 104), new(CardSize.X - 64, 44));
        coins.Icon = HudIcons.Icon("coin");

        // The ways on sit in a centred row that closes up when "Next level" is hidden.
        var buttonWidth = (CardSize.X - 64 - 2 * Theme.Spacing * 2) / 3;
        // Each cell is a button plus the gap to its right, which is why the buttons below are
        // narrower than their cells.
        var cell = new Vector2(buttonWidth + Theme.Spacing * 2, DialogLayout.ButtonHeight);
        // The last cell's gap is empty, so the row's centre lies one Theme.Spacing right of the
        // buttons' centre without the shift in x. With it, three buttons span -288 to 288 about
        // the card's middle, matching the 32 margins of the 640 card. Two buttons stay centred as
        // well, since one trailing gap remains.
        var row = ScreenKit.Make("Buttons", new Grid { CellSize = cell, FitsCells = true }, card, new(0.5f, 0), new(Theme.Spacing, 40), cell * new Vector2(3, 1));
        var size = new Vector2(buttonWidth, DialogLayout.ButtonHeight);
        ScreenKit.TextButton("MenuBtn", "Menu", false, row, new(0, 1), Vector2.Zero, size);
        ScreenKit.TextButton("RestartBtn", "Play again", false, row, new(0, 1), Vector2.Zero, size, Key.R);
        var next = ScreenKit.TextButton("NextLevelBtn", "Next level", true, row, new(0, 1), Vector2.Zero, size, Key.Enter);

        var bar = DialogLayout.LoadingBar(card);
        // Kept on the parent, beside the pause screen's fade in a match, and handed to OverUI
        // directly.
        var fade = parent.Add(new AlphaTween { panel = root, from = 0, to = 1, time = 0.3f });
        return parent.Add(new OverUI
        {
            kills = kills,
            headShots = heads,
            time = time,
            reward = reward,
            levelObj = levelObj.Owner,
            level = level,
            nextLevelBtn = next.Owner,
            result = result,
            at = fade,
            stars = stars,
            starBg = starBg.Owner,
            slider = bar,
            resultPanel = root.Owner,
            winColour = Theme.Accent,
            timeUpColour = Theme.Danger,
            failColour = Theme.TextDim,
        });
    }

    /// <summary>One of four numbers in a row: an icon and a caption over the value.</summary>
    static Label Stat(string name, string icon, Widget card, int column)
    {
        // Four columns share 640 - 64 = 576, so each is 144 wide. A cell takes 136 of that with 4
        // free on either side; column 1 starts at 32 + 144 + 4 = 180.
        var width = (CardSize.X - 64) / 4;
        var cell = ScreenKit.Make(name + "Cell", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Raised, Clips = false },
            card, new(0, 1), new(32 + column * width + 4, -222), new(width - 8, 96));
        // The offsets above describe the cell's top-left corner, so the pivot must be there too.
        cell.Pivot = new(0, 1);
        ScreenKit.Icon("Icon", icon, cell, new(0.5f, 1), new(0, -12), 22, Theme.TextDim);
        ScreenKit.Text("Caption", Caption(name), Theme.Tiny, cell, new(0.5f, 1), new(0, -40), new(width - 20, 14), HorizontalAlign.Centre, Theme.TextDim);
        return ScreenKit.Text(name, "0", Theme.Heading, cell, new(0.5f, 0), new(0, 10), new(width - 20, 32), HorizontalAlign.Centre);
    }

    /// <summary>
    /// "Reward" has no arm of its own and relies on the default, so a new stat without an arm would
    /// also read "COINS".
    /// </summary>
    static string Caption(string name) => name switch
    {
        "Kills" => "KILLS",
        "HeadShots" => "HEAD SHOTS",
        "Time" => "SECONDS",
        _ => "COINS",
    };
}
