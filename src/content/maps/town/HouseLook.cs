namespace ColdBore.Content;

/// <summary>The colours and habits that set one house apart from its neighbours, picked from its number.</summary>
readonly struct HouseLook(int index)
{
    public int Index => index;
    public Color Wall => DesertPalette.Walls[index % DesertPalette.Walls.Count] * (0.96f + 0.04f * (index * 7 % 3));
    public Color Trim => Color.Mix(Wall, DesertPalette.WhitePlaster, 0.6f) * 1.02f;
    public Color Roof => Color.Mix(Wall, DesertPalette.Sand, 0.5f) * 0.92f;
    public Color Paint => DesertPalette.Paints[(index * 3 + 1) % DesertPalette.Paints.Count];
    public bool Arched => index % 3 == 0;

    public bool ShuttersOpen(float along) => ((int)(along * 3) + index) % 4 != 0;
}
