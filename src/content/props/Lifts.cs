namespace ColdBore.Content;

/// <summary>
/// Moving decks on the moving platforms' layer, each a kinematic body that carries whoever stands on it: a cargo lift
/// that rides up and down between the ground and a height, and a deck that slides to and fro along a diagonal.
/// </summary>
public static class Lifts
{
    const float DeckThickness = 0.2f;

    /// <summary>Metres per 1/60 s: a slow, safe ride.</summary>
    const float LiftSpeed = 0.025f, DeckSpeed = 0.02f;

    static readonly Color deck = Color.Hex(0x5C6166), stripe = Color.Hex(0xE0B12E), rail = Color.Hex(0xC9A227);

    /// <summary>A lift whose deck starts at the top and rides down to the ground and back, with a crush zone under it when asked.</summary>
    public static SceneObject CargoLift(Vector3 ground, float rise, Vector2 size, float yaw = 0, bool crushes = false)
    {
        var lift = Deck("Cargo lift", ground + new Vector3(0, rise, 0), size, yaw);
        var low = new SceneObject("Cargo lift bottom") { Position = ground + new Vector3(0, DeckThickness / 2, 0) };
        lift.Add(new MovingElevator { pointB = low, speed = LiftSpeed });
        Shaft(ground, rise, size, yaw);
        if (crushes)
        {
            var under = lift.AddChild("Crush", new Vector3(0, -0.6f, 0));
            under.Layer = Layers.World;
            under.Add(new BoxCollider(new Vector3(size.X - 0.1f, 1, size.Y - 0.1f)) { IsTrigger = true });
            under.Add(new ElevatorCrushCollider { squishSnd = PropSounds.Squish });
        }
        return lift;
    }

    /// <summary>A deck that slides between two ends, which lie on the diagonal (−1, 0, 1) from one another.</summary>
    public static SceneObject SlidingDeck(Vector3 from, float travel, Vector2 size)
    {
        var start = from;
        var end = from + new Vector3(-travel, 0, travel);
        var deckObject = Deck("Sliding deck", start, size, 0);
        var a = new SceneObject("Sliding deck end A") { Position = start };
        var b = new SceneObject("Sliding deck end B") { Position = end };
        deckObject.Add(new MovingPlatform { pointA = a, pointB = b, speed = DeckSpeed });
        return deckObject;
    }

    /// <summary>Four posts at the lift's corners, braced at the top, and a striped sill on the ground: a frame to see it by.</summary>
    static void Shaft(Vector3 ground, float rise, Vector2 size, float yaw)
    {
        var frame = new SceneObject("Cargo lift frame") { Position = ground, LocalAngles = new Vector3(0, yaw, 0) };
        var mesh = new MeshBuilder { Color = rail * 0.8f, Shine = 30 };
        var (hx, hz, top) = (size.X / 2 + 0.08f, size.Y / 2 + 0.08f, rise + 1.4f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz)])
            mesh.Box(new Vector3(x, top / 2, z), new Vector3(0.1f, top, 0.1f));
        mesh.Box(new Vector3(-hx, top, 0), new Vector3(0.1f, 0.1f, 2 * hz));
        mesh.Box(new Vector3(hx, top, 0), new Vector3(0.1f, 0.1f, 2 * hz));
        mesh.Color = stripe;
        mesh.Box(new Vector3(0, 0.01f, -hz), new Vector3(2 * hx, 0.02f, 0.15f));
        mesh.Box(new Vector3(0, 0.01f, hz), new Vector3(2 * hx, 0.02f, 0.15f));
        frame.Add(new Model(mesh.ToMesh(), Material.Plain));
    }

    static SceneObject Deck(string name, Vector3 centre, Vector2 size, float yaw)
    {
        var deckObject = new SceneObject(name) { Layer = Layers.MovingPlatforms, Position = centre, LocalAngles = new Vector3(0, yaw, 0) };
        var mesh = new MeshBuilder { Color = deck, Shine = 40 };
        mesh.Box(Vector3.Zero, new Vector3(size.X, DeckThickness, size.Y));
        mesh.Color = stripe;
        foreach (var z in (ReadOnlySpan<float>)[-size.Y / 2 + 0.08f, size.Y / 2 - 0.08f])
            mesh.Box(new Vector3(0, DeckThickness / 2 + 0.003f, z), new Vector3(size.X, 0.006f, 0.12f));
        mesh.Color = rail;
        foreach (var x in (ReadOnlySpan<float>)[-size.X / 2 + 0.04f, size.X / 2 - 0.04f])
        {
            mesh.Tube(new Vector3(x, DeckThickness / 2, -size.Y / 2 + 0.05f), new Vector3(x, 1.1f, -size.Y / 2 + 0.05f), 0.025f, 6);
            mesh.Tube(new Vector3(x, DeckThickness / 2, size.Y / 2 - 0.05f), new Vector3(x, 1.1f, size.Y / 2 - 0.05f), 0.025f, 6);
            mesh.Tube(new Vector3(x, 1.1f, -size.Y / 2 + 0.05f), new Vector3(x, 1.1f, size.Y / 2 - 0.05f), 0.025f, 6);
        }
        deckObject.Add(new Model(mesh.ToMesh(), Material.Plain));
        deckObject.Add(new Body { IsKinematic = true, UsesGravity = false });
        deckObject.Add(new BoxCollider(new Vector3(size.X, DeckThickness, size.Y)));
        return deckObject;
    }
}
