namespace ColdBore.Shooter;

/// <summary>Who came into a trigger: the object that carries the collider's body, or the collider's own object.</summary>
public static class Entrant
{
    public static SceneObject Of(Collider collider) => collider.Body?.Owner ?? collider.Owner;

    public static bool IsPlayer(Collider collider) => Of(collider).Tag == "Player";

    /// <summary>The player object that the main camera follows, if the scene has a first-person player.</summary>
    public static SceneObject? Player => Camera.Main?.Owner.Get<CameraKick>()?.playerObj;

    /// <summary>The weapon root that the main camera carries.</summary>
    public static SceneObject? WeaponRoot => Camera.Main?.Owner.Get<CameraKick>()?.weaponObj;
}
