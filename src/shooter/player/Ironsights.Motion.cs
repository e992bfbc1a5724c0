/*
 * Works out where the gun should be, the field of view and the strength of the walk bob for a
 * frame. Resting and Moving set the idle sway, the sprint place and the small shifts; Aim and Hip
 * add these to GunSway's side and raise to get nextPosX and nextPosY. So Resting or Moving has to
 * run before Aim or Hip, and Aim then replaces the field of view they chose. The bob amounts
 * GBamt, HBamt, HPamt and HRamt last from frame to frame, which lets them glide between gaits.
 */
namespace ColdBore.Shooter;

public sealed partial class Ironsights
{
    /// <summary>Idle sway divisors: small while aiming a gun, large while swimming.</summary>
    const float AimingSway = 4800, SwimmingSway = 400, HipSway = 800;

    /// <summary>Smoothing times of the view and the gun, in seconds: aiming, at the hip, and during a switch.</summary>
    const float AimSmoothing = 0.09f, HipSmoothing = 0.18f, SwitchSmoothing = 0.2f;

    /// <summary>The gun's drift towards and away from its sprint place, in metres per second.</summary>
    const float SprintPlaceRate = 16, RestPlaceRate = 0.25f, RunUpRate = 0.25f, HighestRunUp = 1.4f;

    void Resting(WeaponBehavior weapon, bool low, bool isGun, float dt)
    {
        nextFov = defaultFov;
        horizontalGunPosAmt = weapon.weaponUnzoomXPosition;
        // What is left of the sprint offset drains slowly here, 0.1 in 0.4 s, and is not added to
        // the gun's place; Moving picks up from the remainder.
        if (weaponUnzoomXPositionSprintAmt > 0)
            weaponUnzoomXPositionSprintAmt -= RestPlaceRate * dt;
        sprintBob = 96;
        var zoomed = player is { zoomed: true };
        (bobMove, sideMove) = reloading ? (0, 0) : low && !zoomed ? (-0.005f, -0.0125f) : (0, 0);
        // A larger divisor means less sway: the sine reaches 0.00125 at the hip, 0.0025 while
        // swimming and about 0.0002 when aiming a gun.
        var d = zoomed && isGun ? AimingSway : walker!.swimming ? SwimmingSway : HipSway;
        var time = Clock.Time;
        (idleX, idleY) = (MathF.Sin(time * 1.25f) / d, MathF.Sin(time * 1.5f) / d);
    }

    void Moving(WeaponBehavior weapon, float a, float x, bool low, bool isGun, float dt)
    {
        var w = walker!;
        var zoomed = player is { zoomed: true };
        (idleX, idleY) = (0, 0);
        // midPos has to be back at standing height, so the sprint pose waits until the view has
        // risen from a crouch.
        if (w.sprintActive && !zoomed && !w.crouched && w.midPos >= w.standingCamHeight && (a >= 0.75f || x == 0)
            && !w.cancelSprint)
        {
            sprintBob = 128;
            // Reloading, a jump or a fall of 0.75 or more takes the gun out of its sprint place
            // although the sprint goes on.
            if (reloading || w.jumping || w.fallingDistance >= 0.75f)
            {
                nextFov = defaultFov;
                (gunRunSide, gunRunUp, bobMove) = (1, 1, -0.01f);
                horizontalGunPosAmt = weapon.weaponUnzoomXPosition;
                switchMove = 0;
                return;
            }
            // A sprint with no forward or backward input keeps the normal field of view.
            nextFov = w.inputY == 0 ? defaultFov : sprintFov;
            weaponUnzoomXPositionSprintAmt = MoveTowards(weaponUnzoomXPositionSprintAmt, weapon.weaponUnzoomXPositionSprint,
                SprintPlaceRate * dt);
            gunRunSide = 2;
            horizontalGunPosAmt = weaponUnzoomXPositionSprintAmt + weapon.weaponUnzoomXPosition;
            // From the 1 that walking leaves, the upward swing takes 1.6 s to reach 1.4, so the
            // bob grows as the run goes on.
            if (gunRunUp < HighestRunUp)
                gunRunUp += RunUpRate * dt;
            bobMove = gunup + weapon.weaponUnzoomYPositionSprint;
            return;
        }
        (gunRunSide, gunRunUp) = (1, 1);
        weaponUnzoomXPositionSprintAmt = MoveTowards(weaponUnzoomXPositionSprintAmt, 0, SprintPlaceRate * dt);
        horizontalGunPosAmt = weaponUnzoomXPositionSprintAmt + weapon.weaponUnzoomXPosition;
        nextFov = defaultFov;
        // The aiming case leaves sideMove as it was, which does no harm to the aim because Aim
        // does not add it.
        if (reloading)
            (sprintBob, bobMove, sideMove) = (216, 0, 0);
        else if (zoomed && isGun)
            (sprintBob, bobMove) = (96, 0);
        else
        {
            sprintBob = 216;
            (bobMove, sideMove) = a <= 0.75f && x == 0 ? (0, 0) : low ? (-0.01f, -0.0125f) : (-0.005f, 0);
        }
    }

