namespace ColdBore.Content;

/// <summary>
/// The landmark: a ship-to-shore gantry crane on its rails along the quay, its boom reaching out over the water, with
/// a walkway deck on its landward legs that a steel stair climbs to.
/// </summary>
public static class Crane
{
    /// <summary>The four legs stand at these x and z, in metres; the rails run along x under them.</summary>
    public const float WestLegs = 6, EastLegs = 20, LandRail = 15.75f, SeaRail = 27.75f;

    /// <summary>The walkway deck's top, in metres, and where the stair to it starts and how far it runs north.</summary>
    public const float DeckHeight = 6;
    public static readonly Vector3 StairFoot = new(22.3f, 0, 5.3f);
    public const float StairRun = 9;

    const float Leg = 1.1f;
    const float PortalHeight = 24;
    const float BoomHeight = 30;
    const float BoomBack = 4, BoomTip = 70;
    const float ApexHeight = 44;
    const float DeckFromZ = 14.2f, DeckToZ = 17.4f, DeckFromX = 4.4f, DeckToX = 23.1f;

    static float Middle => (WestLegs + EastLegs) / 2;

    internal static void Build(PortKit kit)
    {
        Rails(kit.Steel);
        Legs(kit);
        Boom(kit);
        Deck(kit);
        SteelStair.Build(kit, StairFoot, 0, 1.2f, DeckHeight, StairRun);
    }

    static void Rails(MeshBuilder steel)
    {
        steel.Color = PortPalette.Steel * 0.9f;
        steel.Shine = 90;
        foreach (var z in (ReadOnlySpan<float>)[LandRail, SeaRail])
            steel.Box(new(15.5f, 0.04f, z), new(59, 0.08f, 0.14f), skipBottom: true);
        steel.Shine = 0;
    }

    static void Legs(PortKit kit)
    {
        var steel = kit.Steel;
        foreach (var x in (ReadOnlySpan<float>)[WestLegs, EastLegs])
        {
            foreach (var z in (ReadOnlySpan<float>)[LandRail, SeaRail])
            {
                // Bogies of wheels on the rail, then the leg in blue with a yellow-and-black foot.
                steel.Color = PortPalette.Steel * 0.7f;
                steel.Box(new(x, 0.55f, z), new(3.2f, 1.1f, 0.9f), skipBottom: true);
                for (var w = -1; w <= 1; w++)
                {
                    steel.Push(new Vector3(x + w * 1.05f, 0.35f, z - 0.47f), new(90, 0, 0));
                    steel.Cylinder(0.35f, 0.94f, 8);
                    steel.Pop();
                }
                steel.Color = PortPalette.Warning;
                steel.BevelBox(new(x, 1.9f, z), new(Leg + 0.1f, 1.6f, Leg + 0.1f), 0.08f);
                steel.Color = PortPalette.CraneBlue;
                steel.BevelBox(new(x, 2.7f + (PortalHeight - 2.7f) / 2, z), new(Leg, PortalHeight - 2.7f, Leg), 0.1f);
                steel.Solid(new(x, PortalHeight / 2, z), new(Leg + 0.2f, PortalHeight, Leg + 0.2f), Layers.Metal);
            }
            // Sill beams join each pair of legs along z, low and high, with a brace between.
            steel.Color = PortPalette.CraneBlue * 0.95f;
            steel.BevelBox(new(x, PortalHeight - 0.6f, (LandRail + SeaRail) / 2), new(Leg * 0.9f, 1.4f, SeaRail - LandRail), 0.08f);
            steel.BevelBox(new(x, 9, (LandRail + SeaRail) / 2), new(0.8f, 0.9f, SeaRail - LandRail), 0.06f);
            steel.Tube(new(x, 9.5f, LandRail + 0.5f), new(x, PortalHeight - 1.3f, SeaRail - 0.5f), 0.22f, 6);
        }
        // Portal beams along x over the rails, and the landward one low down that carries the deck.
        foreach (var z in (ReadOnlySpan<float>)[LandRail, SeaRail])
        {
            steel.Color = PortPalette.CraneBlue;
            steel.BevelBox(new(Middle, PortalHeight + 0.6f, z), new(EastLegs - WestLegs + Leg, 1.6f, 1.3f), 0.1f);
        }
        steel.BevelBox(new(Middle, DeckHeight - 0.5f, LandRail), new(EastLegs - WestLegs, 0.8f, 0.8f), 0.06f);
        steel.Solid(new(Middle, DeckHeight - 0.5f, LandRail), new(EastLegs - WestLegs, 0.8f, 0.8f), Layers.Metal);
    }

