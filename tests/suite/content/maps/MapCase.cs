namespace ColdBore.Tests;

/// <summary>One map as the shared map checks see it: how to open it, what spans it, where to look from and its stairs.</summary>
/// <param name="Spans">The box colliders whose corners together give the map's footprint.</param>
/// <param name="Ground">What the player's eye stands over at the start.</param>
/// <param name="LookoutReach">How far a level look from a lookout may run before it meets something, in metres.</param>
/// <param name="Parts">The map's parts with their triangles, to say which part went over the budget.</param>
public sealed record MapCase(
    string Name,
    Action<Pilot> Open,
    Func<BoxCollider, bool> Spans,
    LayerMask Ground,
    IReadOnlyList<Lookout> Lookouts,
    float LookoutReach,
    Func<IReadOnlyList<StairFlight>> Stairs,
    Func<SceneryKit>? Parts = null)
{
    // Across the playable ground, in metres, from every side.
    public const float NarrowestAcross = 70, WidestAcross = 90;

    // Triangles a map may draw; fewer than half of it means a part went missing.
    public const int MostTriangles = 36_000;

    // From the middle, a level look meets a wall, fence or edge within this many metres.
    public const float FarthestFromTheMiddle = 60;

    // From a forest tower in one corner, a level look runs the whole diagonal before it meets the far fence.
    const float ForestDiagonal = 135;

    // Height above a stair's ramp from which to look down onto it, in metres; higher than any roof over it.
    const float OverStairs = 20;

    /// <summary>
    /// The maps by name, for a theory's table; <see cref="Named"/> builds each inside the game copy, as bare scenery:
    /// the scene of its name is a whole match.
    /// </summary>
    public static TheoryData<string> Names => ["town", "port", "forest", "steelworks"];

    public static MapCase Named(string name) => name switch
    {
        "town" => new(name, pilot => pilot.Show(DesertTown.Definition.Build),
            box => box.Owner.Layer == Layers.Brick,
            LayerMask.Of(Layers.Sand, Layers.Concrete), DesertTown.Lookouts, WidestAcross, TownStairs, DesertTown.Plan),
        // The playable yard reaches from the fence to the quay's unseen rail over the water.
        "port" => new(name, pilot => pilot.Show(ContainerPort.Definition.Build),
            box => box.Size.Y > 2.5f && box.Size.Y < 6 && box.Owner.Layer is Layers.Concrete or Layers.World,
            LayerMask.Of(Layers.Concrete, Layers.Metal), ContainerPort.Lookouts, WidestAcross, PortStairs, ContainerPort.Plan),
        // The fence, the cabins and the towers are all wood: together they span the outpost.
        "forest" => new(name, pilot => pilot.Show(ForestOutpost.Definition.Build),
            box => box.Owner.Layer == Layers.Wood,
            LayerMask.Of(Layers.Sand, Layers.Concrete), ForestOutpost.Lookouts, ForestDiagonal, ForestStairs, ForestOutpost.Plan),
        // Everything that stops a body, but for the invisible edge, lies inside the fence.
        "steelworks" => new(name, pilot => pilot.Show(Steelworks.Definition.Build),
            box => box.Owner.Layer != Layers.World,
            LayerMask.Of(Layers.Concrete, Layers.Metal), Steelworks.Lookouts, WidestAcross, SteelworksStairs),
        _ => throw new ArgumentException($"no map called {name}", nameof(name)),
    };

    // A stair's ramp climbs from the street to a roof, westwards.
    static List<StairFlight> TownStairs()
    {
        var probes = new List<Vector3>();
        for (var x = -7f; x >= -14; x -= 1)
            probes.Add(new(x, OverStairs, -31.4f));
        return [new("the stair", probes, 0, 1.5f, 5, 6.2f)];
    }

    // Both steel stairs climb from the apron: onto the stacks westwards, onto the crane's deck northwards.
    static List<StairFlight> PortStairs()
    {
        var flights = new List<StairFlight>();
        foreach (var (name, foot, along, run, top) in (ReadOnlySpan<(string, Vector3, Vector3, float, float)>)[
            ("the stacks' stair", ContainerYard.StairFoot, Vector3.Left, ContainerYard.StairRun, ContainerYard.StackTop),
            ("the crane's stair", Crane.StairFoot, Vector3.Forward, Crane.StairRun, Crane.DeckHeight)])
        {
            var probes = new List<Vector3>();
            for (var d = 0.5f; d < run; d += 1)
                probes.Add(foot + along * d + new Vector3(0, OverStairs, 0));
            flights.Add(new(name, probes, 0, 1, top - 1.2f, top));
        }
        return flights;
    }

    // Each tower's stair, from its foot towards the deck, stopping short of the roof's overhang.
    static List<StairFlight> ForestStairs()
    {
        var flights = new List<StairFlight>();
        foreach (var (middle, yaw) in ForestOutpost.Towers)
        {
            var towards = Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward;
            var deck = new Vector3(middle.X, 0, middle.Y);
            var probes = new List<Vector3>();
            for (var out_ = ForestOutpost.DeckSize / 2 + ForestOutpost.StairRun - 0.4f; out_ > ForestOutpost.DeckSize / 2 + 0.8f; out_ -= 0.8f)
                probes.Add(deck - towards * out_ + new Vector3(0, OverStairs, 0));
            flights.Add(new($"the stair of the tower at {middle}", probes, 0, 1.2f, ForestOutpost.DeckHeight - 1.6f, ForestOutpost.DeckHeight + 0.3f));
        }
        return flights;
    }

    // Each gantry's flight along its middle from its foot to just past its top, onto the deck, looked down on from
    // a little over the deck; the last look lands on the deck itself.
    static List<StairFlight> SteelworksStairs()
    {
        var flights = new List<StairFlight>();
        foreach (var deck in Gantries.Decks)
        {
            var climb = Quaternion.FromAngles(0, deck.StairYaw, 0) * Vector3.Forward;
            var run = deck.Height * 1.4f;
            var probes = new List<Vector3>();
            for (var along = 0.5f; along < run + 1; along += 1)
                probes.Add(new Vector3(deck.StairFoot.X, 0, deck.StairFoot.Y) + climb * along + new Vector3(0, deck.Height + 2.5f, 0));
            flights.Add(new($"the stair to the deck at {deck.Height} m", probes, 0, 1, deck.Height - 0.05f, deck.Height + 0.05f, LevelAtTop: 1));
        }
        return flights;
    }
}
