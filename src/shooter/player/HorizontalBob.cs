namespace ColdBore.Shooter;

/// <summary>Sways the view from side to side in step with the walk.</summary>
public sealed class HorizontalBob : Component
{
    const float FullTurn = MathF.PI * 2;

    /// <summary>Seconds that the offset takes to follow its target.</summary>
    const float Smoothing = 0.1f;

    /// <summary>Input below this, on the forward axis, leaves the pace to the sideways input.</summary>
    const float ForwardPaceInput = 0.1f;

    /// <summary>The offset is in 1/100 of the wave per second of frame.</summary>
    const float OffsetScale = 0.01f;

    public SceneObject? playerObj;
    public float bobbingSpeed, bobbingAmount;
    public float timer, waveslice, translateChange, totalAxes, dampOrg, dampTo, dampVelocity, horizontal, vertical, inputSpeed;

    FPSRigidBodyWalker? walker;
    FPSPlayer? player;
    CameraKick? kick;

    protected override void OnStart()
    {
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        player = playerObj?.Get<FPSPlayer>();
        kick = Camera.Main?.Owner.Get<CameraKick>();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0 || Clock.FrameTime <= 0 || walker is null)
            return;
        var dt = Clock.FrameTime;
        var axis = player is { useAxisInput: true };
        (horizontal, vertical) = axis ? (walker.inputXSmoothed, walker.inputYSmoothed) : (walker.inputX, walker.inputY);
        waveslice = 0;
        if (horizontal != 0 || vertical != 0 && walker.grounded)
        {
            waveslice = MathF.Sin(timer);
            inputSpeed = MathF.Abs(walker.inputY) > ForwardPaceInput ? MathF.Abs(walker.inputY) : MathF.Abs(walker.inputX);
            timer += bobbingSpeed * inputSpeed * dt;
            if (timer > FullTurn)
                timer -= FullTurn;
        }
        else
            timer = 0;

        if (waveslice != 0)
        {
            totalAxes = MathF.Min(MathF.Abs(horizontal) + MathF.Abs(vertical), 1);
            translateChange = waveslice * bobbingAmount * totalAxes;
            dampTo = translateChange / dt * OffsetScale;
        }
        else
            (totalAxes, translateChange, dampTo) = (0, 0, 0);
        dampOrg = Spring(dampOrg, dampTo, ref dampVelocity, Smoothing, dt);
        kick?.dampOriginX = dampOrg;
    }
}
