namespace ColdBore.Shooter;

/// <summary>
/// A gun lying about, taken with the use key. A gun already held takes a clip's worth of spare rounds from it instead;
/// at the weapon limit one held gun is given up to make room.
/// </summary>
public sealed class WeaponPickup : GunPickup
{
    public int weaponToDrop;

    /// <summary>The inventory on the weapon root itself.</summary>
    protected override PlayerWeapons? Inventory(SceneObject root) => root.Get<PlayerWeapons>();

    public void PickUpItem()
    {
        if (weapons is null || weaponObj?.Get<WeaponBehavior>() is not { } gun)
            return;
        if (gun.haveWeapon)
        {
            var clips = GunAmmo.Get(gun, weapons);
            if (clips >= gun.maxAmmo || !removeOnUse || gun.meleeSwingDelay != 0)
            {
                Cue(fullSound);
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
        Cue(pickupSound);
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
