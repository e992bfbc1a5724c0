namespace ColdBore.Shooter;

/// <summary>The range's look and pointer, and its read-outs.</summary>
public sealed partial class SimpleControls
{
    /// <summary>The magazine, the score and the name of what is in hand.</summary>
    public Label? ammo, score, gunName;

    const float DegreesPerNotch = 3;

    int shownBullets = int.MinValue, shownClips, shownGun, shownShots = -1, shownHits;

    /// <summary>The mouse looks during play; Tab held frees it to click the HUD, and left mouse fires only while it looks.</summary>
    void CapturePointer()
    {
        Input.CapturesPointer = GameR.gameState == GameState.GAMEPLAY && !Input.UsesTouch && !Input.IsHeld(Key.Tab);
        Key? fireKey = Input.CapturesPointer ? Key.MouseLeft : null;
        if (fireBtn is not null && !fireBtn.IsPressed && fireBtn.Shortcut != fireKey)
            fireBtn.Shortcut = fireKey;
    }

    void Look()
    {
        var turn = Vector2.Zero;
        if (Input.CapturesPointer)
            turn = Input.MouseAxes * PixelsPerMouseUnit;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Length; i++)
        {
            if (touches[i].Stage == TouchStage.Moved && touches[i].Position.X > Screen.Width / 2f)
                turn += touches[i].Movement;
        }
        if (turn == Vector2.Zero || playerController is null)
            return;

        // A narrower view turns slower, so that the scope can be laid on a far plate.
        var scale = DegreesPerPixel * (Camera.Main?.FieldOfView ?? PlainFov) / PlainFov;
        yaw = (yaw + turn.X * scale) % 360;
        lookDown = Math.Clamp(lookDown - turn.Y * scale, -PitchLimit, PitchLimit);
        playerController.LocalRotation = Quaternion.FromAngles(0, yaw, 0);
        pitch?.LocalRotation = Quaternion.FromAngles(lookDown, 0, 0);
    }

    /// <summary>The wheel narrows or widens the scope's view, within its range, by this many degrees a notch.</summary>
    void ZoomByWheel(PlayerRManager hand)
    {
        if (Input.Wheel == 0)
            return;
        GameR.fov = Math.Clamp(GameR.fov - Input.Wheel * DegreesPerNotch, GameR.fovmin, GameR.fovmax);
        if (hand.bSight)
            Camera.Main?.FieldOfView = GameR.fov;
    }

    void ShowCounters(PlayerRManager hand)
    {
        var player = PlayerRManager.player!;
        if (player.shootCount != shownShots || player.shoothited != shownHits)
        {
            (shownShots, shownHits) = (player.shootCount, player.shoothited);
            score?.Text = "HITS " + Number(shownHits) + "  ·  SHOTS " + Number(shownShots);
        }
        var gun = player.curSelectedGun;
        var (bullets, clips) = current == grenadeSlot ? (GameR.propManager?.getCurSelectedGrenadesCount() ?? 0, 0)
            : hand.weapon is { } weapon ? (weapon.bullets, weapon.clips) : (0, 0);
        if (gun == shownGun && bullets == shownBullets && clips == shownClips)
            return;
        (shownGun, shownBullets, shownClips) = (gun, bullets, clips);
        ammo?.Text = current == knifeSlot ? "—" : current == grenadeSlot ? "X" + Number(bullets) : Number(bullets) + "/" + Number(clips);
    }

    void ShowName(string name) => gunName?.Text = name;

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
