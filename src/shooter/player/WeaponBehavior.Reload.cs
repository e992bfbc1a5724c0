/*
 * Runs the weapon's physics step and, within it, the life of a reload. A reload begins from an
 * empty clip or from the HUD's request, both through StartReload; the Reload sequence then raises
 * the reloading flag on ironsights, waits, and swaps the clip. InterruptReload can cut that wait
 * short for a sprint or a lowered climb, and either counts the new clip or plays the motion
 * backwards. The step refreshes horizontal and vertical first, because the interruption test and
 * Readiness read them.
 */
namespace ColdBore.Shooter;

public sealed partial class WeaponBehavior
{
    public float reloadTime = 1.75f, reloadStartTime, reloadEndTime;
    /// <summary>
    /// Set when an interrupted reload was counted as done and cleared by Readiness once the weapon
    /// is ready, so a second interruption before then gives no further clip.
    /// </summary>
    public bool sprintReloadState;
    public float reloadLastTime = 1.2f, reloadLastStartTime;
    public float horizontal, vertical;
    public bool sprintState, sprintAnimState;

    /// <summary>How far the gun drops while climbing with it lowered: melee and gun.</summary>
    const float MeleeClimbDrop = -1.4f, GunClimbDrop = -0.4f;

    /// <summary>A reload interrupted past this share of its time counts as done.</summary>
    const float ReloadMidpoint = 0.5f;

    const float BackwardReloadSpeed = -1.5f;
    const float PistolSprintSpeed = 1.75f, RifleSprintSpeed = 1.4f;

    /// <summary>The sprint clip past this share of its length holds the gun too high to fire.</summary>
    const float RaisedSprintClip = 0.35f;

    /// <summary>A burst ends this long after its last shot, in seconds.</summary>
    const float BurstGap = 0.25f;

    /// <summary>A sprint faster than this on either axis skips the reload.</summary>
    const float SprintSkipsReload = 0.75f;

    static readonly string[] CameraReloadClips =
        ["CameraReloadMP5", "CameraReloadAK47", "CameraReloadPistol", "CameraReloadSingle", "CameraSwitch"];

    /// <summary>Whether the weapon may fire, as the last physics step found.</summary>
    bool ready = true;

    bool Reloading => ironsights is { reloading: true };

    bool FireHeld => FireBtnClick.bPressedFireBtn;

    bool ClimbingLowered => walker is { climbing: true, lowerGunForClimb: true };

    protected override void OnPhysicsStep()
    {
        if (Clock.Scale <= 0 || unarmed || walker is null)
            return;
        (horizontal, vertical) = (walker.inputX, walker.inputY);
        if (IsAlive)
        {
            // Worked out ahead of ReloadInterrupted, which ignores a sprint while this is true.
            lastReload = Now < reloadLastStartTime + reloadLastTime;
            if (ReloadInterrupted())
                InterruptReload();
            else
                ReloadEmptyClip();
            if (walker.canRun)
                StopSequences(SpawnShellSequence);
            ReloadOnRequest();
        }
        // Follows the reload steps, so ReloadEmptyClip tests canShoot as the step before left it,
        // and precedes ClickWhenEmpty and HoldSprintPose, which need the fresh result. It runs for
        // a dead player too.
        ready = Readiness();
        if (IsAlive)
        {
            ClickWhenEmpty();
            SwitchFireMode();
            SmokeBarrel();
        }
        HoldSprintPose();
    }

    /// <summary>
    /// A lowered climb interrupts on its own, whatever the trigger or lastReload say; a sprint does
    /// so only with movement and the trigger released.
    /// </summary>
    bool ReloadInterrupted() =>
        walker!.sprintActive && !FireHeld && !lastReload && !walker.cancelSprint && (horizontal != 0 || vertical != 0)
        || ClimbingLowered;

    void InterruptReload()
    {
        if (!Reloading)
            return;
        ironsights!.reloading = false;
        // Without this stop the sequence would finish its wait, reach FillClip and take a spare
        // clip after the interruption.
        StopSequences(ReloadSequence);
        if (mainCamTransform?.Get<ClipPlayer>() is { } cameraClips)
        {
            foreach (var name in CameraReloadClips)
                cameraClips[name].NormalizedTime = 1;
        }
        // With reloadTime at 1.75 the limit is 0.875 s: cut at 1 s the clip is filled, cut at 0.5
        // s the rounds stay as they were and the reload clip runs back.
        if (Now - reloadStartTime > reloadTime * ReloadMidpoint && !sprintReloadState)
        {
            FillClip();
            sprintReloadState = true;
            return;
        }
        weapons?.SecondSource()?.Stop();
        if (MeshClips is { } clips)
        {
            clips["Reload"].Speed = reloadAnimSpeed * BackwardReloadSpeed;
            clips.CrossFade("Reload", ClipFade);
        }
    }

    /// <summary>A reload takes one whole spare clip, however many rounds were left.</summary>
    void FillClip()
    {
        // With 12 of 30 rounds left and 4 spare clips, this gives 18 needed, then 3 spares and 30
        // rounds; the 12 are lost. It has to be worked out before bulletsLeft changes.
        bulletsNeeded = bulletsPerClip - bulletsLeft;
        ammo--;
        bulletsLeft = bulletsPerClip;
    }

