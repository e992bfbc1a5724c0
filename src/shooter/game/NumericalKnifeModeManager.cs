/*
 * Supplies the knife mode's formulas, of which the attack roll and the interval are what
 * NumericalFactory puts on a new enemy.
 */
namespace ColdBore.Shooter;

/// <summary>Enemy numbers of the knife mode.</summary>
public class NumericalKnifeModeManager
{
    public const float AttackTimeInterval = 0.3f;
    const float HitRatePerSkill = 0.002f, BaseHitRate = 0.4f;

    /// <summary>Damage of one stab, both ends included.</summary>
    const int MinAttack = 10, MaxAttack = 24;

    public static float getAtk() => Dice.Rules.Range(MinAttack, MaxAttack + 1);

    public static float getDefense() => ModeNumbers.Defense;

    public static float geHp() => ModeNumbers.Hp;

    public static float getAttackTimeInterval() => AttackTimeInterval;

    /// <summary>
    /// Skill 50 gives 0.5. NumericalFactory computes the same formula from its own constants, so a
    /// change here must be made there too.
    /// </summary>
    public static float getHitRate(int ai) => ai * HitRatePerSkill + BaseHitRate;

    /// <summary>
    /// One coin per kill, headshot or not; skill adds nothing.
    /// </summary>
    public static int rewardCoins(int kill, int headkill, int ai) => kill + headkill;

    public static float getPlayerDefense(int plevel) => 0;

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);
}
