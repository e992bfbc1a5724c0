/*
 * Turns a click on the HUD into a game action. PlayBtnResponse picks the case by the clicked
 * object's name, and a name without a case does nothing beyond the log. Reload, jump and crouch
 * leave a flag behind, while most other presses act at once on weapons, props, health or another
 * screen. The clip button buys through Shop.Buy, and the medical, grenade and decoy buttons do so
 * under their own conditions. A changed count is followed by updatePlayData, so that the labels
 * keep up.
 */
namespace ColdBore.Shooter;

/// <summary>The HUD's buttons, by the name of the clicked object.</summary>
public sealed partial class PlayUI
{
    /// <summary>How many of a thing one press of a buy button asks for.</summary>
    const int BuyCount = 5;

    /// <summary>Health that a medical kit gives, up to full.</summary>
    const float MedicalHealth = 40;

    /// <summary>Newtons that send a thrown decoy on its way, and seconds that it lives.</summary>
    const float DecoyThrowForce = 2500, DecoyLife = 10;

    public void PlayBtnResponse()
    {
        var name = BtnClick.btnname;
        Log.Info(name);
        switch (name)
        {
            case "ReloadBtn": bReload = true; break;
            case "Pause": Pause(); break;
            case "Jump": bJump = true; break;
            case "Crouch":
                // bCrouch marks the press and bHide flips with it, so a second press undoes the
                // first.
                bCrouch = true;
                bHide = !bHide;
                break;
            case "SwitchBtn": SwitchGun(); break;
            case "ClipCount": BuyClips(); break;
            case "MedicalBtn": UseMedical(); break;
            case "GenageBtn": Grenade(); break;
            case "Decoy": Decoy(); break;
            case "RecommandWP":
                // 0 is a valid gun; CheapestUnowned gives -1 when there is nothing to offer.
                if (curTjWeapon >= 0)
                    TJWpUI.tJWpUIScript?.ShowRecommandWp(curTjWeapon);
                break;
            case "Zoom": Zoom(); break;
            case "Reco":
                ShowPlay(false);
                WpRecommend.Show(true, recoGun);
                break;
        }
    }

    void Pause()
    {
        ShowPlay(false);
        ShowWaitPause(true);
        // The wait notice covers this second; PauseUI.ShowQPause takes it down.
        CallAfter(1, ShowPauseDelay);
    }

    void Zoom()
    {
        if (bShooting)
            return;
        bZoom = true;
        GamePlayR.gameSoundResPlay?.SwitchShotSound();
        // ShowWp drops the scope and HideWp raises it, so bSight picks the opposite of the present
        // view.
        if (bSight)
            ShowWp();
        else
            HideWp();
    }

    void SwitchGun()
    {
        var weapons = GameR.weaponManager!;
        ShowWpDeleay();
        // Anything but the main gun in hand leads back to the main gun, so a held grenade is
        // swapped for it and not for the sub gun.
        var target = weapons.getCurSelectedGun() == weapons.getCurSelectedMainGun() ? weapons.getCurSelectedSubGun() : weapons.getCurSelectedMainGun();
        weapons.EquipeGun(target);
        // Slots count from 1 and guns from 0: gun 3 is slot 4.
        SelectSlot(target + 1);
        Log.Info("sub gun " + weapons.getCurSelectedSubGun() + ", main gun " + weapons.getCurSelectedMainGun());
        updatePlayData();
    }

    void BuyClips()
    {
        var weapons = GameR.weaponManager!;
        if (weapons.getCurSelectedGun() == (int)GUNS.BOMB)
        {
            BuyProp(GameR.propManager!.getCurSelectedGrenades());
            return;
        }
        var weapon = weapons.GetCurSelectWeapon();
        var bought = Shop.Buy(BuyCount, weapon.clipPrice);
        // The amount Shop.Buy returns is what gets added; 0 or less leaves clips and HUD
        // untouched.
        if (bought <= 0)
            return;
        weapon.setClips(weapon.clips + bought, false);
        CurrentBehaviour()?.SetAmmo();
        updatePlayData();
    }

    void UseMedical()
    {
        var kit = GameR.propManager!.getMedical();
        if (kit.count <= 0)
        {
            BuyProp(kit, alwaysRefresh: true);
            return;
        }
        var player = PlayerRManager.player!;
        if (player.blood >= PlayerR.FullBlood)
            return;
        GamePlayR.gameSoundResPlay?.DrinkMedkitSound();
        // With 10 points missing, a kit gives 10 and is still used up whole.
        player.blood = MathF.Min(player.blood + MedicalHealth, PlayerR.FullBlood);
        kit.setCount(kit.count - 1, false);
        updatePlayData();
    }

    void Grenade()
    {
        // The first press draws the grenade; with it in hand the same button buys more.
        if (GameR.weaponManager!.getCurSelectedGun() == (int)GUNS.BOMB)
        {
            BuyProp(GameR.propManager!.getCurSelectedGrenades());
            return;
        }
        GameR.weaponManager.SwitchWeapon((int)GUNS.BOMB);
        updatePlayData();
    }

    void Decoy()
    {
        var decoy = GameR.propManager!.getDecoy();
        if (decoy.count <= 0)
        {
            BuyProp(decoy);
            return;
        }
        var now = Clock.Time;
        // The same test as in ShowDecoyCooldown, so the refusal and the cooldown picture agree;
        // change both together.
        if (eggCoolTime >= now - eggStartCoolTime)
        {
            ShowMessage.msg?.showMsg(GameStringR.eCooling);
            return;
        }
        eggStartCoolTime = now;
        if (Egg.bHasEgg || decoy.pref is not { } template)
            return;

        // The first-person path has no separate controller object; the player object stands in for it.
        var thrower = PlayerRManager.player?.playerController ?? Scene.FindTagged("Player") ?? Camera.Main?.Owner;
        if (thrower is null)
            return;
        // Only the turn about the vertical axis is kept, so looking up or down does not tilt the
        // throw.
        var facing = Quaternion.FromAngles(new(0, thrower.Angles.Y, 0));
        var thrown = template.Create(thrower.Position, facing);
        thrown.Get<Body>()?.Push(thrown.Forward * DecoyThrowForce, PushKind.Force);
        decoy.setCount(decoy.count - 1, false);
        Egg.liveTime = DecoyLife;
        updatePlayData();
    }

    /// <summary>
    /// Redraws after a purchase that gave something; alwaysRefresh asks for it even when nothing
    /// was bought.
    /// </summary>
    void BuyProp(PropR prop, bool alwaysRefresh = false)
    {
        var bought = Shop.Buy(BuyCount, prop.price);
        if (bought > 0)
            prop.setCount(prop.count + bought, false);
        if (bought > 0 || alwaysRefresh)
            updatePlayData();
    }
}
