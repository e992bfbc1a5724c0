namespace ColdBore.Content;

/// <summary>
/// What the desert town holds for the player beyond its scenery: a ladder up the back of a two-storey house to its flat
/// roof, and ammunition by the market and the gate. None of it stands on a walkable layer or in a street's middle.
/// </summary>
public static class TownFixtures
{
    /// <summary>The house at x −28..−19, z −28..−16: two storeys under a parapet, its blind east face on a side alley.</summary>
    const float HouseEast = -19, LadderZ = -24;

    static readonly float roofEdge = 2 * HouseBuilder.StoreyHeight + HouseBuilder.Parapet;

    public static void Place()
    {
        Ladders.Place(At(HouseEast, LadderZ), roofEdge, 90, Color.Hex(0x6A5A48));
        Pickups.AmmoCan(At(-13.2f, -11.4f), 20, (int)GUNS.M4 + 1);
        Pickups.AmmoCan(At(13.1f, 9.3f), -30, (int)GUNS.AK47 + 1);
        Pickups.AmmoCan(At(-3.6f, -33.5f), 95, (int)GUNS.Trg42 + 1);
    }

    static Vector3 At(float x, float z) => new(x, TownGround.Height(x, z), z);
}
