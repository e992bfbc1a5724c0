namespace ColdBore.Shooter;

/// <summary>
/// On the main camera: places the view at the player's eye with the head-bob offsets, brings the camera back from a
/// weapon kick, adds the bob and clip angles, and dips the gun on landing.
/// </summary>
public sealed class CameraKick : Component
{
    /// <summary>Kick return rate, per second: fast while the view settles just after the scene loads, then calm.</summary>
    const float SettlingReturnSpeed = 32, CalmReturnSpeed = 4, SettlingSeconds = 1;

    /// <summary>The camera clips' angle rates are in degrees per 1/75 s.</summary>
    const float ClipAngleRate = 75;

    /// <summary>Falls shorter than this, in metres, count as standing for the landing dip.</summary>
    const float LandingFall = 1.25f;

    /// <summary>The landing dip lowers the gun by its value over these, zoomed and not.</summary>
    const float ZoomedDipShare = 192, HipDipShare = 96;

    public SceneObject? playerObj, weaponObj, gun;
    public SceneObject? myTransform, playerObjTransform, mainCameraTransform;
    public FPSRigidBodyWalker? FPSWalkerComponent;
    public Ironsights? IronsightsComponent;
    public FPSPlayer? FPSPlayerComponent;

    public float CameraYawAmt, CameraPitchAmt, CameraRollAmt;
    public Vector3 bobAngles;
    public float dampOriginX, dampOriginY;
    public float returnSpeed = 4;
    public bool animState;

    public bool landState;
    public float landStartTime, landElapsedTime, landTime = 0.35f, landAmt = 20, landValue, gunDown;
    public Vector3 tempLerpPos;

    ClipPlayer? clips;

    protected override void OnStart()
    {
        myTransform = Owner;
        mainCameraTransform = Owner;
        playerObjTransform = playerObj;
        FPSWalkerComponent = playerObj?.Get<FPSRigidBodyWalker>();
        IronsightsComponent = playerObj?.Get<Ironsights>();
        FPSPlayerComponent = playerObj?.Get<FPSPlayer>();
        clips = Owner.Get<ClipPlayer>();
    }

    protected override void OnLateFrame()
    {
        if (Clock.Scale <= 0 || Clock.FrameTime <= 0 || playerObj is null)
            return;
        FollowClipRates();
        Place();
        ReturnFromKick();
        AddBobAndClipAngles();
        DipOnLanding();
    }

    void FollowClipRates()
    {
        if (clips is not null && clips.IsPlaying())
            animState = false;
        else if (!animState)
        {
            (CameraYawAmt, CameraPitchAmt, CameraRollAmt) = (0, 0, 0);
            animState = true;
        }
    }

    /// <summary>The player's drawn pose, between its last two physics steps, so the view glides at any frame rate.</summary>
    void Place()
    {
        var position = playerObj!.Position;
        var right = FPSWalkerComponent?.Heading is { } heading ? heading * Vector3.Right : playerObj.Right;
        var eye = position + right * dampOriginX + new Vector3(0, dampOriginY, 0);
        Owner.Parent?.Position = eye;
        Owner.Position = eye;
        tempLerpPos = position;
    }

    void ReturnFromKick()
    {
        returnSpeed = Clock.TimeInScene < SettlingSeconds ? SettlingReturnSpeed : CalmReturnSpeed;
        Owner.LocalRotation = Slerp(Owner.LocalRotation, Quaternion.Identity, Clock.SmoothFrameTime * returnSpeed);
    }

    void AddBobAndClipAngles()
    {
        var angles = Owner.LocalAngles;
        var rate = Clock.SmoothFrameTime * ClipAngleRate;
        Owner.LocalAngles = new Vector3(
            angles.X - bobAngles.X + CameraPitchAmt * rate,
            angles.Y + CameraYawAmt * rate,
            angles.Z - bobAngles.Z + CameraRollAmt * rate);
    }

    void DipOnLanding()
    {
        if (FPSWalkerComponent is not { } walker)
            return;
        var now = Clock.Time;
        landElapsedTime = now - landStartTime;
        var inAir = walker.fallingDistance >= LandingFall || walker.jumping;
        if (!inAir && !landState)
        {
            landStartTime = now;
            landState = true;
        }
        else if (inAir && landElapsedTime >= landTime)
            landState = false;

        if (landElapsedTime < landTime)
            landValue += (landElapsedTime > landTime / 2 ? 1 : -1) * landAmt * Clock.FrameTime;
        else
            landValue = 0;
        gunDown = landValue / (FPSPlayerComponent is { zoomed: true } ? ZoomedDipShare : HipDipShare);
        IronsightsComponent?.jumpAmt = gunDown;
    }
}
