/*
 * Scatters loose props over the town by walking fixed tables of positions in metres and adding
 * geometry to the shared builders of the TownKit. Build runs one helper per kind of prop. Each
 * helper sets or passes its own colours, so none depends on the colour that an earlier one left
 * behind. Crates, barrels and pots take their height from Floor, while wires, washing lines and
 * palms carry theirs in the code.
 */
namespace ColdBore.Content;

/// <summary>Cover and life along the streets: crates, barrels, pots, carts, cables and washing lines.</summary>
static class Clutter
{
    public static void Build(TownKit kit)
    {
        Crates(kit);
        Barrels(kit);
        Pots(kit);
        Cables(kit);
        Palms(kit);
    }

    static void Crates(TownKit kit)
    {
        (float X, float Z, int Stack, float Yaw)[] piles =
        [
            (-3, -36, 2, 10), (3, -30, 1, 35), (-3.2f, -22, 3, 0), (2.5f, -16, 2, 20), (-12, -10, 2, 5), (12.5f, 8.5f, 1, 40),
            (16, -9, 3, 0), (18.5f, -6, 1, 15), (26, -2.5f, 2, 60), (36, 1, 1, 0), (-20, 1, 2, 12), (-33, 5, 1, 30),
            (-18, 5, 1, 70), (-6, 18, 2, 0), (15, 14, 2, 25), (-14, -1.5f, 1, 45), (-2, 32, 2, 8), (30, -21, 1, 10),
            (-22, -15, 1, 5), (-29, -30, 2, 0), (-18.5f, -36, 1, 30), (19, -30, 2, 0), (40, -20, 1, 20), (-36, -19, 1, 0),
        ];
        foreach (var (x, z, stack, yaw) in piles)
        {
            for (var level = 0; level < stack; level++)
            {
                // The remainder keeps the sign of x, so piles west of zero come out darker: x =
                // -20 gives -2 at the bottom and a factor of 0.7, while x = 26 gives 2 and 1.1.
                kit.Wood.Color = DesertPalette.Wood * (0.9f + 0.1f * ((level + (int)x) % 3));
                // Crates shrink as they go up: 0.9, then 0.7, then 0.65 for a stack of three.
                var size = level == 0 ? 0.9f : 0.75f - 0.05f * level;
                var under = level == 0 ? 0 : 0.9f + (level - 1) * 0.75f;
                // Each level slides 12 cm along x and back along z, and turns 20 degrees more, so
                // that a stack looks piled by hand.
                var shift = level * 0.12f;
                Props.Crate(kit.Wood, new(x + shift, Floor(x, z) + under, z - shift), size, yaw + level * 20);
                // A stack of two or more gets one extra crate beside its foot. The test for level
                // 0 keeps it from being repeated on every level, and it takes its ground height
                // from the pile's own position.
                if (stack > 1 && level == 0)
                    Props.Crate(kit.Wood, new(x + 0.95f, Floor(x, z), z + 0.1f), 0.8f, yaw - 10);
            }
        }
    }

    static void Barrels(TownKit kit)
    {
        (float X, float Z)[] barrels =
        [
            (-3.3f, -40), (-3.3f, -39.3f), (3.3f, -24), (13.3f, -11), (13.3f, -10.3f), (40.5f, -5), (28, 1.3f),
            (-40.5f, 0.7f), (-15, 7), (-7.5f, 19.8f), (19.6f, 19.6f), (19, 12.5f), (-19.4f, -19), (-29, -2),
        ];
        var index = 0;
        foreach (var (x, z) in barrels)
        {
            // Colours go round in table order, so a barrel inserted in the middle recolours those
            // after it.
            kit.Metal.Color = (index++ % 3) switch
            {
                0 => DesertPalette.FadedBlue,
                1 => DesertPalette.Rust,
                _ => Color.Hex(0x5A6B4A),
            };
            Props.Barrel(kit.Metal, new(x, Floor(x, z), z));
        }
    }

    static void Pots(TownKit kit)
    {
        (float X, float Z, float Height)[] pots =
        [
            (-3.4f, -28, 0.9f), (-3.4f, -27.2f, 0.6f), (-4.3f, -12.6f, 1.1f), (4.6f, -12.6f, 0.8f), (-13.4f, 9.5f, 1.0f),
            (-7.5f, 10.6f, 0.7f), (2.2f, 20.6f, 1.2f), (11.8f, 20.6f, 1.2f), (-15.3f, -11.4f, 0.8f), (14.6f, 3.4f, 0.9f),
            (-28.5f, 7.4f, 0.7f), (33, 3.4f, 1.0f),
        ];
        foreach (var (x, z, height) in pots)
        {
            // The tint comes from the height, between 0.85 and 1, so it needs no column of its
            // own. A pot of 0.7 leaves a remainder of 0.1, a third of the way, and gets 0.9.
            kit.Plain.Color = DesertPalette.Terracotta * (0.85f + 0.15f * (height % 0.3f) / 0.3f);
            Props.Pot(kit.Plain, new(x, Floor(x, z), z), height);
        }
    }

