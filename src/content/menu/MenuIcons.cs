using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The drawn icons of the menus, in white for the widgets to tint: 32 game pixels square on a 32-unit grid with
/// round strokes, like the HUD's, plus the title's emblem. Gear that the HUD already draws is taken from there.
/// </summary>
public static class MenuIcons
{
    public const float IconSize = 32;

    /// <summary>Units of the 32-unit grid: the width of a stroke.</summary>
    const float Stroke = 2.6f;

    public static Atlas Atlas { get; } = Make();

    public static Sprite Icon(string name) => Atlas.Has(name) ? Atlas[name] : HudIcons.Icon(name);

    static Atlas Make()
    {
        var atlas = new Atlas("menu");
        Add(atlas, "play", Play);
        Add(atlas, "shop", Cart);
        Add(atlas, "settings", Cog);
        Add(atlas, "rank", Trophy);
        Add(atlas, "share", Share);
        Add(atlas, "rate", RateStar);
        Add(atlas, "more", Tiles);
        Add(atlas, "exit", Door);
        Add(atlas, "privacy", Shield);
        Add(atlas, "back", Back);
        Add(atlas, "lock", Padlock);
        Add(atlas, "gift", Gift);
        Add(atlas, "video", Video);
        Add(atlas, "map", MapPin);
        Add(atlas, "plus", Plus);
        Add(atlas, "minus", Minus);
        Add(atlas, "next", Next);
        Add(atlas, "previous", Previous);
        Add(atlas, "zombie", Zombie);
        Add(atlas, "bomb", Bomb);
        Add(atlas, "target", Target);
        Add(atlas, "gloves", Glove);
        Add(atlas, "armor", Vest);
        Add(atlas, "radar", Radar);
        Add(atlas, "check", Check);
        Add(atlas, "close", Cross);
        Add(atlas, "ammo", Rounds);
        atlas.Add("emblem", new(128, 128), Emblem);
        atlas.Add("frame", new(32, 32), Frame, Borders.All(Theme.Radius + 3));
        atlas.Add("shade-up", new(8, 128), (canvas, area) => Fade(canvas, area, new SKPoint(0, area.Top), new SKPoint(0, area.Bottom)));
        atlas.Add("shade-side", new(128, 8), (canvas, area) => Fade(canvas, area, new SKPoint(area.Right, 0), new SKPoint(area.Left, 0)));
        return atlas;
    }

    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, IconSize, IconSize, Stroke, draw, () =>
        {
            foreach (var made in widened)
                made.Dispose();
            widened.Clear();
        });

    /// <summary>The copies of strokes made while one icon is drawn, let go when it is done.</summary>
    static readonly List<SKPaint> widened = [];

    /// <summary>A copy of a stroke at another width, for the icon being drawn.</summary>
    static SKPaint Width(SKPaint line, float width, SKStrokeCap? cap = null)
    {
        var wide = line.Clone();
        widened.Add(wide);
        wide.StrokeWidth = width;
        wide.StrokeCap = cap ?? line.StrokeCap;
        return wide;
    }

    static void Play(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Play(c, fill);

    static void Cart(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Cart(c, line, fill);

    static void Cog(SKCanvas c, SKPaint line, SKPaint fill)
    {
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            var (s, k) = MathF.SinCos(angle);
            c.DrawLine(16 + k * 9, 16 + s * 9, 16 + k * 13, 16 + s * 13, Width(line, 4.2f, SKStrokeCap.Butt));
        }
        c.DrawCircle(16, 16, 9, line);
        c.DrawCircle(16, 16, 3.4f, line);
    }

    static void Trophy(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var cup = new SKPathBuilder();
        cup.MoveTo(9, 5);
        cup.LineTo(23, 5);
        cup.LineTo(23, 12);
        cup.CubicTo(23, 17, 20, 20, 16, 20);
        cup.CubicTo(12, 20, 9, 17, 9, 12);
        cup.Close();
        Shape.Draw(c, cup, fill);
        using var handles = new SKPathBuilder();
        handles.AddArc(new SKRect(3, 7, 11, 15), 90, 180);
        handles.AddArc(new SKRect(21, 7, 29, 15), -90, 180);
        Shape.Draw(c, handles, line);
        c.DrawLine(16, 20, 16, 25, line);
        c.DrawRoundRect(new SKRect(10, 25, 22, 28.5f), 1.5f, 1.5f, fill);
    }

    static void Share(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(10, 16, 22, 9, line);
        c.DrawLine(10, 16, 22, 23, line);
        c.DrawCircle(9, 16, 4, fill);
        c.DrawCircle(23, 8, 4, fill);
        c.DrawCircle(23, 24, 4, fill);
    }

    static void RateStar(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Star(c, line, new(16, 17), 12.5f, 5.2f);

    static void Tiles(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Tiles(c, fill, 6, 12, 8, 2);

    static void Door(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Polyline(c, line, new(19, 9), new(19, 5), new(6, 5), new(6, 27), new(19, 27), new(19, 23));
        IconShapes.Arrow(c, line, new(12, 16), new(27, 16), 5);
    }

    static void Shield(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var shield = new SKPathBuilder();
        shield.MoveTo(16, 4);
        shield.LineTo(26, 8);
        shield.CubicTo(26, 18, 22, 24, 16, 28);
        shield.CubicTo(10, 24, 6, 18, 6, 8);
        shield.Close();
        Shape.Draw(c, shield, line);
        IconShapes.Polyline(c, line, new(11.5f, 16), new(15, 19.5f), new(21, 12.5f));
    }

    static void Back(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Arrow(c, line, new(25, 16), new(6, 16), 8);

    static void Padlock(SKCanvas c, SKPaint line, SKPaint fill) =>
        IconShapes.Padlock(c, line, fill, new SKRect(10, 4, 22, 16), new SKRect(7, 14, 25, 28), 3);

    static void Gift(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(5, 11, 27, 17), 1.5f, 1.5f, fill);
        c.DrawRoundRect(new SKRect(7, 17, 25, 28), 1.5f, 1.5f, line);
        c.DrawLine(16, 11, 16, 28, line);
        using var bow = new SKPathBuilder();
        bow.AddArc(new SKRect(9, 4, 16, 11), 90, 270);
        bow.AddArc(new SKRect(16, 4, 23, 11), -180, 270);
        Shape.Draw(c, bow, line);
    }

    static void Video(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(4, 7, 28, 25), 4, 4, line);
        IconShapes.Polygon(c, fill, new(13, 11), new(21, 16), new(13, 21));
    }

    static void MapPin(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var pin = new SKPathBuilder();
        pin.MoveTo(16, 29);
        pin.CubicTo(10, 21, 7, 17, 7, 12.5f);
        pin.ArcTo(new SKRect(7, 3.5f, 25, 21.5f), 180, 180, false);
        pin.CubicTo(25, 17, 22, 21, 16, 29);
        pin.Close();
        Shape.Draw(c, pin, line);
        c.DrawCircle(16, 12.5f, 3.2f, fill);
    }

    static void Plus(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(16, 7, 16, 25, Width(line, 3.4f));
        c.DrawLine(7, 16, 25, 16, Width(line, 3.4f));
    }

    static void Minus(SKCanvas c, SKPaint line, SKPaint fill) => c.DrawLine(7, 16, 25, 16, Width(line, 3.4f));

    static void Next(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Polyline(c, Width(line, 3.4f), new(12, 7), new(21, 16), new(12, 25));

    static void Previous(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Polyline(c, Width(line, 3.4f), new(20, 7), new(11, 16), new(20, 25));

    static void Zombie(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var head = new SKPathBuilder();
        head.MoveTo(8, 14);
        head.CubicTo(8, 7, 12, 4, 16, 4);
        head.CubicTo(20, 4, 24, 7, 24, 14);
        head.LineTo(23, 22);
        head.LineTo(19, 27);
        head.LineTo(13, 27);
        head.LineTo(9, 22);
        head.Close();
        Shape.Draw(c, head, line);
        using var cut = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
        c.DrawOval(new SKRect(11, 13, 15, 17), cut);
        c.DrawOval(new SKRect(17.5f, 12, 21, 16.5f), cut);
        IconShapes.Polyline(c, Width(line, 1.8f), new(12.5f, 22), new(14, 20.5f), new(15.5f, 22), new(17, 20.5f), new(18.5f, 22), new(20, 20.5f));
    }

    static void Bomb(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(14, 19, 9, fill);
        c.DrawRect(new SKRect(17.5f, 8, 22.5f, 12), fill);
        using var fuse = new SKPathBuilder();
        fuse.MoveTo(20, 8);
        fuse.QuadTo(22, 3, 26, 5);
        Shape.Draw(c, fuse, line);
        c.DrawCircle(27.5f, 4.5f, 1.8f, fill);
    }

    static void Target(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Target(c, line, fill, new(16, 16), 11.5f, 6.5f, 2);

    static void Glove(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Polygon(c, line, new(10, 28), new(9, 17), new(5.5f, 13), new(7.5f, 11), new(11, 14), new(11, 6), new(14, 6),
            new(14, 13), new(14.5f, 4.5f), new(17.5f, 4.5f), new(17.5f, 13), new(18.5f, 5.5f), new(21.5f, 6), new(21, 14),
            new(22.5f, 8.5f), new(25.5f, 9.5f), new(24, 19), new(22, 28));
        c.DrawLine(10, 23.5f, 22.5f, 23.5f, line);
    }

    static void Vest(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Polygon(c, line, new(10, 4), new(13, 4), new(16, 9), new(19, 4), new(22, 4), new(27, 9), new(25, 14), new(25, 28),
            new(7, 28), new(7, 14), new(5, 9));
        c.DrawRoundRect(new SKRect(10, 16, 15, 21), 1, 1, fill);
        c.DrawRoundRect(new SKRect(17, 16, 22, 21), 1, 1, fill);
    }

    static void Radar(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 12, line);
        c.DrawCircle(16, 16, 6, Width(line, 1.6f));
        c.DrawLine(16, 16, 24.5f, 7.5f, line);
        c.DrawCircle(11, 20, 2, fill);
    }

    static void Check(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Polyline(c, Width(line, 3.4f), new(7, 17), new(13, 23), new(25, 9));

    static void Cross(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Cross(c, Width(line, 3), 9, 23);

    static void Rounds(SKCanvas c, SKPaint line, SKPaint fill)
    {
        foreach (var x in (ReadOnlySpan<float>)[8, 16, 24])
        {
            using var round = new SKPathBuilder();
            round.MoveTo(x - 3, 27);
            round.LineTo(x - 3, 12);
            round.QuadTo(x, 3, x + 3, 12);
            round.LineTo(x + 3, 27);
            round.Close();
            Shape.Draw(c, round, fill);
        }
    }

    /// <summary>A rounded edge alone, for marking a chosen card without covering it.</summary>
    static void Frame(SKCanvas canvas, SKRect area)
    {
        using var edge = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        var inset = area;
        inset.Inflate(-1.5f, -1.5f);
        canvas.DrawRoundRect(inset, Theme.Radius + 1, Theme.Radius + 1, edge);
    }

    /// <summary>White from clear at <paramref name="from"/> to solid at <paramref name="to"/>, eased so that no edge shows.</summary>
    static void Fade(SKCanvas canvas, SKRect area, SKPoint from, SKPoint to)
    {
        SKColor[] colours = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(170), SKColors.White];
        using var shader = SKShader.CreateLinearGradient(from, to, colours, [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    /// <summary>The title's mark: a scope's reticle over a ring, in white for the accent to tint.</summary>
    static void Emblem(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        var r = area.Width / 2;
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.11f };
        canvas.DrawCircle(centre, r * 0.82f, ring);
        using var thin = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.05f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawCircle(centre, r * 0.5f, thin);
        IconShapes.Ticks(canvas, thin, centre, r * 0.2f, r);
        using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(centre, r * 0.07f, dot);
        for (var i = 1; i <= 3; i++)
            canvas.DrawLine(centre.X - r * 0.06f, centre.Y + r * (0.2f + i * 0.1f), centre.X + r * 0.06f, centre.Y + r * (0.2f + i * 0.1f), thin);
    }
}
