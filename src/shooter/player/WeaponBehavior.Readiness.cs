/*
 * Decides during a physics step whether the weapon may fire, then moves it in or out of its sprint
 * pose to match. Readiness runs first and settles canShoot and sprintState; HoldSprintPose then
 * reads canShoot, so in the other order it would pose the weapon by the previous step's answer.
 * Both need a walker, which OnPhysicsStep has already checked.
 */
namespace ColdBore.Shooter;

public sealed partial class WeaponBehavior
{
    /// <summary>In a jump or a fall longer than this, in metres, the weapon comes up to fire.</summary>
    const float ReadyFall = 0.75f;

    const float SprintPoseFade = 0.35f;

    /// <summary>Whether the weapon may fire now, and the sprint state that follows from the walker's.</summary>
    bool Readiness()
    {
        var w = walker!;
        if (w.climbing)
        {
            if (w.lowerGunForClimb)
            {
                ironsights?.climbMove = IsMelee ? MeleeClimbDrop : GunClimbDrop;
                (canShoot, sprintState) = (false, false);
                return false;
            }
            LeaveSprintPose();
            canShoot = true;
            return true;
        }
        ironsights?.climbMove = 0;
        var zoomedGun = player is { zoomed: true } && IsGun;
        // The && binds tighter than the ||: sprinting with horizontal at 0.7 and vertical at 0.7
        // is ready, while horizontal 0 with vertical 0.7 falls through to the forward-or-back
        // test.
        var isReady = !w.sprintActive || w.crouched || zoomedGun || horizontal != 0 && MathF.Abs(vertical) < 1
            || w.cancelSprint || !w.grounded && w.jumping || w.fallingDistance > ReadyFall || FireHeld;
        if (isReady)
        {
            LeaveSprintPose();
            (canShoot, sprintReloadState) = (true, false);
            return true;
        }
        var forwardOrBack = player is { useAxisInput: true }
            ? MathF.Abs(w.inputY) > 0.1f
            : GamePlayR.move is { } stick && (stick.bForward() || stick.bBack());
        if (forwardOrBack)
        {
            sprintState = false;
            canShoot = !Reloading && zoomedGun;
            return canShoot;
        }
        LeaveSprintPose();
        canShoot = true;
        return true;
    }

    /// <summary>
    /// sprintState is true once the weapon has left the sprint pose, so recoveryTime is stamped
    /// only at the change and repeated calls leave it alone.
    /// </summary>
    void LeaveSprintPose()
    {
        if (sprintState)
            return;
        recoveryTime = Now;
        sprintState = true;
    }

    void HoldSprintPose()
    {
        if (SprintClip is not { } sprint)
            return;
        var w = walker!;
        var low = canShoot || ClimbingLowered || w.crouched || w.midPos < w.standingCamHeight || Reloading || w.cancelSprint;
        var clip = sprint.player[sprint.name];
        var clipSpeed = PistolSprintAnim ? PistolSprintSpeed : RifleSprintSpeed;
        if (low && sprintAnimState)
        {
            weapons?.sprintSwitchTime = Now;
            // The clip's time may have run past its end while the pose was held. From 1.8, playing
            // backwards would spend 0.8 of a length before reaching the end; the cap starts the
            // return at once.
            clip.NormalizedTime = MathF.Min(clip.NormalizedTime, 1);
            clip.Speed = -clipSpeed;
            sprint.player.CrossFade(sprint.name, SprintPoseFade);
            sprintAnimState = false;
        }
        else if (!low && !sprintAnimState)
        {
            weapons?.sprintSwitchTime = Now;
            clip.NormalizedTime = MathF.Max(clip.NormalizedTime, 0);
            clip.Speed = clipSpeed;
            sprint.player.CrossFade(sprint.name, SprintPoseFade);
            sprintAnimState = true;
            if (weapons is { switching: true } && Reloading)
                MeshClips?.CrossFade("Reload", SprintPoseFade);
        }
    }
}
