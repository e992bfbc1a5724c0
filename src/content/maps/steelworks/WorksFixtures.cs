namespace ColdBore.Content;

/// <summary>
/// What the steelworks holds for the player beyond its scenery: a cargo lift at the open west end of the pipe-bridge
/// gantry, riding from the yard to its deck, a marked mine in the slag heap's lee and ammunition by the sheds.
/// </summary>
public static class WorksFixtures
{
    /// <summary>The pipe-bridge gantry's deck: its open west end, its middle across, and its height, in metres.</summary>
    const float DeckWest = -25, DeckMiddleZ = 18.25f, DeckHeight = 7;

    static readonly Vector2 liftSize = new(2.4f, 2.4f);

    public static void Place()
    {
        var foot = At(DeckWest - liftSize.X / 2 - 0.1f, DeckMiddleZ);
        Lifts.CargoLift(foot, DeckHeight - foot.Y - 0.1f, liftSize);
        Charges.Mine(At(-16, -36.5f), 20);
        Pickups.AmmoCan(At(22.4f, -15.2f), 30, (int)GUNS.M4 + 1);
        Pickups.AmmoCan(At(-18.3f, -11.4f), -60, (int)GUNS.AK47 + 1);
        Pickups.AmmoCan(At(6.8f, -33.6f), 10, (int)GUNS.Trg42 + 1);
    }

    static Vector3 At(float x, float z) => new(x, WorksGround.Height(x, z), z);
}
