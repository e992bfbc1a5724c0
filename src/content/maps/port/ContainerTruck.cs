namespace ColdBore.Content;

/// <summary>A container lorry waiting in the lane: a tractor unit with its cab, tanks and stack, and a skeletal
/// trailer carrying one long box.</summary>
static class ContainerTruck
{
    const float WheelRadius = 0.5f;
    const float DeckHeight = 1.3f;
    const float TrailerLength = 12.6f;
    const float CabLength = 5.6f;

    /// <summary>A lorry whose rear stands at <paramref name="rear"/>, facing along <paramref name="yaw"/>.</summary>
    public static void Build(PortKit kit, Vector3 rear, float yaw, Color cab, Color box)
    {
        var steel = kit.Steel;
        steel.Push(rear, new(0, yaw, 0));
        Trailer(steel);
        Tractor(steel, cab);
        steel.Pop();
        // The box rides on the trailer, turned to lie along the lorry.
        kit.Containers.Push(rear, new(0, yaw, 0));
        Container.Build(kit.Containers, new(0, DeckHeight, TrailerLength / 2), Container.Long, true, box);
        kit.Containers.Pop();
    }

    static void Trailer(MeshBuilder steel)
    {
        steel.Color = PortPalette.Steel * 0.7f;
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            steel.Box(new(x, DeckHeight - 0.2f, TrailerLength / 2), new(0.2f, 0.4f, TrailerLength));
        for (var z = 0.3f; z < TrailerLength; z += 3)
            steel.Box(new(0, DeckHeight - 0.1f, z), new(2.4f, 0.16f, 0.2f));
        steel.Color = PortPalette.RustRed;
        steel.Box(new(0, DeckHeight - 0.5f, 0.1f), new(2.5f, 0.3f, 0.15f));
        foreach (var z in (ReadOnlySpan<float>)[0.9f, 2.0f, 3.1f])
            Axle(steel, z);
        // Landing legs folded down near the front.
        steel.Color = PortPalette.Steel;
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            steel.Box(new(x, 0.6f, TrailerLength - 3), new(0.12f, 1, 0.12f));
        steel.Solid(new(0, DeckHeight / 2 + 0.1f, TrailerLength / 2), new(2.5f, DeckHeight - 0.2f, TrailerLength), Layers.Metal);
    }

    static void Tractor(MeshBuilder steel, Color paint)
    {
        var front = TrailerLength + 2.6f;
        steel.Color = PortPalette.Steel * 0.6f;
        steel.Box(new(0, 0.9f, front - CabLength / 2), new(1.1f, 0.35f, CabLength));
        foreach (var z in (ReadOnlySpan<float>)[front - 1.2f, front - 4.2f, front - 5.3f])
            Axle(steel, z);
        // The cab: a bevelled box with a dark windscreen, a sun visor and a grille.
        steel.Color = paint;
        steel.BevelBox(new(0, 2.35f, front - 1.1f), new(2.45f, 2.5f, 2.2f), 0.12f);
        steel.Color = PortPalette.Interior;
        steel.Box(new(0, 2.85f, front + 0.01f), new(2.1f, 0.9f, 0.04f));
        foreach (var x in (ReadOnlySpan<float>)[-1.23f, 1.23f])
            steel.Box(new(x, 2.85f, front - 0.9f), new(0.04f, 0.7f, 0.9f));
        steel.Color = paint * 0.7f;
        steel.Box(new(0, 3.45f, front + 0.05f), new(2.3f, 0.12f, 0.25f));
        steel.Color = PortPalette.Steel;
        steel.Box(new(0, 1.5f, front + 0.02f), new(1.6f, 0.6f, 0.05f));
        steel.Box(new(0, 0.8f, front + 0.1f), new(2.4f, 0.3f, 0.2f));
        // Fuel tank, exhaust stack behind the cab, and the fifth wheel under the trailer's nose.
        steel.Color = PortPalette.PaleGrey;
        steel.Push(new Vector3(1.0f, 0.95f, front - 3.8f), new(90, 0, 0));
        steel.Cylinder(0.3f, 1.2f, 8);
        steel.Pop();
        steel.Color = PortPalette.Steel * 0.8f;
        steel.Tube(new(-0.9f, 1.0f, front - 2.4f), new(-0.9f, 3.9f, front - 2.4f), 0.08f, 6);
        steel.Solid(new(0, 1.9f, front - 1.1f), new(2.5f, 3.2f, 2.3f), Layers.Metal);
        steel.Solid(new(0, 0.8f, front - 3.9f), new(2.5f, 1.2f, 3.2f), Layers.Metal);
    }

    static void Axle(MeshBuilder steel, float z)
    {
        var saved = steel.Color;
        steel.Color = PortPalette.Rubber;
        foreach (var x in (ReadOnlySpan<float>)[-1.0f, 1.0f])
        {
            steel.Push(new Vector3(x - 0.25f, WheelRadius, z), new(0, 0, 90));
            steel.Cylinder(WheelRadius, 0.5f, 10);
            steel.Pop();
        }
        steel.Color = saved;
    }
}
