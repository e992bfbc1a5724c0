namespace ColdBore.Content;

/// <summary>The covered arcade along the east side of the street from the gate, its roof a walk above the street.</summary>
static class Arcade
{
    const float Front = 4;
    const float Back = 7.5f;
    const float South = -40;
    const float North = -13.5f;
    const float Height = 4.2f;
    const float ArchWidth = 2.4f;
    const float Pier = 0.9f;

    public static void Build(TownKit kit)
    {
        var plaster = kit.Plaster;
        var length = North - South;
        var openings = new List<Opening>();
        for (var left = Pier; left + ArchWidth < length - Pier / 2; left += ArchWidth + Pier)
            openings.Add(new(left, 0, ArchWidth, 3.3f, Arched: true));

        plaster.Color = DesertPalette.CreamPlaster;
        plaster.Push(new Vector3(Front, 0, North), new(0, 90, 0));
        plaster.Wall(length, Height, 0.6f, [.. openings], Layers.Brick, new WallTrim(DesertPalette.WhitePlaster, 0.12f, 0.05f, 0));
        plaster.Pop();

        // The roof over the walk, with a low parapet on the street side.
        var middle = (South + North) / 2;
        plaster.Color = DesertPalette.CreamPlaster * 0.95f;
        plaster.Box(new((Front + Back) / 2, Height - 0.15f, middle), new(Back - Front, 0.3f, length));
        plaster.Solid(new((Front + Back) / 2, Height - 0.15f, middle), new(Back - Front, 0.3f, length), Layers.Brick);
        plaster.Color = DesertPalette.WhitePlaster;
        plaster.BevelBox(new(Front + 0.15f, Height + 0.35f, middle), new(0.3f, 0.7f, length), 0.04f);
        plaster.Solid(new(Front + 0.15f, Height + 0.35f, middle), new(0.3f, 0.7f, length), Layers.Brick);
        kit.Tiles.Color = Color.Hex(0xE2AE82);
        kit.Tiles.Floor(new(Front + 0.6f, South), new(Back, North), 0.1f, 3);
        kit.Tiles.Solid(new((Front + Back) / 2 + 0.3f, 0.0f, middle), new(Back - Front - 0.6f, 0.2f, length), Layers.Concrete);

        // Beams under the roof, one over each pier.
        kit.Wood.Color = DesertPalette.DarkWood;
        foreach (var opening in openings)
            kit.Wood.Box(new((Front + Back) / 2, Height - 0.38f, North - opening.Left + Pier / 2), new(Back - Front, 0.16f, 0.16f));
    }
}
