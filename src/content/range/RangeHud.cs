namespace ColdBore.Content;

/// <summary>
/// The firing range's HUD: the crosshair (the object tagged "Arms") and the scope's picture (tagged "Sight"), what
/// is in hand with its magazine at the top left, the score at the top, the controls along the bottom right with their
/// keys, a line of help at the bottom left, the movement stick for a touch screen and the toast.
/// </summary>
public static class RangeHud
{
    const float Margin = 16, FireSize = 92, StickSize = 200, KnobSize = 72, GuideWidth = 540;

    static readonly Vector2 TopLeft = new(0, 1), BottomRight = new(1, 0), BottomLeft = new(0, 0), Middle = new(0.5f, 0.5f), Top = new(0.5f, 1);

    /// <summary>Builds the HUD and hands its buttons and read-outs to the controls.</summary>
    public static Joystick Build(SimpleControls controls)
    {
        var hud = new SceneObject("RangeHUD");
        var touch = Input.UsesTouch;
        var canvas = ScreenKit.Root("Canvas", hud);
        var cross = ScreenKit.Make("Arms", new Picture { Sprite = HudIcons.Icon("crosshair"), Color = Theme.Text with { A = 0.85f } }, canvas, Middle, Vector2.Zero, new(40, 40));
        cross.Owner.Tag = "Arms";
        cross.Owner.Add(new ArmR());

        var root = ScreenKit.Root("PlayUI", hud);
        Scope(root);
        InHand(root, controls);
        var score = ScreenKit.Plate("Score", root, Top, new(0, -Margin), new(300, 44));
        controls.score = ScreenKit.Text("Text", "HITS 0  ·  SHOTS 0", Theme.Button, score, Middle, Vector2.Zero, new(280, 28), HorizontalAlign.Centre);
        Buttons(root, controls, touch);
        Guide(root, touch);
        ToastLayout.Build(root);
        return Stick(hud);
    }

    static void InHand(Panel root, SimpleControls controls)
    {
        var plate = ScreenKit.Plate("InHand", root, TopLeft, new(Margin, -Margin), new(300, 84));
        ScreenKit.Text("Caption", "IN HAND", Theme.Tiny, plate, TopLeft, new(16, -10), new(120, 14), colour: Theme.TextDim);
        controls.gunName = ScreenKit.Text("Gun", "", Theme.Button, plate, TopLeft, new(16, -26), new(270, 24), colour: Theme.Accent);
        ScreenKit.Icon("Clip", "clip", plate, TopLeft, new(16, -54), 22, Theme.TextDim);
        controls.ammo = ScreenKit.Text("Ammo", "0/0", Theme.Heading, plate, TopLeft, new(46, -50), new(240, 30));
    }

    /// <summary>The lens over the middle and black beside it, hidden until a rifle's scope comes up.</summary>
    static void Scope(Panel root)
    {
        var scope = ScreenKit.Group("Sight", root, Middle, Vector2.Zero, Vector2.Zero);
        scope.Stretch();
        scope.Depth = -10;
        scope.Owner.Tag = "Sight";
        ScreenKit.Make("Lens", new Picture { Sprite = ScopeLens.Sprite, Sliced = false }, scope, Middle, Vector2.Zero, new(ScopeLens.Size, ScopeLens.Size));
        var side = (root.Size.X - ScopeLens.Size) / 2 + 2;
        ScreenKit.Make("LeftBar", new Picture { Color = Color.Black }, scope, new(0, 0.5f), Vector2.Zero, new(side, ScreenKit.LayoutHeight));
        ScreenKit.Make("RightBar", new Picture { Color = Color.Black }, scope, new(1, 0.5f), Vector2.Zero, new(side, ScreenKit.LayoutHeight));
    }

