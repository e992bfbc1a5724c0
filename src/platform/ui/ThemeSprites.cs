/*
 * Builds the atlas of named shapes that the theme's looks and several widgets fetch by string, so
 * a renamed entry must be renamed at each lookup too. Make runs while Theme's static fields are
 * being initialised.
 */
namespace ColdBore.Platform;

/// <summary>Paints the theme's shapes in white, so that each widget tints them to its own colour.</summary>
static class ThemeSprites
{
    const float ShadowBlur = 12;

    public static Atlas Make()
    {
        var atlas = new Atlas("theme");
        var white = Color.White;
        // Two more than the corner radius, 10 in all, so the rounding stays inside the unstretched
        // borders and 12 of the 32 remain to stretch.
        var corner = Theme.Radius + 2;
        atlas.Add("white", new(4, 4), (canvas, area) => canvas.Clear(Shapes.ToSkia(white)));
        atlas.Add("panel", new(32, 32), (canvas, area) => Shapes.RoundedPanel(canvas, area, Theme.Radius, white), Borders.All(corner));
        // The grey keeps its contrast with the white under one tint, coming out at 0.8 of it.
        atlas.Add("outline", new(32, 32), (canvas, area) =>
            Shapes.RoundedPanel(canvas, area, Theme.Radius, new Color(0.8f, 0.8f, 0.8f), white, 1.5f), Borders.All(corner));
        atlas.Add("shadow", new(64, 64), (canvas, area) => Shapes.SoftShadow(canvas, area, Theme.Radius, ShadowBlur, white), Borders.All(28));
        atlas.Add("pill", new(40, 20), (canvas, area) => Shapes.RoundedPanel(canvas, area, 10, white), new(10, 0, 10, 0));
        atlas.Add("circle", new(32, 32), (canvas, area) => Shapes.Circle(canvas, area, white));
        atlas.Add("ring", new(32, 32), (canvas, area) => Shapes.Ring(canvas, area, 3, white));
        atlas.Add("key", new(16, 16), (canvas, area) => Shapes.RoundedPanel(canvas, area, 4, new Color(0, 0, 0, 0.45f), new Color(1, 1, 1, 0.5f)), Borders.All(5));
        atlas.Add("fade", new(4, 64), (canvas, area) => Shapes.Gradient(canvas, area, Color.Clear, white));
        return atlas;
    }
}
