namespace ColdBore.Shooter;

/// <summary>The guns the player carries, one slot each, counted from 1 as catalogue index + 1.</summary>
public sealed class PlayerWeapons : Component
{
    /// <summary>Slot n holds the gun of catalogue index n − 1; slot 0 is empty hands.</summary>
    public List<WeaponBehavior?> weaponOrder = [];

    public int currentWeapon;

    public WeaponBehavior? Slot(int slot) => slot >= 0 && slot < weaponOrder.Count ? weaponOrder[slot] : null;

    /// <summary>The switch to a slot, run as a sequence by the caller; a slot without a gun is refused.</summary>
    public IEnumerable<Wait> SelectWeapon(int index)
    {
        if (Slot(index) is null)
            yield break;
        currentWeapon = index;
    }
}
