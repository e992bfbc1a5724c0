namespace ColdBore.Shooter;

/// <summary>
/// Spare clips given to one gun. A weapon's count writes through to the catalogue entry of the gun in hand, so a gun
/// that is not in hand would hand its clips to that one: its own entry takes them instead, and the gun in hand keeps its own.
/// </summary>
public static class GunAmmo
{
    /// <summary>The gun's spare clips: a gun not in hand counts what its catalogue entry holds, which it takes when drawn.</summary>
    public static int Get(WeaponBehavior gun, PlayerWeapons? weapons) =>
        OwnEntry(gun, weapons) is { } entry ? entry.clips : gun.ammo;

    static WeaponR? OwnEntry(WeaponBehavior gun, PlayerWeapons? weapons) =>
        weapons is not null && weapons.CurrentBehavior != gun && GameR.weaponManager is { } catalogue
            && PlayerRManager.player is not null && catalogue.HasWeapon(gun.weaponNumber - 1)
            ? catalogue.GetWeapon(gun.weaponNumber - 1)
            : null;

    public static void Set(WeaponBehavior gun, PlayerWeapons? weapons, int clips)
    {
        if (OwnEntry(gun, weapons) is not { } own)
        {
            gun.ammo = clips;
            return;
        }
        var held = GameR.weaponManager!.GetCurSelectWeapon();
        var keep = held.clips;
        gun.ammo = clips;
        held.clips = keep;
        own.clips = clips;
    }
}
