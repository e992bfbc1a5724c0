/*
 * Turns the held fire button into shots and covers what each shot leaves behind: flash, sound,
 * hits, shell and kick. OnFrame fades the last flash and calls Fire, which runs the checks and
 * then starts FireOneShot for sound, casts, animation and ammunition, and SpawnShell for guns.
 * Each cast goes through CastShot to HitObject. shootStartTime is the shared clock of the fire
 * interval, the shooting flag and the muzzle light's delay, while semiState limits a
 * semi-automatic to one shot a press.
 */
namespace ColdBore.Shooter;

public sealed partial class WeaponBehavior
{
    /// <summary>A pistol is ready this long after leaving its sprint pose, any other weapon the longer time, in seconds.</summary>
    const float PistolRecovery = 0.3f, RifleRecovery = 0.6f;

    /// <summary>Shots play at a pitch drawn down to this share of the time scale, a little under full volume.</summary>
    const float LowestShotPitch = 0.96f, ShotVolume = 0.9f;

    /// <summary>A hit pushes a body by this, divided by the physics step in hundredths of a second.</summary>
    const float PushPerStep = 100;

    /// <summary>A melee sphere is a third of the player's capsule radius.</summary>
    const float MeleeSphereShare = 1 / 3f;

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0)
            return;
        if (weapons is not null)
        {
            weapons.FirstSource()?.Pitch = Clock.Scale;
            weapons.SecondSource()?.Pitch = Clock.Scale;
        }
        if (unarmed || !IsAlive)
            return;
        FadeMuzzleFlash();
        // Releasing the button re-arms a semi-automatic. While waterFireState is set, a held
        // button does not reach Fire from here.
        if (!FireBtnClick.bPressedFireBtn || waterFireState)
            semiState = false;
        else if (!semiAuto || !semiState)
            Fire();
        // The flag lasts one fire interval and holds back PlayerWeapons.ReadSwitchInput meanwhile.
        if (shooting && Now - shootStartTime >= fireRate)
            shooting = false;
    }

    void FadeMuzzleFlash()
    {
        var dt = Clock.FrameTime;
        if (muzzleFlash is { Enabled: true } flash)
        {
            var tint = flash.Material.Tint;
            var alpha = tint.A - muzzleFlashReduction * dt;
            flash.Material.Tint = tint with { A = alpha };
            if (alpha <= 0)
                flash.Enabled = false;
        }
        if (muzzleLightObj is { Enabled: true } light && Now - shootStartTime > muzzleLightDelay)
        {
            light.Intensity -= muzzleLightReduction * dt;
            if (light.Intensity <= 0)
                light.Enabled = false;
        }
    }

    /// <summary>One attempt to shoot.</summary>
    public void Fire()
    {
        // An empty weapon returns here in silence. The semi-automatic test is repeated because
        // Fire is public and may be called without OnFrame.
        if (bulletsLeft <= 0 || semiAuto && semiState || lastReload || Now - shootStartTime < fireRate)
            return;
        if (walker is { holdingBreath: true } && !fireableUnderwater)
        {
            // cantFireState lets the click sound once; ClickEmpty clears it.
            if (cantFireState)
                ClickEmpty();
            waterFireState = true;
            return;
        }
        if (ironsights is { reloading: true } || !canShoot || weapons is { switching: true })
            return;
        // With recoveryTime at 10, a pistol fires only after 10.3 and other weapons only after
        // 10.6.
        recoveryTimeAmt = PistolSprintAnim ? PistolRecovery : RifleRecovery;
        if (Now - recoveryTime <= recoveryTimeAmt || Now - startTime <= readyTime)
            return;

        StartSequence(FireOneShot(), FireOneShotSequence);
        StopSequences(ReloadSequence);
        ironsights?.reloading = false;
        weapons?.SecondSource()?.Stop();
        if (IsGun)
        {
            MuzzFlash();
            StartSequence(SpawnShell(), SpawnShellSequence);
            bulletsJustFired++;
        }
        // Dated back by a twentieth of a frame, so that rounding cannot cost a frame at the
        // interval's edge: with fireRate 0.1 and frames of 0.02 s, the fifth frame measures 0.101
        // and passes.
        shootStartTime = Now - Clock.FrameTime / 20;
        (shooting, semiState) = (true, true);
        if (PlayerRManager.player is { } profile)
            profile.shootCount++;
    }

    void ClickEmpty()
    {
        if (weapons?.SecondSource() is { } other && noammoSnd is not null)
        {
            other.Pitch = 1;
            other.PlayOnce(noammoSnd);
        }
        cantFireState = false;
    }

    public void MuzzFlash()
    {
        if (weaponMesh is { IsActive: true })
            MuzzleFlash?.Send("Shoot");
    }

    /// <summary>Straight through the middle of the screen: no spread, so the shot lands under the reticle.</summary>
    public Vector3 SprayDirection() =>
        Camera.Main is { } camera ? camera.RayThrough(Screen.Size * 0.5f).Direction : mainCamTransform?.Forward ?? Vector3.Forward;

    IEnumerable<Wait> FireOneShot()
    {
        if (PlayUI.playUIScript is { bSight: true } hud)
            hud.ShowWpFromSniper();
        if (!canShoot)
            yield break;
        if (weapons?.FirstSource() is { } shots && fireSnd is not null)
        {
            shots.Pitch = Dice.Effects.Range(LowestShotPitch * Clock.Scale, Clock.Scale);
            shots.PlayOnce(fireSnd, ShotVolume);
        }
        var origin = Camera.Main?.Owner.Position ?? mainCamTransform?.Position ?? Owner.Position;
        // SprayDirection has no spread, so more projectiles repeat the same line and multiply the
        // pushes and damage messages.
        for (var i = 0; i < projectileCount; i++)
            CastShot(origin, SprayDirection());

        // A swing's hit is cast before this wait, not after it. Leaving here also keeps
        // bulletsLeft untouched, though Fire still needs it above 0.
        if (IsMelee)
        {
            PlaySwing();
            yield return Wait.Seconds(meleeSwingDelay);
            yield return Wait.Frame;
            yield break;
        }
        if (MeshClips is { } clips)
        {
            // Stopping the clip before Play makes rapid fire start it afresh with each shot.
            clips.Rewind("Fire");
            clips["Fire"].Speed = fireAnimSpeed;
            clips.Stop();
            clips.Play("Fire");
        }
        WeaponKick();
        bulletsLeft--;
        yield return Wait.Frame;
    }

    void CastShot(Vector3 origin, Vector3 direction)
    {
        if (!IsMelee)
        {
            if (Physics.Raycast(origin, direction, out var hit, range, bulletMask))
                HitObject(hit, direction);
            return;
        }
        var radius = (walker?.capsule?.Radius ?? 0.5f) * MeleeSphereShare;
        // Reach grows by half of playerHeightMod: range 2 with a modifier of 0.5 gives 2.5.
        var reach = range + range * (walker?.playerHeightMod ?? 0) * 0.5f;
        // A sphere hit at distance 0 is not taken; the thin ray then tries the plain range.
        if (Physics.SphereCast(origin, radius, direction, out var swung, reach, bulletMask) && swung.Distance > 0)
            HitObject(swung, direction);
        else if (Physics.Raycast(origin, direction, out var poked, range, bulletMask))
            HitObject(poked, direction);
    }

    void PlaySwing()
    {
        var (cameraClip, cameraSpeed, meshClip) = swingSide
            ? ("CameraMeleeSwingRight", 1.7f, "MeleeSwingRight")
            : ("CameraMeleeSwingLeft", 1.6f, "MeleeSwingLeft");
        if (mainCamTransform?.Get<ClipPlayer>() is { } cameraClips)
        {
            cameraClips.Rewind(cameraClip);
            cameraClips[cameraClip].Speed = cameraSpeed;
            cameraClips.CrossFade(cameraClip, ClipFade);
        }
        if (MeshClips is { } clips)
        {
            clips.Rewind(meshClip);
            clips[meshClip].Speed = fireAnimSpeed;
            clips.CrossFade(meshClip, 0.1f);
        }
        // Right and left swings take turns.
        swingSide = !swingSide;
    }

    /// <summary>A hit pushes a loose body, tells the hit object and those above it, and leaves its mark.</summary>
    public void HitObject(RayHit hit, Vector3 direction)
    {
        // A Force push acts over one physics step, so dividing by the step keeps the change of
        // speed alike: 0.02 s gives force / 2, 0.01 s gives force.
        hit.Body?.Push(direction * (force / (Clock.PhysicsStep * PushPerStep)), PushKind.Force);
        // ApplyDamage gets true only when the struck object itself carries the head tag, whatever
        // its parents' tags.
        hit.Object.SendUp(nameof(FPSPlayer.ApplyDamage), hit.Object.Tag == "GangsterHead");
        weaponObj?.Get<WeaponEffects>()?.ImpactEffects(hit);
    }

    IEnumerable<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);
        if (shellPrefabRB is null || shellPrefabMesh is null || shellEjectPosition is null)
            yield break;
        // Read after the delay, so the shell appears where the gun is now.
        var at = shellEjectPosition;
        var shell = shellPrefabRB.Create(at.Position, at.Rotation);
        var mesh = shellPrefabMesh.Create(at.Position, at.Rotation);
        mesh.LocalScale = shellScale;
        var fx = Dice.Effects;
        // Random shares of each axis: sideways 0.7 to 1.1, up 0.6 to 1.1, forward 0.4 to 0.6.
        shellEjectDirection = new Vector3(shellSide * (0.7f + 0.4f * fx.Range(0f, 1f)),
            shellUp * (0.6f + 0.5f * fx.Range(0f, 1f)), shellForward * (0.4f + 0.2f * fx.Range(0f, 1f)));
        shell.Get<Body>()?.Push(Owner.Rotation * shellEjectDirection * shellForce, PushKind.Impulse);
        if (shell.Get<ShellEjection>() is { } ejection)
            (ejection.playerObj, ejection.lerpShell, ejection.gunObj) = (playerObj, mesh, Owner);
        // Shell and mesh ride on the weapon until ShellEjection.LetGo parts them from it.
        shell.SetParent(Owner);
        mesh.SetParent(Owner);
    }

    /// <summary>Enters the sniper scope; the HUD's own button does the same.</summary>
    public void HideWp() => PlayUI.playUIScript?.HideWp();
}
