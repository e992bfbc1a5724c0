/*
 * Puts many kinds of mesh, material and effect into one still picture. Run has Build make the
 * scene, then turns the returned elbow before each of 90 steps and takes the shot. Build places
 * meshes generated by Box and Sphere, two of its textures being painted pixel by pixel, and leaves
 * the particles, the label and the skinned arm to Effects, Caption and Arm. The mesh makers share
 * one winding, with (b - a) x (c - a) pointing outwards, and a new mesh should keep to it.
 */
namespace ColdBore.Playtest;

/// <summary>A bench for the renderer: ground, boxes of several colours and textures, a ball, a lamp, a bending arm and
/// a glass pane, smoke and sparks, under the default day, with a gun in hand and a label on top. Without a window it only proves that the scene builds and steps.</summary>
public sealed class RenderTest : Scenario
{
    /// <summary>
    /// Used as the width of a square in texels: 64 / 8 gives eight squares a side. The count must
    /// be even, or two squares of one shade would meet where the texture repeats.
    /// </summary>
    const int Checks = 8;

    // Long enough for the smoke to rise into a column.
    const int SettleFrames = 90;

    // The layer of the gun in hand, which only the overlay camera draws.
    const int InHand = 8;

    public override void Run(Pilot pilot)
    {
        SceneObject? elbow = null;
        pilot.Show(() => elbow = Build());
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            // Set anew before every step, so the skinning is exercised in motion. At the last
            // frame, 89, the angle is 70 * sin(4.45), about -68 degrees, so the picture shows the
            // arm well bent.
            elbow!.LocalAngles = new Vector3(0, 0, 70 * MathF.Sin(frame * 0.05f));
            pilot.Step();
        }
        pilot.Shot("render-test");
    }

    /// <summary>Builds the bench and gives back the arm's elbow, which the run bends.</summary>
    static SceneObject Build()
    {
        var camera = new SceneObject("Camera") { Position = new(-3, 1.7f, -7) };
        camera.LookAt(new(0, 0.8f, 0));
        camera.Add(new Camera { Layers = LayerMask.All.Without(InHand) });
        var hand = camera.AddChild("Hand");
        // The main camera leaves out the gun's layer and this one draws nothing else, so the gun
        // appears once, with its own field of view. The gun is 0.7 long and centred 0.45 ahead, so
        // it begins about 0.1 from the eye, beyond the near plane at 0.05.
        hand.Add(new Camera { IsOverlay = true, FieldOfView = 50, Near = 0.05f, Layers = LayerMask.Of(InHand) });
        var gun = hand.AddChild("Gun", new(0.25f, -0.22f, 0.45f), new(0, -4, 0));
        gun.Layer = InHand;
        gun.Add(new Model(Box(new(0.06f, 0.08f, 0.7f), Color.Hex(0x3A3A3A), shine: 180), Material.Plain) { CastsShadow = false });

        var checker = new Texture(64, 64, PaintChecker) { Repeats = true };
        // The slab is 0.2 thick and centred at -0.1, which puts its top at height 0. Ten repeats
        // over 40 metres make a tile 4 metres wide and each square half a metre.
        Place("Ground", Box(new(40, 0.2f, 40), Color.Hex(0x8A9A6A), uvScale: 10), new Material { Texture = checker },
            new(0, -0.1f, 0), scenery: true);
        Place("Red box", Box(new(1, 1, 1), Color.Hex(0xC0392B)), Material.Plain, new(-2, 0.5f, 0), scenery: true);
        Place("Crate", Box(new(1.2f, 1.2f, 1.2f), Color.White), new Material { Texture = checker, Tint = Color.Hex(0xD9A066) },
            new(2, 0.6f, 1), angles: new(0, 30, 0));
        Place("Blue pillar", Box(new(0.6f, 3, 0.6f), Color.Hex(0x2E6FB5), shine: 200), Material.Plain, new(0.5f, 1.5f, 3),
            scenery: true);
        Place("Ball", Sphere(0.6f, Color.Hex(0xE0E0E0), shine: 255), Material.Plain, new(-0.6f, 0.6f, -1.5f));
        Place("Glass", Box(new(1.5f, 1.5f, 0.05f), Color.Hex(0x88CCFF, 0.35f)), new Material { Blend = Blend.Translucent },
            new(1.2f, 0.75f, -2.5f));
        Place("Glow strip", Box(new(2, 0.1f, 0.1f), Color.Hex(0xFFB000)), new Material { Glow = 1 }, new(-2, 1.2f, 0.6f));

        // A shelter: under its roof the sky's light is cut, and the ground darkens at the posts' feet.
        var post = Box(new(0.3f, 2, 0.3f), Color.Hex(0xB0A590));
        // The posts are 2 high and centred at 1, so they end at height 2, just where the roof, 0.2
        // thick and centred at 2.1, begins. Both use one mesh.
        Place("Post", post, Material.Plain, new(-4.6f, 1, 3.2f), scenery: true);
        Place("Post", post, Material.Plain, new(-2.4f, 1, 3.2f), scenery: true);
        Place("Roof", Box(new(3, 0.2f, 2.4f), Color.Hex(0x7A4A3A)), Material.Plain, new(-3.5f, 2.1f, 3.6f), scenery: true);

        var lattice = new Texture(64, 64, PaintLattice) { Repeats = true };
        Place("Fence", Box(new(2.4f, 1.6f, 0.001f), Color.Hex(0x8A6A48), uvScale: 3),
            new Material { Texture = lattice, Blend = Blend.Cutout, TwoSided = true }, new(-3.6f, 0.8f, 0.8f), new(0, -35, 0));

        var lamp = new SceneObject("Lamp") { Position = new(-1.5f, 1.2f, -1) };
        lamp.Add(new Lamp { Color = Color.Hex(0xFF8040), Intensity = 1.5f, Range = 4 });

        Effects();
        Caption();
        return Arm(new(-1.2f, 0, 1.5f));
    }

    static void Effects()
    {
        // Pointing up: positive x looks down.
        var chimney = new SceneObject("Smoke") { Position = new(2, 1.25f, 1), Angles = new(-90, 0, 0) };
        // The smoke starts 5 cm above the crate, whose top is at 1.2. With 14 puffs a second
        // living 3 seconds at most, about 42 exist at once, under the limit of 60.
        chimney.Add(new Emitter
        {
            Rate = 14,
            Lifetime = (2, 3),
            Speed = (0.4f, 0.7f),
            Size = (0.25f, 0.4f),
            SizeAtEnd = 4,
            Spin = (0, 360),
            ColourAtStart = new Color(0.55f, 0.55f, 0.58f, 0.7f),
            ColourAtEnd = new Color(0.75f, 0.75f, 0.78f, 0),
            Shape = EmitterShape.Cone(12, 0.2f),
            MaxParticles = 60,
        });
        // With -90 pointing straight up, -60 leans the spray 30 degrees away from upright.
        var grinder = new SceneObject("Sparks") { Position = new(-0.9f, 0.05f, -2.6f), Angles = new(-60, 0, 0) };
        grinder.Add(new Emitter
        {
            Material = new Material { Blend = Blend.Additive },
            Stretch = 0.05f,
            Rate = 80,
            Lifetime = (0.25f, 0.5f),
            Speed = (3, 6),
            Size = 0.05f,
            SizeAtEnd = 0.5f,
            Gravity = 1,
            ColourAtStart = Color.Hex(0xFFD080),
            ColourAtEnd = Color.Hex(0xFF5010, 0),
            Shape = EmitterShape.Cone(30),
        });
    }

    static void Caption()
    {
        var panel = new SceneObject("Caption").Add(new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Panel });
        // The anchor and the pivot are both (0, 1), so the offset runs from the screen's corner to
        // the panel's same corner.
        panel.PlaceAt(new(0, 1), new(24, -24), new(400, 72));
        panel.Pivot = new(0, 1);
        var label = new SceneObject("Text", panel.Owner).Add(new Label { Text = "Renderer bench", Font = Theme.Title, Color = Theme.Accent });
        label.Stretch(16);
    }

    static SceneObject Arm(Vector3 at)
    {
        var shoulder = new SceneObject("Arm") { Position = at };
        var elbow = shoulder.AddChild("Elbow", new(0, 1, 0));
        // The second matrix takes a vertex from the arm's space into the elbow's, so it must undo
        // the elbow's offset of (0, 1, 0). If the joint moves, change both, and the blend heights
        // in Limb as well.
        shoulder.Add(new SkinnedModel(Limb(), Material.Plain, [shoulder, elbow], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)]));
        return elbow;
    }

    /// <summary>
    /// Box and Sphere build round the origin, so the position is the centre: to stand on the
    /// ground, a crate 1.2 high goes at height 0.6.
    /// </summary>
    static SceneObject Place(string name, Mesh mesh, Material material, Vector3 at, Vector3 angles = default, bool scenery = false)
    {
        var placed = new SceneObject(name) { Position = at, Angles = angles };
        placed.Add(new Model(mesh, material) { IsScenery = scenery });
        return placed;
    }

    /// <summary>A two-metre bar standing on the origin; its upper half follows the second bone, blending over the joint.</summary>
    static Mesh Limb()
    {
        const int Rings = 9;
        const float Half = 0.12f;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var sides = new[] { Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ };
        foreach (var side in sides)
        {
            var across = Vector3.Cross(Vector3.UnitY, side);
            var first = vertices.Count;
            for (var ring = 0; ring < Rings; ring++)
            {
                var height = 2f * ring / (Rings - 1);
                // The weight of the second bone, from 0 at height 0.8 to 255 at 1.2. Rings are
                // 0.25 apart, so only the one at height 1 is mixed, at 127; those at 0.75 and 1.25
                // belong wholly to one bone.
                var second = (byte)(Clamp01((height - 0.8f) / 0.4f) * 255);
                foreach (var edge in (ReadOnlySpan<float>)[-1, 1])
                {
                    var position = side * Half + across * Half * edge + Vector3.UnitY * height;
                    vertices.Add(new(position, side, new(edge, height), Color.Hex(0xE8B58A).Packed, 0, 1, second));
                }
            }
            for (var ring = 0; ring < Rings - 1; ring++)
            {
                // Each ring adds two vertices, so a and a + 1 are this ring's edges and a + 2 and
                // a + 3 the next ring's.
                var a = first + ring * 2;
                indices.AddRange([a, a + 1, a + 2, a + 1, a + 3, a + 2]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    static Mesh Box(Vector3 size, Color color, float uvScale = 1, byte shine = 0)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var half = size / 2;
        // Corners are not shared between faces, since each needs its own normal for a sharp edge:
        // 24 vertices in all. For the top and bottom, u comes from the x axis, because the cross
        // product with UnitY would be zero there.
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // u x v = normal, so that (b - a) x (c - a) points outwards.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX * MathF.Sign(normal.Y) : Vector3.Cross(Vector3.UnitY, normal);
            var v = Vector3.Cross(normal, u);
            var first = vertices.Count;
            foreach (var (du, dv) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                var position = (normal + u * du + v * dv) * half;
                // Texture coordinates run from 0 to uvScale across every face whatever its size,
                // with v growing downwards: corner (-1, -1) gets (0, uvScale) and corner (1, 1)
                // gets (uvScale, 0).
                vertices.Add(new(position, normal, new Vector2(du + 1, 1 - dv) / 2 * uvScale, color.Packed, Shine: shine));
            }
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    static Mesh Sphere(float radius, Color color, byte shine)
    {
        const int Slices = 24, Stacks = 16;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var stack = 0; stack <= Stacks; stack++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.PI * stack / Stacks);
            // Runs one past the last slice, so the seam has two vertices in the same place, with u
            // at 0 and at 1. With a shared vertex the whole texture would be squeezed backwards
            // into the last slice.
            for (var slice = 0; slice <= Slices; slice++)
            {
                var (s, c) = MathF.SinCos(2 * MathF.PI * slice / Slices);
                // The minus sign starts the rings at the bottom pole, so b below lies on the ring
                // above a. The winding depends on it.
                var normal = new Vector3(sine * c, -cosine, sine * s);
                vertices.Add(new(normal * radius, normal, new((float)slice / Slices, (float)stack / Stacks), color.Packed, Shine: shine));
            }
        }
        for (var stack = 0; stack < Stacks; stack++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                var a = stack * (Slices + 1) + slice;
                var b = a + Slices + 1;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Diagonal slats with open diamonds between them, as a garden fence has.</summary>
    static uint[] PaintLattice()
    {
        const int Side = 64, Slat = 10;
        var pixels = new uint[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // The remainder keeps the sign of x - y, so Side is added to hold it positive. At
                // x = 0, y = 20 the sums give 20 and 44 % 32 = 12, both past the slat's 10, hence
                // a gap; a plain -20 would count as slat. The period of 32 divides 64, so the
                // tiles join.
                var onSlat = (x + y) % (Side / 2) < Slat || (x - y + Side) % (Side / 2) < Slat;
                pixels[y * Side + x] = onSlat ? Color.White.Packed : Color.Clear.Packed;
            }
        }
        return pixels;
    }

    static uint[] PaintChecker()
    {
        var pixels = new uint[64 * 64];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var light = ((x / Checks) + (y / Checks)) % 2 == 0;
                pixels[y * 64 + x] = (light ? Color.Hex(0xF0F0F0) : Color.Hex(0xB8B8B8)).Packed;
            }
        }
        return pixels;
    }
}
