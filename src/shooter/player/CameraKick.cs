namespace ColdBore.Shooter;

/// <summary>On the main camera: the root of the gun in hand, which the HUD and the weapons reach through it.</summary>
public sealed class CameraKick : Component
{
    public SceneObject? weaponObj;
}