    static void Boom(PortKit kit)
    {
        var steel = kit.Steel;
        var length = BoomTip - BoomBack;
        // Two box girders side by side, with cross ties, from the back reach out over the sea.
        foreach (var side in (ReadOnlySpan<float>)[-1.6f, 1.6f])
        {
            steel.Color = PortPalette.CraneBlue;
            steel.BevelBox(new(Middle + side, BoomHeight, BoomBack + length / 2), new(0.9f, 1.8f, length), 0.1f);
        }
        steel.Color = PortPalette.CraneBlue * 0.85f;
        for (var z = BoomBack + 4; z < BoomTip - 1; z += 6)
            steel.Box(new(Middle, BoomHeight - 0.7f, z), new(3.2f, 0.3f, 0.4f));

        // The apex frame over the seaward legs, with stays to the tip and the back.
        var apex = new Vector3(Middle, ApexHeight, SeaRail - 1);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var top = apex + new Vector3(side * 0.6f, 0, 0);
            steel.Color = PortPalette.CraneBlue;
            steel.Tube(new(Middle + side * 4, PortalHeight + 1.4f, SeaRail), top, 0.4f, 6);
            steel.Tube(new(Middle + side * 4, PortalHeight + 1.4f, LandRail), top, 0.35f, 6);
            steel.Color = PortPalette.Steel;
            steel.Tube(top, new(Middle + side * 1.6f, BoomHeight + 0.9f, BoomTip - 6), 0.12f, 4);
            steel.Tube(top, new(Middle + side * 1.6f, BoomHeight + 0.9f, SeaRail + 18), 0.12f, 4);
            steel.Tube(top, new(Middle + side * 1.6f, BoomHeight + 0.9f, BoomBack + 1), 0.14f, 4);
        }
        steel.Color = PortPalette.RustRed;
        steel.Box(apex + new Vector3(0, 0.6f, 0), new(2, 1.2f, 1.2f));

        // The machinery house on the back reach, white with a blue band.
        steel.Color = PortPalette.CraneWhite;
        steel.BevelBox(new(Middle, BoomHeight + 2.6f, BoomBack + 3.5f), new(6, 3.4f, 7), 0.12f);
        steel.Color = PortPalette.CraneBlue * 0.9f;
        steel.Box(new(Middle, BoomHeight + 1.4f, BoomBack + 3.5f), new(6.1f, 0.5f, 7.1f));
        steel.Color = PortPalette.Interior;
        for (var z = BoomBack + 1.2f; z < BoomBack + 6.5f; z += 1.6f)
            steel.Box(new(Middle + 3.01f, BoomHeight + 3.1f, z), new(0.04f, 0.7f, 0.9f));

        // The trolley with the driver's cab below it, and the spreader hanging over the water.
        var trolley = new Vector3(Middle, BoomHeight - 1.3f, SeaRail + 8);
        steel.Color = PortPalette.CraneWhite * 0.95f;
        steel.Box(trolley, new(3.6f, 0.8f, 3));
        steel.BevelBox(trolley + new Vector3(1.2f, -1.6f, -0.6f), new(1.8f, 2.2f, 2.2f), 0.12f);
        steel.Color = PortPalette.Interior;
        steel.Box(trolley + new Vector3(1.2f, -1.4f, -1.72f), new(1.5f, 1.2f, 0.04f));
        var spreader = new Vector3(Middle, 14, SeaRail + 8);
        steel.Color = PortPalette.Steel * 0.6f;
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-1.2f, -0.8f), (1.2f, -0.8f), (-1.2f, 0.8f), (1.2f, 0.8f)])
            steel.Tube(trolley + new Vector3(dx, -0.4f, dz), spreader + new Vector3(dx * 0.5f, 0.5f, dz * 0.4f), 0.03f, 3, caps: false);
        steel.Color = PortPalette.Warning;
        steel.BevelBox(spreader, new(Container.Width + 0.2f, 0.7f, Container.Long * 0.55f), 0.08f);
    }

    // The walkway on the landward legs: grating, toe boards and a rail round it, with solids to lean on.
    static void Deck(PortKit kit)
    {
        var steel = kit.Steel;
        var (min, max) = (new Vector3(DeckFromX, DeckHeight, DeckFromZ), new Vector3(DeckToX, DeckHeight, DeckToZ));
        var centre = (min + max) / 2;
        var size = max - min;
        steel.Color = PortPalette.Steel * 1.15f;
        steel.Box(centre - new Vector3(0, 0.08f, 0), size + new Vector3(0, 0.16f, 0));
        steel.Solid(centre - new Vector3(0, 0.15f, 0), size + new Vector3(0, 0.3f, 0), Layers.Metal);
        steel.Color = PortPalette.Warning * 0.9f;
        Span<Vector3> corners = [min, new(max.X, DeckHeight, min.Z), max, new(min.X, DeckHeight, max.Z)];
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            // The stair comes up through the south rail at the east end; leave that span open.
            var open = i == 0;
            var end = open ? new Vector3(StairFoot.X - 0.8f, DeckHeight, min.Z) : b;
            var up = new Vector3(0, 1.05f, 0);
            steel.Tube(a + up, end + up, 0.035f, 4);
            steel.Tube(a + up * 0.5f, end + up * 0.5f, 0.025f, 4, caps: false);
            var length = (end - a).Length();
            for (var d = 0f; d <= length + 0.01f; d += 2)
            {
                var post = a + (end - a) * (d / length);
                steel.Tube(post, post + up, 0.03f, 4, caps: false);
            }
            var middle = (a + end) / 2 + up / 2;
            var thin = Vector3.Abs(end - a) + new Vector3(0, 1.05f, 0);
            steel.Solid(middle, new(MathF.Max(thin.X, 0.1f), 1.05f, MathF.Max(thin.Z, 0.1f)), Layers.Metal);
        }
    }
}
