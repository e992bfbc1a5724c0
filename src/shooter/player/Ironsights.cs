/*
 * Each frame OnFrame springs the view and the gun's X and Y toward their targets, picks Moving or
 * Resting from the input, writes the gun's place, then picks Aim or Hip. The steps hand results on
 * through fields, so their order matters: the springs run first, and a target changed later in the
 * frame is followed only from the next one. Nothing past the camera lookup runs without a gun, its
 * WeaponBehavior and a walker, or while the clock stands still.
 */
namespace ColdBore.Shooter;

/// <summary>
/// On the player: moves the gun in hand between its hip, sprint and aiming places, zooms the view while aiming, adds
/// the sway, landing and jump offsets, and gives the head-bob its pace and size for how the player moves.
/// </summary>
public sealed partial class Ironsights : Component
{
    public enum zoomType
    {
        hold,
        toggle,
        both,
    }

    public SceneObject? playerObj, weaponObj, CameraObj, WeapCameraObj, mainCamTransform, gun, gunObj;
    public float defaultFov = 60, sprintFov = 85, weaponCamFovDiff = 20, nextFov = 60, newFov = 60, FovSmoothSpeed = 0.15f;
    /// <summary>
    /// Spring velocities live in fields because each must carry over to the next frame: this one
    /// serves the view, dampVelocity the gun's X and dampVelocity3 its Y. Sharing one would mix
    /// their motions.
    /// </summary>
    public float dampVelocity2;
    public float nextPosX, nextPosY, newPosX, newPosY, yDampSpeed, dampVelocity, dampVelocity3;
    public Vector3 tempGunPos;
    public zoomType zoomMode = zoomType.both;
    public float zoomSensitivity = 0.5f;
    public Sound? sightsUpSnd, sightsDownSnd;
    public bool zoomSfxState = true;
    public bool reloading;

    public float WalkHorizontalBobAmount = 0.11f, WalkVerticalBobAmount = 0.075f, WalkBobPitchAmount = 0.0175f;
    public float WalkBobRollAmount = 0.01f, WalkBobSpeed = 12;
    public float CrouchHorizontalBobAmount = 0.11f, CrouchVerticalBobAmount = 0.075f, CrouchBobPitchAmount = 0.025f;
    public float CrouchBobRollAmount = 0.055f, CrouchBobSpeed = 8;
    public float ZoomHorizontalBobAmount = 0.016f, ZoomVerticalBobAmount = 0.0075f, ZoomBobPitchAmount = 0.001f;
    public float ZoomBobRollAmount = 0.008f, ZoomBobSpeed = 8;
    public float SprintHorizontalBobAmount = 0.135f, SprintVerticalBobAmount = 0.16f, SprintBobPitchAmount = 0.12f;
    public float SprintBobRollAmount = 0.075f, SprintBobSpeed = 19;
    public float GBamt = 0.075f, HBamt = 0.075f, HPamt = 0.1f, HRamt = 0.125f;

    public float horizontalGunPosAmt = -0.02f, weaponUnzoomXPositionSprintAmt, gunup = 0.015f, gunRunSide = 1, gunRunUp = 1;
    public float sprintBob, sprintBobAmtX, sprintBobAmtY, bobDir, bobMove, sideMove, switchMove, climbMove, jumpAmt, jumpmove;
    public float idleX, idleY, side, raise, gunAnimTime;

    FPSRigidBodyWalker? walker;
    FPSPlayer? player;
    PlayerWeapons? weapons;
    HorizontalBob? horizontalBob;
    VerticalBob? verticalBob;
    SmoothMouseLook? look;

    protected override void OnStart()
    {
        playerObj ??= Owner;
        walker = Owner.Get<FPSRigidBodyWalker>();
        player = Owner.Get<FPSPlayer>();
        weapons = weaponObj?.Get<PlayerWeapons>();
        look = CameraObj?.Get<SmoothMouseLook>();
        horizontalBob = Scene.Find<HorizontalBob>();
        verticalBob = Scene.Find<VerticalBob>();
    }

    /// <summary>
    /// Looked up on each read, so a changed gunObj counts at once; null when there is no gunObj.
    /// </summary>
    WeaponBehavior? Weapon => gunObj?.Get<WeaponBehavior>();

