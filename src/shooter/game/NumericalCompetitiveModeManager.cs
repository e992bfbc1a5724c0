namespace ColdBore.Shooter;

/// <summary>Enemy numbers of the competitive mode; the hostage, bomb and level modes use its attack and hit rate too.</summary>
public class NumericalCompetitiveModeManager
{
    /// <summary>Matches played before enemies hit hard or aim by skill.</summary>
    const int EasedAttackMatches = 1, EasedAimMatches = 5;

    const float MinInterval = 0.15f, MaxInterval = 0.2f;

    /// <summary>Damage of one enemy shot once the first matches are past, both ends included.</summary>
    const int MinAttack = 10, MaxAttack = 19;

    public static float geHp() => ModeNumbers.Hp;

    public static float getAtk() => ModeNumbers.Attack(EasedAttackMatches, MinAttack, MaxAttack);

    public static float getDefense() => ModeNumbers.Defense;

    public static int rewardCoins(int kill, int headkill, float ai) => ModeNumbers.RewardCoins(kill, headkill, ai);

    public static float getHitRate(float ai) => ModeNumbers.HitRate(ai, EasedAimMatches);

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);

    public static float getPlayerDefense(int plevel) => 0;

    public static float getAK47AttackTimeInterval() => Dice.Rules.Range(MinInterval, MaxInterval);

    public static float getM4AttackTimeInterval() => Dice.Rules.Range(MinInterval, MaxInterval);
}
