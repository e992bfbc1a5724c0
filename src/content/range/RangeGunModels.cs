namespace ColdBore.Content;

/// <summary>
/// Builds the range's gun models below the gun camera: each a root named for its family with the simple controller
/// and the family's sounds, and below it the gun in hand, whose weapon mesh carries the clips and the driver.
/// </summary>
public static class RangeGunModels
{
    /// <summary>Everything a shot can hit: not the player, the gun in hand, shells or debris.</summary>
    public static readonly LayerMask Shots = LayerMask.All.Without(Layers.Player, Layers.GunInHand, Layers.Shells, Layers.Debris);

    /// <summary>A gun of the rack, its shot and magazine sounds its own.</summary>
    public static SceneObject Gun(RackEntry entry, SceneObject parent, SceneObject view)
    {
        var root = Root(entry, parent);
        var held = Guns.Build(entry.Gun, root);
        RangeClips.Give(held, entry.ReloadSounds);
        held.WeaponMesh.Add(new SniperAnim());
        root.Add(new PlayerRManager { gunObject = held.Owner, playerController = view, shootPos = held.Muzzle, layerMask = Shots });
        root.Add(Sounds(entry));
        return root;
    }

    /// <summary>Degrees that the knife is turned in the fist, and how much larger than a figure's it is drawn.</summary>
    static readonly Vector3 KnifeTurn = new(-38, -18, 0);
    const float KnifeScale = 1.25f;

    public static SceneObject Knife(SceneObject parent, SceneObject view)
    {
        var root = Root(RangeRack.Knife, parent);
        var hand = Hand(root, RangeClips.Knife(HeldGun.KickPath));
        // Point up and in, so that the blade shows above the fist.
        var knife = Content.Knife.Attach(hand);
        (knife.LocalPosition, knife.LocalAngles, knife.LocalScale) = (new Vector3(0, 0.01f, 0.01f), KnifeTurn, new Vector3(KnifeScale));
        Finish(root);
        root.Add(new PlayerRManager { gunObject = root.Child("gun"), playerController = view, shootPos = hand, layerMask = Shots });
        root.Add(Sounds(RangeRack.Knife));
        return root;
    }

    public static SceneObject Grenade(SceneObject parent, SceneObject view)
    {
        var root = Root(RangeRack.Grenade, parent);
        var hand = Hand(root, RangeClips.Grenade(HeldGun.KickPath));
        GrenadeModel.InHand(hand);
        root.Child("gun").Add(new BombR());
        Finish(root);
        root.Add(new PlayerRManager
        {
            gunObject = root.Child("gun"),
            playerController = view,
            shootPos = hand,
            layerMask = Shots,
            bomb = GrenadeModel.Thrown,
        });
        root.Add(Sounds(RangeRack.Grenade));
        return root;
    }

    static SceneObject Root(RackEntry entry, SceneObject parent) => new(entry.Model, parent) { Layer = Layers.GunInHand };

    /// <summary>gun / weaponMesh (clips, driver) / Kick (the hand, moved by the clips) / RightArm.</summary>
    static SceneObject Hand(SceneObject root, Clip[] clips)
    {
        var mesh = root.AddChild("gun").AddChild(HeldGun.MeshName);
        mesh.Add(new ClipPlayer(clips));
        mesh.Add(new WeaponAnimR());
        var kick = mesh.AddChild(HeldGun.KickPath, RangeClips.HandPlace, RangeClips.HandAngles);
        kick.AddChild("RightArm").Add(new Model(GlovedHands.Right, Material.Plain) { CastsShadow = false });
        return kick;
    }

    static void Finish(SceneObject root)
    {
        foreach (var part in root.Branch(inactiveToo: true))
        {
            part.Layer = Layers.GunInHand;
            // The knife comes from the figures' kit, where it casts a shadow; in hand nothing does.
            if (part.Get<Model>() is { CastsShadow: true } model)
            {
                model.Remove();
                part.Add(new Model(model.Mesh, model.Material) { CastsShadow = false });
            }
        }
    }

    /// <summary>The family's controller with the clips of its gun: its shot, its magazine, the bolt, and its extras.</summary>
    static GunSoundController Sounds(RackEntry entry)
    {
        var family = entry.Family();
        family.Shoot = entry.Gun is GUNS.NULL or GUNS.BOMB ? null : SoundLibrary.Get(SoundLibrary.ShotOf(entry.Gun.ToString()));
        var steel = entry.Gun == GUNS.AK47;
        family.clipout = SoundLibrary.Get(steel ? SoundLibrary.Ak47MagazineOut : SoundLibrary.MagazineOut);
        family.clipin = SoundLibrary.Get(steel ? SoundLibrary.Ak47MagazineIn : SoundLibrary.MagazineIn);
        family.boltpull = SoundLibrary.Get(SoundLibrary.BoltPull);
        switch (family)
        {
            case LongReloadSoundController belt:
                belt.clipin2 = RangeSounds.BoltBack;
                belt.clipin3 = SoundLibrary.Get(SoundLibrary.MagazineIn);
                belt.clipin4 = RangeSounds.BoltForward;
                break;
            case Awp1BLTSoundController awp:
                awp.boltpullback = RangeSounds.BoltBack;
                awp.boltpullforward = RangeSounds.BoltForward;
                break;
            case M249SoundController rotary:
                rotary.Shoot = RangeSounds.RotaryShot;
                rotary.spinup = RangeSounds.RotarySpinUp;
                rotary.spindown = RangeSounds.RotarySpinDown;
                break;
            case KnifeSoundController knife:
                knife.shoot = RangeSounds.KnifeSlashes;
                knife.shootEmpty = RangeSounds.KnifeSwish;
                knife.clipout = knife.clipin = knife.boltpull = null;
                break;
        }
        if (entry.Gun == GUNS.BOMB)
        {
            family.Shoot = RangeSounds.GrenadePin;
            family.clipout = family.clipin = family.boltpull = null;
        }
        return family;
    }
}
