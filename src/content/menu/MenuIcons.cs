/*
 * Makes the menus' atlas once, when the class is first used, and looks icons up in it by name.
 * Make pairs each name with a drawing method; Add passes that method to IconPainter together with
 * a clean-up step. While an icon is drawn, Width may hand out altered copies of the stroke, which
 * gather in one shared list until the clean-up empties it. Icons therefore have to be drawn one at
 * a time. The drawing methods hold no state and work in units of the 32-unit grid.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The drawn icons of the menus, in white for the widgets to tint: 32 game pixels square on a 32-unit grid with
/// round strokes, like the HUD's, plus the title's emblem. Gear that the HUD already draws is taken from there.
/// </summary>
public static partial class MenuIcons
{
    public const float IconSize = 32;

    /// <summary>Units of the 32-unit grid: the width of a stroke.</summary>
    const float Stroke = 2.6f;

    /// <summary>
    /// Static fields are set in the order they are written, so Make runs while the list of widened
    /// strokes is still null. A drawing that calls Width must not run before Make has returned.
    /// </summary>
    public static Atlas Atlas { get; } = Make();

    /// <summary>
    /// A name in this atlas wins over the same name among the HUD's icons; a name missing here goes
    /// on to HudIcons.
    /// </summary>
    public static Sprite Icon(string name) => Atlas.Has(name) ? Atlas[name] : HudIcons.Icon(name);

    /// <summary>
    /// The names are the keys that Icon looks up, so renaming one here sends its callers on to the
    /// HUD's icons.
    /// </summary>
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
        // The borders mark off the rounded corners, 2 more than the radius Frame draws with, to
        // take in its inset of 1.5.
        atlas.Add("frame", new(32, 32), Frame, Borders.All(Theme.Radius + 3));
        // A shade changes along one axis only, so 8 pixels are enough across it. This one is clear
        // at the top and solid at the bottom; the next is clear at the right and solid at the
        // left.
        atlas.Add("shade-up", new(8, 128), (canvas, area) => Fade(canvas, area, new SKPoint(0, area.Top), new SKPoint(0, area.Bottom)));
        atlas.Add("shade-side", new(128, 8), (canvas, area) => Fade(canvas, area, new SKPoint(area.Right, 0), new SKPoint(area.Left, 0)));
        return atlas;
    }

    /// <summary>
    /// Hands the painter the drawing and, as its last argument, the step that frees the strokes
    /// Width copied for it.
    /// </summary>
    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, IconSize, IconSize, Stroke, draw, () =>
        {
            foreach (var made in widened)
                made.Dispose();
            // Emptied after disposal, so that the next icon's clean-up does not dispose the same
            // paints again.
            widened.Clear();
        });

    /// <summary>The copies of strokes made while one icon is drawn, let go when it is done.</summary>
    static readonly List<SKPaint> widened = [];

    /// <summary>A copy of a stroke at another width, for the icon being drawn.</summary>
    static SKPaint Width(SKPaint line, float width, SKStrokeCap? cap = null)
    {
        // Works on a clone because the same line paint serves the rest of the icon. The list owns
        // the copy: a caller neither disposes it nor keeps it beyond the drawing.
        var wide = line.Clone();
        widened.Add(wide);
        wide.StrokeWidth = width;
        // Without a cap given, the copy keeps the cap of the stroke it came from.
        wide.StrokeCap = cap ?? line.StrokeCap;
        return wide;
    }

    static void Play(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Play(c, fill);

    static void Cart(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Cart(c, line, fill);

    static void Cog(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // Eight teeth, 45 degrees apart, from radius 9 to 13; the first runs from (25, 16) to (29,
        // 16). Butt caps end them flat at 13, where round ones would add 2.1 more.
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
        // Skia's angles run clockwise from the right, so 90 plus 180 goes from the bottom over the
        // left side to the top. The other handle starts at the top and takes the right side.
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
        // The discs come after the lines and cover their ends.
        c.DrawCircle(9, 16, 4, fill);
        c.DrawCircle(23, 8, 4, fill);
        c.DrawCircle(23, 24, 4, fill);
    }

    static void RateStar(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Star(c, line, new(16, 17), 12.5f, 5.2f);

    static void Tiles(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Tiles(c, fill, 6, 12, 8, 2);

    static void Door(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // An open line: the right side is left out between y = 9 and y = 23, and the arrow passes
        // through that gap at y = 16.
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
        // The left loop goes clockwise from the lid at (12.5, 11) to (16, 7.5). The right loop
        // starts at that same point and ends on the lid at (19.5, 11), so the two meet in a knot
        // above the ribbon.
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
        // The arc starts at (7, 12.5), where the curve before it ended, and goes over the top to
        // (25, 12.5). Passing false keeps it in the same contour, so Close joins the whole pin.
        pin.ArcTo(new SKRect(7, 3.5f, 25, 21.5f), 180, 180, false);
        pin.CubicTo(25, 17, 22, 21, 16, 29);
        pin.Close();
        Shape.Draw(c, pin, line);
        c.DrawCircle(16, 12.5f, 3.2f, fill);
    }

    static void Plus(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // Each call to Width makes another copy, and the clean-up frees both.
        c.DrawLine(16, 7, 16, 25, Width(line, 3.4f));
        c.DrawLine(7, 16, 25, 16, Width(line, 3.4f));
    }

    static void Minus(SKCanvas c, SKPaint line, SKPaint fill) => c.DrawLine(7, 16, 25, 16, Width(line, 3.4f));

    static void Next(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Polyline(c, Width(line, 3.4f), new(12, 7), new(21, 16), new(12, 25));

    /// <summary>
    /// Next mirrored about x = 16: 12 becomes 20 and 21 becomes 11.
    /// </summary>
    static void Previous(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Polyline(c, Width(line, 3.4f), new(20, 7), new(11, 16), new(20, 25));

    static void Check(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Polyline(c, Width(line, 3.4f), new(7, 17), new(13, 23), new(25, 9));

    static void Cross(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Cross(c, Width(line, 3), 9, 23);
}
