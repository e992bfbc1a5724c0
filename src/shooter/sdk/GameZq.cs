namespace ColdBore.Shooter;

/// <summary>What the older cross-promotion list shares with the game.</summary>
public static class GameZq
{
    /// <summary>What the id reads until the game sets it; the promotion list complains of it at start.</summary>
    public const string UnsetPackage = "test";

    /// <summary>Our own store id, which the list request sends.</summary>
    public static string packageName = UnsetPackage;

    public static GameStateZq gameState = GameStateZq.MENU;
}
