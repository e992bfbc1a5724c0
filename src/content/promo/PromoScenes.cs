/*
 * Paints each scene from back to front with plain Skia shapes, so the order of the statements
 * decides what covers what. Lengths are shares of u, the area's height, measured across from the
 * centre cx and down from area.Top. A square icon therefore reaches 0.5 u to either side of cx and
 * a two-to-one picture reaches 1 u, and figures placed further out than 0.5 appear only in the
 * wide one. Sky and Ridge instead stretch over the full width. The scenes share no state, and each
 * disposes the paints and paths it makes.
 */
using SkiaSharp;
using static ColdBore.Content.PromoArt;

namespace ColdBore.Content;

/// <summary>
/// The scenes of the promoted games, each painted to any rectangle: the scenery spans the width and the figures are
/// sized by the height and kept about the middle, so one scene serves the square icon and the wide picture.
/// </summary>
public static class PromoScenes
{
    /// <summary>A downhill bike race at sunset.</summary>
    public static void RidgeRunner(SKCanvas canvas, SKRect area)
    {
        var (u, cx) = (area.Height, area.MidX);
        Sky(canvas, area, new(0xFF, 0xC8, 0x7A), new(0xE8, 0x5D, 0x5A));
        // Drawn before the ridges so that it sets behind them: the far ridge hides it below about
        // 0.41 of the height, though the disc reaches down to 0.49.
        using (var sun = Fill(new(0xFF, 0xEE, 0xC0)))
            canvas.DrawCircle(cx + 0.26f * u, 0.34f * u + area.Top, 0.15f * u, sun);
        // Seven heights put a point at every sixth of the width, whatever the area's shape. Larger
        // numbers lie lower, so the three ridges step down and darken towards the viewer.
        Ridge(canvas, area, new(0xB8, 0x5C, 0x6E), 0.48f, 0.36f, 0.5f, 0.3f, 0.44f, 0.38f, 0.52f);
        Ridge(canvas, area, new(0x6E, 0x3C, 0x62), 0.64f, 0.52f, 0.6f, 0.46f, 0.62f, 0.56f, 0.66f);
        Ridge(canvas, area, new(0x2E, 0x22, 0x44), 0.9f, 0.78f, 0.7f, 0.74f, 0.84f, 0.8f, 0.88f);
        using (var trail = Stroke(new(0xFF, 0xD9, 0xA0, 200), 0.035f * u))
        using (var path = new SKPathBuilder())
        {
            // Starts below the foot of the area, at 1.02, so that the round end of the stroke
            // stays out of sight.
            path.MoveTo(cx - 0.5f * u, area.Top + 1.02f * u);
            path.CubicTo(cx - 0.1f * u, area.Top + 0.86f * u, cx + 0.5f * u, area.Top + 0.9f * u, cx + 0.05f * u, area.Top + 0.74f * u);
            Shape.Draw(canvas, path, trail);
        }
        // The rider, leaning into the slope.
        var (x, y, r) = (cx - 0.12f * u, area.Top + 0.66f * u, 0.07f * u);
        using var frame = Stroke(new(0x1A, 0x14, 0x26), 0.018f * u);
        canvas.DrawCircle(x - r * 1.3f, y, r, frame);
        canvas.DrawCircle(x + r * 1.3f, y - r * 0.3f, r, frame);
        canvas.DrawLine(x - r * 1.3f, y, x, y - r * 0.2f, frame);
        canvas.DrawLine(x, y - r * 0.2f, x + r * 1.3f, y - r * 0.3f, frame);
        // From here up it is the rider: the body rises from the middle of the frame, and the arms
        // reach forward to the right.
        canvas.DrawLine(x, y - r * 0.2f, x - r * 0.2f, y - r * 1.6f, frame);
        canvas.DrawLine(x - r * 0.2f, y - r * 1.6f, x + r * 0.9f, y - r * 1.5f, frame);
        using var helmet = Fill(new(0xF2, 0xA3, 0x3A));
        canvas.DrawCircle(x + r * 0.2f, y - r * 2.3f, r * 0.45f, helmet);
    }

