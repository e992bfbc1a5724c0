/*
 * Measures each late frame how far the view has turned ahead of a damped copy of its angles, and
 * makes the gun's swing from that gap. SetStrength comes first, since it picks the swing for
 * sprinting, aiming or the hip. The pitch and yaw gaps go to Ironsights as raise and side, which
 * it adds to the gun's position, while a slower copy of the yaw gives the roll.
 * HorizontalBob.dampOrg adds the walk before the angles are written to the weapon root.
 */
namespace ColdBore.Shooter;

/// <summary>
/// On the weapon root: turns it with the view, and lets the gun lag behind a turn of the look as a swing that the iron
/// sights add to its place; the walk rolls and yaws it a little. Runs in the late step, once the look has turned.
/// </summary>
public sealed class GunSway : Component
{
    /// <summary>
    /// Change of gunBobYaw and gunBobRoll per second: going from 12 to -16 takes 28 / 60, about
    /// half a second.
    /// </summary>
    const float BobRate = 60;

    /// <summary>How fast the camera's roll reaches the view's, in degrees per second of frame time / 16.</summary>
    const float RollFollow = 1 / 16f;

    const float RollSmoothing = 0.075f;

    public SceneObject? cameraObj, playerObj, weaponObj, myTransform;
    public float dampSpeed = 0.001f, dampVelocity1, dampVelocity2, dampVelocity6;
    public Vector3 targetRotation, targetRotation2;
    public float targetRotationRoll, zAxis1, zAxis2, localSide, localRaise;
    public float swingAmt = 0.035f, swingSpeed = 9, localRoll, rollSpeed;
    public float gunBobRoll = 10, gunBobYaw = 16;
    public float swayAmount = 1, rollSwayAmount = 1, walkBobYawAmount = 1, walkBobRollAmount = 1;
    public float sprintBobYawAmount = 1, sprintBobRollAmount = 1;

    FPSRigidBodyWalker? walker;
    FPSPlayer? player;
    Ironsights? ironsights;
    HorizontalBob? horizontalBob;

    protected override void OnStart()
    {
        myTransform = Owner;
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        player = playerObj?.Get<FPSPlayer>();
        ironsights = playerObj?.Get<Ironsights>();
        horizontalBob = Scene.Find<HorizontalBob>();
        swayAmount = Math.Clamp(swayAmount, 0, 1);
        rollSwayAmount = Math.Clamp(rollSwayAmount, 0, 1);
        walkBobYawAmount = Math.Clamp(walkBobYawAmount, 0, 1);
        walkBobRollAmount = Math.Clamp(walkBobRollAmount, 0, 1);
        // The amounts are clamped to 0..1 first, so they can only weaken the bob.
        gunBobYaw *= walkBobYawAmount;
        gunBobRoll *= walkBobRollAmount;
    }

    protected override void OnLateFrame()
    {
        // The swing divides by the frame time, so a stopped clock must not get past here. The
        // weapon is fetched anew each frame and so follows a change of gunObj.
        if (Clock.Scale <= 0 || Clock.FrameTime <= 0 || ironsights?.gunObj?.Get<WeaponBehavior>() is not { } w
            || cameraObj is null || walker is null)
            return;
        var dt = Clock.FrameTime;
        SetStrength(w, dt);
        var view = cameraObj.LocalAngles;
        zAxis1 = Camera.Main?.Owner.LocalAngles.Z ?? 0;
        zAxis2 = view.Z;
        // The roll starts from the main camera's and may lean towards the view's by dt / 16 at
        // most, which is 0.00125 degrees in a frame of 0.02 s.
        var roll = zAxis1 + Math.Clamp(DeltaAngle(zAxis1, zAxis2), -dt * RollFollow, dt * RollFollow);
        targetRotation = new Vector3(view.X, view.Y, roll);

        // Dividing by dt makes the swing follow the speed of the turn and not the frame length.
        // With swingSpeed 0.00015 and dt 0.02, a gap of 2 degrees gives -0.015, and one of 5 gives
        // -0.0375, which a swingAmt of 0.035 cuts to -0.035.
        localSide = -(swingSpeed / dt) * DeltaAngle(targetRotation2.Y, targetRotation.Y);
        ironsights!.side = Math.Clamp(localSide, -swingAmt, swingAmt);
        localRaise = swingSpeed / dt * DeltaAngle(targetRotation2.X, targetRotation.X);
        ironsights.raise = Math.Clamp(localRaise, -swingAmt, swingAmt);
        var rollTarget = -3 * rollSpeed * DeltaAngle(targetRotationRoll, targetRotation.Y);
        // The weight stops at 1, so a frame longer than 0.2 s lands on the target and not beyond
        // it.
        localRoll = LerpAngle(localRoll, rollTarget, MathF.Min(5 * dt, 1));

        // The copies catch up only after the gaps are measured; done earlier, this would shrink
        // the swing.
        targetRotation2.X = SpringAngle(targetRotation2.X, targetRotation.X, ref dampVelocity1, dampSpeed, dt);
        targetRotation2.Y = SpringAngle(targetRotation2.Y, targetRotation.Y, ref dampVelocity2, dampSpeed, dt);
        targetRotationRoll = SpringAngle(targetRotationRoll, targetRotation.Y, ref dampVelocity6, RollSmoothing, dt);

        var bob = horizontalBob?.dampOrg ?? 0;
        Owner.LocalAngles = new Vector3(targetRotation.X, targetRotation.Y + bob * gunBobYaw,
            targetRotation.Z + localRoll - bob * gunBobRoll);
    }

    void SetStrength(WeaponBehavior w, float dt)
    {
        if (walker!.canRun)
        {
            swingAmt = 0.02f * swayAmount * w.swayAmountUnzoomed;
            swingSpeed = 0.000025f * swayAmount * w.swayAmountUnzoomed;
            rollSpeed = 0;
            if (gunBobYaw < 12 * sprintBobYawAmount)
                gunBobYaw += BobRate * dt;
            if (gunBobRoll < 15 * sprintBobRollAmount)
                gunBobRoll += BobRate * dt;
            return;
        }
        // Below zero the yaw runs against the sideways bob, while the sprint limit above zero runs
        // with it.
        if (gunBobYaw > -16 * walkBobYawAmount)
            gunBobYaw -= BobRate * dt;
        if (gunBobRoll > 10 * walkBobRollAmount)
            gunBobRoll -= BobRate * dt;
        if (player is { zoomed: true } && ironsights is { reloading: false } && w.meleeSwingDelay == 0)
        {
            swingAmt = 0.025f * swayAmount * w.swayAmountZoomed;
            swingSpeed = 0.0001f * swayAmount * w.swayAmountZoomed;
            rollSpeed = w.swayAmountZoomed * rollSwayAmount * 0.075f;
        }
        else
        {
            swingAmt = 0.035f * swayAmount * w.swayAmountUnzoomed;
            swingSpeed = 0.00015f * swayAmount * w.swayAmountUnzoomed;
            rollSpeed = w.swayAmountUnzoomed * rollSwayAmount * 0.025f;
        }
    }

    /// <summary>Critically damped, the shorter way round.</summary>
    static float SpringAngle(float value, float target, ref float speed, float seconds, float dt) =>
        Spring(value, value + DeltaAngle(value, target), ref speed, seconds, dt);
}
