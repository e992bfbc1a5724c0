namespace ColdBore.Shooter;

/// <summary>Marks the grenade in hand; the controller throws it and the thrown one does the rest.</summary>
public sealed class BombR : Component
{
    protected override void OnStart() { }

    protected override void OnFrame() { }
}
