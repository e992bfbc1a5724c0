using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The gear and mode drawings of the older menus, on a 48-unit grid; the better pieces carry more pips.</summary>
static class ClassicGearIcons
{
    /// <summary>Small dots along the foot of an icon, one per tier.</summary>
    static void Pips(SKCanvas c, SKPaint fill, int tier)
    {
        for (var i = 0; i < tier; i++)
            c.DrawCircle(24 + (i - (tier - 1) / 2f) * 7, 45, 2.2f, fill);
    }

    public static void Glove(SKCanvas c, SKPaint line, SKPaint fill, int tier)
    {
        using var hand = new SKPathBuilder();
        hand.MoveTo(14, 38);
        hand.LineTo(12, 22);
        hand.LineTo(8, 15);
        hand.LineTo(11, 13);
        hand.LineTo(16, 19);
        hand.LineTo(16, 7);
        hand.LineTo(20, 7);
        hand.LineTo(21, 18);
        hand.LineTo(22, 5);
        hand.LineTo(26, 5);
        hand.LineTo(26, 18);
        hand.LineTo(28, 7);
        hand.LineTo(32, 7);
        hand.LineTo(31, 19);
        hand.LineTo(34, 11);
        hand.LineTo(38, 12);
        hand.LineTo(34, 30);
        hand.LineTo(33, 38);
        hand.Close();
        Shape.Draw(c, hand, line);
        c.DrawLine(14, 33, 33, 33, line);
        if (tier >= 2)
            c.DrawRoundRect(new SKRect(17, 21, 31, 27), 2, 2, fill);
        Pips(c, fill, tier);
    }

    public static void Vest(SKCanvas c, SKPaint line, SKPaint fill, int tier)
    {
        using var vest = new SKPathBuilder();
        vest.MoveTo(16, 5);
        vest.LineTo(20, 5);
        vest.LineTo(24, 11);
        vest.LineTo(28, 5);
        vest.LineTo(32, 5);
        vest.LineTo(33, 14);
        vest.LineTo(39, 18);
        vest.LineTo(38, 39);
        vest.LineTo(10, 39);
        vest.LineTo(9, 18);
        vest.LineTo(15, 14);
        vest.Close();
        Shape.Draw(c, vest, line);
        c.DrawLine(24, 14, 24, 39, line);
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
        c.DrawOval(new SKRect(12, 15, 36, 40), line);
        c.DrawRect(new SKRect(19, 9, 29, 15), fill);
        c.DrawLine(29, 11, 38, 6, line);
        c.DrawCircle(37, 12, 3, line);
        c.DrawLine(15, 27.5f, 33, 27.5f, line);
        if (tier >= 2)
            c.DrawLine(24, 16, 24, 39, line);
        Pips(c, fill, tier);
    }

    public static void Kit(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(7, 13, 41, 39), 4, 4, line);
        c.DrawLine(18, 13, 18, 8, line);
        c.DrawLine(30, 13, 30, 8, line);
        c.DrawLine(18, 8, 30, 8, line);
        c.DrawRect(new SKRect(21.5f, 18, 26.5f, 34), fill);
        c.DrawRect(new SKRect(16, 23.5f, 32, 28.5f), fill);
    }

    public static void Decoy(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var gem = new SKPathBuilder();
        gem.MoveTo(24, 12);
        gem.LineTo(31, 24);
        gem.LineTo(24, 36);
        gem.LineTo(17, 24);
        gem.Close();
        Shape.Draw(c, gem, fill);
        using var waves = new SKPathBuilder();
        waves.AddArc(new SKRect(6, 6, 42, 42), -40, 80);
        waves.AddArc(new SKRect(6, 6, 42, 42), 140, 80);
        Shape.Draw(c, waves, line);
    }

    public static void Radar(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(24, 24, 16, line);
        c.DrawCircle(24, 24, 8, line);
        c.DrawLine(24, 24, 35, 13, line);
        c.DrawCircle(31, 30, 2.5f, fill);
    }

    public static void Shield(SKCanvas c, SKPaint line, SKPaint fill)
    {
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
        using var shackle = new SKPathBuilder();
        shackle.AddArc(new SKRect(15, 8, 33, 26), 180, 180);
        Shape.Draw(c, shackle, line);
        c.DrawLine(15, 17, 15, 22, line);
        c.DrawLine(33, 17, 33, 22, line);
        c.DrawRoundRect(new SKRect(11, 21, 37, 41), 3, 3, fill);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(24, 29, 3, cut);
        c.DrawRect(new SKRect(22.8f, 29, 25.2f, 35), cut);
    }

    /// <summary>The competitive mode: a reticle over the target's rings.</summary>
    public static void Competitive(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(24, 24, 15, line);
        c.DrawCircle(24, 24, 7, line);
        c.DrawLine(24, 3, 24, 14, line);
        c.DrawLine(24, 34, 24, 45, line);
        c.DrawLine(3, 24, 14, 24, line);
        c.DrawLine(34, 24, 45, 24, line);
        c.DrawCircle(24, 24, 2, fill);
    }

    /// <summary>The elite mode: three chevrons under a star.</summary>
    public static void Elite(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var star = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 9f : 4f;
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var point = new SKPoint(24 + radius * MathF.Cos(angle), 13 + radius * MathF.Sin(angle));
            if (i == 0)
                star.MoveTo(point);
            else
                star.LineTo(point);
        }
        star.Close();
        Shape.Draw(c, star, fill);
        for (var i = 0; i < 3; i++)
        {
            using var chevron = new SKPathBuilder();
            chevron.MoveTo(11, 25 + i * 6);
            chevron.LineTo(24, 32 + i * 6);
            chevron.LineTo(37, 25 + i * 6);
            Shape.Draw(c, chevron, line);
        }
    }

    /// <summary>The zombie mode: a cracked skull.</summary>
    public static void Zombie(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var skull = new SKPathBuilder();
        skull.AddCircle(24, 20, 15);
        skull.AddRect(new SKRect(15, 26, 33, 40));
        Shape.Draw(c, skull, fill);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(18, 22, 4.5f, cut);
        c.DrawCircle(30, 22, 4.5f, cut);
        c.DrawRect(new SKRect(21, 34, 23, 40), cut);
        c.DrawRect(new SKRect(25, 34, 27, 40), cut);
        using var crack = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        c.DrawLine(24, 5, 21, 11, crack);
        c.DrawLine(21, 11, 26, 15, crack);
    }
}
