/*
 * Builds the overlays that HubMenus lays over the tabs, each on its own root whose Depth, from 5
 * for the loading overlay to 9 for the rating prompt, settles which covers which. A builder makes
 * the widgets, then hands the ones that change at run time to fields of a component: the store for
 * the loading overlay, the passed-in component for the others, which is returned. HubMenus adds
 * those components to a separate object only after all builders have run, so the fields are filled
 * by then. A component therefore does not live on the root it is given.
 */
namespace ColdBore.Content;

/// <summary>
/// The hub's overlays, over the tabs: the loading overlay of a mission, the map picker, the briefing of the bomb and
/// hostage missions, the exit dialog and the rating prompt.
/// </summary>
static class HubDialogs
{
    /// <summary>
    /// Fills four fields of the store (map, slider, loadToPlay and the picture's place on the card)
    /// and returns nothing, since the store already exists when this runs. The root starts at alpha
    /// 0 and shows only once the fade kept in loadToPlay is played.
    /// </summary>
    public static void LoadingOverlay(SceneObject parent, StoreFps1 store)
    {
        var (root, fade) = HubKit.FadingScreen("LoadToPlay", parent);
        root.Depth = 5;
        var shade = ScreenKit.Make("Shade", new Picture { Color = Theme.Background with { A = 0.94f }, BlocksInput = true }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.Stretch();
        var card = ScreenKit.Card("Card", root, new(640, 470), new(0, 10));
        // The picture has no texture yet, only its place. 592 by 333 is 16:9, and 592 leaves a
        // margin of 24 on either side of the 640-wide card.
        store.map = ScreenKit.Make("Map", new Picture(), card, new(0.5f, 1), new(0, -24), new(592, 333));
        ScreenKit.Text("Text", "Heading out…", Theme.Heading, card, new(0, 0), new(24, 52), new(400, 32));
        ScreenKit.Text("Hint", "Hold the right button to scope, breathe, then squeeze.", Theme.Body, card, new(0, 0), new(24, 30), new(592, 22), colour: Theme.TextDim);
        var bar = ScreenKit.Bar("Slider", card, new(0.5f, 0), new(0, 14), new(592, 8), Theme.Accent);
        bar.Amount = 0;
        store.slider = bar;
        store.loadToPlay = fade;
    }

    /// <summary>
    /// Lays the maps out in one row. All the buttons share picker.OnClick, which takes no argument,
    /// so the call itself does not tell which map was pressed; only the names Map1, Map2 and so on
    /// differ.
    /// </summary>
    public static MapFps1 MapPicker(SceneObject parent, MapFps1 picker)
    {
        var root = DialogLayout.Backdrop("MapPicker", parent);
        root.Depth = 6;
        var card = ScreenKit.Card("Card", root, new(760, 280));
        DialogLayout.Title("Choose a map", card);
        var size = new Vector2(164, 92);
        for (var j = 0; j < MenuPictures.Maps; j++)
        {
            // Centres the row for four maps, 1.5 being half of 4 - 1: with a step of 184 the
            // centres fall at -276, -92, 92 and 276. The row is then 716 wide in a card of 760, so
            // another map would need a new offset and a wider card.
            var x = (j - 1.5f) * (size.X + 20);
            var button = HubKit.Button("Map" + (j + 1), "", null, false, card, new(0.5f, 0.5f), new(x, 0), size, picker.OnClick);
            // Pictures are numbered from 1, like the button names, while MapNames.All is indexed
            // from 0.
            ScreenKit.Make("Picture", new Picture { Texture = MenuPictures.Map(j + 1) }, button, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch(3);
            ScreenKit.Text("Name", MapNames.All[j], Theme.Small, card, new(0.5f, 0.5f), new(x, -64), new(size.X, 18), HorizontalAlign.Centre, Theme.TextDim);
        }
        picker.mapFps1 = root.Owner;
        return picker;
    }

    /// <summary>
    /// The two order lines and the bar start empty; the component receives them as task, task2 and
    /// slider to fill per mission. Escape answers Back and Enter answers Start.
    /// </summary>
    public static LevelInfoFps1 Briefing(SceneObject parent, LevelInfoFps1 briefing)
    {
        var root = DialogLayout.Backdrop("Briefing", parent);
        root.Depth = 7;
        var card = ScreenKit.Card("Card", root, new(560, 420));
        DialogLayout.Title("Mission briefing", card);
        HubKit.Caption("Orders", "YOUR ORDERS", card, new(0, 1), new(40, -100), 300);
        HubKit.Icon("BombIcon", "objective", card, new(0, 1), new(40, -128), 28, Theme.Accent);
        briefing.task = ScreenKit.Text("Task", "", Theme.Heading, card, new(0, 1), new(84, -126), new(420, 32));
        HubKit.Icon("KillIcon", "kills", card, new(0, 1), new(40, -178), 28, Theme.Accent);
        briefing.task2 = ScreenKit.Text("Task2", "", Theme.Heading, card, new(0, 1), new(84, -176), new(420, 32));
        HubKit.Button("Game1", "Get our game Rooftops", "more", false, card, new(0.5f, 0), new(0, 118), new(300, 40), briefing.OnClick);
        HubKit.Button("CloseBtn", "Back", "back", false, card, new(0, 0), new(32, 40), new(200, DialogLayout.ButtonHeight), briefing.OnClick, Key.Escape);
        HubKit.Button("PlayBtn", "Start", "play", true, card, new(1, 0), new(-32, 40), new(200, DialogLayout.ButtonHeight), briefing.OnClick, Key.Enter);
        var bar = ScreenKit.Bar("Slider", card, new(0.5f, 0), new(0, 18), new(496, 8), Theme.Accent);
        bar.Amount = 0;
        briefing.slider = bar;
        briefing.levelInfo = root.Owner;
        return briefing;
    }

    /// <summary>
    /// Offers Stay, Close and Quit in one row of 140-wide buttons with gaps of 18. The names differ
    /// from the captions: the button named Rate reads "Stay".
    /// </summary>
    public static ExitFps1 Exit(SceneObject parent, ExitFps1 exit)
    {
        var (root, fade) = HubKit.FadingScreen("Exit", parent);
        root.Depth = 8;
        ScreenKit.Make("Shade", new Picture { Color = ScreenKit.Shade, BlocksInput = true }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        var card = ScreenKit.Card("Card", root, new(520, 320));
        DialogLayout.Title("Leave Cold Bore?", card);
        ScreenKit.Text("Text", "Your coins, guns and levels are saved.", Theme.Body, card, new(0.5f, 1), new(0, -88), new(460, 24), HorizontalAlign.Centre, Theme.TextDim);
        HubKit.Button("Game1", "Get Frontline", "more", false, card, new(0.5f, 0.5f), new(-118, -4), new(220, 40), exit.OnClick);
        HubKit.Button("Game2", "Get Dead Zone", "more", false, card, new(0.5f, 0.5f), new(118, -4), new(220, 40), exit.OnClick);
        // Stay and Quit each sit in a group of exactly their own size, so the component gets an
        // object for each that it can handle apart from the button inside.
        var stay = ScreenKit.Group("rate", card, new(0, 0), new(32, 40), new(140, DialogLayout.ButtonHeight));
        HubKit.Button("Rate", "Stay", null, false, stay, new(0.5f, 0.5f), Vector2.Zero, new(140, DialogLayout.ButtonHeight), exit.OnClick);
        HubKit.Button("Close", "Close", null, false, card, new(0.5f, 0), new(0, 40), new(140, DialogLayout.ButtonHeight), exit.OnClick, Key.Escape);
        var quit = ScreenKit.Group("exit", card, new(1, 0), new(-32, 40), new(140, DialogLayout.ButtonHeight));
        HubKit.Button("Exit", "Quit", "exit", true, quit, new(0.5f, 0.5f), Vector2.Zero, new(140, DialogLayout.ButtonHeight), exit.OnClick);
        exit.exit = quit.Owner;
        exit.rate = stay.Owner;
        // The dialog starts transparent, so this fade is what brings it into view.
        exit.at = fade;
        return exit;
    }

    public static PlayRateFps1 Rate(SceneObject parent, PlayRateFps1 rate)
    {
        var root = DialogLayout.Backdrop("RatePrompt", parent);
        root.Depth = 9;
        var card = ScreenKit.Card("Card", root, new(500, 260));
        DialogLayout.Title("Enjoying Cold Bore?", card);
        HubKit.Icon("Star", "rate", card, new(0.5f, 1), new(0, -104), 40, Theme.Accent);
        ScreenKit.TextButton("Close22", "Not now", false, card, new(0, 0), new(32, 36), new(200, DialogLayout.ButtonHeight), Key.Escape);
        ScreenKit.TextButton("Rate22", "Rate the game", true, card, new(1, 0), new(-32, 36), new(200, DialogLayout.ButtonHeight), Key.Enter);
        // Switches the whole prompt off until something sets its root active again; the component
        // still gets the root's object, so it can do that.
        root.Owner.Active = false;
        rate.playRateFps1 = root.Owner;
        return rate;
    }
}
