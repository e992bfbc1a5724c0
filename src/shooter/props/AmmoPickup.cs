namespace ColdBore.Shooter;

/// <summary>A box of spare clips for one gun, taken with the use key while that gun has room for them.</summary>
public sealed class AmmoPickup : GunPickup
{
    public int ammoToAdd = 1;

    /// <summary>The first inventory on the weapon root or below it.</summary>
    protected override PlayerWeapons? Inventory(SceneObject root) => root.GetBelow<PlayerWeapons>();

    public void PickUpItem()
    {
        if (weaponObj?.Get<WeaponBehavior>() is not { } gun)
            return;
        var clips = GunAmmo.Get(gun, weapons);
        if (clips < gun.maxAmmo)
        {
            GunAmmo.Set(gun, weapons, Math.Min(clips + ammoToAdd, gun.maxAmmo));
            Cue(pickupSound);
            if (removeOnUse)
                Owner.Destroy();
        }
        else
            Cue(fullSound);
    }
}
