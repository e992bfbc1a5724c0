/*
 * Builds the HUD's tree of objects in one pass and returns the PlayUI component that holds
 * references to its changing parts. Under the HUD object stand three branches: the crosshair's
 * canvas, the main root with nearly all the widgets, and the stick's layer. Each helper builds one
 * area and gives back what must change during play, as a return value, an out parameter or a
 * record. The components go on last, once the widgets they refer to exist. Texts such as 0/0 and
 * 00:00 are only starting values.
 */
namespace ColdBore.Content;

/// <summary>
/// The match HUD: read-outs along the top, the minimap at the top right, the gun's buttons at the bottom right and
/// the kit at the bottom left. Each button shows its key; with a touch screen the stick and a larger fire button show.
/// </summary>
public static partial class HudLayout
{
    /// <summary>The HUD's child that holds the crosshair, for the match scene's start-up component.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>
    /// Sizes here are in layout units; the stick alone multiplies them by the screen scale.
    /// </summary>
    const float Margin = 16;
    /// <summary>
    /// FireSize is the desktop size, which GunButtons enlarges for touch. SmallButton is the pause
    /// button's size and also sets how far down the minimap starts.
    /// </summary>
    const float FireSize = 92, SmallButton = 52;
    const float MinimapSize = 148;
    const float StickSize = 200, KnobSize = 72;

