namespace ColdBore.Content;

/// <summary>The high ground: steel decks on columns with railings and toe boards, each reached by a flight of stairs.</summary>
public static class Gantries
{
    const float DeckThickness = 0.3f;
    const float RailHeight = 1.1f;
    const float ColumnSpacing = 4;
    const float StairWidth = 1.4f;

    /// <summary>A deck: its corners, its height, the railed edges, and where its stairs start and which way they climb.</summary>
    public sealed record Deck(Vector2 Min, Vector2 Max, float Height, IReadOnlyList<(Vector2 From, Vector2 To)> Rails, Vector2 StairFoot, float StairYaw);

    public static IReadOnlyList<Deck> Decks { get; } =
    [
        // Over the rails in the middle of the yard, climbed from the west.
        new(new(-8, -8), new(6, -5), 5, [(new(-8, -8), new(6, -8)), (new(-8, -5), new(6, -5)), (new(6, -8), new(6, -5))], new(-15, -6.5f), 90),
        // The cast house floor before the furnace, level with the top of its base, climbed from the west.
        new(new(15, 11), new(31, 18), 6.5f, [(new(15, 11), new(31, 11)), (new(15, 18), new(19, 18)), (new(31, 11), new(31, 18))], new(6, 14.5f), 90),
        // The walkway beside the pipe bridge, high over the north of the yard, climbed from the south at its east end.
        new(new(-25, 17), new(-5, 19.5f), 7, [(new(-25, 17), new(-9, 17)), (new(-25, 19.5f), new(-5, 19.5f)), (new(-5, 17), new(-5, 19.5f))], new(-7, 7), 0),
    ];

    internal static void Build(WorksKit kit)
    {
        foreach (var deck in Decks)
        {
            Platform(kit, deck);
            foreach (var (from, to) in deck.Rails)
                Railing(kit.Steel, new(from.X, deck.Height, from.Y), new(to.X, deck.Height, to.Y));
            Flight(kit, deck);
        }
    }

    static void Platform(WorksKit kit, Deck deck)
    {
        var steel = kit.Steel;
        var (min, max, top) = (deck.Min, deck.Max, deck.Height);
        var centre = new Vector3((min.X + max.X) / 2, top - DeckThickness / 2, (min.Y + max.Y) / 2);
        var size = new Vector3(max.X - min.X, DeckThickness, max.Y - min.Y);
        kit.Decks.Color = SteelPalette.PaleSteel * 0.9f;
        kit.Decks.Floor(min, max, top, 40);
        steel.Color = SteelPalette.Hazard * 0.8f;
        steel.Box(centre - new Vector3(0, 0.12f, 0), size + new Vector3(0.1f, -0.05f, 0.1f));
        steel.Solid(centre, size, Layers.Metal);

        // Columns under the deck's edges, with a beam along each long side.
        steel.Color = SteelPalette.Steel;
        var (along, across) = (size.X >= size.Z, size.X >= size.Z ? size.X : size.Z);
        var count = Math.Max(1, (int)MathF.Round(across / ColumnSpacing));
        for (var i = 0; i <= count; i++)
        {
            var t = i / (float)count;
            foreach (var edge in (ReadOnlySpan<float>)[0.25f, -0.25f])
            {
                var foot = along
                    ? new Vector3(min.X + 0.25f + t * (size.X - 0.5f), 0, edge > 0 ? min.Y + edge : max.Y + edge)
                    : new Vector3(edge > 0 ? min.X + edge : max.X + edge, 0, min.Y + 0.25f + t * (size.Z - 0.5f));
                foot.Y = WorksGround.Height(foot.X, foot.Z) - 0.2f;
                Column(steel, foot, top - DeckThickness - foot.Y);
            }
        }
        steel.Color = SteelPalette.Steel * 0.8f;
        foreach (var edge in (ReadOnlySpan<float>)[0, 1])
        {
            var beam = along
                ? new Vector3(centre.X, top - DeckThickness - 0.25f, edge == 0 ? min.Y + 0.25f : max.Y - 0.25f)
                : new Vector3(edge == 0 ? min.X + 0.25f : max.X - 0.25f, top - DeckThickness - 0.25f, centre.Z);
            steel.Box(beam, along ? new(size.X, 0.5f, 0.2f) : new(0.2f, 0.5f, size.Z));
        }
    }

