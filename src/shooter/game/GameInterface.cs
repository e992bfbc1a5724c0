namespace ColdBore.Shooter;

/// <summary>The receiver of rewarded adverts, with the reward that is pending.</summary>
public class GameInterface
{
    /// <summary>No reward kind asked for yet; pays the plain coin reward.</summary>
    public const int NoKind = -1;

    public static GameInterface? gameInterface;

    /// <summary>The pending reward kind, a <see cref="GameImp.RewardItem"/> or anything else for plain coins.</summary>
    public static int fr = NoKind;

    /// <summary>Runs once when the pending reward is paid.</summary>
    public static Action? rewardAction;

    public static void SetInterface(GameInterface instance) => gameInterface = instance;

    /// <summary>Pays one earned reward. The item text is not used.</summary>
    public virtual void Reward(string? rewardItem) { }
}
