/*
 * Keeps the player's movement state and does the work around it: fitting the capsule and eye
 * heights, crouching, and the effects of a landing. OnCreated gathers the components of its own
 * object before it calls SizeCapsule, which needs the capsule; OnStart then looks up what sits on
 * the camera. OnFrame turns the HUD's crouch button into the crouched flag. Footsteps reads
 * climbing, inWater, grounded and landStartTime from here, GunSway reads canRun, and Ironsights
 * reads the sprint, crouch and fall state and writes zoomSpeed back.
 */
namespace ColdBore.Shooter;

/// <summary>
/// Moves the first-person player as an upright rigid capsule: walking from the stick, sprinting, jumping, crouching,
/// landing and falling damage, ladders and water. Its public state is read by the camera rig, the weapons and the
/// iron sights every frame. The body never turns; <see cref="Heading"/> holds the yaw that the view gives it.
/// </summary>
public sealed partial class FPSRigidBodyWalker : Component, IContactListener
{
    public enum sprintType
    {
        hold,
        toggle,
        both,
    }

    public float inputX, inputY, inputXSmoothed, inputYSmoothed, InputXLerpSpeed, InputYLerpSpeed;
    public float walkSpeed = 4, sprintSpeed = 9, swimSpeed = 4, climbSpeed = 4, jumpSpeed = 3, speed;
    public float backwardSpeedPercentage = 0.6f, speedAmtY = 1;
    public float strafeSpeedPercentage = 0.8f, speedAmtX = 1;
    public float crouchSpeedPercentage = 0.55f, crouchSpeedAmt = 1;
    public float zoomSpeedPercentage = 0.6f, zoomSpeedAmt = 1;
    public bool zoomSpeed;
    public float limitStrafeSpeed;
    public int maxVelocityChange = 5, gravity = 15, slopeLimit = 40;
    public Vector3 moveDirection, velocity;

    public sprintType sprintMode = sprintType.both;
    public float sprintDelay = 0.4f;
    public bool sprintActive, canRun = true, cancelSprint;
    public float sprintStart = -2, sprintEnd;
    public bool sprintStartState, sprintEndState;
    public float sprintStopTime;
    public bool sprintStopState = true;
    public bool limitedSprint = true;
    public float staminaForSprint = 5, staminaForSprintAmt;
    public bool catchBreathSound = true, breathFxState;

    public float playerHeightMod, crouchHeightPercentage = 0.5f;
    /// <summary>
    /// These starting values do not last: SizeCapsule works them out again from playerHeightMod and
    /// crouchHeightPercentage when the player is created.
    /// </summary>
    public float standingCamHeight = 0.9f, crouchingCamHeight = 0.45f, standingCapsuleheight = 2, crouchingCapsuleHeight = 1.25f;
    public float crouchingHeightChange = 5, standingHeightChange = 2.25f, capsuleCastHeight = 0.75f, rayCastHeight = 2.6f;
    public float midPos = 0.9f;
    /// <summary>
    /// crouchState marks a press of the button as used, so that holding it down toggles crouched
    /// once.
    /// </summary>
    public bool crouched, crouchState;

    public bool grounded, rayTooSteep, capsuleTooSteep;
    public Vector3 sweepPos, sweepHeight;
    public LayerMask clipMask = LayerMask.All.Without(Layers.Player, Layers.GunInHand, Layers.Shells, Layers.Debris,
        Layers.ScreenOverlays);
    public CapsuleCollider? capsule;

    public bool falling;
    public float fallStartLevel, fallingDistance, fallingDamageThreshold = 5.5f, airTime;
    public bool airTimeState;
    public bool jumping;
    public float jumpTimer;
    public bool jumpBtn = true, jumpfxstate = true;
    public float antiBunnyHopFactor = 0.35f, landStartTime;
    public Sound? landfx;
    public bool parentState;

    public bool climbing, lowerGunForClimb = true, noClimbingSfx;
    public float verticalSpeedAmt = 4;
    public bool inWater, belowWater, swimming, holdingBreath, drowning, canWaterJump = true;
    public float swimmingVerticalSpeed, swimStartTime, diveStartTime, drownStartTime, holdBreathDuration = 15;

    public SceneObject? weaponObj, CameraObj, myTransform, mainCamTransform;

    /// <summary>The yaw that the view gives the player, as a turn about the up axis.</summary>
    public Quaternion Heading { get; private set; } = Quaternion.Identity;

    Body? body;
    FPSPlayer? player;
    Footsteps? footsteps;
    SmoothMouseLook? look;
    ClipPlayer? cameraClips;

    protected override void OnCreated()
    {
        myTransform = Owner;
        body = Owner.Get<Body>();
        capsule = Owner.Get<CapsuleCollider>();
        player = Owner.Get<FPSPlayer>();
        footsteps = Owner.Get<Footsteps>();
        body?.LocksRotation = true;
        body?.UsesGravity = true;
        staminaForSprintAmt = staminaForSprint;
        SizeCapsule();
    }

