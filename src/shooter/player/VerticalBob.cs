namespace ColdBore.Shooter;

/// <summary>Bobs the view up and down, pitches and rolls it in step with the walk, and plays the footsteps.</summary>
public sealed class VerticalBob : Component
{
    const float FullTurn = MathF.PI * 2;
    const float Smoothing = 0.1f;
    const float ForwardPaceInput = 0.1f;
    const float OffsetScale = 0.01f;

    /// <summary>Breathing at rest, in metres of eye height: deeper while swimming.</summary>
    const float IdleBreath = 0.015f, SwimmingBreath = 0.05f, BreathRate = 1.25f;

    public SceneObject? playerObj;
    public float bobbingSpeed, bobbingAmount, rollingAmount, pitchingAmount;
    public float timer, timerRoll, midpoint, idleYBob, waveslice, wavesliceRoll;
    public float translateChange, translateChangeRoll, translateChangePitch;
    public Vector3 tempLocalEulerAngles;
    public float dampOrg, dampTo, dampVelocity;
    public Vector3 dampVelocity2;
    public float totalAxes, horizontal, vertical, inputSpeed;

    FPSRigidBodyWalker? walker;
    FPSPlayer? player;
    Footsteps? footsteps;
    CameraKick? kick;

    protected override void OnStart()
    {
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        player = playerObj?.Get<FPSPlayer>();
        footsteps = playerObj?.Get<Footsteps>();
        kick = Camera.Main?.Owner.Get<CameraKick>();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0 || Clock.FrameTime <= 0 || walker is null)
            return;
        var dt = Clock.FrameTime;
        (horizontal, vertical) = player is { useAxisInput: true }
            ? (walker.inputXSmoothed, walker.inputYSmoothed)
            : (walker.inputX, walker.inputY);
        midpoint = walker.midPos;
        waveslice = 0;
        if (horizontal != 0 || vertical != 0 && walker.grounded)
            Pace(dt);
        else
            (timer, timerRoll, tempLocalEulerAngles) = (0, 0, Vector3.Zero);

        if (waveslice != 0)
        {
            totalAxes = MathF.Min(MathF.Abs(horizontal) + MathF.Abs(vertical), 1);
            translateChangePitch = waveslice * pitchingAmount * totalAxes;
            translateChange = waveslice * bobbingAmount * totalAxes;
            translateChangeRoll = wavesliceRoll * rollingAmount * totalAxes;
            tempLocalEulerAngles = new Vector3(translateChangePitch, 0, translateChangeRoll);
            dampTo = midpoint + translateChange / dt * OffsetScale;
        }
        else
        {
            (totalAxes, translateChange) = (0, 0);
            idleYBob = MathF.Sin(Clock.Time * BreathRate) * (walker.swimming ? SwimmingBreath : IdleBreath);
            dampTo = midpoint + idleYBob;
        }
        dampOrg = Spring(dampOrg, dampTo, ref dampVelocity, Smoothing, dt);
        if (kick is null)
            return;
        kick.dampOriginY = dampOrg;
        kick.bobAngles = Spring(kick.bobAngles, tempLocalEulerAngles, ref dampVelocity2, Smoothing, dt);
    }

    void Pace(float dt)
    {
        waveslice = MathF.Sin(timer);
        wavesliceRoll = MathF.Sin(timerRoll);
        inputSpeed = MathF.Abs(walker!.inputY) > ForwardPaceInput ? MathF.Abs(walker.inputY) : MathF.Abs(walker.inputX);
        timer += bobbingSpeed * inputSpeed * dt;
        timerRoll += bobbingSpeed * 0.5f * dt;
        if (timer > FullTurn)
        {
            timer -= FullTurn;
            if (!walker.noClimbingSfx)
                footsteps?.FootstepSfx();
        }
        if (timerRoll > FullTurn)
        {
            timerRoll -= FullTurn;
            if (!walker.grounded)
                timerRoll = 0;
        }
    }
}
