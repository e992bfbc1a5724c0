namespace ColdBore.Content;

/// <summary>
/// What the forest outpost holds for the player beyond its scenery: a small field of mines, each with its red flag,
/// between the east cabin and the fence, well off the paths; and ammunition by two cabins.
/// </summary>
public static class ForestFixtures
{
    static readonly Vector2[] mines = [new(37.5f, 13.5f), new(39.5f, 16.5f), new(37, 19.5f)];

    public static void Place()
    {
        foreach (var mine in mines)
            Charges.Mine(At(mine.X, mine.Y), mine.X * 7);
        Pickups.AmmoCan(At(-20.2f, 18.6f), 15, (int)GUNS.M4 + 1);
        Pickups.AmmoCan(At(17.8f, -24.6f), 70, (int)GUNS.MP5 + 1);
        Pickups.AmmoCan(At(-4.5f, -31), 0, (int)GUNS.Trg42 + 1);
    }

    static Vector3 At(float x, float z) => new(x, ForestGround.Height(x, z), z);
}
