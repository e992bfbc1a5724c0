namespace ColdBore.Content;

/// <summary>
/// Things to take with the use key: an ammunition can for one gun, a gun crate with the gun lying on its lid, and the
/// medical pack of the props yard. Each is a small solid tagged for the use ray, on the layer of what it is made of,
/// which bullets strike as such.
/// </summary>
public static class Pickups
{
    public const string UsableTag = "Usable";

    static readonly Vector3 canSize = new(0.42f, 0.26f, 0.2f), crateSize = new(1.25f, 0.3f, 0.42f), packSize = new(0.4f, 0.2f, 0.28f);

    static readonly Color olive = Color.Hex(0x4E5A32), oliveDark = Color.Hex(0x353D22), stencil = Color.Hex(0xE2B53C),
        crateWood = Color.Hex(0x7A5A36), crateEdge = Color.Hex(0x4A3722), packRed = Color.Hex(0xB8322B), white = Color.Hex(0xEDE9E0);

    static Mesh? can, crate, pack;

    /// <summary>Spare clips for the gun of this slot.</summary>
    public static SceneObject AmmoCan(Vector3 foot, float yaw, int slot, int clips = 2)
    {
        var box = Usable("Ammo can", foot, yaw, canSize, can ??= CanMesh(), Layers.Metal);
        box.Add(new AmmoPickup { weaponNumber = slot, ammoToAdd = clips, pickupSound = PropSounds.Pickup, fullSound = PropSounds.Full });
        return box;
    }

    /// <summary>A gun to take, or a clip's worth of rounds for it when it is already held.</summary>
    public static SceneObject GunCrate(Vector3 foot, float yaw, GUNS gun)
    {
        var box = Usable("Gun crate", foot, yaw, crateSize, crate ??= CrateMesh(), Layers.Wood);
        var shown = Guns.ThirdPerson(gun).Create(box);
        shown.LocalPosition = new Vector3(0, crateSize.Y + 0.05f, 0);
        shown.LocalAngles = new Vector3(0, 90, 90);
        box.Add(new WeaponPickup { weaponNumber = (int)gun + 1, pickupSound = PropSounds.Pickup, fullSound = PropSounds.Full });
        return box;
    }

    /// <summary>A medical pack; the player's own healing goes through the HUD's kit, so it only offers.</summary>
    public static SceneObject MedicalPack(Vector3 foot, float yaw)
    {
        var box = Usable("Medical pack", foot, yaw, packSize, pack ??= PackMesh(), Layers.Metal);
        box.Add(new HealthPickup { pickupSound = SoundLibrary.Get(SoundLibrary.MedicalKit), fullSound = PropSounds.Full });
        return box;
    }

    static SceneObject Usable(string name, Vector3 foot, float yaw, Vector3 size, Mesh mesh, int layer)
    {
        var box = new SceneObject(name) { Tag = UsableTag, Layer = layer, Position = foot, LocalAngles = new Vector3(0, yaw, 0) };
        box.Add(new Model(mesh, Material.Plain));
        box.Add(new BoxCollider(size) { Centre = new Vector3(0, size.Y / 2, 0) });
        return box;
    }

    static Mesh CanMesh()
    {
        // Few faces: the cans stand about the maps, whose triangles are counted.
        var mesh = new MeshBuilder { Color = olive, Shine = 30 };
        mesh.Box(new Vector3(0, canSize.Y / 2, 0), canSize, skipBottom: true);
        mesh.Color = oliveDark;
        mesh.Box(new Vector3(0, canSize.Y + 0.03f, 0), new Vector3(0.2f, 0.06f, 0.03f), skipBottom: true);
        mesh.Color = stencil;
        mesh.Box(new Vector3(0, canSize.Y * 0.55f, 0), new Vector3(canSize.X * 0.7f, 0.035f, canSize.Z + 0.006f), skipBottom: true);
        return mesh.ToMesh();
    }

    static Mesh CrateMesh()
    {
        var mesh = new MeshBuilder { Color = crateWood };
        mesh.Box(new Vector3(0, crateSize.Y / 2, 0), crateSize);
        mesh.Color = crateEdge;
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0, 0.5f])
            mesh.Box(new Vector3(x, crateSize.Y / 2, 0), new Vector3(0.06f, crateSize.Y + 0.02f, crateSize.Z + 0.02f));
        mesh.Color = stencil;
        mesh.Box(new Vector3(-0.25f, crateSize.Y / 2, crateSize.Z / 2 + 0.012f), new Vector3(0.3f, 0.08f, 0.004f));
        return mesh.ToMesh();
    }

    static Mesh PackMesh()
    {
        var mesh = new MeshBuilder { Color = packRed, Shine = 20 };
        mesh.BevelBox(new Vector3(0, packSize.Y / 2, 0), packSize, 0.03f);
        mesh.Color = white;
        mesh.Box(new Vector3(0, packSize.Y + 0.002f, 0), new Vector3(0.16f, 0.004f, 0.05f));
        mesh.Box(new Vector3(0, packSize.Y + 0.002f, 0), new Vector3(0.05f, 0.004f, 0.16f));
        return mesh.ToMesh();
    }
}
