/*
 * Feeds raw key, pointer and finger events into a running match and reads back the HUD flags, the
 * fire button and the scope. MatchBench.Start builds the scene and returns the HUD; an event fed
 * to InputFeed shows its effect after the pilot has stepped, so readings follow a step, a press or
 * a wait. The one-shot flags and the static fire state outlive the frame that set them, so a test
 * that presses twice clears the flag in between to tell the presses apart.
 */
namespace ColdBore.Tests;

public class HudInputTests
{
    [Theory]
    [InlineData(Key.R, "bReload")]
    [InlineData(Key.Space, "bJump")]
    [InlineData(Key.C, "bCrouch")]
    [InlineData(Key.MouseRight, "bZoom")]
    public void AKeyPressesItsHudButtonOnTheWayDownEvenWhenReleasedInTheSameFrame(Key key, string flag)
    {
        // Two readings are taken: one with the key still down, and one where down and up both
        // arrive before a single step. The second would be missed by code that only looked at
        // whether the key is down at the frame.
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            InputFeed.KeyDown(key);
            pilot.Step();
            var atDown = Flag(hud, flag);
            InputFeed.KeyUp(key);
            pilot.Step();

            // Down and up between two frames still counts once.
            Reset(hud);
            InputFeed.KeyDown(key);
            InputFeed.KeyUp(key);
            pilot.Step();
            return (atDown, quick: Flag(hud, flag), BtnClick.btnname.Length > 0);
        });

        Assert.Equal((true, true, true), read);
    }

    [Fact]
    public void TheOneShotFlagsStayUntilTheirReaderClearsThemAndCrouchTogglesHiding()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            pilot.Press(Key.C);
            // Five idle frames show that nothing but a reader takes the flag down.
            pilot.Step(5);
            var held = (hud.bCrouch, hud.bHide);
            // Clears the flag as its reader would, so the final true can only come from the second
            // press. bHide is left alone, because the press itself has to turn it from true to
            // false.
            hud.bCrouch = false;
            pilot.Press(Key.C);
            return (held, hud.bCrouch, hud.bHide);
        });

        Assert.Equal(((true, true), true, false), read);
    }

    [Fact]
    public void LeftButtonFiresWhileHeldOnlyWhileThePointerIsCapturedAndAPauseLetsGo()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            var captured = Input.CapturesPointer;
            InputFeed.KeyDown(Key.MouseLeft);
            pilot.Step(3);
            var holding = FireBtnClick.bPressedFireBtn;
            InputFeed.KeyUp(Key.MouseLeft);
            pilot.Step();
            var released = FireBtnClick.bPressedFireBtn;

            // Tab frees the pointer to click the HUD; a click then fires nothing.
            InputFeed.KeyDown(Key.Tab);
            pilot.Step();
            var freed = !Input.CapturesPointer;
            // Tab is still down here, so the click at the middle of the screen meets a free
            // pointer. Tab goes up only after the reading.
            pilot.Click(new(640, 360));
            var firedWhileFree = FireBtnClick.bPressedFireBtn;
            InputFeed.KeyUp(Key.Tab);
            pilot.Step();

            // Held into a dialog, the trigger is let go on the next frame.
            InputFeed.KeyDown(Key.MouseLeft);
            pilot.Step();
            // No KeyUp is fed after this, so the false fire state at the end comes from leaving
            // GAMEPLAY and not from the button being released.
            GameR.SetGameState(GameState.WPTJ);
            pilot.Step();
            return (captured, holding, released, freed, firedWhileFree, FireBtnClick.bPressedFireBtn, Input.CapturesPointer);
        });

        Assert.Equal((true, true, false, true, false, false, false), read);
    }

    [Fact]
    public void OnATouchScreenFingersPressTheButtonsAndThePointerIsNeverCaptured()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot, touch: true);
            var hud = PlayUI.playUIScript!;
            var jump = MatchBench.Centre(MatchBench.Button("Jump"));
            // The finger is down for one frame and up for the next, yet bJump is read at the very
            // end: the tap leaves a one-shot flag. Fire is different, true while finger 2 rests on
            // it and false a frame after it lifts.
            InputFeed.FingerAt(1, jump);
            pilot.Step();
            InputFeed.FingerUp(1, jump);
            pilot.Step();

            var fire = MatchBench.Centre(MatchBench.Button("Fire"));
            InputFeed.FingerAt(2, fire);
            pilot.Step(2);
            var firing = FireBtnClick.bPressedFireBtn;
            InputFeed.FingerUp(2, fire);
            pilot.Step();
            return (hud.bJump, firing, FireBtnClick.bPressedFireBtn, Input.CapturesPointer, hud.touchOnly!.Get<Widget>()!.Alpha == 1);
        });

        Assert.Equal((true, true, false, false, true), read);
    }

    [Fact]
    public void OnTheDesktopTheHiddenStickStillTakesTheMovementKeys()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            var stick = hud.touchOnly!.Child("Stick").Get<Joystick>()!;
            InputFeed.KeyDown(Key.W);
            InputFeed.KeyDown(Key.Left);
            pilot.Step(2);
            // W gives Y = 1 and Left gives X = -1, and the pair is not scaled down to unit length.
            // The stick is invisible at alpha 0, and its centre must not count as a widget, or the
            // hidden control would catch the pointer.
            return (stick.position.X, stick.position.Y, hud.touchOnly.Get<Widget>()!.Alpha, Ui.IsOverWidget(MatchBench.Centre(stick.Owner.Get<Widget>()!)));
        });

        Assert.Equal((-1f, 1f, 0f, false), read);
    }

    [Fact]
    public void TheScopeShowsOnlyWhileASniperRifleIsZoomed()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            pilot.Press(Key.MouseRight);
            var scoped = (hud.bSight, hud.slight!.Active, hud.cameraFovS!.Owner.Active);

            // The sub gun is no rifle: the scope drops at once and does not come up for it.
            MatchBench.Weapons.EquipeGun(MatchBench.Weapons.getCurSelectedSubGun());
            pilot.Step();
            var dropped = (hud.bSight, hud.slight.Active);
            // Clearing bZoom first makes its final true proof that the second press arrived, so
            // the scope staying away is down to the gun and not to a lost key.
            hud.bZoom = false;
            pilot.Press(Key.MouseRight);
            return (scoped, dropped, hud.bZoom, hud.slight.Active);
        });

        Assert.Equal(((true, true, true), (false, false), true, false), read);
    }

    [Fact]
    public void AShotFromTheScopeDropsItAndBringsItBackButNotForAGunPutAwayMeanwhile()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            hud.HideWp();
            hud.ShowWpFromSniper();
            // Half a second in, the shot is still running: the scope is down and bShooting is
            // true.
            pilot.Wait(0.5f);
            var dropped = (hud.bSight, hud.bShooting);
            // Waits the gun's own FRATES on top of the half second, so the test follows the
            // weapon's value instead of a fixed time.
            pilot.Wait(MatchBench.Weapons.GetCurSelectWeapon().FRATES);
            var back = (hud.bSight, hud.bShooting);

            hud.ShowWpFromSniper();
            pilot.Wait(0.5f);
            // The swap comes while the scope's return is still pending. The 3 s after it give that
            // return time to fall due: bShooting must end as usual, but bSight must stay false.
            MatchBench.Weapons.EquipeGun(MatchBench.Weapons.getCurSelectedSubGun());
            pilot.Wait(3);
            return (dropped, back, hud.bSight, hud.bShooting);
        });

        Assert.Equal(((false, true), (true, false), false, false), read);
    }

    [Fact]
    public void TheAmmunitionCounterFollowsAReloadOrADrawThatTheHudWasNotToldOf()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            var weapon = MatchBench.Weapons.GetCurSelectWeapon();
            // Writes the counts straight into the weapon without calling the HUD, so the text can
            // only be right if the HUD looks at the weapon itself on the next frame.
            weapon.bullets = 7;
            weapon.clips = 3;
            pilot.Step();
            var reloaded = hud.gunClip!.Text;
            MatchBench.Player.setCurSelectedGun(MatchBench.Weapons.getCurSelectedSubGun());
            var sub = MatchBench.Weapons.GetCurSelectWeapon();
            pilot.Step();
            return (reloaded, drawn: hud.gunClip.Text == $"{sub.bullets}/{sub.clips}");
        });

        Assert.Equal(("7/3", true), read);
    }

    /// <summary>
    /// The last arm answers for any other name, so a new flag needs its own arm here or it would be
    /// read as bZoom.
    /// </summary>
    static bool Flag(PlayUI hud, string flag) => flag switch
    {
        "bReload" => hud.bReload,
        "bJump" => hud.bJump,
        "bCrouch" => hud.bCrouch,
        _ => hud.bZoom,
    };

    /// <summary>
    /// Without this the second reading in the key test could pass on a flag left over from the
    /// first press.
    /// </summary>
    static void Reset(PlayUI hud)
    {
        (hud.bReload, hud.bJump, hud.bCrouch, hud.bZoom) = (false, false, false, false);
        hud.ShowWp();
    }
}
