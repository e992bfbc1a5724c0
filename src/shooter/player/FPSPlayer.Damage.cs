/*
 * Takes hits off the profile's health, ends the match on the lethal one, and turns the HUD's zoom
 * and use buttons into zoom state and used objects. ApplyDamage is called from outside, for one by
 * the walker as the player drowns, and leads to PlayPain and Die. ToggleZoom and CastUseRay run in
 * that order in the physics step, before pickUpBtnState and the HUD's flags are reset.
 */
namespace ColdBore.Shooter;

public sealed partial class FPSPlayer
{
    /// <summary>Takes a hit. Only during play and only while alive, so the lethal hit is the last one counted.</summary>
    public void ApplyDamage(float damage)
    {
        if (GameR.gameState != GameState.GAMEPLAY || PlayerRManager.player is not { blood: > 0 } player)
            return;

        player.blood -= damage;
        if (player.blood <= 0)
        {
            // A hit of 30 on 10 health leaves 0, not -20, in the profile and on the HUD.
            player.blood = 0;
            if (GameR.gameManager is { } match)
                (match.bGameOver, match.bWin) = (true, false);
            OverUI.overUIScript?.ShowGameOver(0);
        }
        PlayUI.playUIScript?.updatePlayData();
        painFadeObj?.Create().Get<PainFade>()?.FadeIn(PainColor, PainFlashSeconds);
        PlayPain(damage, player.blood);
        if (player.blood <= 0)
            Die();
    }

    void PlayPain(float damage, float healthLeft)
    {
        // gotHitTimer is the end of the quiet time, so hits within it still cost health but make
        // no sound.
        if (Clock.Time <= gotHitTimer)
            return;
        Sound? pain = null;
        // Both limits are strict: 30 damage leaving 40 health plays the little sound, 5 damage
        // leaving 35 the big one.
        if (walker is { holdingBreath: true })
            pain = painDrown;
        else if (painBig is not null && painLittle is not null)
            pain = damage > BigPainDamage || healthLeft < BigPainHealth ? painBig : painLittle;
        if (pain is null)
            return;
        SoundAt.Play(pain, CameraPosition);
        gotHitTimer = Clock.Time + Dice.Effects.Range(PainQuietMin, PainQuietMax);
    }

    /// <summary>Healing goes through the medical kit of the HUD, not through this message.</summary>
    public void HealPlayer(float healAmt) { }

    public void Die()
    {
        bulletTimeActive = false;
        SoundAt.Play(walker is { drowning: true } ? dieDrown : die, CameraPosition);
        if (walker is not null)
        {
            // The walker stops reading input once health is gone, so the last values would
            // otherwise stay in force.
            walker.inputX = 0;
            walker.inputY = 0;
            walker.cancelSprint = true;
        }
    }

    Vector3 CameraPosition => mainCamTransform?.Position ?? Owner.Position;

    void ToggleZoom()
    {
        var pressed = PlayUI.playUIScript is { bZoom: true } && CurrentWeapon() is { canZoom: true }
            && walker is not { climbing: true, lowerGunForClimb: true };
        if (pressed)
        {
            if (!zoomStartState)
            {
                zoomStart = Clock.Time;
                (zoomStartState, zoomEndState) = (true, false);
                // The last release lies before this press, so each press flips the zoom.
                if (zoomEnd - zoomStart < zoomDelay * Clock.Scale)
                    zoomed = !zoomed;
            }
        }
        else if (!zoomEndState)
        {
            zoomEnd = Clock.Time;
            (zoomEndState, zoomStartState) = (true, false);
            // In the mixed mode a 0.2 s tap leaves the zoom as the press set it, while a 1 s hold
            // ends it; at time scale 0.35 the 0.4 s limit becomes 0.14 s.
            if (zoomEnd - zoomStart > zoomDelay * Clock.Scale)
                zoomed = false;
        }

        if (zoomed)
            zoomBtnState = false;
        else if (!zoomBtnState)
        {
            // Stamped once per unzoom, also when a sprint ended the zoom.
            zoomStopTime = Clock.Time;
            zoomBtnState = true;
        }
        LeaveScopeWhenUnzoomed();
    }

    /// <summary>The scope belongs to a zoomed sniper rifle: whatever unzoomed the player (a sprint, a switch) drops it.</summary>
    void LeaveScopeWhenUnzoomed()
    {
        if (!zoomed && PlayUI.playUIScript is { bSight: true, bShooting: false } hud)
            hud.ShowWp();
    }

    void CastUseRay()
    {
        var weapons = weaponObj?.Get<PlayerWeapons>();
        var weapon = weapons?.CurrentBehavior;
        if (ironsights is { reloading: true } || weapon is { lastReload: true } || weapons is { switching: true }
            || walker is null || mainCamTransform is null)
            return;
        if (walker.canRun && walker.inputY != 0 || Clock.Time <= walker.sprintStopTime + UseAfterSprint)
            return;
        var camera = mainCamTransform;
        // pickUpBtnState turns true only after a step with the button up, so holding it uses one
        // object.
        if (!Physics.Raycast(camera.Position, camera.Forward, out var hit, walker.playerHeightMod + UseReach, rayMask)
            || hit.Object.Tag != "Usable" || !UseHeld || !pickUpBtnState)
            return;
        hit.Object.SendUp("PickUpItem");
        hit.Object.SendUp("ActivateObject");
        pickUpBtnState = false;
        walker.cancelSprint = true;
    }

    WeaponBehavior? CurrentWeapon() => weaponObj?.Get<PlayerWeapons>()?.CurrentBehavior;
}