    // Sagging wires between roofs, and washing hung across the narrower streets.
    static void Cables(TownKit kit)
    {
        var plain = kit.Plain;
        plain.Color = DesertPalette.Cable;
        (Vector3 From, Vector3 To, float Sag)[] wires =
        [
            (new(-4, 8.6f, -25), new(4, 4.3f, -24), 0.6f), (new(-4, 5.6f, -35), new(4, 4.3f, -34), 0.5f),
            (new(-4, 5.5f, -16), new(7.5f, 8.7f, -15), 0.8f), (new(-14, 5.7f, 1), new(-16, 5.6f, -2), 0.2f),
            (new(-16, 8.7f, -0.5f), new(-16, 5.7f, 8), 0.5f), (new(15.5f, 5.8f, 4), new(20, 5.8f, -6), 0.7f),
            (new(-29, 5.6f, 8), new(-28, 8.7f, -2), 0.8f), (new(25.5f, 5.8f, 5), new(28, 8.7f, 6), 0.3f),
            (new(20, 5.6f, -16), new(17.5f, 8.6f, -13), 0.4f), (new(-4.5f, 8.6f, 30), new(0.2f, 12, 23), 0.6f),
        ];
        foreach (var (from, to, sag) in wires)
            Props.Cable(plain, from, to, sag, 0.025f);

        (Vector3 From, Vector3 To)[] washing =
        [
            (new(-16, 4.2f, -31.8f), new(-4.05f, 4.2f, -31.5f)), (new(-19, 4.5f, -27), new(-16, 4.5f, -27.2f)),
            (new(-29, 4, -24), new(-28, 4, -20)), (new(-27, 4.5f, 17.5f), new(-29, 4.5f, 17)), (new(30, 4, 10), new(32, 4, 20)),
        ];
        Color[] clothes = [DesertPalette.WhitePlaster, DesertPalette.ClothRed, DesertPalette.ClothBlue, DesertPalette.ClothYellow, Color.Hex(0x6F8F5F)];
        // Counts on across all the lines, so that a new line does not begin again with the same
        // garment.
        var piece = 0;
        foreach (var (from, to) in washing)
        {
            // Set again for every line, because the clothes on the one before changed the
            // builder's colour.
            plain.Color = Color.Hex(0xD8D0C0);
            Props.Cable(plain, from, to, 0.25f, 0.015f);
            var length = Vector3.Distance(from, to);
            for (var along = 0.5f; along < length - 0.4f; along += 0.75f)
            {
                var t = along / length;
                // Lowers the cloth along a parabola that is zero at both ends and 0.25 at the
                // middle. That depth must match the sag given to the cable above, or the washing
                // leaves its line.
                var top = Vector3.Lerp(from, to, t) - new Vector3(0, 0.25f * 4 * t * (1 - t), 0);
                var across = (to - from).Unit * 0.28f;
                // Lengths go round in threes, 0.45, 0.65 and 0.85, and colours in fives, so a
                // pairing returns only after fifteen pieces. The counter must move on after this
                // line, where the colour is picked.
                var drop = new Vector3(0, -0.45f - 0.2f * (piece % 3), 0);
                plain.Color = clothes[piece++ % clothes.Length];
                plain.Quad(top - across, top + across, top + across + drop, top - across + drop);
                // The same cloth with its corners in the opposite order, so that it also shows
                // from behind.
                plain.Quad(top + across, top - across, top - across + drop, top + across + drop);
            }
        }
    }

    static void Palms(TownKit kit)
    {
        (float X, float Z, float Height, float Lean)[] palms = [(-12.5f, 8.5f, 7, 0.8f), (12.5f, -10.5f, 8, -0.6f), (-6.5f, 14, 6.5f, 0.5f), (18.5f, 18.5f, 7.5f, -0.7f)];
        foreach (var (x, z, height, lean) in palms)
        {
            Props.Palm(kit.Plain, new(x, 0, z), height, lean, Color.Hex(0x8A7356), DesertPalette.Leaf);
            // The trunk's solid is an upright column 0.4 wide from the ground to the full height;
            // the lean goes only to the drawn palm.
            kit.Plain.Solid(new(x, height / 2, z), new(0.4f, height, 0.4f), Layers.Wood);
        }
    }

    /// <summary>
    /// Ground height with a lower limit of 0.08, so props stand at that level wherever the ground
    /// is below it.
    /// </summary>
    static float Floor(float x, float z) => MathF.Max(0.08f, TownGround.Height(x, z));
}
