namespace ColdBore.Content;

/// <summary>A feeder ship moored along the east quay under the crane: a dark blue hull, red below the waterline, and
/// rows of containers on deck. Beyond the quay's rail, so nobody boards it.</summary>
static class MooredShip
{
    const float Side = PortGround.QuayEdge + 2.5f;
    const float Beam = 13;
    const float Freeboard = 4.5f;
    const float Stern = 22, Bow = 82;

    public static void Build(PortKit kit)
    {
        var steel = kit.Steel;
        var bottom = PortGround.SeaFloor + 1;
        var middle = Side + Beam / 2;
        // The hull's section, flaring a little from the bilge to the deck, pushed along x.
        steel.Push(new Vector3(Stern, 0, middle), new(0, 90, 0));
        steel.Color = PortPalette.RustRed * 0.8f;
        steel.Extrude([new(-Beam / 2 + 1, bottom), new(Beam / 2 - 1, bottom), new(Beam / 2, PortGround.WaterLevel + 0.4f), new(-Beam / 2, PortGround.WaterLevel + 0.4f)], Bow - Stern);
        steel.Color = PortPalette.DeepBlue * 0.75f;
        steel.Extrude([new(-Beam / 2, PortGround.WaterLevel + 0.4f), new(Beam / 2, PortGround.WaterLevel + 0.4f), new(Beam / 2 + 0.3f, Freeboard),
            new(-Beam / 2 - 0.3f, Freeboard)], Bow - Stern);
        steel.Color = PortPalette.CraneWhite * 0.9f;
        steel.Box(new(0, Freeboard + 0.5f, 0), new(Beam + 0.7f, 1, 0.2f));
        steel.Pop();

        // Plate seams down the quay side, a white line under the rail, and mooring lines to the bollards.
        steel.Color = PortPalette.DeepBlue * 0.62f;
        for (var x = Stern + 4; x < Bow - 2; x += 7)
            steel.Box(new(x, (PortGround.WaterLevel + Freeboard) / 2, Side - 0.32f), new(0.08f, Freeboard - PortGround.WaterLevel - 0.6f, 0.04f));
        steel.Color = PortPalette.CraneWhite * 0.9f;
        steel.Box(new((Stern + Bow) / 2, Freeboard - 0.6f, Side - 0.33f), new(Bow - Stern - 1, 0.25f, 0.04f));
        // Bollard and fairlead x, in metres: a stern line, a spring and a head line.
        kit.Plain.Color = PortPalette.Cream * 0.8f;
        foreach (var (bollard, fairlead) in (ReadOnlySpan<(float, float)>)[(26, Stern + 1), (35, 42), (44, 55)])
            Props.Cable(kit.Plain, new(bollard, 0.9f, PortGround.QuayEdge - 0.25f), new(fairlead, Freeboard - 0.2f, Side - 0.3f), 0.6f, 0.07f);

        // The bridge at the stern, white with a band of dark windows, and a funnel.
        steel.Color = PortPalette.CraneWhite;
        steel.BoxOn(new(Stern + 5, Freeboard, middle), new(8, 9, Beam - 1));
        steel.Color = PortPalette.Interior;
        steel.Box(new(Stern + 9.02f, Freeboard + 7.6f, middle), new(0.05f, 1, Beam - 2));
        for (var deck = 0; deck < 3; deck++)
            steel.Box(new(Stern + 5, Freeboard + 2 + deck * 2.5f, Side + 0.48f), new(6.5f, 0.8f, 0.04f));
        steel.Color = PortPalette.RustRed;
        steel.BoxOn(new(Stern + 3, Freeboard + 9, middle), new(3, 4, 3));

        var dice = new Dice(53);
        for (var bay = 0; bay < 4; bay++)
        {
            for (var row = 0; row < 4; row++)
            {
                var levels = dice.Range(1, 4);
                for (var level = 0; level < levels; level++)
                {
                    var foot = new Vector3(Stern + 16 + bay * (Container.Long + 0.6f), Freeboard + level * Container.Height, Side + 1.8f + row * (Container.Width + 0.3f));
                    Container.Build(kit.Containers, foot, Container.Long, false, dice.Pick(PortPalette.Containers) * 0.95f, detailed: false);
                }
            }
        }
    }
}
