namespace ColdBore.Content;

/// <summary>
/// Sits on the weapon object of a gun in hand and names its working parts, so that the weapon code finds them without
/// searching: the sprint swing below the weapon object, the weapon mesh with its clips, the moving parts, and the
/// points where the muzzle flash, the smoke and the shells come out.
/// </summary>
public sealed class HeldGun : Component
{
    public const string SprintPath = "Sprint";
    public const string MeshName = "weaponMesh";
    public const string KickPath = "Kick";
    public const string BoltPath = "Kick/Gun/Bolt";
    public const string MagazinePath = "Kick/Gun/Magazine";
    public const string LeftArmPath = "Kick/LeftArm";
    public const string RightArmPath = "Kick/RightArm";
    public const string MuzzleName = "MuzzlePoint";
    public const string FlashName = "MuzzleFlash";
    public const string ShellEjectName = "ShellEjectPoint";

    public required GUNS Gun { get; init; }
    public required GunFrame Frame { get; init; }

    /// <summary>The weapon object's clips: "RifleSprinting".</summary>
    public required ClipPlayer Sprinting { get; init; }

    /// <summary>The object with the clips "Fire", "Reload", "Ready" and "Neutral", which the scope hides.</summary>
    public required SceneObject WeaponMesh { get; init; }

    public required ClipPlayer Handling { get; init; }
    public required SceneObject Bolt { get; init; }
    public required SceneObject Magazine { get; init; }
    public required SceneObject Muzzle { get; init; }

    /// <summary>The star of fire at the muzzle, hidden until a shot.</summary>
    public required Model Flash { get; init; }

    public required Emitter Smoke { get; init; }
    public required SceneObject ShellEject { get; init; }

    /// <summary>A spent case, on the shells' layer; the weapon code gives it its body and sends it off.</summary>
    public required Template Shell { get; init; }

    /// <summary>The scope's glass, for the rifles that have one.</summary>
    public SceneObject? Lens { get; init; }
}
