namespace ColdBore.Content;

/// <summary>Rocks and boulders: faceted lumps of grey stone, each leaning its own way, with a cap of snow on top.</summary>
static class Boulders
{
    /// <summary>A rock on the ground at a point, about <paramref name="size"/> metres across and <paramref name="height"/> tall.</summary>
    public static void Rock(ForestKit kit, Vector2 at, float size, float height, int seed)
    {
        var dice = new Dice(seed);
        var ground = ForestGround.Height(at.X, at.Y);
        var r = size / 2;
        var stretch = new Vector3(dice.Range(0.8f, 1.2f), 1, dice.Range(0.7f, 1.1f));
        var angles = new Vector3(dice.Range(-8f, 8f), dice.Range(0f, 360), dice.Range(-8f, 8f));
        var sides = size > 2.5f ? 7 : 6;
        kit.Stone.Push(new(at.X, ground - 0.25f, at.Y), angles, stretch);
        kit.Stone.Color = Color.Mix(ForestPalette.Stone, ForestPalette.DarkStone, dice.Range(0f, 1));
        kit.Stone.Lathe([new(0, 0), new(r * 0.9f, 0), new(r, height * 0.3f), new(r * 0.8f, height * 0.72f), new(r * 0.35f, height), new(0, height * 1.02f)], sides);
        kit.Stone.Pop();

        kit.Snow.Push(new(at.X, ground - 0.25f, at.Y), angles, stretch);
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Lathe([new(r * 0.84f, height * 0.7f), new(r * 0.4f, height + 0.06f), new(0, height * 1.02f + 0.1f)], sides);
        kit.Snow.Pop();
        kit.Stone.Solid(new(at.X, ground + height / 2 - 0.2f, at.Y), new(size * stretch.X * 0.85f, height, size * stretch.Z * 0.85f), Layers.Concrete,
            Quaternion.FromAngles(0, angles.Y, 0));
    }
}