    /// <summary>
    /// The translation carries the frame time from the bob amounts, and 0.12 / FrameTime removes
    /// it. With bobDir and gunRun at 1, a frame of 0.02 s, translate 0.02 and sprintBobAmt 100, the
    /// result is 6 * 0.0002 = 0.0012. The frame time must not be zero.
    /// </summary>
    float Sway(float gunRun, float translate, float sprintBobAmt) =>
        bobDir * gunRun * (0.12f / Clock.FrameTime) * (translate / sprintBobAmt);

    void Aim(WeaponBehavior weapon, float dt)
    {
        var u = dt * 100;
        FovSmoothSpeed = yDampSpeed = AimSmoothing;
        nextFov = weapon.zoomFOV;
        // GunSway's swing counts for two thirds while aiming, in height as well as sideways.
        nextPosX = weapon.weaponZoomXPosition + side / 1.5f + idleX
            + Sway(gunRunSide, horizontalBob?.translateChange ?? 0, sprintBobAmtX);
        nextPosY = weapon.weaponZoomYPosition + raise / 1.5f + idleY + switchMove + bobMove + climbMove + jumpAmt + jumpmove
            + Sway(gunRunUp, verticalBob?.translateChange ?? 0, sprintBobAmtY);
        walker!.zoomSpeed = true;
        // zoomSfxState is true while the gun is down. Aim clears it and Hip sets it, so each sound
        // plays once per change and not every frame.
        if (zoomSfxState && !weapon.unarmed)
        {
            SoundAt.Play(sightsUpSnd, mainCamTransform?.Position ?? Owner.Position);
            zoomSfxState = false;
        }
        look?.sensitivityAmt = look.sensitivity * zoomSensitivity;
        StepAmounts(ZoomHorizontalBobAmount, ZoomVerticalBobAmount, ZoomBobPitchAmount, ZoomBobRollAmount, u, false);
        SetSpeeds(ZoomBobSpeed, walker.swimming ? 0.25f : 0.5f, walker.swimming ? 0.5f : 1);
        SprintOutput(u);
    }

