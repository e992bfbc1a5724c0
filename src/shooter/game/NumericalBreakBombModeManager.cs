namespace ColdBore.Shooter;

/// <summary>Enemy counts, bombs and time limits of the bomb mode by level; the level mode counts its enemies here too.</summary>
public class NumericalBreakBombModeManager : Component
{
    /// <summary>Damage of one enemy shot once the first matches are past, both ends included.</summary>
    const int MinAttack = 5, MaxAttack = 19;

    const int EasedAttackMatches = 2, EasedAimMatches = 2;

    /// <summary>Levels come in rounds of twelve; each full round adds one enemy to the twelfth level.</summary>
    const int Round = 12;

    const int SecondsPerEnemy = 30;

    /// <summary>Enemies per level within a round. The last two entries are spare.</summary>
    public static int[] gCount = [2, 2, 3, 3, 4, 4, 5, 5, 6, 7, 8, 10, 2, 2];

    public static float geHp() => ModeNumbers.Hp;

    public static float getAtk() => ModeNumbers.Attack(EasedAttackMatches, MinAttack, MaxAttack);

    public static float getDefense() => ModeNumbers.Defense;

    public static int rewardCoins(int kill, int headkill, float ai) => ModeNumbers.RewardCoins(kill, headkill, ai);

    public static float getHitRate(float ai) => ModeNumbers.HitRate(ai, EasedAimMatches);

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);

    public static float getPlayerDefense(int plevel) => 0;

    public static float getAK47AttackTimeInterval() => ModeNumbers.AK47Interval;

    public static float getM4AttackTimeInterval() => ModeNumbers.M4Interval;

    public static int getGangstersCount(int level)
    {
        var r = level % Round;
        return r > 0 ? gCount[r - 1] : gCount[Round - 1] + level / Round;
    }

    /// <summary>One bomb on odd levels, two on even ones.</summary>
    public static int getNeedBreakBombCount(int level) => level % 2 != 0 ? 1 : 2;

    public static int getTimeLimit(int level) => getGangstersCount(level) * SecondsPerEnemy;
}
