namespace ColdBore.Tests;

/// <summary>Drives a kinematic platform along x at 1 m/s.</summary>
sealed class Drive : Component
{
    protected override void OnPhysicsStep()
    {
        var body = Owner.Get<Body>()!;
        body.MoveTo(body.CentreOfMass + Vector3.UnitX * Clock.FrameTime);
    }
}
