/*
 * Draws each icon straight onto a canvas from fixed coordinates, with no state kept between calls.
 * The caller passes two paints, one for outlines and one for solid parts. Glove, Vest and Grenade
 * also take a tier, which adds detail to the shape and ends in a row of pips from the shared
 * helper. Padlock and Zombie draw their solid shape first and then take holes out of it with
 * eraser paints, so their steps can't be reordered.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The gear and mode drawings of the older menus, on a 48-unit grid; the better pieces carry more pips.</summary>
static class ClassicGearIcons
{
    /// <summary>Small dots along the foot of an icon, one per tier.</summary>
    static void Pips(SKCanvas c, SKPaint fill, int tier)
    {
        // The row stays centred on x 24 whatever its length: tier 3 gives dots at 17, 24 and 31,
        // tier 2 at 20.5 and 27.5. Tier 0 draws none. At y 45 with radius 2.2 the dots end at
        // 47.2, just inside the grid.
        for (var i = 0; i < tier; i++)
            c.DrawCircle(24 + (i - (tier - 1) / 2f) * 7, 45, 2.2f, fill);
    }

    public static void Glove(SKCanvas c, SKPaint line, SKPaint fill, int tier)
    {
        IconShapes.Polygon(c, line, new(14, 38), new(12, 22), new(8, 15), new(11, 13), new(16, 19), new(16, 7), new(20, 7),
            new(21, 18), new(22, 5), new(26, 5), new(26, 18), new(28, 7), new(32, 7), new(31, 19), new(34, 11), new(38, 12),
            new(34, 30), new(33, 38));
        c.DrawLine(14, 33, 33, 33, line);
        if (tier >= 2)
            c.DrawRoundRect(new SKRect(17, 21, 31, 27), 2, 2, fill);
        Pips(c, fill, tier);
    }

    public static void Vest(SKCanvas c, SKPaint line, SKPaint fill, int tier)
    {
        IconShapes.Polygon(c, line, new(16, 5), new(20, 5), new(24, 11), new(28, 5), new(32, 5), new(33, 14), new(39, 18),
            new(38, 39), new(10, 39), new(9, 18), new(15, 14));
        c.DrawLine(24, 14, 24, 39, line);
        // Pouches come in mirrored pairs, at y 22 to 27 and y 30 to 35. The count stops at two
        // because a third row would run from 38 to 43, over the hem at 39; tier 3 is marked by the
        // chest line instead.
        for (var i = 0; i < Math.Min(tier, 2); i++)
        {
            c.DrawRoundRect(new SKRect(13, 22 + i * 8, 20, 27 + i * 8), 1.5f, 1.5f, fill);
            c.DrawRoundRect(new SKRect(28, 22 + i * 8, 35, 27 + i * 8), 1.5f, 1.5f, fill);
        }
        if (tier >= 3)
            c.DrawLine(10, 19, 38, 19, line);
        Pips(c, fill, tier);
    }

    public static void Grenade(SKCanvas c, SKPaint line, SKPaint fill, int tier)
    {
        IconShapes.Grenade(c, line, fill, new SKRect(12, 15, 36, 40), new SKSize(10, 6), new(29, 11), new(38, 6), new(37, 12), 3);
        if (tier >= 2)
            c.DrawLine(24, 16, 24, 39, line);
        Pips(c, fill, tier);
    }

    public static void Kit(SKCanvas c, SKPaint line, SKPaint fill) =>
        IconShapes.MedicalCase(c, line, fill, new SKRect(7, 13, 41, 39), 4, handleHalfWidth: 6, handleHeight: 5, crossLength: 16, crossThickness: 5);

    public static void Decoy(SKCanvas c, SKPaint line, SKPaint fill) =>
        IconShapes.Decoy(c, line, fill, new(24, 24), 7, 12, new SKRect(6, 6, 42, 42));

    public static void Radar(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(24, 24, 16, line);
        c.DrawCircle(24, 24, 8, line);
        // The sweep is about 15.6 long, so it ends just inside the outer ring of radius 16.
        c.DrawLine(24, 24, 35, 13, line);
        c.DrawCircle(31, 30, 2.5f, fill);
    }

    public static void Shield(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // The two curves mirror each other about x 24 (39 against 9, 34 against 14), so a change
        // to one side needs the same change on the other.
        using var shield = new SKPathBuilder();
        shield.MoveTo(24, 5);
        shield.LineTo(39, 10);
        shield.CubicTo(39, 26, 34, 36, 24, 43);
        shield.CubicTo(14, 36, 9, 26, 9, 10);
        shield.Close();
        Shape.Draw(c, shield, line);
        c.DrawLine(24, 14, 24, 34, line);
        c.DrawLine(16, 22, 32, 22, line);
    }

    public static void Padlock(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Padlock(c, line, fill, new SKRect(15, 8, 33, 26), new SKRect(11, 21, 37, 41), 3);
        // The keyhole must follow the body, since it is cut from what is already drawn. The slot
        // starts at the disc's centre, y 29, so the two cuts join without a sliver between them.
        using var cut = IconShapes.Eraser();
        c.DrawCircle(24, 29, 3, cut);
        c.DrawRect(new SKRect(22.8f, 29, 25.2f, 35), cut);
    }

    /// <summary>The competitive mode: a reticle over the target's rings.</summary>
    public static void Competitive(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Target(c, line, fill, new(24, 24), 15, 7, 2);
        IconShapes.Ticks(c, line, new(24, 24), 10, 21);
    }

    /// <summary>The elite mode: three chevrons under a star.</summary>
    public static void Elite(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Star(c, fill, new(24, 13), 9, 4);
        // The chevrons are centred at y 32, 38 and 44.
        for (var i = 0; i < 3; i++)
            IconShapes.Chevron(c, line, new(24, 32 + i * 6), 13, 7);
    }

    /// <summary>The zombie mode: a cracked skull.</summary>
    public static void Zombie(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Skull(c, fill, new(24, 20), 15, new SKRect(15, 26, 33, 40));
        // Eyes and tooth gaps are cut after the skull is filled; the gaps run to y 40, the jaw's
        // lower edge, so they open at the bottom.
        using var cut = IconShapes.Eraser();
        c.DrawCircle(18, 22, 4.5f, cut);
        c.DrawCircle(30, 22, 4.5f, cut);
        c.DrawRect(new SKRect(21, 34, 23, 40), cut);
        c.DrawRect(new SKRect(25, 34, 27, 40), cut);
        // The two strokes share the point (21, 11), which makes them one bent crack.
        using var crack = IconShapes.Eraser(2);
        c.DrawLine(24, 5, 21, 11, crack);
        c.DrawLine(21, 11, 26, 15, crack);
    }
}
