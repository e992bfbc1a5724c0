/*
 * Builds the gun's buttons at the bottom right, with the magazine plate and the badge above them,
 * and the kit's buttons at the bottom left. Build calls GunButtons and KitButtons once each with
 * the same touch flag, and each returns a record of the widgets that Build then hands to PlayUI.
 * Offsets count from the anchored corner, so those at the right are negative in x, and y grows
 * upwards.
 */
namespace ColdBore.Content;

/// <summary>The HUD's gun and kit buttons, and the badge of a gun to try.</summary>
public static partial class HudLayout
{
    /// <summary>
    /// SniperIcon owns the small scope picture on the magazine plate, and SniperShot owns the
    /// SNIPER caption beside it.
    /// </summary>
    sealed record GunParts(Button Fire, Button Sprint, Button Use, Label Ammo, Picture ClipIcon, SceneObject SniperIcon, SceneObject SniperShot);

    static GunParts GunButtons(Panel right, bool touch)
    {
        // The distance from one button's edge to the same edge of the next.
        var step = ScreenKit.ButtonSize + ScreenKit.Gap;
        // Rows, columns and plate below are all worked out from this size, so they move outwards
        // with the larger touch trigger, 116 instead of 92.
        var fireSize = touch ? FireSize + 24 : FireSize;
        var fire = ScreenKit.IconButton("Fire", "fire", touch ? null : Key.MouseLeft, right, BottomRight, Vector2.Zero, fireSize, routed: false);
        fire.Look = ScreenKit.HudLook with { Normal = Theme.Accent with { A = 0.78f }, Hovered = Theme.Accent, Text = Theme.TextOnAccent };
        // The icon is a picture with a colour of its own, so it is set apart from the look's text
        // colour.
        fire.Owner.Child("Icon").Get<Picture>()!.Color = Theme.TextOnAccent;
        fire.Owner.Add(new FireBtnClick());

        // Bottom row beside the trigger, top row above it; each sits on the row's centre line.
        var lowY = (fireSize - ScreenKit.ButtonSize) / 2;
        var highY = fireSize + ScreenKit.Gap;
        // The first column left of the trigger; the others follow at one and two steps further
        // left.
        var x0 = -fireSize - ScreenKit.Gap;
        ScreenKit.IconButton("ReloadBtn", "reload", Key.R, right, BottomRight, new(x0, lowY));
        ScreenKit.IconButton("SwitchBtn", "switch", Key.Q, right, BottomRight, new(x0 - step, lowY));
        ScreenKit.IconButton("Crouch", "crouch", Key.C, right, BottomRight, new(x0 - 2 * step, lowY));
        // Moved in by half the difference in size, which centres it over the trigger.
        ScreenKit.IconButton("Zoom", "scope", Key.MouseRight, right, BottomRight, new(-(fireSize - ScreenKit.ButtonSize) / 2, highY));
        ScreenKit.IconButton("Jump", "jump", Key.Space, right, BottomRight, new(x0, highY));
        var use = ScreenKit.IconButton("Use", "use", Key.E, right, BottomRight, new(x0 - step, highY));
        var sprint = ScreenKit.IconButton("Sprint", "sprint", Key.Shift, right, BottomRight, new(x0 - 2 * step, highY));

        // The magazine read-out, with the button that buys clips for the gun in hand.
        var plate = ScreenKit.Plate("AmmoPlate", right, BottomRight, new(0, highY + ScreenKit.ButtonSize + ScreenKit.Gap), new(4 * step - ScreenKit.Gap + (fireSize - ScreenKit.ButtonSize), 56));
        // The plate is as wide as the trigger and the three columns together. Along it the clip
        // button takes 6 to 52, the scope icon 62 to 84 and the caption 90 to 150, with the ammo
        // count at the right end.
        var clip = ScreenKit.IconButton("ClipCount", "clip", Key.B, plate, new(0, 0.5f), new(6, 0), 46);
        var sniper = ScreenKit.Icon("SniperIcon", "scope", plate, new(0, 0.5f), new(62, 0), 22, Theme.Accent);
        var ammo = ScreenKit.Text("GunClip", "0/0", Theme.Title, plate, new(1, 0.5f), new(-14, 0), new(150, 52), HorizontalAlign.Right);
        var rifle = ScreenKit.Text("Sniper", "SNIPER", Theme.Tiny, plate, new(0, 0.5f), new(90, 0), new(60, 14), colour: Theme.Accent);

        // The badge starts a button, a gap and 8 units above the plate's foot; the plate is 56
        // high, so keep that in step if either height changes.
        Offer(right, highY + 2 * ScreenKit.ButtonSize + 2 * ScreenKit.Gap + 8);
        return new(fire, sprint, use, ammo, clip.Owner.Child("Icon").Get<Picture>()!, sniper.Owner, rifle.Owner);
    }

