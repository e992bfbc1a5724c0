/*
 * Runs the walker's physics step: input, ground or air state, climbing and swimming, breath, then
 * the push that moves the body, and gravity. The ground and air branches act on the grounded value
 * of the step before, while Move sees the one TestGround has just set. Input and the speed factors
 * are only stored on the way; Move multiplies them into one wanted velocity. The HUD's jump,
 * crouch and zoom flags are read here and cleared at the end of FPSPlayer's step, so this
 * component has to run first.
 */
namespace ColdBore.Shooter;

public sealed partial class FPSRigidBodyWalker
{
    const float SprintToggleDelay = 999, SprintBothDelay = 0.4f;
    const float SprintAcceleration = 12, WalkAcceleration = 16, SpeedSettled = 0.1f;
    const float JumpLandSound = 0.05f, JumpRearm = 0.25f;
    const float SoundFall = 2;
    const float CrouchHoldsAfterLoad = 0.5f;
    const float CoyoteTime = 0.3f;
    const float DiagonalShare = 0.7071f;
    const float SteepSlide = -2;
    const float DrownDamage = 7, DrownInterval = 1.75f, GaspVolume = 0.75f;

    protected override void OnPhysicsStep()
    {
        if (Clock.Scale <= 0 || body is null)
            return;
        var p = Owner.Position;
        var h = playerHeightMod;
        // The ends of the wall sweep in ReadInput. With no extra height they lie 0.1 and 0.75 m
        // above the capsule's centre on the ground, so low ledges pass beneath; in the air the
        // sweep starts 0.2 m below the centre.
        if (grounded)
            (sweepPos, sweepHeight) = (p + Vector3.Up * (0.05f * h + 0.1f), p + Vector3.Up * (0.375f * h + 0.75f));
        else
            (sweepPos, sweepHeight) = (p - Vector3.Up * (0.1f * h + 0.2f), p + Vector3.Up * (CapsuleHeight * 1.2f + 0.6f * h));
        // Taken before jumping or climbing writes to the body. Move uses only its horizontal part,
        // so those vertical changes survive.
        velocity = body.Velocity;

        if (IsAlive)
            ReadInput();
        if (grounded)
            OnTheGround();
        else
            InTheAir();
        ClimbOrSwim();
        Breathe();
        TestGround();
        TestSlope();
        // Input of 1 both ways has a length of 1.41; times 0.7071 it is 1 again, so diagonal
        // walking is no faster.
        limitStrafeSpeed = inputX != 0 && inputY != 0 ? DiagonalShare : 1;
        // Only the camera's yaw counts, so looking up or down does not shorten the stride.
        if (CameraObj is not null)
            Heading = Quaternion.Around(Vector3.Up, CameraObj.Angles.Y);
        Move();
        ApplyGravity();
    }

    void ReadInput()
    {
        var forward = Heading * Vector3.Forward;
        var blocked = Cast(sweepPos, sweepHeight, CapsuleRadius * 0.5f, forward, 0.2f * playerHeightMod + 0.4f, out var wall);
        // Only a push towards the wall is held back; the player can always back away from it.
        var stickY = Stick?.leftJoystick?.position.Y ?? 0;
        var holdForward = blocked && !climbing && (!UsesAxis || stickY > 0);
        // Only something without a physics body stops the player here; a loose object can be
        // pushed.
        if (holdForward && wall.Body is null && grounded)
        {
            (inputY, InputYLerpSpeed) = (0, 128);
            if (UsesAxis)
                inputYSmoothed = 0;
        }

        if (UsesAxis)
        {
            if (!holdForward)
                inputY = inputYSmoothed = stickY;
            inputX = inputXSmoothed = Stick?.leftJoystick?.position.X ?? 0;
            return;
        }

        InputXLerpSpeed = InputYLerpSpeed = swimming ? 3 : 6;
        // Opposite buttons cancel out: both or neither gives zero.
        if (Stick is not { } move || move.bForward() == move.bBack())
            inputY = 0;
        if (Stick is not { } side || side.bLeft() == side.bRight())
            inputX = 0;
        var dt = Clock.FrameTime;
        // Closes a share of the gap: 12% in a step of 0.02 s at speed 6, 6% when swimming. The cap
        // of 1 keeps a long step from overshooting.
        inputXSmoothed += (inputX - inputXSmoothed) * MathF.Min(dt * InputXLerpSpeed, 1);
        inputYSmoothed += (inputY - inputYSmoothed) * MathF.Min(dt * InputYLerpSpeed, 1);
    }

