namespace ColdBore.Shooter;

/// <summary>
/// What the two head-bobs share: the walker's input that paces them, a timer that runs round in step with it, and an
/// offset that follows its target smoothly. Each bob keeps only the way it moves the view.
/// </summary>
public abstract class WalkBob : Component
{
    protected const float FullTurn = MathF.PI * 2;

    /// <summary>Seconds that the offset takes to follow its target.</summary>
    protected const float Smoothing = 0.1f;

    /// <summary>The offset is in 1/100 of the wave per second of frame.</summary>
    protected const float OffsetScale = 0.01f;

    /// <summary>Input below this, on the forward axis, leaves the pace to the sideways input.</summary>
    const float ForwardPaceInput = 0.1f;

    public SceneObject? playerObj;
    public float bobbingSpeed, bobbingAmount;
    public float timer, waveslice, translateChange, totalAxes, dampOrg, dampTo, dampVelocity, horizontal, vertical, inputSpeed;

    protected FPSRigidBodyWalker? walker;
    protected FPSPlayer? player;
    protected CameraKick? kick;

    protected override void OnStart()
    {
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        player = playerObj?.Get<FPSPlayer>();
        kick = Camera.Main?.Owner.Get<CameraKick>();
    }

    /// <summary>
    /// Reads the walker's input for this frame and tells whether it walks. False, with nothing read, while the game is
    /// paused or the player has no walker.
    /// </summary>
    protected bool ReadInput(out bool walking)
    {
        walking = false;
        if (Clock.Scale <= 0 || Clock.FrameTime <= 0 || walker is null)
            return false;
        (horizontal, vertical) = player is { useAxisInput: true }
            ? (walker.inputXSmoothed, walker.inputYSmoothed)
            : (walker.inputX, walker.inputY);
        waveslice = 0;
        walking = horizontal != 0 || vertical != 0 && walker.grounded;
        return true;
    }

    /// <summary>
    /// One frame of pace: the wave at the timer, then the timer on by the walk's speed. True when the timer has come
    /// full circle this frame.
    /// </summary>
    protected bool Pace(float dt)
    {
        waveslice = MathF.Sin(timer);
        inputSpeed = MathF.Abs(walker!.inputY) > ForwardPaceInput ? MathF.Abs(walker.inputY) : MathF.Abs(walker.inputX);
        timer += bobbingSpeed * inputSpeed * dt;
        if (timer <= FullTurn)
            return false;
        timer -= FullTurn;
        return true;
    }

    /// <summary>How much of the walk's wave shows: the two inputs together, never more than one.</summary>
    protected float WalkShare() => totalAxes = MathF.Min(MathF.Abs(horizontal) + MathF.Abs(vertical), 1);
}