    void ReloadEmptyClip()
    {
        if (bulletsLeft >= 1 || Now - shootStartTime < fireRate || !canShoot || ammo < 1 || Reloading
            || weapons is { switching: true } || Now - startTime < readyTime)
            return;
        StartReload();
    }

    void ReloadOnRequest()
    {
        if (PlayUI.playUIScript is not { bReload: true } hud || Reloading || ammo <= 0 || bulletsLeft >= bulletsPerClip
            || Now - shootStartTime < fireRate || FireHeld)
            return;
        // Cleared only after the tests above pass, so a request made within fireRate of a shot, or
        // with the trigger held, waits for a later step.
        hud.bReload = false;
        StartReload();
    }

    void StartReload()
    {
        if (MeshClips is { } clips)
        {
            // An interrupted reload leaves this speed negative, so it is turned forward again.
            clips["Reload"].Speed = reloadAnimSpeed;
            clips["Ready"].Speed = readyAnimSpeed;
        }
        StartSequence(Reload(), ReloadSequence);
    }

    IEnumerable<Wait> Reload()
    {
        if (Clock.TimeInScene <= SettlingSeconds)
            yield break;
        var hud = PlayUI.playUIScript;
        // Taken before the wait, so the call to setClips at the end goes to the gun that was in
        // hand when the reload began.
        var entry = GameR.weaponManager?.GetCurSelectWeapon();
        CancelCalls(HideWp);
        hud?.ShowWp();
        (horizontal, vertical) = (walker!.inputX, walker.inputY);
        var sprinting = walker.sprintActive && (MathF.Abs(walker.inputX) > SprintSkipsReload
            || MathF.Abs(walker.inputY) > SprintSkipsReload) && !walker.cancelSprint;
        // A sprint, a lowered climb or a lack of spares skips the wait and the fill, but the
        // counter is still refreshed below.
        if (!sprinting && !ClimbingLowered && ammo > 0)
        {
            player?.zoomed = false;
            PlayReloadClips();
            ironsights?.reloading = true;
            reloadStartTime = Now;
            yield return Wait.Seconds(reloadTime);
            ironsights?.reloading = false;
            FillClip();
        }
        entry?.setClips(entry.clips, false);
        // The counter shows the fresh clip at once.
        hud?.updatePlayData();
    }

    void PlayReloadClips()
    {
        if (weapons?.SecondSource() is { } other && reloadSnd is not null)
        {
            other.Pitch = Clock.Scale;
            other.PlayOnce(reloadSnd);
        }
        if (mainCamTransform?.Get<ClipPlayer>() is { } cameraClips)
        {
            var name = PistolSprintAnim ? "CameraReloadPistol" : weaponNumber is 5 or 6 ? "CameraReloadAK47" : "CameraReloadMP5";
            // InterruptReload moves the camera clips to their end, so the chosen one has to start
            // over.
            cameraClips.Rewind(name);
            cameraClips[name].Speed = 1;
            cameraClips.CrossFade(name, ClipFade);
        }
        if (MeshClips is { } clips)
        {
            clips.Rewind("Reload");
            clips["Reload"].Speed = reloadAnimSpeed;
            clips.CrossFade("Reload", ClipFade);
        }
    }

    /// <summary>
    /// Zero without a sprint clip, which counts as low enough to fire.
    /// </summary>
    float SprintClipTime => SprintClip is { } sprint ? sprint.player[sprint.name].NormalizedTime : 0;

    void ClickWhenEmpty()
    {
        if (!FireHeld)
        {
            (cantFireState, waterFireState) = (true, false);
            return;
        }
        if (cantFireState && ready && bulletsLeft < 1 && ammo < 1 && SprintClipTime < RaisedSprintClip)
        {
            ClickEmpty();
            shooting = false;
        }
    }

    void SwitchFireMode()
    {
        var key = player?.fireMode ?? Key.None;
        if (!Input.IsHeld(key))
        {
            // Only releasing the key rearms the switch, so one press changes the mode once.
            fireModeState = true;
            return;
        }
        if (!Input.WentDown(key) || !fireModeState || !canShoot || Reloading || SprintClipTime >= RaisedSprintClip
            || !fireModeSelectable)
            return;
        fireModeState = false;
        semiAuto = !semiAuto;
        muzzleFlashReduction = projectileCount >= 2 ? 2 : semiAuto ? 3.5f : 6.5f;
        ClickEmpty();
    }

    void SmokeBarrel()
    {
        if (barrelSmokePos is null)
            return;
        // While firing goes on at a fireRate of 0.097, smoke waits until 0.097 s have passed with
        // no new shot; a released trigger or a reload lets it start sooner. From 0.25 s on, the
        // burst count returns to zero instead.
        var sinceShot = Now - shootStartTime;
        if (sinceShot < BurstGap)
        {
            if (barrelSmokeParticles is not null && bulletsJustFired >= barrelSmokeShots
                && (!FireHeld || Reloading || sinceShot >= fireRate))
            {
                barrelSmokeParticles.Owner.Position = barrelSmokePos.Position;
                barrelSmokeParticles.Play();
            }
        }
        else
            bulletsJustFired = 0;
    }
}