    void OnTheGround()
    {
        var now = Clock.Time;
        airTimeState = true;
        if (falling)
            Land(now);
        // Restarting the landing time makes the jump wait, so the press that stands the player up
        // does not also launch it.
        if (Hud is { bJump: true } && crouched && !HeadBlocked())
            (crouched, landStartTime) = (false, now);

        sprintDelay = sprintMode switch
        {
            sprintType.hold => 0,
            sprintType.toggle => SprintToggleDelay,
            _ => SprintBothDelay,
        };
        // The order matters: the key sets the wish to sprint, CancelSprint may veto it, Run
        // decides canRun from both, and Accelerate picks its target speed from canRun.
        ReadSprintKey(now);
        CancelSprint();
        Run(now);
        Accelerate();
        SettleFactors();
        EndJump(now);
        StartJump(now);
        if (Hud is not { bJump: true } && now - landStartTime > antiBunnyHopFactor)
            jumpBtn = true;
        ChangeHeight();
    }

    void Land(float now)
    {
        var height = Owner.Position.Y;
        // Measured from where the ground was left, not from the top of a jump: leaving at 10 m and
        // landing at 7 m is a fall of 3 m. Landing higher gives a negative fall and no damage.
        var fell = fallStartLevel - height;
        (fallingDistance, landStartTime, falling) = (0, now, false);
        // A jump gets its landing sound from EndJump, so it is left out here to avoid playing
        // twice.
        if (fell > SoundFall && !jumping)
            PlayLanding();
        if (fell > fallingDamageThreshold && !inWater)
            CalculateFallingDamage(fell);
    }

    void ReadSprintKey(float now)
    {
        var held = player is { SprintHeld: true };
        var moving = MathF.Abs(inputY) > 0.1f;
        if (moving && held)
        {
            if (sprintStartState)
                return;
            sprintStart = now;
            (sprintStartState, sprintEndState) = (true, false);
            // Works like the zoom button: each press flips the sprint, and a release ends it only
            // if the press outlasted sprintDelay. That is every release in hold mode, none in
            // practice in toggle mode, and those after 0.4 s in the mixed mode.
            if (sprintEnd - sprintStart < sprintDelay * Clock.Scale)
                sprintActive = !sprintActive;
        }
        else if (moving)
        {
            if (sprintEndState)
                return;
            sprintEnd = now;
            (sprintEndState, sprintStartState) = (true, false);
            if (sprintEnd - sprintStart > sprintDelay * Clock.Scale)
                sprintActive = false;
        }
        else if (!held)
            sprintActive = false;
    }

    void CancelSprint()
    {
        var weapon = weaponObj?.Get<PlayerWeapons>()?.CurrentBehavior;
        var zoomPressed = Hud is { bZoom: true } && weapon is { canZoom: true };
        var keys = player is { FireOrReloadHeld: true };
        // Firing, reloading or zooming ends only a sprint under way; the conditions in anyTime
        // also keep a new one from starting.
        var whileSprinting = sprintActive && (keys || zoomPressed);
        var outOfStamina = limitedSprint && staminaForSprintAmt <= 0;
        var anyTime = player is { zoomed: true } && FireBtnClick.bPressedFireBtn
            || MathF.Abs(inputY) < 1 && MathF.Abs(inputX) > 0.1f || jumping || swimming || climbing || outOfStamina;
        if (whileSprinting || anyTime)
        {
            if (outOfStamina && !breathFxState && catchBreathSound)
            {
                SoundAt.Play(player?.catchBreath, CameraPosition);
                breathFxState = true;
            }
            (cancelSprint, sprintActive) = (true, false);
        }
        // A cancel set from outside, as when FPSPlayer uses an object, lasts until the sprint wish
        // is gone and the zoom button is up.
        if (!sprintActive && Hud is not { bZoom: true })
            cancelSprint = false;
    }

    void Run(float now)
    {
        var dt = Clock.FrameTime;
        if (MovingForwardOrBack && sprintActive && !crouched && !cancelSprint && grounded)
        {
            canRun = true;
            player?.zoomed = false;
            sprintStopState = true;
            if (limitedSprint && staminaForSprintAmt > 0)
                staminaForSprintAmt -= dt;
            return;
        }
        // Stamped once as the run ends; the use ray waits from this time.
        if (sprintStopState)
            (sprintStopTime, sprintStopState) = (now, false);
        canRun = false;
        // Stamina returns as fast as it is spent, so 3 s of sprint take 3 s to win back.
        if (limitedSprint && staminaForSprintAmt < staminaForSprint)
            staminaForSprintAmt += dt;
        breathFxState = false;
    }

    void Accelerate()
    {
        var dt = Clock.FrameTime;
        var target = canRun ? sprintSpeed : swimming ? swimSpeed : walkSpeed;
        // Within 0.1 of the target the speed is left alone. Slowing down from a sprint uses the
        // faster walking rate.
        if (MathF.Abs(speed - target) > SpeedSettled)
            speed = MoveTowards(speed, target, (canRun ? SprintAcceleration : WalkAcceleration) * dt);
    }

