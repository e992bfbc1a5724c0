namespace ColdBore.Shooter;

/// <summary>Spins its object about the world's up axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    const float TurnRate = 100;

    public Vector3 angle;

    protected override void OnStart() => angle = Owner.Angles;

    protected override void OnFrame()
    {
        angle.Y += TurnRate * Clock.FrameTime;
        Owner.Angles = angle;
    }
}
