namespace ColdBore.Content;

/// <summary>
/// The eight guns, by their place in the catalogue: each in hand for the first-person view, in a figure's hands, as a
/// spent case and as a picture for the menus; and the scope's picture for the sniper rifles.
/// </summary>
public static class Guns
{
    public static readonly GUNS[] All = [GUNS.Trg42, GUNS.AWPGOLD, GUNS.AWPRetro, GUNS.M200, GUNS.M4, GUNS.AK47, GUNS.MP5, GUNS.Barrett];

    static readonly Lazy<GunModel>[] models = [.. All.Select(gun => new Lazy<GunModel>(() => GunModel.Make(Design(gun))))];
    static readonly Lazy<Portrait>[] portraits = [.. All.Select(gun => new Lazy<Portrait>(() => GunPortrait.Make(Model(gun))))];
    static readonly Lazy<Texture> scope = new(ScopeReticle.Paint);

    /// <summary>The picture over the screen while a scoped rifle is zoomed.</summary>
    public static Texture ScopeOverlay => scope.Value;

    public static GunDesign Design(GUNS gun) => gun switch
    {
        GUNS.Trg42 => new Trg42Design(),
        GUNS.AWPGOLD => new AwpDesign(GunFinish.Gold, wooden: false),
        GUNS.AWPRetro => new AwpDesign(GunFinish.Retro, wooden: true),
        GUNS.M200 => new M200Design(),
        GUNS.M4 => new M4Design(),
        GUNS.AK47 => new Ak47Design(),
        GUNS.MP5 => new Mp5Design(),
        GUNS.Barrett => new BarrettDesign(),
        _ => throw new ArgumentOutOfRangeException(nameof(gun), gun, "not a gun"),
    };

    public static GunModel Model(GUNS gun) => models[Index(gun)].Value;

    public static GunFrame Frame(GUNS gun) => Model(gun).Frame;

    /// <summary>The gun in hand, with arms, clips and effects points, on the gun layer; see <see cref="HeldGun"/>.</summary>
    public static Template InHand(GUNS gun) => new(gun.ToString(), root => GunInHand.Build(root, gun, Model(gun)));

    /// <summary>Makes the gun in hand below a parent, such as the player's camera, and gives its parts.</summary>
    public static HeldGun Build(GUNS gun, SceneObject? parent = null) => InHand(gun).Create(parent).Need<HeldGun>();

    /// <summary>The gun alone at its real size, its origin at the grip, for figures and pickups.</summary>
    public static Template ThirdPerson(GUNS gun) => new(gun.ToString(), root => _ = GunInHand.Pieces(root, Model(gun), castsShadow: true));

    /// <summary>Hangs the third-person gun on a hold point, as a model of its own, all of it on one layer.</summary>
    public static SceneObject Attach(GUNS gun, SceneObject hold, int layer)
    {
        var made = ThirdPerson(gun).Create(hold);
        foreach (var part in made.Branch(inactiveToo: true))
            part.Layer = layer;
        return made;
    }

    /// <summary>A spent case of this gun's round, on the shells' layer.</summary>
    public static Template Shell(GUNS gun) => new("Shell", shell =>
    {
        shell.Layer = Layers.Shells;
        shell.Add(new Model(Model(gun).Shell, Material.Plain) { CastsShadow = false });
    });

    /// <summary>The side view of the gun in studio light, 512 by 256, for the menus.</summary>
    public static Portrait Portrait(GUNS gun) => portraits[Index(gun)].Value;

    static int Index(GUNS gun)
    {
        var index = Array.IndexOf(All, gun);
        return index >= 0 ? index : throw new ArgumentOutOfRangeException(nameof(gun), gun, "not a gun");
    }
}
