namespace ColdBore.Shooter;

/// <summary>Holds its object at its parent's origin, whatever moves it.</summary>
public sealed class KeepPos : Component
{
    protected override void OnFrame() => Owner.LocalPosition = Vector3.Zero;
}
