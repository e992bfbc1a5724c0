/*
 * Pays coins only when the pending kind falls outside the listed ones, then runs the pending
 * action either way.
 */
namespace ColdBore.Shooter;

/// <summary>The game's reward receiver: plain coins for a plain reward, then the pending action.</summary>
public sealed class GameImp : GameInterface
{
    const int PlainRewardCoins = 2000;

    public enum RewardItem
    {
        WpRecommend,
        Next,
        Revive,
        GetX5Coins,
        TryGun,
    }

    public override void Reward(string? rewardItem)
    {
        // NoKind, -1, lies below WpRecommend at 0 and so pays; 0 to 4 do not.
        if (fr is < (int)RewardItem.WpRecommend or > (int)RewardItem.TryGun && PlayerRManager.player is { } player)
        {
            player.setCoins(Shop.AddClamped(player.getCoins(), PlainRewardCoins));
            ShowMessage.msg?.showMsg("Got " + PlainRewardCoins + " Coins.");
        }

        var action = rewardAction;
        // Cleared before the call, so a follow-up that the action sets is kept.
        rewardAction = null;
        action?.Invoke();
    }
}
