namespace ColdBore.Content;

/// <summary>Pines as stacked low-poly cones, each tier dusted with snow on its upper face.</summary>
static class Pines
{
    /// <summary>A pine of <paramref name="height"/> metres standing at a foot, with a solid for its trunk if it is near.</summary>
    public static void Tree(MeshBuilder builder, Vector3 foot, float height, int tiers, int sides, int seed, bool solid = false)
    {
        var dice = new Dice(seed);
        if (tiers <= 1)
        {
            Spire(builder, foot, height, sides, dice);
            return;
        }
        var trunk = height * 0.18f;
        builder.Color = ForestPalette.Bark;
        builder.Push(foot, new(0, dice.Range(0f, 360), 0));
        builder.Lathe([new(height * 0.035f, -0.3f), new(height * 0.025f, trunk + 0.2f)], 5);
        var green = Color.Mix(ForestPalette.Pine, ForestPalette.DarkPine, dice.Range(0f, 1));
        var width = height * 0.3f;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Each tier starts a little below the last one's skirt and is narrower.
            var share = (float)tier / tiers;
            var bottom = trunk + (height - trunk) * share * 0.78f;
            var top = tier == tiers - 1 ? height : bottom + (height - trunk) * 0.42f;
            var r = width * (1 - share * 0.55f);
            var middle = Lerp(bottom, top, 0.45f);
            builder.Color = green * (0.85f + 0.1f * tier);
            builder.Lathe([new(0, bottom + 0.25f), new(r, bottom), new(r * 0.56f, middle)], sides);
            builder.Color = tier == tiers - 1 ? ForestPalette.Snow : Color.Mix(ForestPalette.Snow, green, 0.1f);
            builder.Lathe([new(r * 0.6f, middle - 0.06f), new(0, top)], sides);
        }
        builder.Pop();
        if (solid)
            builder.Solid(foot + new Vector3(0, height / 3, 0), new(width * 0.5f, height * 0.66f, width * 0.5f), Layers.Wood);
    }

    // Far off, a single dark cone with a snowy tip reads as a pine.
    static void Spire(MeshBuilder builder, Vector3 foot, float height, int sides, Dice dice)
    {
        var r = height * 0.24f;
        builder.Push(foot, new(0, dice.Range(0f, 360), 0));
        builder.Color = Color.Mix(ForestPalette.Pine, ForestPalette.DarkPine, dice.Range(0.3f, 1)) * 0.9f;
        builder.Lathe([new(r, 0), new(r * 0.35f, height * 0.68f)], sides, smooth: false);
        builder.Color = Color.Mix(ForestPalette.Snow, ForestPalette.Pine, 0.15f);
        builder.Lathe([new(r * 0.37f, height * 0.66f), new(0, height)], sides);
        builder.Pop();
    }
}
