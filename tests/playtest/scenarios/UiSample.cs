/*
 * Builds a single card of widgets in code, waits for its opening animation and takes one picture.
 * Build lays out everything through Make, which hangs a widget under its parent, places it and
 * centres its pivot; callers that align by an edge or corner change the pivot afterwards.
 * Positions are offsets from the anchor, with y growing upwards, so widgets hung from the top have
 * negative y. SampleLog draws separately, in the immediate pass, with coordinates fixed for a 1280
 * × 720 screen.
 */
namespace ColdBore.Playtest;

/// <summary>One screen with every kind of widget in the theme, to judge the look from a shot.</summary>
public sealed class UiSample : Scenario
{
    public override void Run(Pilot pilot)
    {
        pilot.Show(Build);
        // Counted from the bottom left of a 1280 × 720 screen, this point lies on the Back button,
        // which spans x 680 to 820 and y 104 to 152. Moving that button or the card means moving
        // the point too.
        InputFeed.PointerAt(new(716, 150));
        // Longer than the card's 0.3 s scale tween, so the shot shows the card at its full size.
        pilot.Wait(0.5f);
        pilot.Shot("ui-sample");
    }

    static void Build()
    {
        new SceneObject("Camera").Add(new Camera());
        var backdrop = new SceneObject("Backdrop").Add(new Picture { Color = Theme.Background });
        backdrop.Stretch();

        var card = Make("Card", new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Panel, Clips = false }, null, new(0.5f, 0.5f), Vector2.Zero, new(760, 560));
        // The shadow has no parent, so the card's tween does not scale it. It reaches 20 units
        // past the card on each side, shifted down by 6, and its negative depth puts it behind
        // although it is made later.
        var shadow = Make("Shadow", new Picture { Sprite = Theme.Sprites["shadow"], Color = new(0, 0, 0, 0.6f) }, null, new(0.5f, 0.5f), new(0, -6), new(800, 600));
        shadow.Depth = -1;
        var pop = card.Owner.Add(new ScaleTween { From = new(0.96f), To = Vector2.One, Seconds = 0.3f, Curve = Curve.Overshoot, PlaysOnShow = true, RealTime = true });
        _ = pop;

        // Serves as both anchor and pivot, so a position is the offset from the card's top left
        // corner to the widget's own.
        var top = new Vector2(0, 1);
        Make("Title", new Label { Text = "Loadout", Font = Theme.Title, Look = new(VerticalAlign: VerticalAlign.Top, Shadow: new Color(0, 0, 0, 0.5f)) }, card, top, new(32, -28), new(400, 50)).Pivot = top;
        Make("Subtitle", new Label { Text = "Pick a rifle, set the bet and deploy. Every widget kind of the toolkit is on this card.", Color = Theme.TextDim, Wraps = true, Look = new(Wraps: true, VerticalAlign: VerticalAlign.Top) },
            card, top, new(32, -80), new(360, 48)).Pivot = top;