    void Hip(WeaponBehavior weapon, float a, float x, bool low, float dt)
    {
        var u = dt * 100;
        var w = walker!;
        FovSmoothSpeed = HipSmoothing;
        // A weapon switch moves the gun's height more slowly than the ordinary return to the hip.
        yDampSpeed = weapons is { switching: true } ? SwitchSmoothing : HipSmoothing;
        nextPosX = side + idleX + sideMove + horizontalGunPosAmt
            + Sway(gunRunSide, horizontalBob?.translateChange ?? 0, sprintBobAmtX);
        nextPosY = weapon.weaponUnzoomYPosition + idleY + raise + jumpmove + jumpAmt + switchMove + climbMove + bobMove
            + Sway(gunRunUp, verticalBob?.translateChange ?? 0, sprintBobAmtY);
        w.zoomSpeed = false;
        if (!zoomSfxState && !weapon.unarmed && weapon.meleeSwingDelay == 0)
        {
            SoundAt.Play(sightsDownSnd, mainCamTransform?.Position ?? Owner.Position);
            zoomSfxState = true;
        }
        look?.sensitivityAmt = look.sensitivity;

        // Unlike the test in Moving, this one also looks at the fire button: pressing it gives up
        // the sprint bob for that of a walk or crouch.
        var sprinting = w.sprintActive && (a >= 0.75f || x == 0) && !w.cancelSprint && !w.crouched
            && w.midPos >= w.standingCamHeight && player is not { zoomed: true } && !FireBtnClick.bPressedFireBtn;
        if (sprinting)
        {
            if (w.grounded)
                StepAmounts(SprintHorizontalBobAmount, SprintVerticalBobAmount, SprintBobPitchAmount, SprintBobRollAmount, u, false);
            else
                Decay(u);
            SetSpeeds(SprintBobSpeed, 0.5f, 1);
            SprintOutput(u);
            return;
        }
        // A player who has stood up but whose view is still rising keeps the crouch bob until
        // midPos reaches standing height.
        if (w.grounded && (w.crouched || w.midPos < w.standingCamHeight))
        {
            StepAmounts(CrouchHorizontalBobAmount, CrouchVerticalBobAmount, CrouchBobPitchAmount, CrouchBobRollAmount, u, true);
            SetSpeeds(CrouchBobSpeed, 0.5f, 1);
        }
        else if (w.grounded)
        {
            // Swimming rolls the view twice as far, at half the pace.
            var roll = w.swimming ? WalkBobRollAmount * 2 : WalkBobRollAmount;
            StepAmounts(WalkHorizontalBobAmount, WalkVerticalBobAmount, WalkBobPitchAmount, roll, u, false);
            SetSpeeds(WalkBobSpeed, w.swimming ? 0.25f : 0.5f, w.swimming ? 0.5f : 1);
        }
        else
            Decay(u);
        // Shared by crouching, walking and being in the air; the sprint has returned already.
        verticalBob?.bobbingAmount = GBamt * u;
        verticalBob?.rollingAmount = HRamt * u;
        verticalBob?.pitchingAmount = HPamt * u;
        horizontalBob?.bobbingAmount = HBamt * u;
    }

    void StepAmounts(float horizontal, float vertical, float pitch, float roll, float u, bool crouching)
    {
        // u is 1 for a frame of 0.01 s, so small steps come to 0.5 per second and large ones to
        // 0.75. MoveTowards stops at the goal.
        var small = u * 0.005f;
        var large = u * 0.0075f;
        GBamt = crouching && GBamt > horizontal ? MoveTowards(GBamt, horizontal, 0.005f) : MoveTowards(GBamt, horizontal, small);
        HBamt = MoveTowards(HBamt, vertical, small);
        HPamt = MoveTowards(HPamt, pitch, large);
        HRamt = MoveTowards(HRamt, roll, large);
    }

    void Decay(float u)
    {
        // In the air the bob fades by 1 per second, and roll and pitch by 2. The last step may end
        // just below zero; StepAmounts brings the value back after landing.
        if (HBamt > 0)
            HBamt -= u * 0.01f;
        if (GBamt > 0)
            GBamt -= u * 0.01f;
        if (HRamt > 0)
            HRamt -= u * 0.02f;
        if (HPamt > 0)
            HPamt -= u * 0.02f;
    }

    /// <summary>The vertical pace, and the sideways one as its share; swimming slows both.</summary>
    void SetSpeeds(float speed, float sideShare, float verticalShare)
    {
        // A walk speed of 10 with shares of 1 and 0.5 gives 10 up and down and 5 sideways;
        // swimming makes that 5 and 2.5.
        verticalBob?.bobbingSpeed = speed * verticalShare;
        horizontalBob?.bobbingSpeed = speed * sideShare;
    }

    void SprintOutput(float u)
    {
        // StepAmounts steers HBamt to the vertical amount and GBamt to the horizontal one, hence
        // this pairing. The factor u is what HorizontalBob and Sway later divide out.
        verticalBob?.bobbingAmount = HBamt * u;
        verticalBob?.rollingAmount = HRamt * u;
        verticalBob?.pitchingAmount = HPamt * u;
        horizontalBob?.bobbingAmount = GBamt * u;
    }
}
