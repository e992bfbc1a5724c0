namespace ColdBore.Shooter;

/// <summary>Pushes its object steadily along its own forward axis.</summary>
public sealed class Move : Component
{
    /// <summary>Metres per second.</summary>
    public float moveSpeed = 10;

    protected override void OnFrame() => Owner.Position += Owner.Forward * moveSpeed * Clock.FrameTime;
}
