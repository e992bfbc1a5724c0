namespace ColdBore.Shooter;

/// <summary>
/// On the view object: turns drags on the right of the screen, or the captured mouse, into yaw and pitch. Input is
/// read in the frame step and the turn applied in the late step, after everything that moves the player has run.
/// </summary>
public sealed class SmoothMouseLook : Component
{
    /// <summary>Degrees of turn per pixel of drag per degree of view, before the sensitivity.</summary>
    const float DegreesPerPixelAndFov = 0.0167f;

    /// <summary>The mouse's axes are a tenth of a pixel each; this brings them up to a drag's scale.</summary>
    const float MouseScale = 10;

    /// <summary>The smoothing is given per 1/60 s.</summary>
    const float SmoothingRate = 60;

    const float LookSpeed = 0.18f;

    public static SmoothMouseLook? smoothMouseLook;

    public float sensitivity = 4, sensitivityAmt = 4, smoothSpeed = 0.35f;
    public float minimumX = -360, maximumX = 360, minimumY = -85, maximumY = 85;
    public float rotationX, rotationY;

    /// <summary>Pitch plus the climb of recoil, in degrees: the walker climbs ladders and swims by it.</summary>
    public float inputY;

    public float recoilX, recoilY;
    public float xSS = 0.18f;
    public Quaternion originalRotation = Quaternion.Identity;
    public SceneObject? myTransform;

    Quaternion target = Quaternion.Identity;

    protected override void OnCreated() => GameR.gameManager?.SetPlayerPosition();

    protected override void OnStart()
    {
        smoothMouseLook = this;
        myTransform = Owner;
        sensitivity = GameR.sensitivityValue;
        smoothSpeed = GameR.smoothSpeed;
        if (Owner.Get<Body>() is { } body)
            body.LocksRotation = true;
        originalRotation = Owner.LocalRotation;
        target = originalRotation;
        sensitivityAmt = sensitivity;
        xSS = LookSpeed;
    }

    protected override void OnDestroyed()
    {
        if (smoothMouseLook == this)
            smoothMouseLook = null;
    }

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (Input.CapturesPointer || touches.Length == 0)
            UpdateSmoothMouseLook2(0);
        else
        {
            for (var i = 0; i < touches.Length; i++)
                UpdateSmoothMouseLook2(i);
        }
    }

    /// <summary>One look update from the mouse, or from touch <paramref name="touchi"/>.</summary>
    public void UpdateSmoothMouseLook2(int touchi)
    {
        if (Clock.Scale <= 0 || Clock.SmoothFrameTime <= 0)
            return;
        var scale = Clock.Scale;
        var fov = Camera.Main?.FieldOfView ?? 60;
        var perPixel = GameR.sensitivityValue * fov * DegreesPerPixelAndFov;
        var (dx, dy) = (0f, 0f);
        var touches = Input.Touches;
        if (Input.CapturesPointer)
        {
            var axes = Input.MouseAxes;
            (dx, dy) = (axes.X * perPixel * scale * xSS * MouseScale, axes.Y * perPixel * scale * xSS * MouseScale);
        }
        else if (touchi < touches.Length && touches[touchi] is { Stage: TouchStage.Moved } touch
            && touch.Position.X >= (GamePlayR.move?.xLeftJoyStick ?? 0))
            (dx, dy) = (xSS * scale * touch.Movement.X * perPixel, xSS * scale * touch.Movement.Y * perPixel);

        rotationX = ClampAngle(rotationX + dx * scale, minimumX, maximumX);
        rotationY = ClampAngle(rotationY + dy * scale, minimumY, maximumY);
        inputY = rotationY + recoilY;
        target = originalRotation * Quaternion.Around(Vector3.Up, rotationX) * Quaternion.Around(-Vector3.Right, rotationY);
    }

    /// <summary>The turn lands after the walker has moved, so the view and the body are drawn from the same frame.</summary>
    protected override void OnLateFrame()
    {
        if (Clock.Scale <= 0 || Clock.SmoothFrameTime <= 0)
            return;
        var factor = GameR.smoothSpeed * Clock.SmoothFrameTime * SmoothingRate / Clock.Scale;
        var angles = Slerp(Owner.Rotation, target, factor).Angles;
        Owner.Rotation = Quaternion.FromAngles(angles.X, angles.Y, 0);
    }

    /// <summary>The angle's remainder modulo 360, keeping its sign, clamped to the bounds.</summary>
    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);
}
