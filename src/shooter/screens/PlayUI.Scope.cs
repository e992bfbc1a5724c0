namespace ColdBore.Shooter;

/// <summary>The sniper scope: the overlay and zoom slider in place of the gun, and the leave-and-return of a shot.</summary>
public sealed partial class PlayUI
{
    const string ShotLeaveSequence = "SniperShotLeave", ShotReturnSequence = "SniperShotReturn";

    /// <summary>Seconds after a sniper shot before the scope drops, and beyond the fire interval before it returns.</summary>
    const float ShotLeaveDelay = 0.4f, ShotReturnMargin = 0.2f;

    /// <summary>Enters the scope, only with a sniper rifle in hand.</summary>
    public void HideWp()
    {
        if (bSight || GameR.weaponManager?.isJujiCurSelectGun() != true)
            return;
        EnterScope();
    }

    /// <summary>Leaves the scope, cutting short a sniper shot's leave-and-return.</summary>
    public void ShowWp()
    {
        StopSequences(ShotLeaveSequence);
        StopSequences(ShotReturnSequence);
        LeaveScope();
        bShooting = false;
    }

    /// <summary>Leaves the scope before a weapon switch, leaving a running shot sequence alone.</summary>
    public void ShowWpDeleay() => LeaveScope();

    /// <summary>After a shot from the scope: the view drops out for a moment and comes back once the bolt is worked.</summary>
    public void ShowWpFromSniper()
    {
        if (!bSight)
            return;
        bShooting = true;
        StartSequence(LeaveAfterShot(), ShotLeaveSequence);
        StartSequence(ReturnAfterShot(), ShotReturnSequence);
    }

    public void SwitchWp(int gun)
    {
        ShowWp();
        GameR.weaponManager!.EquipeGun(gun);
        PlayerRManager.player!.setCurSelectedGun(gun);
        SelectSlot(gun + 1);
        updatePlayData();
    }

    public void SelectWp() => SelectSlot(GameR.weaponManager!.getCurSelectedGun() + 1);

    /// <summary>The zoom slider moved: the scope's field of view and its magnification label follow.</summary>
    public void DoCameraFovS()
    {
        if (cameraFovS is null || CurrentBehaviour() is not { } weapon)
            return;
        weapon.zoomFOV = cameraFovS.Value * ZoomFovPerSlider + 1;
        ShowMagnification(weapon.zoomFOV);
    }

    IEnumerable<Wait> LeaveAfterShot()
    {
        yield return Wait.Seconds(ShotLeaveDelay);
        LeaveScope();
    }

    IEnumerable<Wait> ReturnAfterShot()
    {
        var interval = GameR.weaponManager!.GetCurSelectWeapon().FRATES;
        yield return Wait.Seconds(interval + ShotReturnMargin);

        // A gun put away meanwhile is no rifle to look through.
        if (GameR.weaponManager.isJujiCurSelectGun())
            EnterScope();
        bShooting = false;
    }

    void EnterScope()
    {
        SetActive(cameraFovS, true);
        SetActive(slight, true);
        bSight = true;
        var fov = (cameraFovS?.Value ?? 0) * ZoomFovPerSlider + GameR.fovmin;
        ShowMagnification(fov);
        if (CurrentBehaviour() is { } weapon)
        {
            SetActive(weapon.weaponMesh, false);
            weapon.zoomFOV = fov;
        }
    }

    void ShowMagnification(float fov)
    {
        if (XV is null)
            return;
        XV.SetNumber(PlainFov / fov, "0.0");
        XV.Text = "X" + XV.Text;
    }

    void LeaveScope()
    {
        SetActive(cameraFovS, false);
        SetActive(slight, false);
        bSight = false;
        if (CurrentBehaviour() is { } weapon)
        {
            weapon.zoomFOV = PlainFov;
            SetActive(weapon.weaponMesh, true);
        }
    }

    /// <summary>The behaviour of the gun in hand, in its slot of the carried guns.</summary>
    WeaponBehavior? CurrentBehaviour() =>
        WeaponRoot()?.Get<PlayerWeapons>()?.Slot(GameR.weaponManager!.getCurSelectedGun() + 1);

    // The player's camera may come to life after the HUD in the scene's order, so the weapon root is looked for again
    // until it is found.
    SceneObject? WeaponRoot() => weaponObj ??= Camera.Main?.Owner.Get<CameraKick>()?.weaponObj;

    void SelectSlot(int slot)
    {
        if (WeaponRoot()?.Get<PlayerWeapons>() is { } inventory)
            inventory.StartSequence(inventory.SelectWeapon(slot));
    }
}
