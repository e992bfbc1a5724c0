namespace ColdBore.Content;

/// <summary>
/// The developer scene "range": a firing lane played with the simple controller. Walk, crouch behind cover, jump,
/// look through a rifle's scope, reload, stab and throw grenades at steel plates from 4 to 60 m that fall when hit
/// and stand up again; the rack holds every gun-model family, the knife and the grenade.
/// </summary>
public static class FiringRange
{
    public const string SceneName = "range";

    /// <summary>Metres: the mover's size, and the eye over the mover's feet.</summary>
    const float MoverRadius = 0.35f, MoverHeight = 1.8f, EyeHeight = 1.6f;

    const float ViewFieldOfView = 60, GunFieldOfView = 55, Far = 700;

    /// <summary>Where the player starts: on the firing line in front of the shelter, looking down the lane.</summary>
    static readonly Vector3 start = new(0, 0.05f, 0.8f);

    public static void Register() => Scenes.Register(new SceneDefinition(SceneName, Build) { Preparations = [() => RangeLane.Plan().Bake(RangeLane.Ground)] });

    static void Build()
    {
        Atmosphere.Current = RangeLane.Air with { };
        RangeLane.Place();
        RangeTargets.Place();

        // The launch side first, then the shared parts that every controller reads when it is made.
        var game = new SceneObject("Game");
        game.Add(new GameR());
        var controls = new SimpleControls();
        var stick = RangeHud.Build(controls);
        Games(stick);
        new SceneObject("Match").Add(new GamePlayR { bGame = true });
        Rig(controls);
        new SceneObject("Controls").Add(controls);
    }

    static void Games(Joystick stick)
    {
        var games = new SceneObject("Games") { Tag = "Games" };
        var fire = games.AddChild("Fire").Add(MuzzleFire.Make());
        games.Add(new GameResR
        {
            hitWallEffect = Effects.HitWall,
            bloodOutEffectGreen = Impacts.Of(Surface.Metal),
            bloodOutEffectRed = Impacts.Of(Surface.Metal),
            fireEffect = fire,
        });
        // The desert's wind under everything, played as a match plays its map's ambience.
        games.Add(MatchSounds.Bank(SoundLibrary.DesertWind));
        games.Add(new GameSoundManagerPlay());
        games.Add(new MoveR { leftJoystick = stick });
        games.Add(new EffectsManagerR());
    }

    /// <summary>
    /// PlayerObj (mover) / PlayerController (turns, at eye height) / Pitch (looks up and down) with the markers
    /// "CameraMain" and "CameraSight" and the main camera, whose gun camera holds the rack.
    /// </summary>
    static void Rig(SimpleControls controls)
    {
        var body = new SceneObject("PlayerObj") { Tag = "PlayerObj", Layer = Layers.Player, LocalPosition = start };
        body.Add(new CharacterMover { Radius = MoverRadius, Height = MoverHeight, Centre = new(0, MoverHeight / 2, 0), Mask = RangeGunModels.Shots });
        var view = body.AddChild("PlayerController", new Vector3(0, EyeHeight, 0));
        var pitch = view.AddChild("Pitch");
        pitch.AddChild("CameraMain");
        pitch.AddChild("CameraSight");
        var eye = pitch.AddChild("Main camera");
        eye.Add(new Camera { FieldOfView = ViewFieldOfView, Far = Far, Layers = LayerMask.All.Without(Layers.GunInHand) });
        eye.Add(new Hearing());
        var gunEye = eye.AddChild("Gun camera");
        gunEye.Add(new Camera { IsOverlay = true, FieldOfView = GunFieldOfView, Near = 0.02f, Layers = LayerMask.Of(Layers.GunInHand) });

        var rack = new List<SceneObject>();
        var slots = new List<int>();
        var names = new List<string>();
        foreach (var entry in RangeRack.Guns)
            Put(RangeGunModels.Gun(entry, gunEye, view), (int)entry.Gun, entry.Caption);
        controls.knifeSlot = rack.Count;
        Put(RangeGunModels.Knife(gunEye, view), WeaponManagerR.wpKnifeIndex[0], RangeRack.Knife.Caption);
        controls.grenadeSlot = rack.Count;
        Put(RangeGunModels.Grenade(gunEye, view), (int)GUNS.BOMB, RangeRack.Grenade.Caption);
        foreach (var part in body.Branch(inactiveToo: true))
        {
            if (part.Layer != Layers.GunInHand)
                part.Layer = Layers.Player;
        }
        (controls.rack, controls.rackGuns, controls.rackNames) = ([.. rack], [.. slots], [.. names]);
        (controls.playerController, controls.pitch) = (view, pitch);

        void Put(SceneObject model, int slot, string name)
        {
            rack.Add(model);
            slots.Add(slot);
            names.Add(name);
        }
    }
}