    void SettleFactors()
    {
        var dt = Clock.FrameTime;
        zoomSpeedAmt = MoveTowards(zoomSpeedAmt, zoomSpeed ? zoomSpeedPercentage : 1, dt);
        // The factors change by 1 per second, so going from 1 to 0.6 takes 0.4 s. The crouch
        // factor holds until the camera is back at standing height, not just until crouched is
        // cleared.
        crouchSpeedAmt = MoveTowards(crouchSpeedAmt, crouched || midPos < standingCamHeight ? crouchSpeedPercentage : 1, dt);
        speedAmtY = MoveTowards(speedAmtY, inputY < 0 ? backwardSpeedPercentage : 1, dt);
        speedAmtX = MoveTowards(speedAmtX, inputX != 0 && inputY == 0 ? strafeSpeedPercentage : 1, dt);
    }

    void EndJump(float now)
    {
        if (!jumping)
            return;
        // The body may still touch the ground just after take-off; that makes no landing sound.
        if (now - jumpTimer > JumpLandSound)
        {
            PlayLanding();
            jumpfxstate = true;
        }
        // Disarms the jump after a real flight. OnTheGround arms it again once the button is up,
        // so holding it does not make the player bounce.
        if (now - jumpTimer > JumpRearm)
            jumpBtn = false;
        jumping = false;
    }

    void StartJump(float now)
    {
        if (Hud is not { bJump: true } || player is { zoomed: true } || !jumpBtn || crouched || belowWater || !canWaterJump
            || climbing || now - landStartTime <= antiBunnyHopFactor || rayTooSteep && !inWater)
            return;
        if (!jumping)
            (jumping, jumpTimer) = (true, now);
        var v = body!.Velocity;
        // The speed that rises jumpSpeed metres against a pull of gravity alone: 2 m at 10 m/s²
        // needs the root of 40, about 6.3 m/s.
        body.Velocity = v with { Y = MathF.Sqrt(2 * jumpSpeed * gravity) };
    }

    void ChangeHeight()
    {
        if (Clock.TimeInScene <= CrouchHoldsAfterLoad)
            return;
        var dt = Clock.FrameTime;
        // A dead player sinks to crouching height too. The Max and Min calls stop each change
        // exactly at its end height.
        if (crouched || !IsAlive)
        {
            if (midPos > crouchingCamHeight)
                midPos = MathF.Max(midPos - crouchingHeightChange * dt, crouchingCamHeight);
            if (CapsuleHeight > crouchingCapsuleHeight)
                Resize(MathF.Max(CapsuleHeight - crouchingHeightChange * dt, crouchingCapsuleHeight));
        }
        else if (Hud is not { bJump: true })
        {
            if (midPos < standingCamHeight)
                midPos = MathF.Min(midPos + standingHeightChange * dt, standingCamHeight);
            if (CapsuleHeight < standingCapsuleheight)
                Resize(MathF.Min(CapsuleHeight + standingHeightChange * dt, standingCapsuleheight));
        }
    }

    void InTheAir()
    {
        var height = Owner.Position.Y;
        // Keeps the moment the ground was left, from which Move counts the 0.3 s in which the
        // player can still steer.
        if (airTimeState)
            (airTime, airTimeState) = (Clock.Time, false);
        fallingDistance = fallStartLevel - height;
        if (falling)
            return;
        (falling, fallStartLevel, fallingDistance) = (true, height, 0);
        if (jumping && jumpfxstate)
        {
            SoundAt.Play(player?.jumpfx, CameraPosition);
            jumpfxstate = false;
        }
    }

    void ClimbOrSwim()
    {
        if (!(climbing || swimming) || jumping)
            return;
        var v = body!.Velocity;
        // Without a push forward the vertical speed is held at zero, so the player hangs on the
        // ladder or floats in place.
        if (!MovingForward)
        {
            body.Velocity = v with { Y = 0 };
            return;
        }
        var pitch = look?.inputY ?? 0;
        // A level look climbs at 1. With climbSpeed 4, a pitch of 24 gives 3, and -24 gives -1,
        // which is downwards.
        if (climbing)
            verticalSpeedAmt = Math.Clamp(1 + climbSpeed * pitch / 48, -climbSpeed, climbSpeed);
        else
        {
            verticalSpeedAmt = Math.Clamp(verticalSpeedAmt, -swimSpeed, swimSpeed);
            // Under water a downward look stops pushing once the bottom is near. At the surface
            // only a pitch below -55 dives: -60 with swimSpeed 4 gives -4.
            if (belowWater)
                verticalSpeedAmt = pitch <= -15 && GroundWithin(capsuleCastHeight) ? 0 : 1 + swimSpeed * pitch / 48;
            else
                verticalSpeedAmt = pitch < -55 ? 1 - swimSpeed * MathF.Abs(pitch / 48) : 0;
        }
        body.Velocity = v with { Y = verticalSpeedAmt };
    }

