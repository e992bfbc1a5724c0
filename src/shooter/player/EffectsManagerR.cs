namespace ColdBore.Shooter;

/// <summary>The match's combat effects: impacts, blood, muzzle fire.</summary>
public sealed class EffectsManagerR : Component
{
    /// <summary>A zombie's end where it fell; every death gets one.</summary>
    public void PlayZombieDieExplosion(Vector3 point) =>
        GamePlayR.gameRes?.zombieDieExplosion?.Create(point, Quaternion.Identity);
}