    protected override void OnFrame()
    {
        mainCamTransform = Camera.Main?.Owner;
        // Past this guard dt is above zero, and the helpers may use gun and walker without their
        // own null checks.
        if (gun is null || Weapon is not { } weapon || walker is null || Clock.Scale <= 0 || Clock.FrameTime <= 0)
            return;
        var dt = Clock.FrameTime;
        SmoothFovAndPlace(dt);
        var a = MathF.Abs(walker.inputY);
        var x = walker.inputX;
        var isGun = weapon.meleeSwingDelay == 0;
        // The height test keeps the stance low after crouched clears: with a standingCamHeight of
        // 2, a midPos under 1.7 still counts.
        var low = walker.crouched || walker.midPos < 0.85f * walker.standingCamHeight;
        // Any sideways input counts as moving. Forward and back need more than 0.1 on the axis, or
        // without axis input a stick pushed mainly up or down; with no stick they count as still.
        var moving = x != 0 || (player is { useAxisInput: true } ? a > 0.1f
            : GamePlayR.move is { } stick && (stick.bForward() || stick.bBack()));
        if (moving)
            Moving(weapon, a, x, low, isGun, dt);
        else
            Resting(weapon, low, isGun, dt);
        bobDir = horizontalBob is { waveslice: 0 } ? -1 : 1;
        // The weapon's divisor applies only while canRun holds: a sprintBob of 3 with an amount of
        // 2 gives 1.5, otherwise 3 passes unchanged.
        sprintBobAmtX = walker.canRun && weapon.sprintBobAmountX != 1 ? sprintBob / weapon.sprintBobAmountX : sprintBob;
        sprintBobAmtY = walker.canRun && weapon.sprintBobAmountY != 1 ? sprintBob / weapon.sprintBobAmountY : sprintBob;
        // Z keeps its present value; only X and Y are sprung.
        gun.LocalPosition = gun.LocalPosition with { X = newPosX, Y = newPosY };
        jumpmove = JumpMove();
        // Must be set before Aiming reads it; a weapon without a sprint clip gives 0, which passes
        // that test.
        gunAnimTime = weapon.SprintClip is { } sprint ? sprint.player[sprint.name].NormalizedTime : 0;
        if (Aiming(weapon, isGun))
            Aim(weapon, dt);
        else
            Hip(weapon, a, x, low, dt);
    }

    void SmoothFovAndPlace(float dt)
    {
        if (Camera.Main is { } main)
        {
            newFov = Spring(main.FieldOfView, nextFov, ref dampVelocity2, FovSmoothSpeed, dt);
            // Uses the view from before this frame's step, less the difference: 60 gives 40.
            WeapCameraObj?.Get<Camera>()?.FieldOfView = main.FieldOfView - weaponCamFovDiff;
            main.FieldOfView = newFov;
        }
        var at = gun!.LocalPosition;
        newPosX = Spring(at.X, nextPosX, ref dampVelocity, yDampSpeed, dt);
        newPosY = Spring(at.Y, nextPosY, ref dampVelocity3, yDampSpeed, dt);
    }

    /// <summary>
    /// Zero unless jumping or fallen more than 1.25, so small drops leave the gun alone. Aiming
    /// gives a slight fixed dip; otherwise the gun lifts for the first 0.175 seconds after airTime,
    /// then drops.
    /// </summary>
    float JumpMove()
    {
        if (!(walker!.jumping || walker.fallingDistance > 1.25f))
            return 0;
        if (player is { zoomed: true })
            return -0.01f;
        return Clock.Time - walker.airTime < 0.175f ? 0.015f : -0.025f;
    }

    /// <summary>
    /// Every condition must hold, so a zoomed player still gets Hip during a reload, a weapon
    /// switch, or while the sprint clip stands at 0.35 or later. A missing PlayerWeapons also rules
    /// aiming out.
    /// </summary>
    bool Aiming(WeaponBehavior weapon, bool isGun) =>
        player is { zoomed: true } && PlayerRManager.player is { blood: > 0 } && weapons is not null
        && Clock.Time - weapons.switchTime > weapon.readyTime && !reloading && gunAnimTime < 0.35f && isGun && !weapon.unarmed
        && weapons.currentWeapon != 0 && Clock.Time - weapon.reloadLastStartTime > weapon.reloadLastTime;
}
