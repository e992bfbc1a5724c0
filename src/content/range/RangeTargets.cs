namespace ColdBore.Content;

/// <summary>
/// The range's knock-down plates: a steel silhouette on a hinged stand, its head and body taking hits as an
/// enemy's would, set out from 4 to 60 m down the lane.
/// </summary>
public static class RangeTargets
{
    /// <summary>Metres: the hinge's height, the plate's body and head, and how thick the plate is.</summary>
    const float HingeHeight = 0.35f, Thickness = 0.02f;
    static readonly Vector3 bodySize = new(0.5f, 0.78f, Thickness), bodyCentre = new(0, 0.41f, 0);
    static readonly Vector3 headSize = new(0.26f, 0.26f, Thickness), headCentre = new(0, 0.97f, 0);

    /// <summary>Seconds that a plate stays down.</summary>
    const float RiseDelay = 3;

    static readonly Color plateColour = Color.Hex(0xD2602A), zone = Color.Hex(0xF1E9DA), steel = Color.Hex(0x4C4D4A);

    /// <summary>Where the plates stand, x across and z down the lane, in metres; the first is the knife's.</summary>
    public static readonly Vector3[] Places =
    [
        new(-8, 0, 4), new(-3, 0, 10), new(4, 0, 15), new(-6, 0, 20), new(2, 0, 30),
        new(-4, 0, 40), new(5, 0, 50), new(-1, 0, 60), new(6.5f, 0, 60),
    ];

    static readonly Lazy<Mesh> stand = new(Stand), plate = new(Plate);

    public static Template Target { get; } = new("Target", target =>
    {
        target.Tag = "Gangsters";
        target.Layer = Layers.Enemies;
        target.AddChild("Stand").Add(new Model(stand.Value, Material.Plain));
        var hinge = target.AddChild("Hinge", new Vector3(0, HingeHeight, 0));
        hinge.AddChild("Plate").Add(new Model(plate.Value, Material.Plain));
        var body = Zone(hinge, "Body", "GangsterBody", bodyCentre, bodySize);
        var head = Zone(hinge, "Head", "GangsterHead", headCentre, headSize);
        foreach (var part in target.Branch(inactiveToo: true))
            part.Layer = Layers.Enemies;
        target.Add(new RangeTarget { plate = hinge, hitZones = [body, head], ring = RangeSounds.PlateRing, riseDelay = RiseDelay });
    });

    public static void Place()
    {
        foreach (var place in Places)
            Target.Create(place, Quaternion.Identity);
    }

    static Collider Zone(SceneObject hinge, string name, string tag, Vector3 centre, Vector3 size)
    {
        var zoneObject = hinge.AddChild(name);
        zoneObject.Tag = tag;
        return zoneObject.Add(new BoxCollider(size + new Vector3(0, 0, 0.04f)) { Centre = centre });
    }

    static Mesh Stand()
    {
        var builder = new MeshBuilder { Color = steel };
        builder.BevelBox(new(0, 0.03f, 0.05f), new(0.7f, 0.06f, 0.5f), 0.02f);
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            builder.Box(new(x, HingeHeight / 2, 0.05f), new(0.04f, HingeHeight, 0.04f));
        builder.Push(new Vector3(0, HingeHeight, 0.02f), new Vector3(0, 0, 90));
        builder.Cylinder(0.02f, 0.5f, 8);
        builder.Pop();
        return builder.ToMesh();
    }

    /// <summary>The silhouette, painted, with a pale zone on the chest and the head; it faces down the lane towards the shooter.</summary>
    static Mesh Plate()
    {
        var builder = new MeshBuilder { Color = plateColour };
        builder.BevelBox(bodyCentre, bodySize, 0.006f);
        builder.Box(new(0, 0.84f, 0), new(0.12f, 0.08f, Thickness));
        builder.BevelBox(headCentre, headSize, 0.006f);

        // Shoulders slope off the top corners of the body.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Push(new Vector3(side * 0.2f, 0.78f, 0), new Vector3(0, 0, side * 35));
            builder.Box(Vector3.Zero, new(0.16f, 0.08f, Thickness));
            builder.Pop();
        }
        builder.Color = zone;
        builder.Box(new(0, 0.5f, -Thickness / 2 - 0.002f), new(0.2f, 0.28f, 0.003f));
        builder.Box(new(0, 0.97f, -Thickness / 2 - 0.002f), new(0.1f, 0.1f, 0.003f));
        builder.Color = steel;
        builder.Box(new(0, 0.01f, 0.015f), new(0.12f, 0.06f, 0.02f));
        return builder.ToMesh();
    }
}
