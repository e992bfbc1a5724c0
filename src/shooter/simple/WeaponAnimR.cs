namespace ColdBore.Shooter;

/// <summary>The driver of the models that never reload: the knife and the grenade. The shot interval is 0.22 of the shot clip.</summary>
public sealed class WeaponAnimR : GunModelAnim
{
    const float IntervalShare = 0.22f;

    protected override float ShotInterval(float shotLength) => shotLength * IntervalShare;
}
