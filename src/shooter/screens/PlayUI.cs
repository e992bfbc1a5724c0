namespace ColdBore.Shooter;

/// <summary>
/// The match HUD: its buttons raise the one-shot input flags that the first-person player reads, and it shows the
/// ammunition and health counters and the sniper scope.
/// </summary>
public sealed class PlayUI : Component
{
    /// <summary>What the scope's zoom slider adds to the narrowest view, in degrees over its whole travel.</summary>
    const float SliderFovRange = 37;

    /// <summary>The view with the scope down, in degrees.</summary>
    const float UnscopedFov = 60;

    /// <summary>After a scoped shot: how long the scope drops away, and how long after the fire interval it returns.</summary>
    const float LeaveAfterShot = 0.4f, ReturnAfterInterval = 0.2f;

    public static PlayUI? playUIScript;

    public bool bReload, bJump, bCrouch, bZoom;

    /// <summary>The scope view is up and hides the weapon.</summary>
    public bool bSight;

    /// <summary>A sniper shot's leave and return of the scope is running.</summary>
    public bool bShooting;

    /// <summary>The weapon root, found through the main camera's rig.</summary>
    public SceneObject? weaponObj;

    /// <summary>The scope's zoom slider, 0..1.</summary>
    public float cameraSliderValue = 0.5f;

    /// <summary>The scope overlay, shown while the scope is up.</summary>
    public SceneObject? sightOverlay;

    /// <summary>The counters as shown: rounds "/" spare clips, and "HP|" health.</summary>
    public string gunClip = "", hp = "";

    protected override void OnCreated()
    {
        playUIScript = this;
        GameR.SetGameState(GameState.GAMEPLAY);
        weaponObj = Camera.Main?.Owner.Get<CameraKick>()?.weaponObj;
        sightOverlay?.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (playUIScript == this)
            playUIScript = null;
    }

    protected override void OnFrame()
    {
        if (FireBtnClick.bPressedFireBtn)
            updatePlayData();
        if (GameR.gameState != GameState.GAMEPLAY)
            FireBtnClick.bPressedFireBtn = false;
    }

    public void updatePlayData()
    {
        if (GameR.weaponManager is not { } weapons || PlayerRManager.player is not { } player)
            return;
        var weapon = weapons.GetCurSelectWeapon();
        gunClip = weapons.getCurSelectedGun() == (int)GUNS.BOMB ? "0" : weapon.bullets + "/" + weapon.clips;
        hp = "HP|" + (int)player.blood;
    }

    /// <summary>Enters the scope, for a sniper rifle only.</summary>
    public void HideWp()
    {
        if (bSight || GameR.weaponManager?.isJujiCurSelectGun() != true)
            return;
        EnterScope();
    }

    /// <summary>Leaves the scope.</summary>
    public void ShowWp()
    {
        StopSequences(nameof(ShowWpFromSniper));
        LeaveScope();
        bShooting = false;
    }

    /// <summary>Leaves the scope before a weapon switch.</summary>
    public void ShowWpDeleay() => LeaveScope();

    /// <summary>Drops the scope for a moment after a shot and brings it back once the gun can fire again.</summary>
    public void ShowWpFromSniper()
    {
        bShooting = true;
        StartSequence(LeaveAfterTheShot(), nameof(ShowWpFromSniper));
        StartSequence(ReturnAfterTheShot(), nameof(ShowWpFromSniper));
    }

    IEnumerable<Wait> LeaveAfterTheShot()
    {
        yield return Wait.Seconds(LeaveAfterShot);
        LeaveScope();
    }

    IEnumerable<Wait> ReturnAfterTheShot()
    {
        var interval = GameR.weaponManager?.GetCurSelectWeapon().FRATES ?? 0;
        yield return Wait.Seconds(interval + ReturnAfterInterval);

        // Only over a sniper rifle that is still zoomed: a quick switch or a sprint meanwhile keeps the scope down.
        if (GameR.weaponManager?.isJujiCurSelectGun() == true && Scene.FindTagged("Player")?.Get<FPSPlayer>() is { zoomed: true })
            EnterScope();
        bShooting = false;
    }

    void EnterScope()
    {
        sightOverlay?.Active = true;
        bSight = true;
        if (CurrentWeapon() is { } weapon)
        {
            weapon.weaponMesh?.Active = false;
            weapon.zoomFOV = cameraSliderValue * SliderFovRange + GameR.fovmin;
        }
    }

    void LeaveScope()
    {
        sightOverlay?.Active = false;
        bSight = false;
        if (CurrentWeapon() is { } weapon)
        {
            weapon.zoomFOV = UnscopedFov;
            weapon.weaponMesh?.Active = true;
        }
    }

    WeaponBehavior? CurrentWeapon() =>
        weaponObj?.Get<PlayerWeapons>() is { } weapons ? weapons.CurrentBehavior : null;
}
