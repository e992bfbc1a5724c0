/*
 * Paints one of four landscapes into any rectangle of a canvas. Paint fits the fixed grid to the
 * rectangle and picks the scene by map number, and each scene then works in grid units alone. The
 * scenes paint from back to front, sky and sun first and near things last, so the order of their
 * calls decides what covers what. Nothing is random and no state is kept, so a map comes out the
 * same each time.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// A painted view of each map for the map choice, in its own palette and with its landmark: the town's arches, the
/// port's crane over the stacks, the outpost's watchtower among the pines, the steelworks' halls and chimneys at dusk.
/// Drawn on a 480 × 270 grid.
/// </summary>
static class ClassicMapViews
{
    /// <summary>
    /// Maps are numbered from 1 up to this. A further map needs its own case in Paint, or it is
    /// drawn as the steelworks.
    /// </summary>
    public const int Count = 4;
    const float Width = 480, Height = 270;

    public static void Paint(SKCanvas canvas, SKRect area, int map)
    {
        canvas.Save();
        // Moving before scaling keeps the area's corner in canvas units: with an area at left 100
        // and 960 wide, grid x 240 lands at 100 + 480 = 580. The two axes scale separately, so an
        // area that isn't 16 to 9 stretches the view.
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        // Several shapes run past the grid, such as the forest's hills from -60 to 560, and would
        // otherwise spill outside the area.
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        switch (map)
        {
            case 1: Town(canvas); break;
            case 2: Port(canvas); break;
            case 3: Forest(canvas); break;
            default: Steelworks(canvas); break;
        }
        canvas.Restore();
    }

    /// <summary>
    /// Takes a colour as 0xRRGGBB and sets the alpha bits to make it opaque. The caller owns the
    /// paint and must dispose of it.
    /// </summary>
    static SKPaint Solid(uint rgb) => new() { IsAntialias = true, Color = new SKColor(0xFF000000 | rgb) };

    static void Sky(SKCanvas c, uint top, uint horizon, float groundAt)
    {
        // The gradient reaches the horizon colour at groundAt, and the rectangle goes one unit
        // lower so that no seam shows where the next layer starts there.
        using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, groundAt), [new SKColor(0xFF000000 | top), new SKColor(0xFF000000 | horizon)], SKShaderTileMode.Clamp) };
        c.DrawRect(new SKRect(0, 0, Width, groundAt + 1), paint);
    }

    static void Sun(SKCanvas c, float x, float y, float radius, uint rgb)
    {
        // Both ends of the glow have the same colour, at alpha 0x90 in the middle and zero at the
        // rim, so it fades out without a dark edge. The passed colour must have no alpha bits of
        // its own for the rim to be clear.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new(x, y), radius * 3, [new SKColor(0x90000000 | rgb), new SKColor(rgb)], SKShaderTileMode.Clamp) };
        c.DrawCircle(x, y, radius * 3, glow);
        using var disc = Solid(rgb);
        c.DrawCircle(x, y, radius, disc);
    }

    static void Ground(SKCanvas c, float y, uint rgb)
    {
        using var paint = Solid(rgb);
        c.DrawRect(new SKRect(0, y, Width, Height), paint);
    }

    static void Town(SKCanvas c)
    {
        Sky(c, 0x5B8FC7, 0xF1D3A0, 190);
        Sun(c, 380, 70, 22, 0xFFF3D0);
        using var far = Solid(0xC9A77A);
        // The remainder gives uneven but fixed roof heights: tops at 150, 113, 116, 119 and so on.
        // The houses reach down to 195, so the ground, painted next from 190, hides their feet.
        for (var i = 0; i < 9; i++)
            c.DrawRect(new SKRect(i * 56, 150 - (i * 37 % 40), i * 56 + 48, 195), far);
        Ground(c, 190, 0xD9B27C);
        using var wall = Solid(0xB9834E);
        using var shade = Solid(0x7A5230);
        c.DrawRect(new SKRect(40, 110, 440, 215), wall);
        for (var i = 0; i < 5; i++)
        {
            var x = 70 + i * 76;
            c.DrawRect(new SKRect(x, 150, x + 44, 215), shade);
            // The oval's centre is at y 150, the top of the rectangle, so its upper half forms the
            // round head of the arch.
            c.DrawOval(new SKRect(x, 128, x + 44, 172), shade);
        }
        c.DrawRect(new SKRect(30, 102, 450, 112), shade);
        using var dome = Solid(0xE8C38E);
        c.DrawOval(new SKRect(200, 60, 280, 130), dome);
        c.DrawRect(new SKRect(236, 40, 244, 62), shade);
        using var awning = Solid(0xC4463A);
        c.DrawRect(new SKRect(0, 222, 120, 232), awning);
        c.DrawRect(new SKRect(330, 226, 480, 236), awning);
    }

    static void Port(SKCanvas c)
    {
        Sky(c, 0x4A6E93, 0xBFD3DF, 175);
        Sun(c, 90, 60, 18, 0xFFF8E6);
        using var sea = Solid(0x2F5A78);
        c.DrawRect(new SKRect(0, 175, Width, 205), sea);
        Ground(c, 205, 0x6E7479);
        uint[] colours = [0xC0392B, 0x2E86C1, 0xD68910, 0x1E8449, 0x7D3C98];
        for (var stack = 0; stack < 6; stack++)
        {
            // Stacks are 1, 2, 3, 1, 2 and 3 boxes high. Each level rises 26 for a box of 24,
            // leaving a gap of 2, and adding the level to the colour index keeps touching boxes
            // different: stack 5, level 2 takes colour 7 % 5 = 2.
            for (var level = 0; level < 1 + stack % 3; level++)
            {
                using var box = Solid(colours[(stack + level) % colours.Length]);
                var (x, y) = (20 + stack * 74, 190 - level * 26);
                c.DrawRect(new SKRect(x, y, x + 66, y + 24), box);
            }
        }
        using var crane = Solid(0xE5B31A);
        using var line = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFE5B31A), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        c.DrawRect(new SKRect(300, 40, 312, 200), crane);
        c.DrawRect(new SKRect(360, 40, 372, 200), crane);
        c.DrawRect(new SKRect(200, 34, 470, 46), crane);
        c.DrawLine(306, 46, 366, 110, line);
        c.DrawLine(366, 46, 306, 110, line);
        using var cable = new SKPaint { Color = new SKColor(0xFF2B2B2B), StrokeWidth = 2 };
        c.DrawLine(230, 46, 230, 120, cable);
        using var load = Solid(0x2E86C1);
        c.DrawRect(new SKRect(205, 120, 255, 140), load);
    }

    static void Forest(SKCanvas c)
    {
        Sky(c, 0x7C93B0, 0xE4EAF0, 180);
        // The sky stops at 181 and the snow starts at 190; the two overlapping hills fill the band
        // between across the whole width.
        using var hills = Solid(0xC7D1DC);
        c.DrawOval(new SKRect(-60, 130, 260, 250), hills);
        c.DrawOval(new SKRect(200, 120, 560, 250), hills);
        Ground(c, 190, 0xF3F6F9);
        using var pine = Solid(0x2F4A3C);
        using var snow = Solid(0xF7FAFC);
        for (var i = 0; i < 11; i++)
        {
            // The remainders vary spacing and height by a fixed pattern: the first tree is at x 10
            // and 70 high, the second at 61 and 99 high. All stand at y 200, below the snow's edge
            // at 190.
            var x = 10 + i * 45 + (i % 3) * 6;
            var h = 70 + (i * 29 % 40);
            using var tree = new SKPathBuilder();
            tree.MoveTo(x, 200 - h);
            tree.LineTo(x + 22, 200);
            tree.LineTo(x - 22, 200);
            tree.Close();
            Shape.Draw(c, tree, pine);
            c.DrawCircle(x, 200 - h + 6, 4, snow);
        }
        using var timber = Solid(0x6B4A2E);
        c.DrawRect(new SKRect(330, 60, 338, 200), timber);
        c.DrawRect(new SKRect(382, 60, 390, 200), timber);
        // The lookout covers the tops of both legs, and the roof overhangs it by 8 on each side.
        c.DrawRect(new SKRect(320, 50, 400, 80), timber);
        using var roof = new SKPathBuilder();
        roof.MoveTo(312, 50);
        roof.LineTo(360, 24);
        roof.LineTo(408, 50);
        roof.Close();
        Shape.Draw(c, roof, snow);
        c.DrawRect(new SKRect(120, 180, 220, 230), timber);
        using var cabinRoof = new SKPathBuilder();
        cabinRoof.MoveTo(110, 182);
        cabinRoof.LineTo(170, 150);
        cabinRoof.LineTo(230, 182);
        cabinRoof.Close();
        Shape.Draw(c, cabinRoof, snow);
        using var window = Solid(0xF2C14E);
        c.DrawRect(new SKRect(140, 195, 158, 210), window);
    }

    static void Steelworks(SKCanvas c)
    {
        Sky(c, 0x2B2544, 0xE0824A, 185);
        Sun(c, 120, 170, 26, 0xF6B26B);
        using var hall = Solid(0x3A3440);
        using var dark = Solid(0x24202A);
        c.DrawRect(new SKRect(0, 120, 200, 230), hall);
        c.DrawRect(new SKRect(230, 100, 480, 230), hall);
        // Each chimney is 70 further right and starts 10 lower than the last. They end at 110,
        // inside the hall that begins at 100, so no gap shows.
        for (var i = 0; i < 3; i++)
            c.DrawRect(new SKRect(260 + i * 70, 40 + i * 10, 282 + i * 70, 110), dark);
        using var smoke = new SKPaint { IsAntialias = true, Color = new SKColor(0x66B0A6A0) };
        // Uses the chimneys' steps of 70 and 10, so each puff dips 4 into its own chimney's mouth;
        // change both loops together.
        for (var i = 0; i < 3; i++)
            c.DrawOval(new SKRect(250 + i * 70, 14 + i * 10, 300 + i * 70, 44 + i * 10), smoke);
        using var pipe = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF6B5B55), Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        c.DrawLine(0, 150, 480, 150, pipe);
        c.DrawLine(200, 150, 230, 120, pipe);
        // Painted after the halls, which reach 230, to give them a clean foot at 228, where the
        // lamp posts also end.
        Ground(c, 228, 0x3B3636);
        using var lamp = Solid(0xFFD27A);
        for (var i = 0; i < 6; i++)
        {
            c.DrawRect(new SKRect(30 + i * 80, 180, 34 + i * 80, 228), dark);
            c.DrawCircle(32 + i * 80, 178, 5, lamp);
        }
        using var glow = Solid(0xF08A3C);
        c.DrawRect(new SKRect(300, 180, 360, 228), glow);
    }
}
