namespace ColdBore.Shooter;

/// <summary>Enemy numbers of the sniper mode: few shots, each of them heavy.</summary>
public class NumericalSniperModeManager
{
    const float HitRatePerSkill = 0.004f, BaseHitRate = 0.2f, AttackTimeInterval = 1;

    public static float geHp() => ModeNumbers.Hp;

    /// <summary>Damage of one enemy sniper shot, both ends included.</summary>
    const int MinAttack = 45, MaxAttack = 54;

    public static float getAtk() => Dice.Rules.Range(MinAttack, MaxAttack + 1);

    public static float getDefense() => ModeNumbers.Defense;

    public static int rewardCoins(int kill, int headkill, int ai) => ModeNumbers.RewardCoins(kill, headkill, ai);

    public static float getHitRate(int ai) => ai * HitRatePerSkill + BaseHitRate;

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);

    public static float getPlayerDefense(int plevel) => 0;

    public static float getAttackTimeInterval() => AttackTimeInterval;
}