    /// <summary>The capsule and the eye heights follow from the player's extra height.</summary>
    void SizeCapsule()
    {
        // With h = 0 and c = 0.5 the capsule becomes 1.32 high with radius 0.33,
        // standingCapsuleheight 1.52, crouchingCapsuleHeight 0.95, standingCamHeight about 0.64
        // and crouchingCamHeight about 0.32.
        var h = playerHeightMod;
        var c = crouchHeightPercentage;
        if (capsule is not null)
            Resize(1.32f + h, (1.32f + h) * 0.25f);
        standingCapsuleheight = h + 2.2f - 0.68f;
        crouchingCapsuleHeight = standingCapsuleheight * c * 1.25f;
        standingCamHeight = standingCapsuleheight * 0.42f;
        crouchingCamHeight = c * standingCamHeight;
        crouchingHeightChange = h + 5 - 0.68f;
        standingHeightChange = h + 2.25f - 0.68f;
        capsuleCastHeight = h > 1 ? 0.5f * h + 0.25f : 0.5f * h + 0.75f;
        rayCastHeight = h + 2.6f - 0.68f;
        // CapsuleHeight must already be the new one here. With h = 0.33 it is 1.65, so a jumpSpeed
        // of 3 is divided by 0.8 and becomes 3.75. The field scales itself, so a second call would
        // scale it again.
        jumpSpeed /= 1 - h / CapsuleHeight;
        midPos = standingCamHeight;
    }

    protected override void OnStart()
    {
        mainCamTransform = Camera.Main?.Owner;
        cameraClips = mainCamTransform?.Get<ClipPlayer>();
        look = CameraObj?.Get<SmoothMouseLook>();
    }

    float CapsuleHeight => capsule?.Height ?? 2;

    float CapsuleRadius => capsule?.Radius ?? 0.5f;

    /// <summary>A changed capsule rejoins the world, as its shape cannot change in place.</summary>
    void Resize(float height, float? radius = null)
    {
        if (capsule is null)
            return;
        // The new size is set before the collider is switched off and on, so that it comes back
        // with both values in place. Without a radius the old one stays.
        capsule.Height = height;
        if (radius is { } r)
            capsule.Radius = r;
        if (!capsule.IsRunning)
            return;
        capsule.Enabled = false;
        capsule.Enabled = true;
    }

    static MoveR? Stick => GamePlayR.move;

    static PlayUI? Hud => PlayUI.playUIScript;

    bool UsesAxis => player is { useAxisInput: true };

    bool MovingForward => UsesAxis ? inputY > 0 : Stick?.bForward() == true;

    /// <summary>
    /// The axis has a dead zone of 0.1 here but none in MovingForward. Without a player the stick
    /// is read, and without a stick the answer is false.
    /// </summary>
    bool MovingForwardOrBack => UsesAxis ? MathF.Abs(inputY) > 0.1f : Stick is { } stick && (stick.bForward() || stick.bBack());

    static bool IsAlive => PlayerRManager.player is { blood: > 0 };

    /// <summary>Crouching toggles on each tap of the HUD button; standing up needs room above.</summary>
    protected override void OnFrame()
    {
        // The first frame of a press sets crouchState and toggles; later frames of the same press
        // return early, and release clears it. A tap to stand under a low ceiling is used up
        // without effect, so the player must tap again. Going down also ends a sprint.
        if (Hud is { bCrouch: true } && !holdingBreath && !climbing)
        {
            if (crouchState)
                return;
            crouchState = true;
            if (!crouched)
                (crouched, sprintActive) = (true, false);
            else if (!HeadBlocked())
                crouched = false;
        }
        else
        {
            crouchState = false;
            // Sprinting, climbing and holding the breath do not go with a crouch, so this stands
            // the player up, trying again each frame until there is room.
            if ((sprintActive || climbing || holdingBreath) && crouched && !HeadBlocked())
                crouched = false;
        }
    }

    /// <summary>Falling damage: two points of health per metre fallen.</summary>
    public void CalculateFallingDamage(float fallDistance) => player?.ApplyDamage(fallDistance * 2);

    void PlayLanding()
    {
        if (!inWater)
            SoundAt.Play(landfx, CameraPosition);
        if (cameraClips is null)
            return;
        // A clip still running from the last landing goes back to its start, so that a quick
        // second landing plays from the beginning.
        if (cameraClips.IsPlaying("CameraLand"))
            cameraClips.Rewind("CameraLand");
        cameraClips.CrossFade("CameraLand", 0.35f);
    }

    Vector3 CameraPosition => mainCamTransform?.Position ?? Owner.Position;
}
