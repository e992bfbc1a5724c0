namespace ColdBore.Shooter;

/// <summary>What the older cross-promotion list shares with the game.</summary>
public static class GameZq
{
    /// <summary>Our own store id, which the list request sends.</summary>
    public static string packageName = "";

    public static GameStateZq gameState = GameStateZq.NONE;
}
