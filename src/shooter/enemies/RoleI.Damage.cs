namespace ColdBore.Shooter;

public partial class RoleI
{
    /// <summary>A hit counts for the player's accuracy, faces him when he was out of sight, and makes the enemy fight.</summary>
    protected override void ReactToHit()
    {
        if (PlayerRManager.player is { } player)
            player.shoothited++;
        if (!CanSeeTarget(towardPlayer))
            TowardTargetJustNow(towardPlayer);
        ChangeRoleState(RoleState.Fighting);
    }

    protected override void ShowCoinGain(int coins) => QDT.qdt?.ShowCoins(coins);
}