    /// <summary>An I-section column from its foot, with a base plate; stops bodies as a slim box.</summary>
    public static void Column(MeshBuilder steel, Vector3 foot, float height)
    {
        const float Flange = 0.3f, Web = 0.06f, Depth = 0.3f;
        steel.Push(foot);
        steel.Box(new(0, height / 2, -Depth / 2 + 0.03f), new(Flange, height, 0.06f));
        steel.Box(new(0, height / 2, Depth / 2 - 0.03f), new(Flange, height, 0.06f));
        steel.Box(new(0, height / 2, 0), new(Web, height, Depth - 0.12f), skipBottom: true);
        steel.Box(new(0, 0.25f, 0), new(0.5f, 0.06f, 0.5f));
        steel.Solid(new(0, height / 2, 0), new(Flange, height, Depth), Layers.Metal);
        steel.Pop();
    }

    /// <summary>Posts, a top rail, a knee rail and a toe board between two points on a deck's edge.</summary>
    public static void Railing(MeshBuilder steel, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = along.Length();
        var posts = Math.Max(1, (int)MathF.Ceiling(length / 1.8f));
        steel.Color = SteelPalette.Hazard;
        for (var i = 0; i <= posts; i++)
        {
            var at = from + along * (i / (float)posts);
            steel.Tube(at, at + new Vector3(0, RailHeight, 0), 0.03f, 4, caps: false);
        }
        steel.Tube(from + new Vector3(0, RailHeight, 0), to + new Vector3(0, RailHeight, 0), 0.035f, 4);
        steel.Tube(from + new Vector3(0, 0.55f, 0), to + new Vector3(0, 0.55f, 0), 0.025f, 4, caps: false);
        steel.Color = SteelPalette.DarkSteel;
        var (middle, turn) = ((from + to) / 2, Quaternion.Between(Vector3.UnitX, along));
        steel.Push(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(middle));
        steel.Box(new(0, 0.08f, 0), new(length, 0.16f, 0.03f));
        steel.Solid(new(0, RailHeight / 2, 0), new(length, RailHeight, 0.08f), Layers.Metal);
        steel.Pop();
    }

    // Steel plate treads with open risers between two channel stringers; bodies walk one ramp laid over the nosings.
    static void OpenTreads(MeshBuilder steel, float rise, float run, int steps)
    {
        var (tread, step) = (run / steps, rise / steps);
        steel.Color = SteelPalette.Steel * 1.1f;
        for (var i = 0; i < steps; i++)
            steel.Box(new(0, step * (i + 1) - 0.03f, tread * (i + 0.5f)), new(StairWidth, 0.06f, tread + 0.04f));
        var slope = MathF.Atan2(rise, run);
        var length = MathF.Sqrt(rise * rise + run * run);
        var turn = Quaternion.FromAngles(-slope * ToDegrees, 0, 0);
        steel.Color = SteelPalette.DarkSteel * 1.2f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            steel.Push(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(side * (StairWidth / 2 + 0.04f), rise / 2, run / 2));
            steel.Box(new(0, 0, 0), new(0.08f, 0.3f, length + 0.3f));
            steel.Pop();
        }
        const float RampThickness = 0.3f;
        var normal = turn * Vector3.Up;
        steel.Solid(new Vector3(0, rise / 2, run / 2) - normal * RampThickness / 2, new(StairWidth, RampThickness, length), Layers.Metal, turn);
    }

    // Steel stairs from the deck's foot point, with stringers and a handrail each side.
    static void Flight(WorksKit kit, Deck deck)
    {
        var steel = kit.Steel;
        var run = deck.Height * 1.4f;
        var steps = (int)MathF.Round(deck.Height / 0.22f);
        var foot = new Vector3(deck.StairFoot.X, WorksGround.Height(deck.StairFoot.X, deck.StairFoot.Y), deck.StairFoot.Y);
        var rise = deck.Height - foot.Y;
        steel.Push(foot, new(0, deck.StairYaw, 0));
        OpenTreads(steel, rise, run, steps);
        steel.Color = SteelPalette.Hazard;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (StairWidth / 2 + 0.05f);
            steel.Tube(new(x, RailHeight, 0), new(x, rise + RailHeight, run), 0.035f, 4);
            steel.Tube(new(x, 0, 0.1f), new(x, RailHeight, 0.1f), 0.03f, 4, caps: false);
            steel.Tube(new(x, rise * 0.5f, run * 0.5f), new(x, rise * 0.5f + RailHeight, run * 0.5f), 0.03f, 4, caps: false);
        }
        steel.Pop();
    }
}
