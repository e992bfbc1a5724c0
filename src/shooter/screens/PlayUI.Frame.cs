namespace ColdBore.Shooter;

/// <summary>The HUD's per-frame work: blinking empty buttons, the decoy cooldown, the pointer and the desktop keys.</summary>
public sealed partial class PlayUI
{
    /// <summary>Seconds between the colour changes of an empty button.</summary>
    const float BlinkInterval = 0.5f;

    /// <summary>Zoom slider travel per wheel notch.</summary>
    const float ZoomPerNotch = 0.1f;

    static readonly Color Blinked = new(1, 0, 0, 1);

    /// <summary>Each picture has blinked at least once, so a refill sets it back to white.</summary>
    bool blinkedClip, blinkedEgg, blinkedMedical;

    protected override void OnFrame()
    {
        Blink();
        ShowDecoyCooldown();

        // While the trigger is held the counter follows every round; it refreshes when a number moved, so that a
        // held trigger does not rebuild every text each frame.
        FollowAmmunition();
        if (GameR.gameState != GameState.GAMEPLAY)
            FireBtnClick.bPressedFireBtn = false;

        KeepScopeToSniper();
        CapturePointer();
        TurnZoomByWheel();
    }

    void Blink()
    {
        var props = GameR.propManager;
        var weapons = GameR.weaponManager;
        if (props is null || weapons is null || PlayerRManager.player is null)
            return;
        Blink(medicalSS, props.getMedical().count, ref timeS3, ref blinkedMedical);
        Blink(eggSS, props.getDecoy().count, ref timeS2, ref blinkedEgg);
        if (weapons.getCurSelectedGun() == (int)GUNS.BOMB)
            Blink(gSS, props.getCurSelectedGrenadesCount(), ref timeS, ref blinkedClip);
        else
            Blink(clipSS, weapons.GetCurSelectWeapon().clips, ref timeS, ref blinkedClip);
    }

    static void Blink(Widget? picture, int count, ref float lastBlink, ref bool blinked)
    {
        if (picture is null)
            return;
        if (count > 0)
        {
            if (blinked)
                picture.Color = Color.White;
            return;
        }
        var now = Clock.Time;
        if (blinked && now - lastBlink < BlinkInterval)
            return;
        picture.Color = picture.Color == Color.White ? Blinked : Color.White;
        (lastBlink, blinked) = (now, true);
    }

    void ShowDecoyCooldown()
    {
        if (eggCool is null)
            return;
        var since = Clock.Time - eggStartCoolTime;
        var cooling = eggCoolTime >= since;
        if (eggCool.Owner.Active != cooling)
            eggCool.Owner.Active = cooling;
        if (cooling)
            eggCool.Amount = 1 - eggCoolTime2 * since;
    }

    /// <summary>However the scope came up, it drops as soon as no sniper rifle is in hand.</summary>
    void KeepScopeToSniper()
    {
        if (bSight && GameR.weaponManager?.isJujiCurSelectGun() == false)
            ShowWp();
    }

    /// <summary>
    /// The mouse looks only in play with the HUD up and no dialog open; Tab held frees it to click the HUD. Left
    /// mouse fires only while the pointer is captured, so that a click on another button does not fire too.
    /// </summary>
    void CapturePointer()
    {
        var playing = GameR.gameState == GameState.GAMEPLAY && playUI?.Active != false && !Input.UsesTouch;
        Input.CapturesPointer = playing && !Input.IsHeld(Key.Tab);
        Key? fireKey = Input.CapturesPointer ? Key.MouseLeft : null;
        if (fireBtn is not null && !fireBtn.IsPressed && fireBtn.Shortcut != fireKey)
            fireBtn.Shortcut = fireKey;
    }

    void TurnZoomByWheel()
    {
        if (Input.Wheel != 0 && cameraFovS is { IsRunning: true } slider)
            slider.Value += Input.Wheel * ZoomPerNotch;
    }
}