    /// <summary>A little submarine with its lamp in the deep.</summary>
    public static void DeepLantern(SKCanvas canvas, SKRect area)
    {
        var (u, cx) = (area.Height, area.MidX);
        Sky(canvas, area, new(0x12, 0x4A, 0x6E), new(0x04, 0x10, 0x1C));
        using (var rays = Fill(new(0xFF, 0xFF, 0xFF, 14)))
        {
            // Seven narrow wedges, 0.1 u wide at the surface and ending in a point at 0.7 u. The
            // points lie 0.42 u apart against 0.3 u at the top, so the rays fan outwards. Only
            // those with i from -1 to 1 fall within the square icon.
            for (var i = -3; i <= 3; i++)
            {
                using var ray = new SKPathBuilder();
                ray.MoveTo(cx + i * 0.3f * u, area.Top);
                ray.LineTo(cx + i * 0.3f * u + 0.1f * u, area.Top);
                ray.LineTo(cx + i * 0.42f * u, area.Top + 0.7f * u);
                ray.Close();
                Shape.Draw(canvas, ray, rays);
            }
        }
        Ridge(canvas, area, new(0x08, 0x22, 0x30), 0.86f, 0.8f, 0.9f, 0.78f, 0.88f, 0.82f, 0.9f);
        using (var kelp = Stroke(new(0x1F, 0x6E, 0x5E), 0.022f * u))
        {
            // Roots as shares of u from the centre; the stalks at -0.7, 0.62 and 0.9 lie outside
            // the square icon.
            foreach (var k in (ReadOnlySpan<float>)[-0.7f, -0.45f, 0.5f, 0.62f, 0.9f])
            {
                using var leaf = new SKPathBuilder();
                leaf.MoveTo(cx + k * u, area.Top + 0.95f * u);
                // The control point is 0.08 u to the side, which bows the stalk by half of that,
                // 0.04 u, at its middle.
                leaf.QuadTo(cx + (k + 0.08f) * u, area.Top + 0.8f * u, cx + k * u, area.Top + 0.66f * u);
                Shape.Draw(canvas, leaf, kelp);
            }
        }
        // The lamp's cone reaches to the right, ahead of the boat.
        var (x, y) = (cx - 0.12f * u, area.Top + 0.46f * u);
        using (var cone = new SKPaint { IsAntialias = true })
        using (var beam = new SKPathBuilder())
        {
            // The light fades to nothing at 0.9 u, while the beam's shape goes on to 0.95 u, so
            // its far edge does not show.
            cone.Shader = SKShader.CreateLinearGradient(new(x + 0.2f * u, y), new(x + 0.9f * u, y), [new SKColor(0xFF, 0xD2, 0x7A, 150), new SKColor(0xFF, 0xD2, 0x7A, 0)], SKShaderTileMode.Clamp);
            beam.MoveTo(x + 0.2f * u, y - 0.02f * u);
            beam.LineTo(x + 0.95f * u, y - 0.24f * u);
            beam.LineTo(x + 0.95f * u, y + 0.26f * u);
            beam.LineTo(x + 0.2f * u, y + 0.03f * u);
            beam.Close();
            Shape.Draw(canvas, beam, cone);
        }
        using var hull = Fill(new(0xF2, 0xA3, 0x3A));
        // The corner radius is half the height, which makes the hull's ends half circles. It
        // covers the narrow start of the beam.
        canvas.DrawRoundRect(SKRect.Create(x - 0.22f * u, y - 0.09f * u, 0.44f * u, 0.18f * u), 0.09f * u, 0.09f * u, hull);
        // The turret reaches 0.02 u down into the hull, so no seam shows between them.
        canvas.DrawRoundRect(SKRect.Create(x - 0.06f * u, y - 0.16f * u, 0.12f * u, 0.09f * u), 0.03f * u, 0.03f * u, hull);
        using var dark = Fill(new(0x10, 0x22, 0x30));
        using var glass = Fill(new(0x9F, 0xE0, 0xF0));
        foreach (var w in (ReadOnlySpan<float>)[-0.1f, 0f, 0.1f])
        {
            // The dark disc goes first and is 0.01 u larger, which leaves a rim round the glass.
            canvas.DrawCircle(x + w * u, y, 0.032f * u, dark);
            canvas.DrawCircle(x + w * u, y, 0.022f * u, glass);
        }
        using var lamp = Fill(new(0xFF, 0xF0, 0xC8));
        canvas.DrawCircle(x + 0.21f * u, y, 0.025f * u, lamp);
        using var bubble = Stroke(new(0xFF, 0xFF, 0xFF, 120), 0.008f * u);
        // Placed from the picture's centre, not from the boat. The first three stand above its
        // stern and shrink as they rise.
        foreach (var (bx, by, br) in (ReadOnlySpan<(float, float, float)>)[(-0.3f, 0.36f, 0.02f), (-0.34f, 0.28f, 0.014f), (-0.29f, 0.2f, 0.01f), (0.5f, 0.2f, 0.016f)])
            canvas.DrawCircle(cx + bx * u, area.Top + by * u, br * u, bubble);
    }

