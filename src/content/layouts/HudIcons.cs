using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The drawn icons of the HUD and the screens, in white so that each widget tints them. Icons are 32 game pixels
/// square, drawn with round strokes on a 32-unit grid.
/// </summary>
public static class HudIcons
{
    public const float IconSize = 32;

    /// <summary>Units of the 32-unit grid: the width of a stroke.</summary>
    const float Stroke = 2.6f;

    public static Atlas Atlas { get; } = Make();

    public static Sprite Icon(string name) => Atlas[name];

    static Atlas Make()
    {
        var atlas = new Atlas("hud");
        Add(atlas, "reload", Reload);
        Add(atlas, "switch", Switch);
        Add(atlas, "clip", Clip);
        Add(atlas, "medical", Medical);
        Add(atlas, "grenade", Grenade);
        Add(atlas, "decoy", Decoy);
        Add(atlas, "jump", Jump);
        Add(atlas, "crouch", Crouch);
        Add(atlas, "scope", Scope);
        Add(atlas, "pause", Pause);
        Add(atlas, "fire", Fire);
        Add(atlas, "sprint", Sprint);
        Add(atlas, "use", Use);
        Add(atlas, "coin", Coin);
        Add(atlas, "kills", Kills);
        Add(atlas, "clock", ClockFace);
        Add(atlas, "objective", Objective);
        Add(atlas, "heart", Heart);
        Add(atlas, "offer", Offer);
        atlas.Add("star", new(48, 48), (canvas, area) => Star(canvas, area, true));
        atlas.Add("star-empty", new(48, 48), (canvas, area) => Star(canvas, area, false));
        atlas.Add("rifle", new(192, 56), Rifle);
        atlas.Add("crosshair", new(40, 40), Crosshair);
        atlas.Add("vignette", new(128, 128), Vignette);
        return atlas;
    }

    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, IconSize, IconSize, Stroke, draw);

    static void Reload(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var arc = new SKPathBuilder();
        arc.AddArc(new SKRect(7, 7, 25, 25), -60, 290);
        Shape.Draw(c, arc, line);
        Triangle(c, fill, new(22.5f, 3.5f), new(27.5f, 11.5f), new(19, 12));
    }

    static void Switch(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(6, 11, 24, 11, line);
        Triangle(c, fill, new(27, 11), new(21, 6), new(21, 16));
        c.DrawLine(26, 21, 8, 21, line);
        Triangle(c, fill, new(5, 21), new(11, 16), new(11, 26));
    }

    static void Clip(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var body = new SKPathBuilder();
        body.MoveTo(10, 5);
        body.LineTo(21, 5);
        body.LineTo(23, 27);
        body.LineTo(12, 27);
        body.Close();
        Shape.Draw(c, body, line);
        for (var y = 10; y <= 20; y += 5)
            c.DrawLine(13, y, 20, y, line);
    }

    static void Medical(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(5, 8, 27, 26), 3, 3, line);
        c.DrawLine(12, 8, 12, 5, line);
        c.DrawLine(20, 8, 20, 5, line);
        c.DrawLine(12, 5, 20, 5, line);
        c.DrawRect(new SKRect(14.6f, 11.5f, 17.4f, 22.5f), fill);
        c.DrawRect(new SKRect(10.5f, 15.6f, 21.5f, 18.4f), fill);
    }

    static void Grenade(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawOval(new SKRect(8, 11, 24, 28), line);
        c.DrawRect(new SKRect(13, 7, 19, 11), fill);
        c.DrawLine(19, 8, 25, 5, line);
        c.DrawCircle(24, 10, 2.2f, line);
        c.DrawLine(11, 19.5f, 21, 19.5f, line);
    }

    static void Decoy(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var gem = new SKPathBuilder();
        gem.MoveTo(16, 8);
        gem.LineTo(21, 16);
        gem.LineTo(16, 24);
        gem.LineTo(11, 16);
        gem.Close();
        Shape.Draw(c, gem, fill);
        using var waves = new SKPathBuilder();
        waves.AddArc(new SKRect(3, 5, 29, 27), -40, 80);
        waves.AddArc(new SKRect(3, 5, 29, 27), 140, 80);
        Shape.Draw(c, waves, line);
    }

    static void Jump(SKCanvas c, SKPaint line, SKPaint fill)
    {
        Chevron(c, line, 16, 9, -1);
        Chevron(c, line, 16, 17, -1);
        c.DrawLine(8, 27, 24, 27, line);
    }

    static void Crouch(SKCanvas c, SKPaint line, SKPaint fill)
    {
        Chevron(c, line, 16, 8, 1);
        Chevron(c, line, 16, 16, 1);
        c.DrawLine(8, 27, 24, 27, line);
    }

    static void Scope(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 10.5f, line);
        c.DrawLine(16, 3, 16, 11, line);
        c.DrawLine(16, 21, 16, 29, line);
        c.DrawLine(3, 16, 11, 16, line);
        c.DrawLine(21, 16, 29, 16, line);
        c.DrawCircle(16, 16, 1.6f, fill);
    }

    static void Pause(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(9, 7, 14, 25), 1.5f, 1.5f, fill);
        c.DrawRoundRect(new SKRect(18, 7, 23, 25), 1.5f, 1.5f, fill);
    }

    static void Fire(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 11, line);
        c.DrawCircle(16, 16, 5.5f, line);
        c.DrawCircle(16, 16, 1.8f, fill);
    }

    static void Sprint(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(8, 8);
        path.LineTo(16, 16);
        path.LineTo(8, 24);
        path.MoveTo(17, 8);
        path.LineTo(25, 16);
        path.LineTo(17, 24);
        Shape.Draw(c, path, line);
    }

    /// <summary>An open door: what the use key works on.</summary>
    static void Use(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(6, 27, 26, 27, line);
        c.DrawLine(9, 27, 9, 5, line);
        c.DrawLine(9, 5, 23, 5, line);
        c.DrawLine(23, 5, 23, 27, line);
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(9, 5);
        leaf.LineTo(18, 8);
        leaf.LineTo(18, 29);
        leaf.LineTo(9, 27);
        leaf.Close();
        Shape.Draw(c, leaf, fill);
    }

    static void Coin(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 12, fill);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        c.DrawCircle(16, 16, 8, cut);
        c.DrawRect(new SKRect(14.5f, 11, 17.5f, 21), cut);
    }

    static void Kills(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var skull = new SKPathBuilder();
        skull.AddCircle(16, 14, 10);
        skull.AddRect(new SKRect(10, 18, 22, 27));
        Shape.Draw(c, skull, fill);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(12, 15, 2.8f, cut);
        c.DrawCircle(20, 15, 2.8f, cut);
        c.DrawRect(new SKRect(14.8f, 23, 17.2f, 27), cut);
    }

    static void ClockFace(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 17, 11, line);
        c.DrawLine(16, 17, 16, 10, line);
        c.DrawLine(16, 17, 21, 20, line);
        c.DrawLine(13, 3.5f, 19, 3.5f, line);
    }

    static void Objective(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(8, 28, 8, 4, line);
        using var flag = new SKPathBuilder();
        flag.MoveTo(9, 5);
        flag.LineTo(25, 9);
        flag.LineTo(9, 15);
        flag.Close();
        Shape.Draw(c, flag, fill);
    }

    static void Heart(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRect(new SKRect(13, 5, 19, 27), fill);
        c.DrawRect(new SKRect(5, 13, 27, 19), fill);
    }

    static void Offer(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var cart = new SKPathBuilder();
        cart.MoveTo(3, 6);
        cart.LineTo(8, 6);
        cart.LineTo(11, 21);
        cart.LineTo(25, 21);
        cart.LineTo(28, 10);
        cart.LineTo(9, 10);
        Shape.Draw(c, cart, line);
        c.DrawCircle(12, 26, 2.2f, fill);
        c.DrawCircle(23, 26, 2.2f, fill);
    }

    static void Star(SKCanvas canvas, SKRect area, bool filled)
    {
        using var path = new SKPathBuilder();
        var (cx, cy) = (area.MidX, area.MidY + 1);
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? area.Width * 0.46f : area.Width * 0.2f;
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var point = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
            if (i == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }
        path.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = filled ? SKPaintStyle.Fill : SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round };
        Shape.Draw(canvas, path, paint);
    }

    /// <summary>A long gun seen from the side: stock, body, magazine, scope and barrel.</summary>
    static void Rifle(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var gun = new SKPathBuilder();
        gun.MoveTo(6, 26);
        gun.LineTo(40, 22);
        gun.LineTo(120, 22);
        gun.LineTo(120, 30);
        gun.LineTo(186, 30);
        gun.LineTo(186, 34);
        gun.LineTo(112, 36);
        gun.LineTo(96, 36);
        gun.LineTo(92, 50);
        gun.LineTo(82, 50);
        gun.LineTo(84, 36);
        gun.LineTo(58, 36);
        gun.LineTo(50, 46);
        gun.LineTo(38, 46);
        gun.LineTo(44, 34);
        gun.LineTo(10, 40);
        gun.Close();
        Shape.Draw(canvas, gun, paint);
        canvas.DrawRoundRect(new SKRect(62, 10, 112, 18), 4, 4, paint);
        canvas.DrawRect(new SKRect(74, 17, 80, 23), paint);
        canvas.DrawRect(new SKRect(96, 17, 102, 23), paint);
    }

    /// <summary>Four ticks and a dot, white on a dark edge so that they read on sand and on sky.</summary>
    static void Crosshair(SKCanvas canvas, SKRect area)
    {
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 140), StrokeWidth = 4, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 2, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        var (cx, cy) = (area.MidX, area.MidY);
        foreach (var line in new[] { edge, paint })
        {
            canvas.DrawLine(cx, cy - 16, cx, cy - 6, line);
            canvas.DrawLine(cx, cy + 6, cx, cy + 16, line);
            canvas.DrawLine(cx - 16, cy, cx - 6, cy, line);
            canvas.DrawLine(cx + 6, cy, cx + 16, cy, line);
        }
        edge.Style = paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(cx, cy, 2.5f, edge);
        canvas.DrawCircle(cx, cy, 1.5f, paint);
    }

    /// <summary>Clear in the middle, strong at the rim: the pain flash's shape, tinted red by its widget.</summary>
    static void Vignette(SKCanvas canvas, SKRect area)
    {
        using var shader = SKShader.CreateRadialGradient(new(area.MidX, area.MidY), area.Width * 0.72f,
            [SKColors.Transparent, new SKColor(255, 255, 255, 90), SKColors.White], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    static void Triangle(SKCanvas c, SKPaint fill, SKPoint a, SKPoint b, SKPoint d)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(a);
        path.LineTo(b);
        path.LineTo(d);
        path.Close();
        Shape.Draw(c, path, fill);
    }

    static void Chevron(SKCanvas c, SKPaint line, float x, float y, int down)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - 8, y - 3 * down);
        path.LineTo(x, y + 4 * down);
        path.LineTo(x + 8, y - 3 * down);
        Shape.Draw(c, path, line);
    }
}
