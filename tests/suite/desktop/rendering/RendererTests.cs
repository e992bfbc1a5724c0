/*
 * Builds small scenes from boxes, flat ground and pictures, photographs them through the pilot,
 * and reads single pixels to see what was drawn. Tests of the 3D scene take world points through
 * Snap, which returns their places on the shot in the screen's pixels, while the panel and
 * portrait tests name their pixels outright. The shot is written into a temporary folder during
 * the game's run and decoded afterwards, so the folder has to outlive that run. Colours are
 * compared by margins, not exactly.
 */
using SkiaSharp;

namespace ColdBore.Tests;

/// <summary>The renderer in a real window: what lands on the screen where the camera says it should.</summary>
[Collection(DisplayFixture.Collection)]
public class RendererTests
{
    /// <summary>
    /// Layer of the gun, taken from the main camera and given to the overlay camera alone.
    /// </summary>
    const int InHand = 8;
    const string ShotName = "shot";

    // Taken only so that the virtual screen runs while these do.
    public RendererTests(DisplayFixture display) => ArgumentNullException.ThrowIfNull(display);

    /// <summary>
    /// The slab must cast its shadow both as scenery and not; the ground is scenery in both runs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFloatingSlabShadowsTheGroundBelowItTowardsTheSunsFarSide(bool scenery)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var (shadowed, open, slab) = Fresh.Get(pilot =>
        {
            using var window = pilot.OpenWindow(path);
            pilot.Show(() =>
            {
                LookDownFrom(new(0, 14, -3));
                // Centred 0.05 m down and 0.1 m thick, the ground has its top at height 0, where
                // the sampled points lie.
                Place("Ground", new(0, -0.05f, 0), new(30, 0.1f, 30), 0xE0E0E0, scenery: true);
                Place("Slab", new(0, 2, 0), new(2, 0.2f, 2), 0x3060C0, scenery);
            });
            // The sun's default direction throws the shadow of a slab 2 m up about 1.4 m along x and 1.1 m along z.
            return Snap(pilot, new(1.9f, 0, 1.7f), new(-3, 0, -3), new(0, 2.1f, 0));
        });

        var shot = new Shot(path);
        // The slab's shadow covers about 0.4 to 2.4 along x and 0.1 to 2.1 along z. The point
        // (1.9, 1.7) is inside it, yet not hidden by the slab as seen from the camera.
        Assert.True(Brightness(shot.Pixel(shadowed)) < 0.8f * Brightness(shot.Pixel(open)),
            $"The ground under the slab reads {shot.Pixel(shadowed)}, the open ground {shot.Pixel(open)}.");
        Assert.True(shot.Pixel(slab).Blue > shot.Pixel(slab).Red + 60, $"The slab reads {shot.Pixel(slab)}.");
    }

    [Fact]
    public void TheGunInHandShowsInFrontOfAWallThatIsNearer()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var (gun, _, _) = Fresh.Get(pilot =>
        {
            using var window = pilot.OpenWindow(path);
            pilot.Show(() =>
            {
                var camera = new SceneObject("Camera") { Position = new(0, 1.6f, 0) };
                // The main camera leaves the gun out and the overlay draws nothing else, so the
                // gun can be drawn over a wall that stands nearer. As a child, the overlay camera
                // shares the main one's place and direction.
                camera.Add(new Camera { Layers = LayerMask.All.Without(InHand) });
                var hand = camera.AddChild("Hand");
                hand.Add(new Camera { IsOverlay = true, Near = 0.05f, Layers = LayerMask.Of(InHand) });
                // The wall stands 0.3 m ahead; the gun reaches 0.6 m, through it.
                Place("Wall", new(0, 1.6f, 0.3f), new(4, 4, 0.05f), 0xC03020, scenery: true);
                Place("Gun", new(0.1f, 1.5f, 0.45f), new(0.08f, 0.08f, 0.3f), 0x30C030, scenery: false).Layer = InHand;
            });
            // The point is 0.55 m ahead, behind the wall's far side at 0.325. The two default
            // points are not used.
            return Snap(pilot, new(0.1f, 1.5f, 0.55f), default, default);
        });

        var pixel = new Shot(path).Pixel(gun);
        Assert.True(pixel.Green > pixel.Red + 40, $"The gun reads {pixel}.");
    }

    [Fact]
    public void ASkinnedBarFollowsItsSecondBone()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var (bent, straight, _) = Fresh.Get(pilot =>
        {
            using var window = pilot.OpenWindow(path);
            pilot.Show(() =>
            {
                var camera = new SceneObject("Camera") { Position = new(0, 1, -4) };
                camera.Add(new Camera());
                var shoulder = new SceneObject("Arm");
                var elbow = shoulder.AddChild("Elbow", new(0, 1, 0));
                // Turned a quarter about the view axis, the upper half points sideways.
                elbow.LocalAngles = new(0, 0, 90);
                // The second matrix takes a vertex into the elbow's space. The point at height 1.7
                // becomes 0.7 above the elbow, the quarter turn lays it at -0.7 along x, and the
                // elbow's own height puts it at (-0.7, 1, 0), the point sampled as bent.
                shoulder.Add(new SkinnedModel(Bar(0xF0F020), Material.Plain, [shoulder, elbow],
                    [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)]));
            });
            return Snap(pilot, new(-0.7f, 1, 0), new(0, 1.7f, 0), default);
        });

        var shot = new Shot(path);
        Assert.True(shot.Pixel(bent).Red > 200 && shot.Pixel(bent).Blue < 120, $"The bent half reads {shot.Pixel(bent)}.");
        // The yellow bar has far more red than blue, so more blue than red means that it is gone
        // from here.
        Assert.True(shot.Pixel(straight).Blue > shot.Pixel(straight).Red, $"Where the bar once stood reads {shot.Pixel(straight)}.");
    }

    [Fact]
    public void AClippingPanelCutsOffWhatOverhangsIt()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(pilot =>
        {
            using var window = pilot.OpenWindow(path);
            pilot.Show(() =>
            {
                var panel = new SceneObject("Panel").Add(new Panel { Clips = true });
                panel.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(200, 200));
                // The panel covers 540 to 740 across and the picture 340 to 940, so 790 lies on
                // the picture but 50 pixels outside the panel.
                new SceneObject("Overhang", panel.Owner).Add(new Picture { Color = Color.Hex(0xE02020) })
                    .PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(600, 600));
            });
            pilot.Step(2);
            pilot.Shot(ShotName);
        });

        var shot = new Shot(path);
        Assert.True(shot.Pixel(new(640, 360)).Red > 200, $"Inside the panel reads {shot.Pixel(new(640, 360))}.");
        Assert.True(shot.Pixel(new(790, 360)).Red < 60, $"Beyond its edge reads {shot.Pixel(new(790, 360))}.");
    }

    [Fact]
    public void APortraitShowsItsModelTheRightWayUpOnAClearBackground()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(pilot =>
        {
            using var window = pilot.OpenWindow(path);
            pilot.Show(() =>
            {
                // A red block above the point looked at, 5 m off with 40 degrees of view: it fills the upper middle.
                var block = new PlacedMesh(Cube(0xE02020, Vector3.Zero, new(0.6f, 0.6f, 0.6f)), Material.Plain,
                    Matrix4x4.CreateTranslation(0, 0.8f, 0));
                var portrait = new Portrait(200, 200, () => new PortraitSet([block], new(0, 0, -5), Vector3.Zero, 40));
                new SceneObject("Picture").Add(new Picture { Texture = portrait }).PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(400, 400));
            });
            pilot.Step(2);
            pilot.Shot(ShotName);
        });

        // 0.8 m up at 5 m is 0.44 of the half height of the view: 88 of the picture's 200 pixels above its middle.
        var shot = new Shot(path);
        // Shown 400 pixels wide, the portrait reaches from 440 to 840 across and from 160 to 560
        // up. The block is looked for at 360 + 88 = 448; 272 is the mirrored place, where it would
        // be if the picture were upside down, and (460, 540) lies 20 pixels inside the top left
        // corner.
        var (above, below, corner) = (shot.Pixel(new(640, 448)), shot.Pixel(new(640, 272)), shot.Pixel(new(460, 540)));
        Assert.True(above.Red > 120 && above.Green < 80, $"Above the middle reads {above}.");
        Assert.True(Brightness(below) < 60 && Brightness(corner) < 60, $"Below the middle reads {below}, a corner {corner}.");
    }

    [Fact]
    public void ABigGroundCutIntoSquaresStillFillsTheView()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var (near, middle, far) = Fresh.Get(pilot =>
        {
            using var window = pilot.OpenWindow(path);
            pilot.Show(() =>
            {
                var camera = new SceneObject("Camera") { Position = new(0, 1.7f, 0), Angles = new(8, 20, 0) };
                camera.Add(new Camera());
                // Turned and moved, so that its squares are found through its placement.
                new SceneObject("Ground") { Position = new(4, 0, 10), Angles = new(0, 30, 0) }
                    .Add(new Model(Grid(80, 40, 0x30B040), Material.Plain) { IsScenery = true });
            });
            var camera = Camera.Main!.Owner;
            // Set out along the camera's own axes, 3, 12 and 25 m ahead, so the points turn with
            // it.
            return Snap(pilot, camera.Position + camera.Rotation * new Vector3(0.4f, -1.7f, 3),
                camera.Position + camera.Rotation * new Vector3(-3, -1.7f, 12), camera.Position + camera.Rotation * new Vector3(5, -1.7f, 25));
        });

        var shot = new Shot(path);
        foreach (var point in (Vector2[])[near, middle, far])
            Assert.True(shot.Pixel(point).Green > shot.Pixel(point).Blue + 40, $"The ground at {point} reads {shot.Pixel(point)}.");
    }

    /// <summary>Steps once, photographs, and finds three points of the world on the shot.</summary>
    static (Vector2, Vector2, Vector2) Snap(Pilot pilot, Vector3 a, Vector3 b, Vector3 c)
    {
        pilot.Step(2);
        pilot.Shot(ShotName);
        // No frame is stepped after the shot, so the points are projected with the camera as it
        // was photographed.
        var camera = Camera.Main!;
        return (Flat(camera.ToScreen(a)), Flat(camera.ToScreen(b)), Flat(camera.ToScreen(c)));
    }

    static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);

    /// <summary>
    /// The sum of the three channels, from 0 to 765, not their mean.
    /// </summary>
    static float Brightness(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue;

    static void LookDownFrom(Vector3 eye)
    {
        var camera = new SceneObject("Camera") { Position = eye };
        camera.LookAt(new(0, 0, 0.5f));
        camera.Add(new Camera());
    }

    /// <summary>
    /// The box is 1 m a side, so the scale is its size in metres.
    /// </summary>
    static SceneObject Place(string name, Vector3 at, Vector3 size, uint rgb, bool scenery)
    {
        var placed = new SceneObject(name) { Position = at, LocalScale = size };
        placed.Add(new Model(Cube(rgb, Vector3.Zero), Material.Plain) { IsScenery = scenery });
        return placed;
    }

    /// <summary>A flat square of ground, <paramref name="side"/> metres across in <paramref name="cells"/> cells a side.</summary>
    static Mesh Grid(float side, int cells, uint rgb)
    {
        var color = Color.Hex(rgb).Packed;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // One more row and column of vertices than cells: 40 cells a side take 41 by 41.
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
                vertices.Add(new Vertex(new((column / (float)cells - 0.5f) * side, 0, (row / (float)cells - 0.5f) * side), Vector3.UnitY, default, color));
        }
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                // Vertices go row by row, so the neighbour in the next row is cells + 1 further
                // on: with 40 cells, vertex 0 has 1 beside it along x and 41 along z.
                var a = row * (cells + 1) + column;
                // Along z, then along x: z cross x is up, so the front faces the sky.
                indices.AddRange([a, a + cells + 1, a + 1, a + 1, a + cells + 1, a + cells + 2]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A bar 0.2 m thick and 2 m tall on the origin, whose upper half follows the second bone.</summary>
    static Mesh Bar(uint rgb)
    {
        var lower = Cube(rgb, new(0, 0.5f, 0), new(0.2f, 1, 0.2f));
        var upper = Cube(rgb, new(0, 1.5f, 0), new(0.2f, 1, 0.2f), bone: 1);
        // The upper box numbers its vertices from 0 too, so its indices move past the 24 of the
        // lower one, 4 to each of 6 faces.
        var indices = upper.Indices.Select(index => index + lower.Vertices.Length);
        return new Mesh([.. lower.Vertices, .. upper.Vertices], [.. lower.Indices, .. indices]);
    }

    /// <summary>A box of one colour, each face facing out.</summary>
    static Mesh Cube(uint rgb, Vector3 centre, Vector3? size = null, byte bone = 0)
    {
        var half = (size ?? Vector3.One) / 2;
        var color = Color.Hex(rgb).Packed;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // Corners are not shared between faces, as each vertex carries its face's normal.
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // The axis must lie across the normal, as a parallel one would make the cross product
            // zero: the top and bottom take x, the sides take y.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // Makes u cross v equal the normal, so the corners below turn the same way about it on
            // every face. For +x, u is y and v is z.
            var v = Vector3.Cross(normal, u);
            var first = vertices.Count;
            foreach (var (du, dv) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
                vertices.Add(new Vertex(centre + (normal + u * du + v * dv) * half, normal, default, color, bone, bone));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A picture, looked up in the screen's pixels from the bottom left.</summary>
    sealed class Shot(string folder)
    {
        readonly SKBitmap picture = SKBitmap.Decode(Path.Combine(folder, ShotName + ".png"));

        /// <summary>
        /// Bitmap rows count from the top: in a 720 high picture, y 448 reads row 719 - 448 = 271.
        /// Points off the picture read its nearest edge pixel.
        /// </summary>
        public SKColor Pixel(Vector2 point) =>
            picture.GetPixel(Math.Clamp((int)point.X, 0, picture.Width - 1), Math.Clamp(picture.Height - 1 - (int)point.Y, 0, picture.Height - 1));
    }
}