        var health = Make("Health", new Panel { Background = Theme.Sprites["pill"], BackgroundColor = Theme.Raised, Clips = false }, card, new(1, 1), new(-32, -40), new(240, 14));
        health.Pivot = new(1, 0.5f);
        // Stretch fits the fill to the bar, so the zero anchor, position and size are only
        // placeholders. The share 0.68 and the 68 in the text below are separate literals and have
        // to be changed together.
        Make("Fill", new Picture { Sprite = Theme.Sprites["pill"], Color = Theme.Accent, Look = new(Fill.Horizontal, 0.68f) }, health, Vector2.Zero, Vector2.Zero, Vector2.Zero).Stretch();
        Make("HealthText", new Label { Text = $"Armour {Font.Number(68)} %", Font = Theme.Small, Color = Theme.TextDim, Align = HorizontalAlign.Right }, card, new(1, 1), new(-32, -64), new(240, 20)).Pivot = new(1, 0.5f);
        // Keeps the centred pivot: 60 from the card's edge less half of 56 leaves 32, which lines
        // its right side up with the health bar.
        var cooldown = Make("Cooldown", new Panel { Background = Theme.Sprites["ring"], BackgroundColor = Theme.Line, Clips = false }, card, new(1, 1), new(-60, -118), new(56, 56));
        Make("Sweep", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Accent with { A = 0.85f }, Look = new(Fill.Radial, 0.35f) }, cooldown, Vector2.Zero, Vector2.Zero, Vector2.Zero).Stretch(8);
        Make("Seconds", new Label { Text = "3.5", Font = Theme.Small, Align = HorizontalAlign.Centre }, cooldown, new(0.5f, 0.5f), Vector2.Zero, new(56, 20));

        // Three cells of 116 make the width of 348, and two lines of 96 the height of 192, so six
        // rifles fill the grid exactly.
        var grid = Make("Rifles", new Grid { CellSize = new(116, 96), PerLine = 3 }, card, top, new(32, -150), new(348, 192));
        grid.Pivot = top;
        string[] rifles = ["Marten", "Kestrel", "Heron", "Osprey", "Shrike", "Falcon"];
        for (var i = 0; i < rifles.Length; i++)
        {
            // Index 1 stands for the chosen rifle, with the primary look and matching text
            // colours; index 5 shows the disabled state.
            var tile = Make(rifles[i], new Button { Look = i == 1 ? Theme.Primary : Theme.Secondary, Interactive = i != 5 }, grid, Vector2.Zero, Vector2.Zero, new(108, 88));
            Make("Icon", new Picture { Sprite = Theme.Sprites["circle"], Color = i == 1 ? Theme.TextOnAccent : Theme.Accent }, tile, new(0.5f, 0.5f), new(0, 12), new(28, 28));
            Make("Name", new Label { Text = rifles[i], Font = Theme.Small, Align = HorizontalAlign.Centre, Color = i == 1 ? Theme.TextOnAccent : Theme.Text }, tile, new(0.5f, 0), new(0, 18), new(100, 20));
        }

        // Eight rows need more than the 180 units of height: the last is centred at -24 - 34 × 7 =
        // -262, so the list has something to scroll.
        var list = Make("Maps", new ScrollView { Background = Theme.Sprites["outline"], BackgroundColor = Theme.Raised }, card, new(1, 1), new(-32, -160), new(300, 180));
        list.Pivot = new(1, 1);
        string[] maps = ["Desert town", "Container port", "Snow outpost", "Steelworks", "Old quarry", "Rail yard", "Harbour", "Refinery"];
        for (var i = 0; i < maps.Length; i++)
        {
            var row = Make(maps[i], new Link { Text = $"{i + 1}.  {maps[i]}", Color = i == 0 ? Theme.Accent : Theme.Text, Font = Theme.Body }, list, new(0, 1), new(16, -24 - 34 * i), new(260, 32));
            row.Pivot = new(0, 0.5f);
        }

        // Everything on this line has its pivot at the left middle and y at 168, so widgets of
        // different heights share one centre line.
        var sliderText = Make("VolumeText", new Label { Text = "Volume" }, card, new(0, 0), new(32, 168), new(120, 30));
        sliderText.Pivot = new(0, 0.5f);
        Make("Volume", new Slider { Value = 0.6f }, card, new(0, 0), new(160, 168), new(220, 30)).Pivot = new(0, 0.5f);
        Make("Music", new Toggle { Text = "Music", IsOn = true }, card, new(0, 0), new(420, 168), new(140, 30)).Pivot = new(0, 0.5f);
        Make("BetText", new Label { Text = "Bet" }, card, new(0, 0), new(580, 168), new(50, 30)).Pivot = new(0, 0.5f);
        Make("Bet", new NumberField { Value = 250, Max = 5000 }, card, new(0, 0), new(630, 168), new(98, 36)).Pivot = new(0, 0.5f);

        Make("Terms", new Link { Text = "Terms of service", Font = Theme.Small }, card, new(0, 0), new(32, 48), new(200, 24)).Pivot = new(0, 0.5f);
        // The buttons are placed by their right edges, so each offset depends on the widths to its
        // right: Deploy covers -188 to -32, Back -340 to -200 and Locked -496 to -356.
        Make("Locked", new Button { Text = "Locked", Look = Theme.Secondary, Interactive = false }, card, new(1, 0), new(-356, 48), new(140, 48)).Pivot = new(1, 0.5f);
        Make("Back", new Button { Text = "Back", Look = Theme.Secondary, Shortcut = Key.Escape }, card, new(1, 0), new(-200, 48), new(140, 48)).Pivot = new(1, 0.5f);
        Make("Deploy", new Button { Text = "Deploy", Look = Theme.Primary, Shortcut = Key.Enter }, card, new(1, 0), new(-32, 48), new(156, 48)).Pivot = new(1, 0.5f);

        new SceneObject("Log").Add(new SampleLog());
    }

    /// <summary>
    /// Adds the widget to a new object, at the root if the parent is null, and returns it for
    /// further settings. The pivot is set here last, so one given in the widget's initializer would
    /// be overwritten; set it on the result instead.
    /// </summary>
    static T Make<T>(string name, T widget, Widget? parent, Vector2 anchor, Vector2 position, Vector2 size) where T : Widget
    {
        var made = new SceneObject(name, parent?.Owner).Add(widget);
        made.PlaceAt(anchor, position, size);
        made.Pivot = new(0.5f, 0.5f);
        return made;
    }

    /// <summary>What the immediate pass draws over the widgets: a corner log.</summary>
    sealed class SampleLog : Component
    {
        static readonly GuiStyle small = GuiStyle.Label with { Font = Theme.Small, Text = Theme.TextDim };

        protected override void OnGuiPass()
        {
            // The sums leave a margin of 16 to the screen's edges: 720 - 16 - 64 = 640, and 640 +
            // 64 = 704.
            Gui.Box(new Rect(16, 720 - 16 - 64, 240, 64));
            Gui.Label(new Rect(28, 720 - 16 - 56, 220, 48), "log: scene \"bench\" built\nlog: 8 maps listed, 6 rifles", small);
            Gui.Button(new Rect(1280 - 136, 16, 120, 36), "Clear log");
        }
    }
}