    /// <summary>An orchard on green hills, with the watchtower that keeps it.</summary>
    public static void OrchardKeep(SKCanvas canvas, SKRect area)
    {
        var (u, cx) = (area.Height, area.MidX);
        Sky(canvas, area, new(0x8E, 0xD0, 0xDC), new(0xEE, 0xF4, 0xD8));
        Ridge(canvas, area, new(0x8F, 0xBF, 0x74), 0.62f, 0.54f, 0.6f, 0.5f, 0.58f);
        Ridge(canvas, area, new(0x55, 0x8A, 0x48), 0.82f, 0.74f, 0.7f, 0.76f, 0.8f);
        using var trunk = Fill(new(0x7A, 0x4E, 0x32));
        using var crown = Fill(new(0x2F, 0x6B, 0x3A));
        using var light = Fill(new(0x45, 0x8A, 0x4A));
        using var apple = Fill(new(0xE0, 0x56, 0x3F));
        // Each tree is an offset from the centre and a scale. The one at 1.02 has its middle just
        // past the edge of the wide picture, so only part of its crown shows there.
        foreach (var (tx, scale) in (ReadOnlySpan<(float, float)>)[(-0.78f, 0.8f), (-0.42f, 1f), (0.36f, 0.9f), (0.7f, 0.75f), (1.02f, 0.85f)])
        {
            // All parts of a tree follow r, so the scale changes trunk, crown and apples together.
            var (x, y, r) = (cx + tx * u, area.Top + 0.72f * u, 0.12f * u * scale);
            // The trunk starts at y - 0.4 r and the crown reaches down to y + 0.1 r, so the crown,
            // drawn next, hides the trunk's top.
            canvas.DrawRect(SKRect.Create(x - r * 0.16f, y - r * 0.4f, r * 0.32f, r * 1.4f), trunk);
            canvas.DrawCircle(x, y - r * 0.9f, r, crown);
            canvas.DrawCircle(x - r * 0.3f, y - r * 1.2f, r * 0.5f, light);
            canvas.DrawCircle(x + r * 0.45f, y - r * 0.7f, r * 0.14f, apple);
            canvas.DrawCircle(x - r * 0.4f, y - r * 0.5f, r * 0.14f, apple);
            canvas.DrawCircle(x + r * 0.1f, y - r * 1.4f, r * 0.14f, apple);
        }
        // The tower: four legs, a deck, a roof with the accent's flag.
        var (tx0, ty) = (cx - 0.02f * u, area.Top + 0.8f * u);
        using var wood = Stroke(new(0x6A, 0x40, 0x28), 0.022f * u);
        // Two legs lean inwards from 0.1 u to 0.06 u off the middle, and two braces cross between
        // them.
        canvas.DrawLine(tx0 - 0.1f * u, ty, tx0 - 0.06f * u, ty - 0.36f * u, wood);
        canvas.DrawLine(tx0 + 0.1f * u, ty, tx0 + 0.06f * u, ty - 0.36f * u, wood);
        canvas.DrawLine(tx0 - 0.09f * u, ty - 0.1f * u, tx0 + 0.08f * u, ty - 0.24f * u, wood);
        canvas.DrawLine(tx0 + 0.09f * u, ty - 0.1f * u, tx0 - 0.08f * u, ty - 0.24f * u, wood);
        using var deck = Fill(new(0x8C, 0x5A, 0x3C));
        // Reaches from 0.35 u to 0.44 u above the foot, so it covers the tops of the legs at 0.36
        // u; the roof then sits on its upper edge.
        canvas.DrawRect(SKRect.Create(tx0 - 0.11f * u, ty - 0.44f * u, 0.22f * u, 0.09f * u), deck);
        using var roof = new SKPathBuilder();
        roof.MoveTo(tx0 - 0.14f * u, ty - 0.44f * u);
        roof.LineTo(tx0, ty - 0.58f * u);
        roof.LineTo(tx0 + 0.14f * u, ty - 0.44f * u);
        roof.Close();
        using var roofFill = Fill(new(0xB2, 0x3A, 0x2E));
        Shape.Draw(canvas, roof, roofFill);
        using var pole = Stroke(new(0x3A, 0x2A, 0x20), 0.01f * u);
        canvas.DrawLine(tx0, ty - 0.58f * u, tx0, ty - 0.7f * u, pole);
        using var flag = Fill(new(0xF2, 0xA3, 0x3A));
        // Hangs from the very top of the pole, to the right.
        canvas.DrawRect(SKRect.Create(tx0, ty - 0.7f * u, 0.08f * u, 0.05f * u), flag);
    }

