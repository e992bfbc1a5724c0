/*
 * Builds four hidden dialogs for the older menus, each with a component that later works it. The
 * private Dialog method makes the common part: backdrop, card, pop-in tween and title. Each public
 * method then fills the card and adds its component to the holder, not to the dialog itself. The
 * component therefore stays active while the dialog's root is switched off, and can switch it on
 * through the reference it was given.
 */
namespace ColdBore.Content;

/// <summary>The older menus' small dialogs: the zombie briefing, the settings, the support note and the gift code.</summary>
static class ClassicDialogs
{
    const float Inset = 28;

    /// <summary>A shaded dialog with a card that pops in; the card and its tween.</summary>
    static (Panel Root, Panel Card, ScaleTween Pop) Dialog(string name, SceneObject parent, Vector2 size, string title)
    {
        // The root is returned inactive, so a dialog stays unseen until its component activates
        // it.
        var root = DialogLayout.Backdrop(name, parent);
        var card = ScreenKit.Card("Card", root, size);
        // The card grows from 85% to full size in 0.2 seconds, passing full size briefly because
        // of the overshoot curve.
        var pop = card.Owner.Add(new ScaleTween { From = new(0.85f), To = Vector2.One, Seconds = 0.2f, Curve = Curve.Overshoot });
        DialogLayout.Title(title, card);
        root.Owner.Active = false;
        return (root, card, pop);
    }

    /// <summary>
    /// Distance from the card's top to the top of its button row, which leaves Inset free beneath
    /// the buttons.
    /// </summary>
    static float Bottom(Panel card) => card.Size.Y - Inset - ClassicKit.ButtonHeight;

    public static LevelInfoUI Briefing(SceneObject parent, SceneObject holder)
    {
        var (root, card, pop) = Dialog("Briefing", parent, new(520, 380), "Briefing");
        var title = ClassicKit.Text("MapTitle", "", Theme.Body, card, new(Inset, 70), new(464, 24), Theme.TextDim, HorizontalAlign.Centre);
        var tasks = new Label[3];
        string[] icons = ["kills", "objective", "heart"];
        // Rows are 46 high and 54 apart, so they start at 110, 164 and 218 with gaps of 8 and end
        // at 264. The icons are read by the same index, so both arrays need the same length.
        for (var i = 0; i < tasks.Length; i++)
        {
            var row = ClassicKit.Card("Task" + (i + 1), card, new(Inset, 110 + i * 54), new(464, 46), Theme.Raised);
            ScreenKit.Icon("Icon", icons[i], row, new(0, 0.5f), new(28, 0), 24, Theme.Accent);
            tasks[i] = ClassicKit.Text("Text", "", Theme.Button, row, new(52, 12), new(400, 24));
        }
        ClassicKit.Button("Close", "Back to levels", card, new(Inset, Bottom(card)), new(220, ClassicKit.ButtonHeight), key: Key.Escape);
        // The left edge is 520 - 28 - 220 = 272, which leaves 24 between this button and the one
        // that ends at 248.
        ClassicKit.Button("Start", "Get ready", card, new(520 - Inset - 220, Bottom(card)), new(220, ClassicKit.ButtonHeight), primary: true);
        // The title and task labels were made empty; they are passed on here along with the map
        // titles so that LevelInfoUI can fill them.
        return holder.Add(new LevelInfoUI { levelSelectedUI = root.Owner, task1 = tasks[0], task2 = tasks[1], task3 = tasks[2], title = title, bgScale = pop, mapTitles = ClassicMapLayout.Titles });
    }

    public static SettingUI Settings(SceneObject parent, SceneObject holder)
    {
        var (root, card, pop) = Dialog("Settings", parent, new(480, 330), "Settings");
        ClassicKit.Text("SoundCaption", "Sound", Theme.Body, card, new(Inset, 96), new(140, 28));
        // The two sound buttons occupy exactly the same place, so SettingUI, which receives both,
        // has to keep just one of them active.
        var on = ClassicKit.Button("MOn", "Mute sound", card, new(200, 88), new(252, 44));
        var off = ClassicKit.Button("MOff", "Turn sound on", card, new(200, 88), new(252, 44), primary: true);
        ClassicKit.Text("LookCaption", "Look speed", Theme.Body, card, new(Inset, 164), new(160, 28));
        var slider = ScreenKit.Make("Sensitivity", new Slider(), card, new(0, 1), new(200, -176), new(252, 30));
        // With the pivot at the middle of its left edge, the slider starts at 200, in line with
        // the sound buttons, and is centred 176 below the card's top.
        slider.Pivot = new(0, 0.5f);
        ClassicKit.Button("OK", "Save and close", card, new(480 - Inset - 220, Bottom(card)), new(220, ClassicKit.ButtonHeight), primary: true, key: Key.Escape);
        return holder.Add(new SettingUI { settingUI = root.Owner, soundOn = on.Owner, soundOff = off.Owner, sensitivity = slider, ts = pop });
    }

    public static KeFu Support(SceneObject parent, SceneObject holder)
    {
        // The tween is discarded because KeFu takes no reference to it; it still sits on the card.
        var (root, card, _) = Dialog("Support", parent, new(480, 300), "Support");
        var text = ClassicKit.Text("Text", "Something wrong, or an idea for the game? Write to help@coldbore.example with your device and what happened, and we will answer within two days.", Theme.Body, card, new(Inset, 80), new(424, 110), Theme.TextDim);
        // The copy made by "with" changes this label alone and leaves the look it came from
        // untouched for other labels.
        text.Look = text.Look with { Wraps = true, VerticalAlign = VerticalAlign.Top };
        ClassicKit.Button("OK", "Close", card, new(480 - Inset - 180, Bottom(card)), new(180, ClassicKit.ButtonHeight), primary: true, key: Key.Escape);
        return holder.Add(new KeFu { keFuObj = root.Owner });
    }

    public static Exchange GiftCode(SceneObject parent, SceneObject holder)
    {
        var (root, card, _) = Dialog("GiftCode", parent, new(480, 300), "Gift code");
        var text = ClassicKit.Text("Text", "No gift codes are being given out at the moment. Look out for them in our news.", Theme.Body, card, new(Inset, 80), new(424, 80), Theme.TextDim);
        text.Look = text.Look with { Wraps = true, VerticalAlign = VerticalAlign.Top };
        var redeem = ClassicKit.Button("Exchange", "No codes open", card, new(Inset, Bottom(card)), new(180, ClassicKit.ButtonHeight));
        // The button stays visible to show its caption but can't be pressed, so closing is the
        // dialog's only action.
        redeem.Interactive = false;
        ClassicKit.Button("OK", "Close", card, new(480 - Inset - 180, Bottom(card)), new(180, ClassicKit.ButtonHeight), primary: true, key: Key.Escape);
        return holder.Add(new Exchange { exchangeObj = root.Owner });
    }
}
