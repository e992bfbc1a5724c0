namespace ColdBore.Shooter;

/// <summary>Bobs the view up and down, pitches and rolls it in step with the walk, and plays the footsteps.</summary>
public sealed class VerticalBob : WalkBob
{
    /// <summary>Breathing at rest, in metres of eye height: deeper while swimming.</summary>
    const float IdleBreath = 0.015f, SwimmingBreath = 0.05f, BreathRate = 1.25f;

    /// <summary>The roll sways at half the pace of the steps.</summary>
    const float RollPace = 0.5f;

    public float rollingAmount, pitchingAmount;
    public float timerRoll, midpoint, idleYBob, wavesliceRoll;
    public float translateChangeRoll, translateChangePitch;
    public Vector3 tempLocalEulerAngles;
    public Vector3 dampVelocity2;

    Footsteps? footsteps;

    protected override void OnStart()
    {
        base.OnStart();
        footsteps = playerObj?.Get<Footsteps>();
    }

    protected override void OnFrame()
    {
        if (!ReadInput(out var walking))
            return;
        var dt = Clock.FrameTime;
        midpoint = walker!.midPos;
        if (walking)
            Step(dt);
        else
            (timer, timerRoll, tempLocalEulerAngles) = (0, 0, Vector3.Zero);

        if (waveslice != 0)
        {
            var share = WalkShare();
            translateChangePitch = waveslice * pitchingAmount * share;
            translateChange = waveslice * bobbingAmount * share;
            translateChangeRoll = wavesliceRoll * rollingAmount * share;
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

    // A step sounds each time the pace comes full circle; the roll runs at half the pace and starts again in the air.
    void Step(float dt)
    {
        wavesliceRoll = MathF.Sin(timerRoll);
        var stepped = Pace(dt);
        timerRoll += bobbingSpeed * RollPace * dt;
        if (stepped && !walker!.noClimbingSfx)
            footsteps?.FootstepSfx();
        if (timerRoll > FullTurn)
        {
            timerRoll -= FullTurn;
            if (!walker!.grounded)
                timerRoll = 0;
        }
    }
}