    /// <summary>A lorry's lights coming down a road at night, under the moon.</summary>
    public static void NightConvoy(SKCanvas canvas, SKRect area)
    {
        var (u, cx) = (area.Height, area.MidX);
        Sky(canvas, area, new(0x14, 0x10, 0x30), new(0x5A, 0x30, 0x62));
        using (var star = Fill(new(0xFF, 0xFF, 0xFF, 170)))
        {
            // Made anew from the same number at each call, so the sky does not depend on what was
            // painted before. Position and size are drawn in turn from one sequence; an extra draw
            // would shift the stars after it.
            var dice = new Dice(7);
            for (var i = 0; i < 40; i++)
                canvas.DrawCircle(area.Left + dice.Range(0f, 1f) * area.Width, area.Top + dice.Range(0f, 0.45f) * u, dice.Range(0.003f, 0.008f) * u, star);
        }
        using (var moon = Fill(new(0xF6, 0xEC, 0xCC)))
            canvas.DrawCircle(cx + 0.3f * u, area.Top + 0.24f * u, 0.1f * u, moon);
        using (var crater = Fill(new(0xE2, 0xD4, 0xAE)))
            canvas.DrawCircle(cx + 0.33f * u, area.Top + 0.22f * u, 0.025f * u, crater);
        Ridge(canvas, area, new(0x2C, 0x1E, 0x48), 0.6f, 0.52f, 0.58f, 0.5f, 0.56f, 0.54f);
        // The ground hides the parts of the ridge that dip to 0.6, below this line. The road, its
        // dashes and the lorry are placed from it too.
        var horizon = area.Top + 0.58f * u;
        using (var ground = Fill(new(0x1C, 0x14, 0x2E)))
            canvas.DrawRect(SKRect.Create(area.Left, horizon, area.Width, area.Bottom - horizon), ground);
        using (var road = new SKPathBuilder())
        using (var tarmac = Fill(new(0x34, 0x30, 0x3E)))
        {
            // The road widens from 0.04 u at the horizon to 1.2 u at the foot, which is broader
            // than the square icon.
            road.MoveTo(cx - 0.02f * u, horizon);
            road.LineTo(cx + 0.02f * u, horizon);
            road.LineTo(cx + 0.6f * u, area.Bottom);
            road.LineTo(cx - 0.6f * u, area.Bottom);
            road.Close();
            Shape.Draw(canvas, road, tarmac);
        }
        using (var dash = Fill(new(0xF2, 0xA3, 0x3A)))
        {
            for (var i = 0; i < 5; i++)
            {
                // Squaring the even steps gives perspective: the first dash spans 0.0064 to 0.0256
                // of the way down to the foot, the last 0.7744 to 0.9216.
                var (t0, t1) = (0.08f + i * 0.2f, 0.16f + i * 0.2f);
                var (y0, y1) = (horizon + (area.Bottom - horizon) * t0 * t0, horizon + (area.Bottom - horizon) * t1 * t1);
                using var piece = new SKPathBuilder();
                // The half width grows with t as well, from 0.0072 u at the first dash's top to
                // 0.0424 u at the last one's foot.
                piece.MoveTo(cx - 0.004f * u * (1 + 10 * t0), y0);
                piece.LineTo(cx + 0.004f * u * (1 + 10 * t0), y0);
                piece.LineTo(cx + 0.004f * u * (1 + 10 * t1), y1);
                piece.LineTo(cx - 0.004f * u * (1 + 10 * t1), y1);
                piece.Close();
                Shape.Draw(canvas, piece, dash);
            }
        }
        // The lorry, head on, its lights glowing on the tarmac.
        var (x, y, w) = (cx - 0.02f * u, horizon + 0.12f * u, 0.2f * u);
        using var body = Fill(new(0x12, 0x0E, 0x1E));
        canvas.DrawRoundRect(SKRect.Create(x - w / 2, y - w * 0.9f, w, w * 0.9f), w * 0.08f, w * 0.08f, body);
        using var windscreen = Fill(new(0x4A, 0x3C, 0x6A));
        canvas.DrawRect(SKRect.Create(x - w * 0.38f, y - w * 0.78f, w * 0.76f, w * 0.28f), windscreen);
        using var glow = new SKPaint { IsAntialias = true };
        // The glow fades to clear exactly at the circle's edge, so no rim shows. It is painted
        // over the body, and the lamps come after it to stay bright.
        glow.Shader = SKShader.CreateRadialGradient(new(x, y), w * 1.4f, [new SKColor(0xFF, 0xC8, 0x6A, 110), new SKColor(0xFF, 0xC8, 0x6A, 0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, w * 1.4f, glow);
        using var lamp = Fill(new(0xFF, 0xE6, 0xA8));
        canvas.DrawCircle(x - w * 0.32f, y - w * 0.18f, w * 0.08f, lamp);
        canvas.DrawCircle(x + w * 0.32f, y - w * 0.18f, w * 0.08f, lamp);
    }

    /// <summary>Our studio's mark for a slot without a game of its own: four tiles on slate, one of them lit.</summary>
    public static void Default(SKCanvas canvas, SKRect area)
    {
        var (u, cx, cy) = (area.Height, area.MidX, area.MidY);
        Sky(canvas, area, new(0x2F, 0x38, 0x42), new(0x1B, 0x20, 0x26));
        using (var stripe = Stroke(new(0xFF, 0xFF, 0xFF, 10), 0.06f * u))
        {
            // Each stripe leans right by u over the full height. Starting u before the left edge
            // lets the first one end at the top left corner, so that corner is striped too.
            for (var x = area.Left - u; x < area.Right + u; x += 0.18f * u)
                canvas.DrawLine(x, area.Bottom, x + u, area.Top, stripe);
        }
        var (tile, gap) = (0.16f * u, 0.04f * u);
        using var dim = Fill(new(0x4A, 0x55, 0x62));
        using var lit = Fill(new(0xF2, 0xA3, 0x3A));
        for (var i = 0; i < 4; i++)
        {
            var (col, row) = (i % 2, i / 2);
            // The block is 0.36 u wide and centred: the columns start at cx - 0.18 u and cx + 0.02
            // u, and the rows likewise about cy.
            var box = SKRect.Create(cx - tile - gap / 2 + col * (tile + gap), cy - tile - gap / 2 + row * (tile + gap), tile, tile);
            // Index 1 is column 1 of row 0, so the lit tile is the top right one.
            canvas.DrawRoundRect(box, tile * 0.22f, tile * 0.22f, i == 1 ? lit : dim);
        }
    }
}
