namespace ColdBore.Shooter;

/// <summary>The simple controller's shots, stabs, grenades, reloads and scope.</summary>
public sealed partial class PlayerRManager
{
    /// <summary>Metres that a shot reaches: as far as anything in a level.</summary>
    const float ShotReach = 100_000;

    /// <summary>Metres over the ground that the knife reaches.</summary>
    const float KnifeReach = 2;

    /// <summary>Seconds after a shot before a reload may begin.</summary>
    const float ReloadAfterShot = 0.5f;

    /// <summary>Seconds from the pin to the grenade leaving the hand, and the newtons that send it.</summary>
    const float ThrowDelay = 1, ThrowForce = 2500;

    /// <summary>Degrees of the view without the scope.</summary>
    const float PlainFov = 60;

    const string HeadTag = "GangsterHead", BodyTag = "GangsterBody";

    public void shoot()
    {
        if (!enableShoot || ReloadGun(false) || weapon is null)
            return;
        if (Clock.Time - beginShootTime < weapon.shootingInterval)
            return;
        beginShootTime = Clock.NextBeat(beginShootTime, weapon.shootingInterval);
        doShoot();
    }

    public void doShoot()
    {
        Owner.Send("ShootSound");
        player?.shootCount += 1;
        weapon?.bullets -= 1;
        if (weaponManager?.getCurSelectedGun() == GrenadeSlot)
        {
            PullPin();
            return;
        }
        if (!bSight)
            fireEffect?.Play();
        if (Aim(out var hit))
        {
            if (Tagged(hit, out var head))
            {
                effectsManager?.PlayBloodOutEffect(hit.Point);
                hit.Object.SendUp("ApplyDamage", head);
                player?.shoothited += 1;
            }
            else
                effectsManager?.PlayHitWallEffect(hit.Point);
        }
        ShootSoundAndAnim();
    }

    void PullPin()
    {
        if (Clock.Time - PlayUI.gStartCoolTime < PlayUI.gCoolTime)
        {
            ShowMessage.msg?.showMsg(GameStringR.gCooling);
            return;
        }
        PlayUI.gStartCoolTime = Clock.Time;
        CallAfter(ThrowDelay, ThrowBomb);
        enableShoot = false;
        if (GameR.propManager?.getCurSelectedGrenades() is { } grenade)
            grenade.setCount(grenade.count - 1, false);
        Owner.SendDown("shoot1");
    }

    public void DoKnifeShoot()
    {
        if (Aim(out var hit) && ToolsR.Distance2Pos(hit.Object.Position, Owner.Position) <= KnifeReach && Tagged(hit, out var head))
        {
            effectsManager?.PlayBloodOutEffect(hit.Point);
            hit.Object.SendUp("ApplyDamage", head);
            player?.shoothited += 1;
            Owner.Send("ShootSound");
        }
        else
            Owner.Send("ShootEmptySound");
        ShootSoundAndAnim();
    }

    public void ShootSoundAndAnim()
    {
        DoTmpNoSight(false);
        gunObject?.SendDown("shoot1");
    }

    /// <summary>The ray from the view through the crosshair, or through the middle of the scope.</summary>
    bool Aim(out RayHit hit)
    {
        hit = default;
        if (Camera.Main is not { } camera || arm is null)
            return false;
        var point = bSight ? arm.armSightVec3 : arm.armVec3;
        var ray = camera.RayThrough(new Vector2(point.X, point.Y));
        return Physics.Raycast(ray.Origin, ray.Direction, out hit, ShotReach, layerMask);
    }

    /// <summary>An enemy's head or body; <paramref name="head"/> says which.</summary>
    static bool Tagged(RayHit hit, out bool head)
    {
        var tag = hit.Object.Tag;
        head = tag == HeadTag;
        return head || tag == BodyTag;
    }

    /// <summary>The grenade leaves the hand, straight ahead.</summary>
    public void ThrowBomb()
    {
        if (bomb is null || shootPos is null || playerController is null)
            return;
        var thrown = bomb.Create(shootPos.Position, Quaternion.Identity);
        thrown.Get<Body>()?.Push(playerController.Forward * ThrowForce, PushKind.Force);
    }

    /// <summary>True when the shot must not go ahead: nothing to fire, or a reload has begun or is waiting.</summary>
    public bool ReloadGun(bool qz)
    {
        if (isKnife() || weapon is null)
            return false;
        if (bReload || weaponManager?.getCurSelectedGun() == GrenadeSlot)
        {
            if (GameR.propManager?.getCurSelectedGrenades().count > 0)
                return false;
            GameSoundResPlayR.gameSoundResPlayR?.DryFire();
            ShowMessage.msg?.showMsg(GameStringR.noBombs);
            return true;
        }
        if ((!qz && weapon.bullets > 0) || (qz && weapon.bullets >= weapon.bulletsPerClip))
            return false;
        if (weapon.clips <= 0)
        {
            GameSoundResPlayR.gameSoundResPlayR?.DryFire();
            ShowMessage.msg?.showMsg(GameStringR.noBullets);
            return true;
        }
        if (Clock.Time - beginShootTime < ReloadAfterShot)
            return true;
        DoTmpNoSight(true);
        bReload = true;
        Owner.SendDown("reload");
        Owner.SendDown("ClipSound");
        enableShoot = false;
        return true;
    }

    /// <summary>The gun model's clip has ended: the gun may shoot again, a lowered scope comes back, a reload is done.</summary>
    public void setShoot(bool b)
    {
        enableShoot = b;
        if (bTmpSight)
        {
            bSight = true;
            switchSightOrNo();
            bTmpSight = false;
        }
        if (bReload && weapon is not null)
        {
            weapon.setBullets(weapon.bulletsPerClip, false);
            weapon.setClips(weapon.clips - 1, false);
            bReload = false;
        }
    }

    public void SetShoot(bool b) => setShoot(b);

    /// <summary>Raises or lowers the scope, with a sniper rifle in hand.</summary>
    public void DoSniper()
    {
        GameSoundResPlayR.gameSoundResPlayR?.SwitchShotSound();
        if (!isJuji() || bTmpSight)
            return;
        bSight = !bSight;
        switchSightOrNo();
    }

    public void switchSightOrNo()
    {
        var camera = Camera.Main;
        if (bSight)
        {
            if (camera is not null && Scene.Find("CameraSight") is { } sight)
                camera.Owner.Rotation = sight.Rotation;
            camera?.FieldOfView = GameR.fov;
            sightObject?.Active = true;
            gunObject?.Active = false;
            armObj?.Active = false;
            enableShoot = true;
            return;
        }
        if (camera is not null && Scene.Find("CameraMain") is { } plain)
            camera.Owner.Rotation = plain.Rotation;
        camera?.FieldOfView = PlainFov;
        sightObject?.Active = false;
        gunObject?.Active = true;
        armObj?.Active = true;
    }

    /// <summary>Lowers a raised scope for a shot or a reload and remembers to raise it again.</summary>
    public void DoTmpNoSight(bool reload)
    {
        if (!isJuji())
            return;
        if (bSight)
        {
            bSight = false;
            switchSightOrNo();
            bTmpSight = true;
        }
        enableShoot = false;
    }
}
