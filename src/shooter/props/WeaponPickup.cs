namespace ColdBore.Shooter;

/// <summary>
/// A gun lying about, taken with the use key. A gun already held takes a clip's worth of spare rounds from it instead;
/// at the weapon limit one held gun is given up to make room.
/// </summary>
public sealed class WeaponPickup : Component
{
    const float CueVolume = 0.75f;

    public SceneObject? weaponObj, myTransform;

    /// <summary>The slot of the gun lying here.</summary>
    public int weaponNumber;

    public int weaponToDrop;
    public bool removeOnUse = true;
    public Sound? pickupSound, fullSound;

    PlayerWeapons? weapons;

    protected override void OnStart()
    {
        myTransform = Owner;
        weapons = Entrant.WeaponRoot?.Get<PlayerWeapons>();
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
        if (weapons is null || weaponObj?.Get<WeaponBehavior>() is not { } gun)
            return;
        if (gun.haveWeapon)
        {
            var clips = GunAmmo.Get(gun, weapons);
            if (clips >= gun.maxAmmo || !removeOnUse || gun.meleeSwingDelay != 0)
            {
                SoundAt.Play(fullSound, Owner.Position, CueVolume);
                return;
            }
            GunAmmo.Set(gun, weapons, Math.Min(clips + gun.bulletsPerClip, gun.maxAmmo));
        }
        else
        {
            if (weapons.totalWeapons == weapons.maxWeapons && gun.addsToTotalWeaps)
                MakeRoom(gun);
            gun.haveWeapon = true;
            gun.dropWillDupe = !removeOnUse;
            weapons.StartSequence(weapons.SelectWeapon(gun.weaponNumber), nameof(PlayerWeapons.SelectWeapon));
            weapons.UpdateTotalWeapons();
        }
        SoundAt.Play(pickupSound, Owner.Position, CueVolume);
        if (removeOnUse)
            Owner.Destroy();
    }

    /// <summary>The gun in hand goes when it may; else the first droppable gun held from the hand's slot on.</summary>
    void MakeRoom(WeaponBehavior gun)
    {
        var current = weapons!.currentWeapon;
        if (weapons.Slot(current) is { droppable: true } inHand)
        {
            if (removeOnUse && !gun.dropWillDupe && !inHand.dropWillDupe)
                weapons.DropIndicatedWeapon(current);
            else
                (inHand.haveWeapon, inHand.dropWillDupe) = (false, false);
            return;
        }
        weaponToDrop = FirstDroppable(current, weapons.weaponOrder.Length) ?? FirstDroppable(0, weapons.weaponOrder.Length) ?? weaponToDrop;
        if (removeOnUse && !gun.dropWillDupe)
            weapons.DropIndicatedWeapon(weaponToDrop);
        else if (weapons.Slot(weaponToDrop) is { } given)
            (given.haveWeapon, given.dropWillDupe) = (false, false);
    }

    int? FirstDroppable(int from, int end)
    {
        for (var i = from; i < end; i++)
        {
            if (weapons!.Slot(i) is { haveWeapon: true, droppable: true })
                return i;
        }
        return null;
    }
}