    /// <summary>
    /// Anchors as fractions of the parent, with (0, 0) at the bottom left. Offsets from a top or
    /// right edge are therefore negative when they lead inwards.
    /// </summary>
    static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0), Middle = new(0.5f, 0.5f), Top = new(0.5f, 1);

    /// <summary>The HUD with its canvas, minimap and toast, ready for the match scene.</summary>
    public static PlayUI Build()
    {
        var hud = new SceneObject("HUD");
        // Read once, so the sizes, the kit's place and the guide's words are settled when the HUD
        // is built.
        var touch = Input.UsesTouch;

        // The match canvas, which the match start-up hands to the HUD as the crosshair's parent.
        var canvas = ScreenKit.Root(CanvasName, hud);
        ScreenKit.Make("Crosshair", new Picture { Sprite = HudIcons.Icon("crosshair"), Color = Theme.Text with { A = 0.85f } }, canvas, Middle, Vector2.Zero, new(40, 40));

        // What hangs on this root goes with PlayUI's playUI object; the crosshair and the stick
        // stand outside it.
        var root = ScreenKit.Root("PlayUI", hud);
        var scope = Scope(root, out var zoom, out var magnification);
        var pain = ScreenKit.Make("PainFlash", new Picture { Sprite = HudIcons.Icon("vignette"), Color = new(0.75f, 0, 0, 0.5f) }, root, Middle, Vector2.Zero, Vector2.Zero);
        // The zero size above is only a placeholder: Stretch makes the flash cover the root.
        pain.Stretch();
        // One step from the scope's -10, so the two full-screen layers keep a set order between
        // them.
        pain.Depth = -9;
        pain.Owner.Active = false;

        var vitals = Vitals(root, out var health, out var hp, out var coins);
        // Only the out parameters matter to Build; the plate itself is already attached to the
        // root.
        _ = vitals;
        var counters = Counters(root, out var kills, out var level, out var task, out var taskCaption, out var left);
        _ = counters;
        ScreenKit.IconButton("Pause", "pause", Key.Escape, root, TopRight, new(-Margin, -Margin), SmallButton);
        var minimap = Minimap(root);

        // Wide enough for the 92-unit trigger and three buttons with a gap before each.
        var right = ScreenKit.Group("rightbottom", root, BottomRight, new(-Margin, Margin), new(4 * ScreenKit.ButtonSize + 3 * ScreenKit.Gap + (FireSize - ScreenKit.ButtonSize), 360));
        var gun = GunButtons(right, touch);
        var kit = KitButtons(root, touch);
        var guide = Guide(root, touch);
        var waits = Waits(root, out var waitPause, out var overPause);
        _ = waits;
        // Hung on the HUD object and not on the root, because it works in screen pixels instead of
        // layout units.
        var stick = Stick(hud);
        ToastLayout.Build(root);

        // After new, the name means the component type, not the Minimap method below that built
        // the face.
        hud.Add(new Minimap { face = minimap, dot = Theme.Sprites["circle"] });
        hud.Add(new AdjustGui());
        // The initialiser fills the fields before Add attaches the component, so it never sits on
        // the HUD without its references. The offer button's object goes in twice, as recommandWP
        // and as tjWpSprite, so hiding one hides the other.
        return hud.Add(new PlayUI
        {
            playUI = root.Owner,
            sniperShot = gun.SniperShot,
            cameraFovS = zoom,
            slight = scope,
            gunClip = gun.Ammo,
            medicalCount = kit.MedicalCount,
            coinsCount = coins,
            eggCount = kit.DecoyCount,
            killCount = kills,
            medicalSS = kit.MedicalIcon,
            clipSS = gun.ClipIcon,
            gSS = kit.GrenadeIcon,
            eggSS = kit.DecoyIcon,
            bloodSlider = health,
            eggCool = kit.DecoyCool,
            snperIcon = gun.SniperIcon,
            curLevel = level,
            ydPanel = guide,
            leftTime = left,
            task = task,
            taskname = taskCaption,
            hp = hp,
            XV = magnification,
            waitPause = waitPause,
            overPause = overPause,
            fireBtn = gun.Fire,
            sprintBtn = gun.Sprint,
            useBtn = gun.Use,
            recommandWP = kit.Offer.Owner,
            touchOnly = stick,
            tjWpSprite = kit.Offer.Owner,
        });
    }

    /// <summary>
    /// Returns the object of the whole overlay, so that lens, bars and slider show and hide
    /// together; the slider and its read-out come back apart because their values change.
    /// </summary>
    static SceneObject Scope(Panel root, out Slider zoom, out Label magnification)
    {
        var scope = ScreenKit.Group("Scope", root, Middle, Vector2.Zero, Vector2.Zero);
        scope.Stretch();
        scope.Depth = -10;
        // A square drawn whole, not sliced, so that the sight picture keeps its shape.
        var lens = ScreenKit.Make("Lens", new Picture { Sprite = ScopeLens.Sprite, Sliced = false }, scope, Middle, Vector2.Zero, new(ScopeLens.Size, ScopeLens.Size));
        _ = lens;
        // Each bar fills half the width that the lens leaves, plus 2 units of overlap to hide a
        // seam: a root 1280 wide and a lens of 720 would give 282. The root's width is read here
        // once, so the root must have its size already.
        var side = (root.Size.X - ScopeLens.Size) / 2 + 2;
        ScreenKit.Make("LeftBar", new Picture { Color = Color.Black }, scope, new(0, 0.5f), Vector2.Zero, new(side, ScreenKit.LayoutHeight));
        ScreenKit.Make("RightBar", new Picture { Color = Color.Black }, scope, new(1, 0.5f), Vector2.Zero, new(side, ScreenKit.LayoutHeight));

        // The zoom slider sits low in the black beside the lens, out of the sight picture.
        var bar = ScreenKit.Plate("Zoom", scope, new(0.5f, 0), new(0, 20), new(380, 44));
        ScreenKit.Text("Caption", "ZOOM", Theme.Small, bar, new(0, 0.5f), new(14, 0), new(44, 20), colour: Theme.TextDim);
        // The slider covers 76 to 296 of the 380-unit plate, between the caption, which ends at
        // 58, and the read-out, which starts at 306. Its starting value and the text X2.0 are set
        // separately; neither is worked out from the other.
        zoom = ScreenKit.Make("CameraFov", new Slider { Value = 0.3f }, bar, new(0.5f, 0.5f), new(-4, 0), new(220, 28));
        magnification = ScreenKit.Text("XV", "X2.0", Theme.Button, bar, new(1, 0.5f), new(-14, 0), new(60, 24), HorizontalAlign.Right, Theme.Accent);
        return scope.Owner;
    }

    static Panel Vitals(Panel root, out Picture health, out Label hp, out Label coins)
    {
        // Two rows hang from the plate's top edge: the heart, health text and bar above, the coins
        // below.
        var plate = ScreenKit.Plate("Vitals", root, TopLeft, new(Margin, -Margin), new(272, 84));
        ScreenKit.Icon("Heart", "heart", plate, TopLeft, new(14, -12), 22, Theme.Danger);
        hp = ScreenKit.Text("HP", "HP|100", Theme.Button, plate, TopLeft, new(46, -10), new(100, 26));
        // The bar runs from 150 to 258 on a plate 272 wide, which leaves the same 14 units at the
        // right as before the heart.
        health = ScreenKit.Bar("Health", plate, TopLeft, new(150, -18), new(108, 10), Theme.Danger);
        ScreenKit.Icon("Coin", "coin", plate, TopLeft, new(14, -50), 22, Theme.Accent);
        coins = ScreenKit.Text("Coins", "0", Theme.Button, plate, TopLeft, new(46, -48), new(200, 26), colour: Theme.Accent);
        return plate;
    }

    /// <summary>
    /// The caption is the objective's icon, a picture and not a text; Build passes it on as
    /// taskname.
    /// </summary>
    static Panel Counters(Panel root, out Label kills, out Label level, out Label task, out Picture caption, out Label left)
    {
        // A row that closes up round what the mode shows: kills alone in the competitive mode, all four in the timed ones.
        var plate = ScreenKit.Make("Counters", new Row { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Background with { A = 0.72f }, Clips = false, Gap = 16 },
            root, Top, new(0, -Margin), new(452, 52));
        // The groups give no offset, since the row places them one after another. Their widths,
        // 104, 64, 24, 64 and 108, add up to 364; four gaps of 16 make 428, which leaves 24 of the
        // row's 452 for its ends. A wider group needs a wider row.
        var killGroup = ScreenKit.Group("KillGroup", plate, new(0, 0.5f), Vector2.Zero, new(104, 40));
        ScreenKit.Icon("Skull", "kills", killGroup, new(0, 0.5f), Vector2.Zero, 24);
        kills = ScreenKit.Text("Kills", "0/0", Theme.Heading, killGroup, new(0, 0.5f), new(32, 0), new(72, 32));

        var levelGroup = ScreenKit.Group("LevelGroup", plate, new(0, 0.5f), Vector2.Zero, new(64, 36));
        ScreenKit.Make("Chip", new Picture { Sprite = Theme.Sprites["pill"], Color = Theme.Accent }, levelGroup, new(0.5f, 0.5f), Vector2.Zero, new(64, 28));
        level = ScreenKit.Text("Level", "L1", Theme.Button, levelGroup, new(0.5f, 0.5f), Vector2.Zero, new(56, 24), HorizontalAlign.Centre, Theme.TextOnAccent);

        // The icon and the number are two groups of the row, so each closes up by itself when
        // hidden.
        var taskGroup = ScreenKit.Group("TaskGroup", plate, new(0, 0.5f), Vector2.Zero, new(24, 40));
        caption = ScreenKit.Icon("Objective", "objective", taskGroup, new(0, 0.5f), Vector2.Zero, 24, Theme.Accent);
        var taskHolder = ScreenKit.Group("TaskHolder", plate, new(0, 0.5f), Vector2.Zero, new(64, 40));
        task = ScreenKit.Text("Task", "0/0", Theme.Heading, taskHolder, new(0, 0.5f), Vector2.Zero, new(64, 32));

        // The clock takes 24 units and the time 78 from the other end, which leaves 6 between
        // them.
        var timeGroup = ScreenKit.Group("TimeGroup", plate, new(0, 0.5f), Vector2.Zero, new(108, 40));
        ScreenKit.Icon("Clock", "clock", timeGroup, new(0, 0.5f), Vector2.Zero, 24);
        left = ScreenKit.Text("LeftTime", "00:00", Theme.Heading, timeGroup, new(1, 0.5f), Vector2.Zero, new(78, 32), HorizontalAlign.Right);
        return plate;
    }

    static Widget Minimap(Panel root)
    {
        // Starts below the pause button, which shares its corner: the margin, the button's 52
        // units and one gap down.
        var face = ScreenKit.Make("Minimap", new Panel { Background = Theme.Sprites["circle"], BackgroundColor = Theme.Background with { A = 0.6f }, Clips = false },
            root, TopRight, new(-Margin, -Margin - SmallButton - ScreenKit.Gap), new(MinimapSize, MinimapSize));
        ScreenKit.Make("Rim", new Picture { Sprite = Theme.Sprites["ring"], Color = Theme.Line }, face, Middle, Vector2.Zero, new(MinimapSize, MinimapSize));
        // The player's dot stays in the middle of the face, with a depth of its own among the
        // face's children.
        ScreenKit.Make("Player", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Accent }, face, Middle, Vector2.Zero, new(10, 10)).Depth = 2;
        return face;
    }

    static SceneObject Guide(Panel root, bool touch)
    {
        // The counters end 68 units below the top (16 of margin and 52 of height), so 84 leaves 16
        // between the two plates.
        var plate = ScreenKit.Plate("Guide", root, Top, new(0, -84), new(620, 64));
        // The keys are written out by hand and do not follow the buttons: whoever changes a key in
        // GunButtons, KitButtons or Build must change these lines too.
        var first = touch ? "Left stick moves  ·  drag to look  ·  FIRE shoots  ·  scope button zooms"
            : "WASD move  ·  mouse looks  ·  left button fires  ·  right button scopes";
        var second = touch ? "Buttons reload, switch, jump and crouch  ·  the pause button stops"
            : "R reload  ·  Q other gun  ·  H G F kit  ·  hold Tab to click  ·  Esc pause";
        ScreenKit.Text("Line1", first, Theme.Body, plate, Middle, new(0, 12), new(590, 24), HorizontalAlign.Centre);
        ScreenKit.Text("Line2", second, Theme.Small, plate, Middle, new(0, -14), new(590, 20), HorizontalAlign.Centre, Theme.TextDim);
        return plate.Owner;
    }

    /// <summary>
    /// Makes two hidden messages in the same place above the middle. The returned object is the
    /// same as waitPause, and Build ignores it.
    /// </summary>
    static SceneObject Waits(Panel root, out SceneObject waitPause, out SceneObject overPause)
    {
        var pausing = ScreenKit.Plate("WaitPause", root, Middle, new(0, 120), new(220, 52));
        ScreenKit.Text("Text", "Pausing…", Theme.Heading, pausing, Middle, Vector2.Zero, new(200, 34), HorizontalAlign.Centre);
        pausing.Owner.Active = false;
        waitPause = pausing.Owner;

        // Win and Lost lie on top of each other inside one hidden group, so only one of them
        // should be active when the group is shown.
        var ending = ScreenKit.Group("OverPause", root, Middle, new(0, 120), new(520, 80));
        var win = ScreenKit.Plate("Win", ending, Middle, Vector2.Zero, new(480, 72));
        ScreenKit.Text("Text", "MISSION COMPLETE", Theme.Title, win, Middle, Vector2.Zero, new(450, 52), HorizontalAlign.Centre, Theme.Accent);
        var lost = ScreenKit.Plate("Lost", ending, Middle, Vector2.Zero, new(480, 72));
        ScreenKit.Text("Text", "MISSION FAILED", Theme.Title, lost, Middle, Vector2.Zero, new(450, 52), HorizontalAlign.Centre, Theme.Danger);
        ending.Owner.Active = false;
        overPause = ending.Owner;
        return pausing.Owner;
    }

    /// <summary>
    /// The movement stick: its base and the stick itself, in screen pixels as the stick component moves them, on a
    /// layer of their own over the whole screen. Hidden on the desktop, where the movement keys still push it.
    /// </summary>
    static SceneObject Stick(SceneObject hud)
    {
        // Turns layout units into screen pixels; sizes and offsets below need it because this
        // layer does not hang on a scaled root.
        var scale = ScreenKit.Scale;
        // Made without a parent and then attached, since the HUD is a plain scene object and not a
        // widget. Stretch comes after SetParent, so that it has the HUD's space to fill.
        var group = ScreenKit.Make("TouchOnly", new Panel { Clips = false }, null, Middle, Vector2.Zero, Vector2.Zero);
        group.Owner.SetParent(hud, stayInPlace: false);
        group.Stretch();
        // The same distance from the left and the bottom: 16 + 200 / 2 = 116 units, or 174 pixels
        // at a scale of 1.5.
        var centre = new Vector2(Margin + StickSize / 2) * scale;
        var bg = ScreenKit.Make("StickBg", new Picture { Sprite = Theme.Sprites["ring"], Color = new(1, 1, 1, 0.55f) }, group, BottomLeft, centre, new Vector2(StickSize) * scale);
        // With the pivot in its middle, the ring's position is its centre; the knob gets the same
        // pivot, so both start on one point in spite of their different sizes.
        bg.Pivot = new(0.5f, 0.5f);
        var disc = ScreenKit.Make("Disc", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Background with { A = 0.8f } }, bg, Middle, Vector2.Zero, Vector2.Zero);
        // Set in by 6 units on each side, so the ring stays visible round the disc.
        disc.Stretch(6 * scale);
        // The knob is the ring's sibling and not its child, so moving one does not drag the other
        // along.
        var stick = ScreenKit.Make("Stick", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Text with { A = 0.9f } }, group, BottomLeft, centre, new Vector2(KnobSize) * scale);
        stick.Pivot = new(0.5f, 0.5f);
        // The component sits on the knob, the part that a finger moves.
        stick.Owner.Add(new Joystick());
        // Build stores this as touchOnly, so the ring and the knob can be shown or hidden as one.
        return group.Owner;
    }
}