    /// <summary>The badge of a gun to try: its name per gun, the HUD shows the one it offers.</summary>
    static void Offer(Panel right, float y)
    {
        var badge = ScreenKit.Make("Reco", new Button { Look = Theme.Secondary }, right, BottomRight, new(0, y), new(220, 44));
        badge.Owner.Add(new BtnClick());
        ScreenKit.Make("Rifle", new Picture { Sprite = HudIcons.Icon("rifle"), Color = Theme.Accent }, badge, new(0, 0.5f), new(10, 0), new(72, 21));
        ScreenKit.Text("Try", "TRY", Theme.Tiny, badge, new(1, 1), new(-10, -4), new(60, 14), HorizontalAlign.Right, Theme.Accent);
        // One label per gun, all in the same place and hidden, so no more than one should be
        // active at a time. The object is named after the enum and the text is the printed name:
        // Trg42 shows TRG-42.
        foreach (var gun in Enum.GetValues<GUNS>())
        {
            // These two values get no label, so the badge has no name to show for them.
            if (gun is GUNS.BOMB or GUNS.NULL)
                continue;
            var name = ScreenKit.Text(gun.ToString(), GunNames.Of(gun), Theme.Small, badge, new(1, 0), new(-10, 6), new(120, 20), HorizontalAlign.Right);
            name.Owner.Active = false;
        }
        badge.Owner.Active = false;
    }

    sealed record KitParts(Label MedicalCount, Label DecoyCount, Picture MedicalIcon, Picture GrenadeIcon, Picture DecoyIcon, Picture DecoyCool, Button Offer);

    static KitParts KitButtons(Panel root, bool touch)
    {
        // On a touch screen the kit sits above the stick's zone: a tap there would also plant the stick under it.
        var y = touch ? Screen.Height * MoveR.ZoneTopFraction + Margin : Margin;
        // Four columns wide; the lowest 20 units hold the 16-high captions and the buttons stand
        // above them.
        var kit = ScreenKit.Group("Kit", root, BottomLeft, new(Margin, y), new(4 * (ScreenKit.ButtonSize + ScreenKit.Gap), ScreenKit.ButtonSize + 20));
        var step = ScreenKit.ButtonSize + ScreenKit.Gap;
        var medical = ScreenKit.IconButton("MedicalBtn", "medical", Key.H, kit, BottomLeft, new(0, 20));
        var grenade = ScreenKit.IconButton("GenageBtn", "grenade", Key.G, kit, BottomLeft, new(step, 20));
        var decoy = ScreenKit.IconButton("Decoy", "decoy", Key.F, kit, BottomLeft, new(2 * step, 20));
        var offer = ScreenKit.IconButton("RecommandWP", "offer", null, kit, BottomLeft, new(3 * step, 20));
        offer.Look = ScreenKit.HudLook with { Normal = Theme.Accent with { A = 0.3f } };
        // A dark radial cover over the decoy button, made full and hidden; as the button's child
        // it moves with it, and Stretch replaces its zero size.
        var cool = ScreenKit.Make("EggCool", new Picture { Sprite = Theme.Sprites["circle"], Color = Theme.Background with { A = 0.7f }, Look = new(Fill.Radial, 1) }, decoy, Middle, Vector2.Zero, Vector2.Zero);
        cool.Stretch();
        cool.Owner.Active = false;

        var medicalCount = Count("MedicalCount", kit, 0);
        // Blanked at once and left out of KitParts, so the grenade shows no count here.
        Count("GrenadeCount", kit, step).Text = "";
        var decoyCount = Count("EggCount", kit, 2 * step);
        ScreenKit.Text("OfferCaption", "BUY", Theme.Tiny, kit, BottomLeft, new(3 * step, 0), new(ScreenKit.ButtonSize, 16), HorizontalAlign.Centre, Theme.Accent);
        return new(medicalCount, decoyCount, Tinted(medical), Tinted(grenade), Tinted(decoy), cool, offer);
    }

    /// <summary>
    /// Takes the same x as its button and the same width, so the centred text falls right under it.
    /// </summary>
    static Label Count(string name, Widget kit, float x) =>
        ScreenKit.Text(name, "X0", Theme.Small, kit, BottomLeft, new(x, 0), new(ScreenKit.ButtonSize, 16), HorizontalAlign.Centre);

    /// <summary>
    /// Relies on the child named Icon with a Picture on it; renaming that child breaks this and the
    /// trigger's recolouring.
    /// </summary>
    static Picture Tinted(Button button) => button.Owner.Child("Icon").Get<Picture>()!;
}
