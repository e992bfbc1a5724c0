/*
 * Furnishes the square round a fixed well: stalls in rows, two planters with palms, rugs on the
 * ground and a frame of hanging carpets. Build sets each piece down at fixed coordinates and hands
 * the stall's index on to Stall and Goods, which vary the colours with it. Stalls and the carpet
 * frame are drawn in local coordinates between TownKit.Push and Pop, while the well, planters and
 * rugs use world positions. Colours and tile sizes stay on the shared builders, so each piece sets
 * what it needs before drawing.
 */
namespace ColdBore.Content;

/// <summary>The market square: stalls under striped awnings, carpets, baskets, pots and a well in the middle.</summary>
static class Market
{
    public static readonly Vector3 Well = new(0, 0, -1);

    public static void Build(TownKit kit)
    {
        WellHead(kit);
        (Vector3 Place, float Yaw)[] stalls =
        [
            (new(-10, 0, -8.5f), 0), (new(-5.5f, 0, -8.5f), 0), (new(6, 0, -8.5f), 0), (new(10.5f, 0, -8.5f), 0),
            (new(-10, 0, 7), 180), (new(-5.5f, 0, 7), 180), (new(5.5f, 0, 7), 180),
            (new(11.5f, 0, -2), 270),
        ];
        // The index picks the wood shade, awning and produce, so putting a stall in the middle of
        // the list changes the look of those after it.
        for (var i = 0; i < stalls.Length; i++)
            Stall(kit, stalls[i].Place, stalls[i].Yaw, i);

        foreach (var place in (ReadOnlySpan<Vector3>)[new(-4.5f, 0, -3.5f), new(5.5f, 0, 1.5f)])
            Planter(kit, place);

        // Rug sets no colour of its own and relies on this one.
        kit.Carpet.Color = Color.White;
        Rug(kit.Carpet, new(-3, 0.1f, -7.5f), new(1.6f, 2.4f));
        Rug(kit.Carpet, new(3, 0.1f, 5.2f), new(2.2f, 1.5f));
        HangingCarpets(kit, new(8.5f, 0, 3), 90);
    }

    // A raised bed of stone round a palm: shade for the traders and cover in the open square.
    static void Planter(TownKit kit, Vector3 place)
    {
        var size = new Vector3(2.2f, 0.75f, 2.2f);
        kit.Stone.Color = DesertPalette.Stone * 0.97f;
        kit.Stone.BevelBox(place + new Vector3(0, size.Y / 2, 0), size, 0.05f);
        kit.Stone.Solid(place + new Vector3(0, size.Y / 2, 0), size, Layers.Brick);
        kit.Plain.Color = Color.Hex(0x6B5138);
        // Raised 5 mm so that the soil doesn't flicker against the stone's top; 2 m square in a
        // 2.2 m bed leaves a 0.1 m rim.
        kit.Plain.Panel(place + new Vector3(-1, size.Y + 0.005f, -1), new(0, 0, 2), new(2, 0, 0));
        Props.Palm(kit.Plain, place + new Vector3(0, size.Y, 0), 6, 0.6f, Color.Hex(0x8A7356), DesertPalette.Leaf);
        // Trunk block from 0.75 to 6.25, starting where the planter's own block ends.
        kit.Plain.Solid(place + new Vector3(0, 3.5f, 0), new(0.4f, 5.5f, 0.4f), Layers.Wood);
    }

