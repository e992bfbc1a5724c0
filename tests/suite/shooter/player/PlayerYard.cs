namespace ColdBore.Tests;

/// <summary>
/// A small walled yard for the first-person player: level ground, a wall ahead, a ramp and stairs to the right, a low
/// roof to crouch under and a target with a head to the left, and the whole rig of the player and its HUD.
/// </summary>
sealed class PlayerYard
{
    public const float WallZ = 10;
    public static readonly Vector3 Start = new(0, 0.8f, 0);

    public SceneObject player = null!, view = null!, camera = null!, root = null!, target = null!, head = null!;
    public FPSPlayer fps = null!;
    public FPSRigidBodyWalker walker = null!;
    public Ironsights sights = null!;
    public PlayerWeapons weapons = null!;
    public PlayUI hud = null!;
    public MoveR move = null!;
    public Joystick stick = null!;
    public OverUI over = null!;
    public DamageLog targetLog = null!;
    public HudTap tap = null!;

    /// <summary>Launches the game side, builds the yard and lets it settle past the weapons' first two seconds.</summary>
    public static PlayerYard Open(Pilot pilot, Action<PlayerYard>? before = null)
    {
        var yard = new PlayerYard();
        pilot.Show(() =>
        {
            new SceneObject("Game").Add(new GameR());
            yard.Build();
            before?.Invoke(yard);
        });
        GameR.gameManager!.bGameOver = false;
        PlayerRManager.player!.blood = PlayerR.FullBlood;
        pilot.Wait(2.2f);
        return yard;
    }

    void Build()
    {
        tap = new SceneObject("Finger").Add(new HudTap());
        Ground();
        BuildRig();
        BuildHud();
        BuildTarget();
    }

    static void Block(string name, Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var block = new SceneObject(name) { Layer = Layers.World, Position = centre, LocalAngles = angles };
        block.Add(new BoxCollider(size));
    }

