namespace ColdBore.Shooter;

/// <summary>
/// What the gun and ammunition pickups share: the slot they stock, found in the player's inventory when they start,
/// and the cues they play where they lie.
/// </summary>
public abstract class GunPickup : Component
{
    const float CueVolume = 0.75f;

    public SceneObject? weaponObj, myTransform;

    /// <summary>The slot of the gun that the pickup stocks.</summary>
    public int weaponNumber;

    public bool removeOnUse = true;
    public Sound? pickupSound, fullSound;

    protected PlayerWeapons? weapons;

    /// <summary>The inventory that this pickup looks in, from the weapon root.</summary>
    protected abstract PlayerWeapons? Inventory(SceneObject root);

    protected override void OnStart()
    {
        myTransform = Owner;
        weapons = Entrant.WeaponRoot is { } root ? Inventory(root) : null;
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

    /// <summary>Plays a cue, when set, at the pickup.</summary>
    protected void Cue(Sound? sound) => SoundAt.Play(sound, Owner.Position, CueVolume);
}