    static void WellHead(TownKit kit)
    {
        var stone = kit.Stone;
        stone.Color = DesertPalette.Stone;
        // Moves Stone alone, unlike TownKit.Push, so the posts, rope and bucket below add Well
        // themselves.
        stone.Push(Well);
        // A ring of stone, its inside dark and deep.
        stone.Lathe([new(0.95f, 0.7f), new(0.8f, 0.7f), new(0.8f, -1.5f)], 12);
        // The outer profile ends at (0.95, 0.7), where the inner one begins, so the rim has no
        // gap.
        stone.Lathe([new(1.2f, 0), new(1.2f, 0.55f), new(1.3f, 0.62f), new(1.3f, 0.78f), new(1.05f, 0.8f), new(0.95f, 0.7f)], 12);
        stone.Color = DesertPalette.Interior;
        // The floor lies 0.3 above the shaft's lower end, which closes the shaft without a visible
        // edge.
        stone.Lathe([new(0.8f, -1.2f), new(0, -1.2f)], 12);
        // A full square from 0 to 0.8 that covers the mouth too, so nothing can drop into the
        // shaft.
        stone.Solid(new(0, 0.4f, 0), new(2.4f, 0.8f, 2.4f), Layers.Brick);
        stone.Pop();

        var wood = kit.Wood;
        wood.Color = DesertPalette.DarkWood;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            wood.Box(Well + new Vector3(sign * 1.1f, 1.3f, 0), new(0.16f, 2.6f, 0.16f));
        wood.Box(Well + new Vector3(0, 2.5f, 0), new(2.4f, 0.14f, 0.14f));
        kit.Plain.Color = DesertPalette.Cable;
        kit.Plain.Tube(Well + new Vector3(0.2f, 2.45f, 0), Well + new Vector3(0.2f, 1.3f, 0), 0.012f, 3);
        kit.Metal.Color = DesertPalette.Rust;
        // The bucket is 0.3 tall, so its rim comes to 1.3, where the rope ends.
        kit.Metal.Push(Well + new Vector3(0.2f, 1.0f, 0));
        // The profile climbs the outside, crosses the rim and comes down inside to the axis, which
        // leaves the bucket open at the top.
        kit.Metal.Lathe([new(0.12f, 0), new(0.16f, 0.3f), new(0.14f, 0.3f), new(0.1f, 0.03f), new(0, 0.03f)], 8);
        kit.Metal.Pop();
    }

    static void Stall(TownKit kit, Vector3 place, float yaw, int index)
    {
        var wood = kit.Wood;
        // Moves all the kit's builders but Far, so Goods must run before the Pop to land on this
        // stall.
        kit.Push(place, yaw);
        wood.Color = index % 2 == 0 ? DesertPalette.Wood : DesertPalette.Wood * 0.85f;
        wood.Box(new(0, 0.45f, 0), new(2.6f, 0.9f, 0.9f), skipBottom: true);
        wood.Solid(new(0, 0.45f, 0), new(2.6f, 0.9f, 0.9f), Layers.Wood);
        wood.Color = DesertPalette.DarkWood;
        // Each post is centred at half its height and so stands on the ground. The back pair is
        // 0.3 taller, to follow the awning's slope.
        foreach (var (x, z, h) in (ReadOnlySpan<(float, float, float)>)[(-1.35f, -0.55f, 2.3f), (1.35f, -0.55f, 2.3f), (-1.35f, 1, 2.6f), (1.35f, 1, 2.6f)])
            wood.Box(new(x, h / 2, z), new(0.09f, h, 0.09f), skipBottom: true);

        // The awning slopes down towards the buyers, the front (local -z).
        var cloth = kit.Cloth[index % kit.Cloth.Count];
        cloth.Color = Color.White;
        var (back, front) = (new Vector3(0, 2.65f, 1.05f), new Vector3(0, 2.2f, -0.9f));
        var halfWidth = new Vector3(1.5f, 0, 0);
        // A quad faces one way only, so the awning is drawn once for above and once for below; the
        // hanging front edge is doubled for the same reason.
        cloth.QuadFacing(back - halfWidth, back + halfWidth, front + halfWidth, front - halfWidth, Vector3.Up);
        cloth.QuadFacing(back - halfWidth, back + halfWidth, front + halfWidth, front - halfWidth, Vector3.Down);
        cloth.QuadFacing(front - halfWidth, front + halfWidth, front + halfWidth - new Vector3(0, 0.3f, 0.02f), front - halfWidth - new Vector3(0, 0.3f, 0.02f), Vector3.Back);
        cloth.QuadFacing(front - halfWidth, front + halfWidth, front + halfWidth - new Vector3(0, 0.3f, 0.02f), front - halfWidth - new Vector3(0, 0.3f, 0.02f), Vector3.Forward);

        Goods(kit, index);
        kit.Pop();
    }