    static void Ground()
    {
        Block("Ground", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        Block("Wall", new Vector3(0, 1.5f, WallZ + 0.5f), new Vector3(6, 3, 1));

        // A ramp of 20 degrees up to a deck 2 m high, to the right.
        Block("Ramp", new Vector3(8, 1, 5.5f), new Vector3(3, 0.2f, 6), new Vector3(-20, 0, 0));
        Block("Deck", new Vector3(8, 1, 11), new Vector3(3, 2, 6));

        // Stairs beside it, steps of 0.2 m with the ramp collider that stairs get, so the capsule does not kick.
        for (var i = 0; i < 10; i++)
        {
            var top = 0.2f * (i + 1);
            Block("Step " + i, new Vector3(14, top / 2, 3.15f + 0.3f * i), new Vector3(3, top, 0.3f));
        }
        var rise = MathF.Atan2(2, 3) * ToDegrees;
        Block("Stair ramp", new Vector3(14, 1, 4.2f), new Vector3(3, 0.02f, MathF.Sqrt(13)), new Vector3(-rise, 0, 0));
        Block("Landing", new Vector3(14, 1, 8), new Vector3(3, 2, 4));

        // A ladder against the wall's left end, up to its top 3 m high.
        var ladder = new SceneObject("Ladder") { Layer = Layers.World, Position = new Vector3(-4, 1.6f, WallZ - 0.3f) };
        ladder.Add(new BoxCollider(new Vector3(1, 3.2f, 0.8f)) { IsTrigger = true });
        ladder.Add(new Ladder());
        Block("Ladder wall", new Vector3(-4, 1.5f, WallZ + 0.5f), new Vector3(2, 3, 1));

        // A roof 1.6 m above the ground behind the start: a standing player fits under it, but has no room to stand up.
        Block("Low roof", new Vector3(0, 1.8f, -6), new Vector3(4, 0.4f, 4));
    }

    void BuildRig()
    {
        view = new SceneObject("View") { Tag = "FPSCamera", Position = Start };
        camera = view.AddChild("Main camera");
        camera.Add(new Camera());
        camera.Add(new ClipPlayer());
        player = new SceneObject("Player") { Tag = "Player", Layer = Layers.Player, Position = Start };
        root = new SceneObject("Weapons") { Layer = Layers.GunInHand };

        view.Add(new SmoothMouseLook());
        camera.Add(new CameraKick { playerObj = player, weaponObj = root });
        camera.Add(new HorizontalBob { playerObj = player });
        camera.Add(new VerticalBob { playerObj = player });

        player.Add(new Body { Mass = 1 });
        player.Add(new CapsuleCollider(0.3f, 1.3f) { Friction = 0 });
        player.Add(new SoundSource());
        // The walker reads the HUD's flags in its physics step, before the player clears them in its own.
        walker = player.Add(new FPSRigidBodyWalker { CameraObj = view, weaponObj = root });
        fps = player.Add(new FPSPlayer { useAxisInput = true, weaponObj = root, sprint = Key.Shift });
        sights = player.Add(new Ironsights { weaponObj = root, CameraObj = view, zoomMode = Ironsights.zoomType.toggle });
        player.Add(new Footsteps());

        root.Add(new SoundSource());
        root.Add(new SoundSource());
        weapons = root.Add(new PlayerWeapons { playerObj = player, cameraObj = view });
        root.Add(new WeaponEffects { brickEffect = new Template("Impact", impact => impact.Name = "Impact") });
        root.Add(new GunSway { cameraObj = view, playerObj = player, weaponObj = root });
        weapons.weaponOrder = new SceneObject?[9];
        weapons.weaponOrder[0] = Weapon("Hands", 0, unarmed: true);
        weapons.weaponOrder[(int)GUNS.Trg42 + 1] = Weapon("Trg42", 0, semiAuto: true);
        weapons.weaponOrder[(int)GUNS.MP5 + 1] = Weapon("MP5", 0, semiAuto: false);
    }

    SceneObject Weapon(string name, float melee, bool unarmed = false, bool semiAuto = false)
    {
        var weapon = root.AddChild(name);
        var mesh = weapon.AddChild("Mesh");
        mesh.Add(new ClipPlayer());
        weapon.Add(new ClipPlayer());
        weapon.Add(new WeaponBehavior
        {
            haveWeapon = true,
            unarmed = unarmed,
            semiAuto = semiAuto,
            meleeSwingDelay = melee,
            weaponMesh = mesh,
            bulletMask = LayerMask.All.Without(Layers.Player, Layers.GunInHand, Layers.Shells),
        });
        weapon.Active = false;
        return weapon;
    }

    void BuildHud()
    {
        var games = new SceneObject("Games") { Tag = "Games" };
        var stickBase = new SceneObject("StickBg", games);
        stickBase.Add(new Picture());
        var stickObject = new SceneObject("Stick", games);
        stickObject.Add(new Picture());
        stick = stickObject.Add(new Joystick());
        move = games.Add(new MoveR { leftJoystick = stick });
        games.Add(new GamePlayR());
        games.Add(new AdjustGui());
        hud = games.Add(new PlayUI
        {
            gunClip = new SceneObject("Rounds", games).Add(new Label()),
            hp = new SceneObject("Health", games).Add(new Label()),
        });
        over = games.Add(new OverUI());
    }

    void BuildTarget()
    {
        target = new SceneObject("Gangster") { Layer = Layers.Enemies, Position = new Vector3(-6, 0, 6) };
        targetLog = target.Add(new DamageLog());
        var body = target.AddChild("Body", new Vector3(0, 0.8f, 0));
        body.Tag = "GangsterBody";
        body.Add(new BoxCollider(new Vector3(0.5f, 1.6f, 0.3f)));
        head = target.AddChild("Head", new Vector3(0, 1.8f, 0));
        head.Tag = "GangsterHead";
        head.Add(new SphereCollider(0.15f));
    }

    /// <summary>Turns the view to a yaw and pitch in degrees, as the look itself would.</summary>
    public void Face(float yaw, float pitch = 0)
    {
        var look = view.Get<SmoothMouseLook>()!;
        (look.rotationX, look.rotationY) = (yaw, pitch);
        view.Rotation = Quaternion.FromAngles(-pitch, yaw, 0);
        look.UpdateSmoothMouseLook2(0);
    }

    public WeaponBehavior Gun => weapons.CurrentBehavior!;

    /// <summary>Aims the view at a point, from the eye.</summary>
    public void AimAt(Vector3 point)
    {
        var to = point - camera.Position;
        Face(MathF.Atan2(to.X, to.Z) * ToDegrees, MathF.Atan2(to.Y, to.Flat.Length()) * ToDegrees);
    }

    /// <summary>Puts another gun in hand as the HUD's switch button does.</summary>
    public void SwitchTo(GUNS gun)
    {
        GameR.weaponManager!.EquipeGun((int)gun);
        weapons.StartSequence(weapons.SelectWeapon((int)gun + 1));
    }

    /// <summary>Holds the fire button for a while, then lets go.</summary>
    public static void Fire(Pilot pilot, float seconds)
    {
        FireBtnClick.bPressedFireBtn = true;
        pilot.Wait(seconds);
        FireBtnClick.bPressedFireBtn = false;
        pilot.Step();
    }
}
