/*
 * Registers the HUD's white pictures in one atlas and hands them out as sprites by name. Make runs
 * once, from the initialiser of Atlas, and ties each name to a drawing method. The square icons go
 * through Add to IconPainter, which scales the canvas to the 32-unit grid and lends a stroke paint
 * and a fill paint. The stars, rifle, crosshair and vignette go straight to the atlas, with sizes
 * and paints of their own.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The drawn icons of the HUD and the screens, in white so that each widget tints them. Icons are 32 game pixels
/// square, drawn with round strokes on a 32-unit grid.
/// </summary>
public static partial class HudIcons
{
    public const float IconSize = 32;

    /// <summary>Units of the 32-unit grid: the width of a stroke.</summary>
    const float Stroke = 2.6f;

    /// <summary>
    /// Make reads constants alone, so the order of static initialisers does not matter; a static
    /// field that it came to need might still be unset when it runs.
    /// </summary>
    public static Atlas Atlas { get; } = Make();

    /// <summary>
    /// The name must be one that Make registers, spelt the same way.
    /// </summary>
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
        // These five skip IconPainter, so nothing scales the canvas for them; the rifle's fixed
        // coordinates, for one, fit only its 192 by 56 area.
        atlas.Add("star", new(48, 48), (canvas, area) => Star(canvas, area, true));
        atlas.Add("star-empty", new(48, 48), (canvas, area) => Star(canvas, area, false));
        atlas.Add("rifle", new(192, 56), Rifle);
        atlas.Add("crosshair", new(40, 40), Crosshair);
        atlas.Add("vignette", new(128, 128), Vignette);
        return atlas;
    }

    /// <summary>
    /// IconSize goes in twice, as grid and as size, so one unit of a drawing is one game pixel. The
    /// paints are disposed after the drawing returns, so a drawing must not keep them.
    /// </summary>
    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, IconSize, IconSize, Stroke, draw);

    static void Reload(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var arc = new SKPathBuilder();
        // Skia's angles run clockwise from the right: the arc starts at -60°, near (20.5, 8.2),
        // and sweeps 290°, leaving a 70° gap at the top. The arrowhead below sits on that starting
        // end.
        arc.AddArc(new SKRect(7, 7, 25, 25), -60, 290);
        Shape.Draw(c, arc, line);
        IconShapes.Polygon(c, fill, new(22.5f, 3.5f), new(27.5f, 11.5f), new(19, 12));
    }

    static void Switch(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // Each shaft stops 3 units short of its arrow's tip, so that the round cap stays hidden
        // inside the head.
        c.DrawLine(6, 11, 24, 11, line);
        IconShapes.Polygon(c, fill, new(27, 11), new(21, 6), new(21, 16));
        c.DrawLine(26, 21, 8, 21, line);
        IconShapes.Polygon(c, fill, new(5, 21), new(11, 16), new(11, 26));
    }

    static void Clip(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Polygon(c, line, new(10, 5), new(21, 5), new(23, 27), new(12, 27));
        // Three cartridges, at y 10, 15 and 20, kept clear of the slanted sides.
        for (var y = 10; y <= 20; y += 5)
            c.DrawLine(13, y, 20, y, line);
    }

    static void Medical(SKCanvas c, SKPaint line, SKPaint fill) =>
        IconShapes.MedicalCase(c, line, fill, new SKRect(5, 8, 27, 26), 3, handleHalfWidth: 4, handleHeight: 3, crossLength: 11, crossThickness: 2.8f);

    static void Grenade(SKCanvas c, SKPaint line, SKPaint fill) =>
        IconShapes.Grenade(c, line, fill, new SKRect(8, 11, 24, 28), new SKSize(6, 4), new(19, 8), new(25, 5), new(24, 10), 2.2f);

    static void Decoy(SKCanvas c, SKPaint line, SKPaint fill) =>
        IconShapes.Decoy(c, line, fill, new(16, 16), 5, 8, new SKRect(3, 5, 29, 27));

    /// <summary>Units that a chevron's arms rise above its point: up for crouch, down (negative) for jump.</summary>
    const float ChevronRise = 7, ChevronHalfWidth = 8;

    static void Jump(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // The negative rise puts the arms' ends below the point: a tip at y 5 has its ends at y
        // 12, so the chevron points up.
        IconShapes.Chevron(c, line, new(16, 5), ChevronHalfWidth, -ChevronRise);
        IconShapes.Chevron(c, line, new(16, 13), ChevronHalfWidth, -ChevronRise);
        c.DrawLine(8, 27, 24, 27, line);
    }

    static void Crouch(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Chevron(c, line, new(16, 12), ChevronHalfWidth, ChevronRise);
        IconShapes.Chevron(c, line, new(16, 20), ChevronHalfWidth, ChevronRise);
        c.DrawLine(8, 27, 24, 27, line);
    }

    static void Scope(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 10.5f, line);
        // The ticks run from 5 to 13 units off the centre, so they cross the ring at 10.5 and
        // stick out beyond it.
        IconShapes.Ticks(c, line, new(16, 16), 5, 13);
        c.DrawCircle(16, 16, 1.6f, fill);
    }

    static void Pause(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(9, 7, 14, 25), 1.5f, 1.5f, fill);
        c.DrawRoundRect(new SKRect(18, 7, 23, 25), 1.5f, 1.5f, fill);
    }

    static void Fire(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Target(c, line, fill, new(16, 16), 11, 5.5f, 1.8f);

    static void Sprint(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Polyline(c, line, new(8, 8), new(16, 16), new(8, 24));
        IconShapes.Polyline(c, line, new(17, 8), new(25, 16), new(17, 24));
    }

    /// <summary>An open door: what the use key works on.</summary>
    static void Use(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(6, 27, 26, 27, line);
        c.DrawLine(9, 27, 9, 5, line);
        c.DrawLine(9, 5, 23, 5, line);
        c.DrawLine(23, 5, 23, 27, line);
        // The leaf hangs on the left jamb, and its free edge reaches y 29, below the threshold at
        // 27, which makes it look swung towards the viewer.
        IconShapes.Polygon(c, fill, new(9, 5), new(18, 8), new(18, 29), new(9, 27));
    }

    static void Coin(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 12, fill);
        // Cuts clear the pixels instead of painting them dark, so they stay see-through under any
        // tint; they must follow the solid disc. The stroke clears radii 7 to 9 and leaves a rim
        // out to 12.
        using var cut = IconShapes.Eraser(2);
        c.DrawCircle(16, 16, 8, cut);
        c.DrawRect(new SKRect(14.5f, 11, 17.5f, 21), cut);
    }

    static void Kills(SKCanvas c, SKPaint line, SKPaint fill)
    {
        IconShapes.Skull(c, fill, new(16, 14), 10, new SKRect(10, 18, 22, 27));
        using var cut = IconShapes.Eraser();
        c.DrawCircle(12, 15, 2.8f, cut);
        c.DrawCircle(20, 15, 2.8f, cut);
        c.DrawRect(new SKRect(14.8f, 23, 17.2f, 27), cut);
    }

    static void ClockFace(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 17, 11, line);
        c.DrawLine(16, 17, 16, 10, line);
        // The short hand points to about four o'clock, while the long one stands at twelve.
        c.DrawLine(16, 17, 21, 20, line);
        c.DrawLine(13, 3.5f, 19, 3.5f, line);
    }

    static void Objective(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(8, 28, 8, 4, line);
        // The flag starts at x 9, inside the pole's stroke, which reaches 9.3, so no gap shows
        // between them.
        IconShapes.Polygon(c, fill, new(9, 5), new(25, 9), new(9, 15));
    }

    /// <summary>The health mark: a plain solid cross.</summary>
    static void Heart(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Plus(c, fill, new(16, 16), 22, 6);

    /// <summary>
    /// Cart has fixed coordinates on a 32-unit grid, so it fits here only while IconSize stays 32.
    /// </summary>
    static void Offer(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Cart(c, line, fill);
}
