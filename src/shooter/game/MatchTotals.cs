namespace ColdBore.Shooter;

/// <summary>What every mode clears on the profile when a match starts.</summary>
public static class MatchTotals
{
    /// <summary>Shots fired and shots that hit, which give the accuracy that rates the stars.</summary>
    public static void ClearShots()
    {
        if (PlayerRManager.player is not { } player)
            return;
        player.shootCount = 0;
        player.shoothited = 0;
    }
}