    // Heaps of produce on the counter, baskets and sacks in front, a crate behind.
    static void Goods(TownKit kit, int index)
    {
        Color[] produce = [Color.Hex(0xD9822B), Color.Hex(0xB83A2A), Color.Hex(0x7C9A3A), Color.Hex(0xE2C24A), Color.Hex(0x8A5A9A)];
        var plain = kit.Plain;
        for (var heap = 0; heap < 2; heap++)
        {
            plain.Color = Color.Hex(0xB58F5A);
            var x = -0.5f + heap * 1.0f;
            Props.Basket(plain, new(x, 0.9f, 0), 0.3f, 0.14f);
            // Neighbouring heaps differ, and the list wraps: stall 4 takes entries 4 and 0.
            plain.Color = produce[(index + heap) % produce.Length];
            // Flattens the dome to 0.27 * 0.55, about 0.15 high, and starts it just above the
            // counter's top at 0.9, inside the basket.
            plain.Push(new Vector3(x, 0.98f, 0), default, new(1, 0.55f, 1));
            plain.Dome(0.27f, 5, 2);
            plain.Pop();
        }
        plain.Color = Color.Hex(0xB58F5A) * 0.9f;
        Props.Basket(plain, new(-0.8f, 0, -0.8f), 0.28f, 0.35f);
        plain.Color = Color.Hex(0xCDB892);
        // Stretches the ball into a sack from about -0.03 to 0.75, its foot slightly in the
        // ground.
        plain.Push(new Vector3(0.7f, 0, -0.75f), default, new(1, 1.3f, 0.9f));
        plain.Sphere(new(0, 0.28f, 0), 0.3f, 5, 3);
        plain.Pop();
        kit.Wood.Color = DesertPalette.Wood * 1.1f;
        Props.Crate(kit.Wood, new(1.0f, 0, 1.3f), 0.6f, index * 17);
        kit.Plain.Color = index % 2 == 0 ? DesertPalette.Terracotta : DesertPalette.Terracotta * 0.85f;
        Props.Pot(kit.Plain, new(-1.1f, 0, 1.3f), 0.7f);
    }

    static void Rug(MeshBuilder carpet, Vector3 centre, Vector2 size)
    {
        var saved = carpet.TileMetres;
        // One repeat of the pattern spans the longer side, 2.4 m for the first rug. The old size
        // is put back because other carpets share the builder.
        carpet.TileMetres = MathF.Max(size.X, size.Y);
        // Centred on y 0.1 and 0.03 thick, the rug has its underside at 0.085, just clear of
        // TownGround's PavingTop of 0.08.
        carpet.Box(centre, new(size.X, 0.03f, size.Y), skipBottom: true);
        carpet.TileMetres = saved;
    }

    static void HangingCarpets(TownKit kit, Vector3 place, float yaw)
    {
        kit.Push(place, yaw);
        kit.Wood.Color = DesertPalette.DarkWood;
        kit.Wood.Box(new(-1.6f, 1.2f, 0), new(0.1f, 2.4f, 0.1f));
        kit.Wood.Box(new(1.6f, 1.2f, 0), new(0.1f, 2.4f, 0.1f));
        kit.Wood.Tube(new(-1.7f, 2.3f, 0), new(1.7f, 2.3f, 0), 0.04f, 5);
        var carpet = kit.Carpet;
        carpet.TileMetres = 1.6f;
        carpet.Color = Color.White;
        // Reaches from 0.6 to 2.3, so the top edge meets the pole.
        carpet.Box(new(-0.78f, 1.45f, 0), new(1.4f, 1.7f, 0.03f));
        carpet.Color = Color.Hex(0xC8B8FF) * 0.85f;
        carpet.Box(new(0.78f, 1.45f, 0.02f), new(1.4f, 1.7f, 0.03f));
        // Back to the carpet tile's own size, for whatever is drawn on this builder next.
        carpet.TileMetres = Content.Tiles.Carpet.Metres;
        // One thin block fills the whole frame, so the cloth counts as wood along with the posts.
        kit.Wood.Solid(new(0, 1.2f, 0), new(3.3f, 2.4f, 0.15f), Layers.Wood);
        kit.Pop();
    }
}
