using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The older menus' pictures: drawn icons for every piece of gear and for the three modes, a padlock, a painted view of
/// each map, and the guns' pictures rendered from their real models, all by the sprite names that the screens use.
/// </summary>
public static class ClassicArt
{
    public const float GearSize = 48, EmblemSize = 96;
    public static readonly Vector2 MapSize = new(480, 270);

    /// <summary>The catalogue's sprite names of the eight guns, in their catalogue order.</summary>
    public static readonly (string Sprite, GUNS Gun)[] GunSprites =
    [
        ("trg42", GUNS.Trg42), ("awpgold", GUNS.AWPGOLD), ("awpretro", GUNS.AWPRetro), ("m200", GUNS.M200),
        ("m4", GUNS.M4), ("ak47", GUNS.AK47), ("mp5", GUNS.MP5), ("barrett", GUNS.Barrett),
    ];

    static readonly Lazy<Atlas> atlas = new(Make);

    public static Atlas Atlas => atlas.Value;

    /// <summary>Every picture by its sprite name, for the screens to set by name.</summary>
    public static ClassicPictures Pictures()
    {
        var pictures = new ClassicPictures();
        foreach (var sprite in Atlas.Sprites)
            pictures.Add(sprite.Name, sprite);
        foreach (var (name, gun) in GunSprites)
            pictures.Add(name, Guns.Portrait(gun));
        // Every gun picture is measured against this one, and all share its size.
        pictures.Add(WeaponUI.ScaleReference, Guns.Portrait(GUNS.AK47));
        // The maps as they look, the same shots as the store hub's cards.
        for (var map = 1; map <= Maps.Points.Count; map++)
            pictures.Add("map" + map, MenuPictures.Map(map));
        pictures.Add("star", HudIcons.Icon("star"));
        pictures.Add("star-empty", HudIcons.Icon("star-empty"));
        return pictures;
    }

    static Atlas Make()
    {
        var made = new Atlas("classic");
        for (var tier = 1; tier <= 3; tier++)
        {
            var level = tier;
            Gear(made, "gloves" + tier, (c, line, fill) => ClassicGearIcons.Glove(c, line, fill, level));
            Gear(made, "armor" + tier, (c, line, fill) => ClassicGearIcons.Vest(c, line, fill, level));
        }
        Gear(made, "grenade1", (c, line, fill) => ClassicGearIcons.Grenade(c, line, fill, 1));
        Gear(made, "grenade2", (c, line, fill) => ClassicGearIcons.Grenade(c, line, fill, 2));
        Gear(made, "medical", ClassicGearIcons.Kit);
        Gear(made, "decoy", ClassicGearIcons.Decoy);
        Gear(made, "radar", ClassicGearIcons.Radar);
        Gear(made, "LevelLock", ClassicGearIcons.Padlock);
        Gear(made, "shield", ClassicGearIcons.Shield);
        IconPainter.Add(made, "shield-small", Units, HudIcons.IconSize, Stroke, ClassicGearIcons.Shield);
        // A ring round a card's edge, open in the middle, to mark the chosen card without covering it.
        made.Add("frame", new(32, 32), (c, area) => Shapes.RoundedPanel(c, SKRect.Inflate(area, -1.5f, -1.5f), Theme.Radius, Color.Clear, Color.White, 2.5f), Borders.All(Theme.Radius + 3));
        IconPainter.Add(made, "competive", Units, EmblemSize, Stroke, ClassicGearIcons.Competitive);
        IconPainter.Add(made, "elite", Units, EmblemSize, Stroke, ClassicGearIcons.Elite);
        IconPainter.Add(made, "zombie 1", Units, EmblemSize, Stroke, ClassicGearIcons.Zombie);
        return made;
    }

    static void Gear(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, Units, GearSize, Stroke, draw);

    /// <summary>Grid units of every drawing, whatever its size, and the width of a stroke in them.</summary>
    const float Units = 48, Stroke = 3;
}
