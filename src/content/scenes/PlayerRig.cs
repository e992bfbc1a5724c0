namespace ColdBore.Content;

/// <summary>
/// The first-person player of a match: the body that walks, the view with the world's camera and the camera for the
/// gun in hand, and the weapon root with the eight guns, one slot each after the empty hands of slot 0.
/// </summary>
public static class PlayerRig
{
    /// <summary>Metres: the standing body's capsule, its radius and height; its middle is the object's origin.</summary>
    const float BodyRadius = 0.3f, BodyHeight = 1.3f;

    /// <summary>Metres above the body's middle of the chest, which the enemies aim at, look at and measure sight to.</summary>
    const float ChestHeight = 0.35f;

    public const string AimTag = "TowardTo";

    const float ViewFieldOfView = 60, GunFieldOfView = 55, Far = 700;

    // The guns whose bolt is worked by hand fire one round a press.
    static readonly GUNS[] boltGuns = [GUNS.Trg42, GUNS.AWPGOLD, GUNS.AWPRetro, GUNS.M200, GUNS.Barrett];

    static readonly LayerMask bullets = LayerMask.All.Without(Layers.Player, Layers.GunInHand, Layers.Shells, Layers.Debris);

    /// <summary>Builds the player where the start point will put it; the look moves it there when it is created.</summary>
    public static SceneObject Build()
    {
        var view = new SceneObject("View") { Tag = "FPSCamera" };
        var camera = view.AddChild("Main camera");
        camera.Add(new Camera { FieldOfView = ViewFieldOfView, Far = Far, Layers = LayerMask.All.Without(Layers.GunInHand) });
        camera.AddChild("Gun camera").Add(new Camera
        {
            IsOverlay = true,
            FieldOfView = GunFieldOfView,
            Near = 0.02f,
            Layers = LayerMask.Of(Layers.GunInHand),
        });
        camera.Add(new ClipPlayer());
        camera.Add(new Hearing());

        var player = new SceneObject("Player") { Tag = "Player", Layer = Layers.Player };
        player.AddChild("Chest", new Vector3(0, ChestHeight, 0)).Tag = AimTag;
        var root = new SceneObject("Weapons") { Layer = Layers.GunInHand };

        view.Add(new SmoothMouseLook());
        camera.Add(new CameraKick { playerObj = player, weaponObj = root });
        camera.Add(new HorizontalBob { playerObj = player });
        camera.Add(new VerticalBob { playerObj = player });

        player.Add(new Body { Mass = 1 });
        player.Add(new CapsuleCollider(BodyRadius, BodyHeight) { Friction = 0 });
        player.Add(new SoundSource());
        // The walker reads the HUD's flags in its physics step, before the player clears them in its own.
        player.Add(new FPSRigidBodyWalker { CameraObj = view, weaponObj = root });
        player.Add(new FPSPlayer
        {
            useAxisInput = true,
            weaponObj = root,
            painFadeObj = PainFlash.Template,
            painLittle = SoundLibrary.Get(SoundLibrary.Hit1),
            painBig = SoundLibrary.Get(SoundLibrary.Hit3),
            die = SoundLibrary.Get(SoundLibrary.Death1),
        });
        player.Add(new Ironsights { weaponObj = root, CameraObj = view, zoomMode = Ironsights.zoomType.toggle });
        player.Add(new Footsteps
        {
            dirtSteps = Sounds(SoundLibrary.StepsOnSand),
            woodSteps = Sounds(SoundLibrary.StepsOnWood),
            metalSteps = Sounds(SoundLibrary.StepsOnMetal),
            waterSounds = Sounds(SoundLibrary.StepsInWater),
            waterLand = PropSounds.Splash,
        });

        root.Add(new SoundSource());
        root.Add(new SoundSource());
        var weapons = root.Add(new PlayerWeapons { playerObj = player, cameraObj = view });
        root.Add(WeaponEffects());
        root.Add(new GunSway { cameraObj = view, playerObj = player, weaponObj = root });
        weapons.weaponOrder = new SceneObject?[Guns.All.Length + 1];
        weapons.weaponOrder[0] = Hands(root);
        foreach (var gun in Guns.All)
            weapons.weaponOrder[(int)gun + 1] = Gun(root, gun);
        return player;
    }

    static SceneObject Hands(SceneObject root)
    {
        var hands = root.AddChild("Hands");
        var mesh = hands.AddChild(HeldGun.MeshName);
        mesh.Add(new ClipPlayer());
        hands.Add(new ClipPlayer());
        hands.Add(new WeaponBehavior { haveWeapon = true, unarmed = true, weaponMesh = mesh, bulletMask = bullets });
        hands.Active = false;
        return hands;
    }

    static SceneObject Gun(SceneObject root, GUNS gun)
    {
        var held = Guns.Build(gun, root);
        held.Owner.Add(new WeaponBehavior
        {
            haveWeapon = true,
            weaponNumber = (int)gun + 1,
            semiAuto = Array.IndexOf(boltGuns, gun) >= 0,
            weaponMesh = held.WeaponMesh,
            bulletMask = bullets,
            MuzzleFlash = held.Flash.Owner,
            muzzleFlash = held.Flash,
            muzzleSmokeParticles = held.Smoke,
            shellPrefabRB = Shells.Body(held.Frame.Cartridge.CaseLength),
            shellPrefabMesh = held.Shell,
            shellEjectPosition = held.ShellEject,
            shellScale = Vector3.One,
            fireSnd = SoundLibrary.Get(SoundLibrary.ShotOf(gun.ToString())),
            reloadSnd = SoundLibrary.Get(gun == GUNS.AK47 ? SoundLibrary.Ak47MagazineIn : SoundLibrary.MagazineIn),
            reloadLastSnd = SoundLibrary.Get(SoundLibrary.BoltPull),
            noammoSnd = SoundLibrary.Get(SoundLibrary.DryClick),
            readySnd = SoundLibrary.Get(SoundLibrary.BoltPull),
        });
        held.Owner.Active = false;
        return held.Owner;
    }

    /// <summary>The strikes and their sounds, by what the bullet meets.</summary>
    static WeaponEffects WeaponEffects() => new()
    {
        bloodEffect = Effects.BloodRed,
        brickEffect = Impacts.Of(Surface.Brick),
        metalEffect = Impacts.Of(Surface.Metal),
        woodEffect = Impacts.Of(Surface.Wood),
        concreteEffect = Impacts.Of(Surface.Concrete),
        sandEffect = Impacts.Of(Surface.Sand),
        defaultImpactSounds = Sounds([SoundLibrary.ImpactSand]),
        metalImpactSounds = Sounds([SoundLibrary.ImpactMetal]),
        woodImpactSounds = Sounds([SoundLibrary.ImpactWood]),
        fleshImpactSounds = Sounds([SoundLibrary.ImpactFlesh]),
    };

    static Sound[] Sounds(string[] names) => [.. names.Select(SoundLibrary.Get)];
}
