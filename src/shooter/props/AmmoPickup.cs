namespace ColdBore.Shooter;

/// <summary>A box of spare clips for one gun, taken with the use key while that gun has room for them.</summary>
public sealed class AmmoPickup : Component
{
    const float CueVolume = 0.75f;

    public SceneObject? weaponObj, myTransform;

    /// <summary>The slot of the gun that the clips are for.</summary>
    public int weaponNumber;

    public bool removeOnUse = true;
    public Sound? pickupSound, fullSound;
    public int ammoToAdd = 1;

    PlayerWeapons? weapons;

    protected override void OnStart()
    {
        myTransform = Owner;
        weapons = Entrant.WeaponRoot?.GetBelow<PlayerWeapons>();
        weaponObj = null;
        if (weapons is null)
            return;
        foreach (var slot in weapons.weaponOrder)
        {
            if (slot?.Get<WeaponBehavior>() is { } gun && gun.weaponNumber == weaponNumber)
            {
                weaponObj = slot;
                break;
            }
        }
    }

    public void PickUpItem()
    {
        if (weaponObj?.Get<WeaponBehavior>() is not { } gun)
            return;
        var clips = GunAmmo.Get(gun, weapons);
        if (clips < gun.maxAmmo)
        {
            GunAmmo.Set(gun, weapons, Math.Min(clips + ammoToAdd, gun.maxAmmo));
            SoundAt.Play(pickupSound, Owner.Position, CueVolume);
            if (removeOnUse)
                Owner.Destroy();
        }
        else
            SoundAt.Play(fullSound, Owner.Position, CueVolume);
    }
}
