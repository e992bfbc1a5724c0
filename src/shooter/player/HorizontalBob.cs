/*
 * Turns the walk's wave into a damped sideways offset, which moves the view through kick and turns
 * the gun through GunSway.
 */
namespace ColdBore.Shooter;

/// <summary>Sways the view from side to side in step with the walk.</summary>
public sealed class HorizontalBob : WalkBob
{
    protected override void OnFrame()
    {
        if (!ReadInput(out var walking))
            return;
        var dt = Clock.FrameTime;
        if (walking)
            Pace(dt);
        else
            timer = 0;

        if (waveslice != 0)
        {
            translateChange = waveslice * bobbingAmount * WalkShare();
            // Ironsights scales bobbingAmount by the frame time; dividing by dt takes that out
            // again.
            dampTo = translateChange / dt * OffsetScale;
        }
        else
            (totalAxes, translateChange, dampTo) = (0, 0, 0);
        dampOrg = Spring(dampOrg, dampTo, ref dampVelocity, Smoothing, dt);
        kick?.dampOriginX = dampOrg;
    }
}