    void Breathe()
    {
        var now = Clock.Time;
        if (holdingBreath)
        {
            // With 15 s of breath, drowning starts after 10 s and damage after 15 s, 7 points at a
            // time. The flag also selects the drowning death sound and the gasp on coming up.
            if (now - diveStartTime > holdBreathDuration / 1.5f)
                drowning = true;
            if (now - diveStartTime > holdBreathDuration && now - drownStartTime > DrownInterval)
            {
                drownStartTime = now;
                player?.ApplyDamage(DrownDamage);
            }
        }
        else if (drowning)
        {
            SoundAt.Play(player?.gasp, CameraPosition, GaspVolume);
            drowning = false;
        }
    }

    void Move()
    {
        if (!(grounded || climbing || swimming || Clock.Time - airTime < CoyoteTime))
            return;
        if (!IsAlive || player is { restarting: true })
        {
            // A dead body is let go, to topple as it will.
            body!.LocksRotation = false;
            look?.Enabled = false;
            return;
        }
        // Both the contact and the ray below must be too steep, so brushing a wall while on flat
        // ground does not cause a slide.
        if (capsuleTooSteep && rayTooSteep && !climbing && !swimming)
        {
            body!.Push(new Vector3(0, SteepSlide, 0), PushKind.VelocityChange);
            return;
        }

        var local = new Vector3(inputXSmoothed * limitStrafeSpeed, 0, inputYSmoothed * limitStrafeSpeed);
        moveDirection = Heading * local * speed * speedAmtX * speedAmtY * crouchSpeedAmt * zoomSpeedAmt + RideVelocity();
        // Pushes by the difference between wanted and present velocity, so the body also brakes
        // when input stops. Wanting 6 at a speed of 4 adds 2; with a limit of 1 it takes two
        // steps. The vertical part stays zero, leaving jumps and falls alone.
        var change = moveDirection - velocity;
        var limit = (float)maxVelocityChange;
        change = new Vector3(Math.Clamp(change.X, -limit, limit), 0, Math.Clamp(change.Z, -limit, limit));
        if (climbing)
            change.Y = ClimbChange();
        body!.Push(change, PushKind.VelocityChange);
    }

    float ClimbChange()
    {
        if (MovingForward)
            return verticalSpeedAmt;
        // Without forward input ClimbOrSwim has zeroed the vertical speed, so this is all of it:
        // with climbSpeed 4, jump climbs at 3 and crouch descends at 3.
        if (Hud is { bJump: true })
            return climbSpeed * 0.75f;
        if (Hud is not { bCrouch: true })
            return 0;
        if (UsesAxis)
            inputYSmoothed = 1;
        return climbSpeed * -0.75f;
    }

    void ApplyGravity()
    {
        if (climbing)
        {
            body!.UsesGravity = false;
            return;
        }
        if (swimming)
        {
            Swim();
            return;
        }
        // The push below comes on top of the body's own gravity.
        body!.UsesGravity = true;
        body.Push(new Vector3(0, -gravity, 0), PushKind.Acceleration);
    }

    void Swim()
    {
        var now = Clock.Time;
        var dt = Clock.FrameTime;
        if (now - swimStartTime < 0.2f)
        {
            // Just after entering the water, a player who recently landed is pushed down while no
            // ground is near.
            if (now - landStartTime < 0.3f && !GroundWithin(capsuleCastHeight))
                body!.Push(new Vector3(0, -6, 0), PushKind.VelocityChange);
        }
        else
        {
            if (Hud is { bJump: true } && belowWater)
            {
                swimmingVerticalSpeed = MoveTowards(swimmingVerticalSpeed, 3, 4 * dt);
                // Rising with the button held must not turn into a leap at the surface; the jump
                // returns once the head is out and the button is up.
                if (holdingBreath)
                    canWaterJump = false;
            }
            else if (Hud is { bCrouch: true })
                swimmingVerticalSpeed = MoveTowards(swimmingVerticalSpeed, -3, 4 * dt);
            else if (belowWater)
                swimmingVerticalSpeed = MoveTowards(swimmingVerticalSpeed, -0.2f, 4 * dt);
            else
                swimmingVerticalSpeed = 0;
            if (!belowWater && Hud is not { bJump: true })
                canWaterJump = true;
            // These pushes do not pile up, as ClimbOrSwim sets the vertical speed afresh in the
            // next step unless a jump is under way.
            body!.Push(new Vector3(0, swimmingVerticalSpeed, 0), PushKind.VelocityChange);
        }
        body!.UsesGravity = false;
    }
}
