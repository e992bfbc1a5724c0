namespace ColdBore.Shooter;

/// <summary>The rifle sounds alone, heard over a shorter reach than the other driver's.</summary>
public sealed class GangsterSoundControllerNew : EnemyGunSounds
{
    protected override (float Near, float Far) Reach => (1, 60);
}
