/*
 * Builds the mode screen from a table, one card per entry, and leaves it inactive. Each card is a
 * button with an emblem, a title and a text, and carries its own hidden-or-shown marker as a
 * child. The markers go to a ModeUI on the holder, indexed by the mode's number and not by the
 * card's place, so the cards can be reordered in the table without touching that index.
 */
namespace ColdBore.Content;

/// <summary>The mode choice: three large cards, each a button, with a marker on the chosen one.</summary>
static class ClassicModeLayout
{
    static readonly Vector2 CardSize = new(280, 380);

    static readonly (string Button, GameMode Mode, string Emblem, string Title, string Text)[] Modes =
    [
        ("competivebtn", GameMode.CompetitiveMode, "competive", "Competitive", "Clear wave after wave of gunmen across the map. Wins, kills and head shots count towards your record."),
        ("elitebtn", GameMode.EliteMode, "elite", "Elite", "Fewer enemies, better shots. Every kill counts towards your best elite result."),
        ("zombiebtn", GameMode.ZombieMode, "zombie 1", "Zombies", "Hold the crystal against the horde, level by level. Bosses come with the later levels."),
    ];

    public static ModeUI Build(Widget body, SceneObject holder)
    {
        var screen = ClassicKit.Fill("ModeUI", body);
        ScreenKit.Make("Backdrop", new Picture { Color = Theme.Background, BlocksInput = true }, screen, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        ClassicKit.Text("Title", "Choose a mode", Theme.Title, screen, new(ClassicKit.Margin + 16, 24), new(600, 48));
        ClassicKit.Text("Hint", "Pick one, then go on to the armoury to get ready.", Theme.Body, screen, new(ClassicKit.Margin + 16, 76), new(700, 24), Theme.TextDim);

        // Sized by the enum and not by the table, so a mode without a card leaves a null entry.
        // The cast used as index below needs the enum's values to run from 0 without gaps.
        var markers = new SceneObject?[Enum.GetValues<GameMode>().Length];
        var total = Modes.Length * CardSize.X + (Modes.Length - 1) * 24;
        for (var i = 0; i < Modes.Length; i++)
        {
            var (name, mode, emblem, title, text) = Modes[i];
            // Centres the row: three cards of 280 and two gaps of 24 make 888, so in a layout 1280
            // wide the cards start at 196, 500 and 804.
            var x = (ClassicKit.Width - total) / 2 + i * (CardSize.X + 24);
            var card = ClassicKit.Button(name, "", screen, new(x, 130), CardSize);
            var look = ClassicKit.Picture("Emblem", card, new((CardSize.X - 96) / 2, 40), new(96, 96), Theme.Accent);
            look.Sprite = ClassicArt.Atlas[emblem];
            ClassicKit.Text("Name", title, Theme.Heading, card, new(20, 160), new(CardSize.X - 40, 32), align: HorizontalAlign.Centre);
            var about = ClassicKit.Text("About", text, Theme.Body, card, new(24, 204), new(CardSize.X - 48, 110), Theme.TextDim, HorizontalAlign.Centre);
            // The text is a full sentence or two, so it must wrap within the card, and it starts
            // at the top so that texts of different length begin on one line.
            about.Look = about.Look with { Wraps = true, VerticalAlign = VerticalAlign.Top };
            // The negative margin puts the marker 3 pixels outside the card on each side, so the
            // ring is 286 by 386 and surrounds the card's edge.
            var marker = ClassicKit.Fill("Selected", card, -3);
            var ring = ScreenKit.Make("Ring", new Picture { Sprite = ClassicArt.Atlas["frame"], Color = Theme.Accent }, marker, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            ring.Stretch();
            var chip = ScreenKit.Make("Chip", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Accent, Clips = false }, marker, new(0.5f, 0), new(0, 30), new(120, 28));
            ScreenKit.Text("Text", "SELECTED", Theme.Small, chip, new(0.5f, 0.5f), Vector2.Zero, new(110, 20), HorizontalAlign.Centre, Theme.TextOnAccent);
            markers[(int)mode] = marker.Owner;
        }
        screen.Owner.Active = false;
        return holder.Add(new ModeUI { modeUI = screen.Owner, selecteds = markers });
    }
}