    /// <summary>The trigger at the corner; beside it reload, switch and crouch, above them scope, jump, knife and grenade.</summary>
    static void Buttons(Panel root, SimpleControls controls, bool touch)
    {
        var step = ScreenKit.ButtonSize + ScreenKit.Gap;
        var fireSize = touch ? FireSize + 24 : FireSize;
        var right = ScreenKit.Group("rightbottom", root, BottomRight, new(-Margin, Margin), new(3 * step + fireSize, fireSize + step + ScreenKit.ButtonSize));
        var fire = ScreenKit.IconButton("Fire", "fire", touch ? null : Key.MouseLeft, right, BottomRight, Vector2.Zero, fireSize, routed: false);
        fire.Look = ScreenKit.HudLook with { Normal = Theme.Accent with { A = 0.78f }, Hovered = Theme.Accent, Text = Theme.TextOnAccent };
        fire.Owner.Child("Icon").Get<Picture>()!.Color = Theme.TextOnAccent;
        fire.Owner.Add(new FireBtnClick());
        controls.fireBtn = fire;

        var lowY = (fireSize - ScreenKit.ButtonSize) / 2;
        var highY = fireSize + ScreenKit.Gap;
        var x0 = -fireSize - ScreenKit.Gap;
        controls.reloadBtn = Button("ReloadBtn", "reload", Key.R, right, new(x0, lowY));
        controls.switchBtn = Button("SwitchBtn", "switch", Key.Q, right, new(x0 - step, lowY));
        controls.crouchBtn = Button("Crouch", "crouch", Key.C, right, new(x0 - 2 * step, lowY));
        controls.zoomBtn = Button("Zoom", "scope", Key.MouseRight, right, new(-(fireSize - ScreenKit.ButtonSize) / 2, highY));
        controls.jumpBtn = Button("Jump", "jump", Key.Space, right, new(x0, highY));
        controls.grenadeBtn = Button("GenageBtn", "grenade", Key.G, right, new(x0 - step, highY));
        controls.knifeBtn = Button("KnifeBtn", "grenade", Key.V, right, new(x0 - 2 * step, highY));
        controls.knifeBtn.Owner.Child("Icon").Get<Picture>()!.Sprite = RangeIcons.Knife;
    }

    static Button Button(string name, string icon, Key key, Widget parent, Vector2 position) =>
        ScreenKit.IconButton(name, icon, key, parent, BottomRight, position, routed: false);

    /// <summary>One line of help at the bottom left, clear of the buttons on every screen shape down to 4:3.</summary>
    static void Guide(Panel root, bool touch)
    {
        var text = touch ? "Left stick moves  ·  drag on the right to look  ·  FIRE shoots"
            : "WASD move  ·  mouse looks  ·  LMB fires  ·  RMB scopes  ·  wheel zooms  ·  hold Tab to click";
        var plate = ScreenKit.Plate("Guide", root, BottomLeft, new(Margin, Margin + (touch ? StickSize + 2 * Margin : 0)), new(GuideWidth, 36));
        ScreenKit.Text("Line", text, Theme.Small, plate, Middle, Vector2.Zero, new(GuideWidth - 24, 20), HorizontalAlign.Centre, Theme.TextDim);
    }

    /// <summary>The movement stick over the whole screen in screen pixels; only a touch screen shows it, the keys push it anyway.</summary>
    static Joystick Stick(SceneObject hud)
    {
        var scale = ScreenKit.Scale;
        var group = ScreenKit.Make("TouchOnly", new Panel { Clips = false, Alpha = Input.UsesTouch ? 1 : 0 }, null, Middle, Vector2.Zero, Vector2.Zero);
        group.Owner.SetParent(hud, stayInPlace: false);
        group.Stretch();
        var centre = new Vector2(Margin + StickSize / 2) * scale;
        var bg = ScreenKit.Make("StickBg", new Picture { Sprite = Theme.Sprites["ring"], Color = new(1, 1, 1, 0.55f) }, group, BottomLeft, centre, new Vector2(StickSize) * scale);
        bg.Pivot = new(0.5f, 0.5f);
        var stick = ScreenKit.Make("Stick", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Text with { A = 0.9f } }, group, BottomLeft, centre, new Vector2(KnobSize) * scale);
        stick.Pivot = new(0.5f, 0.5f);
        return stick.Owner.Add(new Joystick());
    }
}
