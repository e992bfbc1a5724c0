namespace ColdBore.Content;

/// <summary>A muzzle flash that fires one burst of sparks each time it is told "Shoot".</summary>
public sealed class MuzzleBurst(Emitter flash) : Component
{
    public void Shoot() => flash.Play();
}
