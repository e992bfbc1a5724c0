namespace ColdBore.Content;

/// <summary>
/// Lays out a gun in hand below its weapon object:
/// weapon object (sprint clip) / Sprint / weaponMesh (handling clips) / Kick / Gun with Bolt, Magazine, MuzzlePoint
/// and ShellEjectPoint, beside RightArm and LeftArm. Everything is on the gun layer and casts no shadow.
/// </summary>
static class GunInHand
{
    // The smoke's puffs, in metres across at birth, for a rifle's bore.
    const float SmokeSize = 0.05f;

    public static void Build(SceneObject root, GUNS gun, GunModel model)
    {
        var frame = model.Frame;
        var sprinting = root.Add(new ClipPlayer(GunClips.Sprinting(frame)));
        var weaponMesh = root.AddChild(HeldGun.SprintPath).AddChild(HeldGun.MeshName);
        var handling = weaponMesh.Add(new ClipPlayer(GunClips.Mesh(frame)));
        var kick = weaponMesh.AddChild(HeldGun.KickPath, GunClips.HipPlace(frame), GunClips.HipAngles);
        var gunObject = kick.AddChild("Gun");
        var (bolt, magazine, lens) = Pieces(gunObject, model, castsShadow: false);

        kick.AddChild("RightArm").Add(new Model(model.RightArm, Material.Plain) { CastsShadow = false });
        kick.AddChild("LeftArm", frame.ForeEnd).Add(new Model(model.LeftArm, Material.Plain) { CastsShadow = false });

        var muzzle = gunObject.AddChild(HeldGun.MuzzleName, frame.Muzzle);
        var flashObject = muzzle.AddChild(HeldGun.FlashName);
        var flash = flashObject.Add(new Model(model.Flash, GunModel.FlashMaterial) { CastsShadow = false });
        flash.Enabled = false;
        var smoke = muzzle.AddChild("Smoke").Add(MuzzleSmoke.Make(SmokeSize * frame.Cartridge.CaseRadius / Cartridge.Rifle.CaseRadius));
        flashObject.Add(new FlashOnShoot(flash, smoke));
        var eject = gunObject.AddChild(HeldGun.ShellEjectName, frame.EjectPort);

        foreach (var part in root.Branch(inactiveToo: true))
            part.Layer = Layers.GunInHand;
        root.Add(new HeldGun
        {
            Gun = gun,
            Frame = frame,
            Sprinting = sprinting,
            WeaponMesh = weaponMesh,
            Handling = handling,
            Bolt = bolt,
            Magazine = magazine,
            Muzzle = muzzle,
            Flash = flash,
            Smoke = smoke,
            ShellEject = eject,
            Shell = Guns.Shell(gun),
            Lens = lens,
        });
    }

    /// <summary>The gun's own models below an object at its grip: body, wood and glass, and the bolt and magazine on their seats.</summary>
    public static (SceneObject Bolt, SceneObject Magazine, SceneObject? Lens) Pieces(SceneObject gun, GunModel model, bool castsShadow)
    {
        gun.Add(new Model(model.Metal, GunModel.SteelMaterial) { CastsShadow = castsShadow });
        if (model.Wood is { } wood)
            gun.AddChild("Wood").Add(new Model(wood, GunModel.WoodMaterial) { CastsShadow = castsShadow });
        SceneObject? lens = null;
        if (model.Glass is { } glass)
            (lens = gun.AddChild("Lens")).Add(new Model(glass, GunModel.GlassMaterial) { CastsShadow = false });
        var bolt = gun.AddChild("Bolt", model.Frame.BoltSeat);
        bolt.Add(new Model(model.Bolt, GunModel.SteelMaterial) { CastsShadow = castsShadow });
        var magazine = gun.AddChild("Magazine", model.Frame.MagazineSeat);
        magazine.Add(new Model(model.Magazine, GunModel.SteelMaterial) { CastsShadow = castsShadow });
        return (bolt, magazine, lens);
    }
}
