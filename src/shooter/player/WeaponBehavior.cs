namespace ColdBore.Shooter;

/// <summary>One gun in the player's hands: its scope's field of view, its mesh and its spare ammunition.</summary>
public sealed class WeaponBehavior : Component
{
    /// <summary>Degrees of view while zoomed; 60 is the plain view.</summary>
    public float zoomFOV = 60;

    public SceneObject? weaponMesh;

    public bool canZoom = true;

    /// <summary>Spare clips, as the catalogue holds them.</summary>
    public int ammo;

    /// <summary>Takes the spare clips of the gun in hand from the catalogue, as after buying some.</summary>
    public void SetAmmo() => ammo = GameR.weaponManager?.GetCurSelectWeapon().clips ?? ammo;
}
