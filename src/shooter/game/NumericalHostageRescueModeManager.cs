namespace ColdBore.Shooter;

/// <summary>Enemy counts, rescues and time limits of the hostage mode by level.</summary>
public class NumericalHostageRescueModeManager
{
    /// <summary>Damage of one enemy shot once the first matches are past, both ends included.</summary>
    const int MinAttack = 5, MaxAttack = 19;

    const int EasedAttackMatches = 1, EasedAimMatches = 5;

    /// <summary>Levels come in rounds of eight enemy counts and pairs of hostage counts.</summary>
    const int EnemyCycle = 8, HostageCycle = 2;

    /// <summary>Seconds allowed per enemy and per hostage, and for a full round of each.</summary>
    const int SecondsPerEnemy = 20, FullEnemyRoundSeconds = 160, SecondsPerHostage = 30, FullHostageRoundSeconds = 60;

    public static float geHp() => ModeNumbers.Hp;

    public static float getAtk() => ModeNumbers.Attack(EasedAttackMatches, MinAttack, MaxAttack);

    public static float getDefense() => ModeNumbers.Defense;

    public static int rewardCoins(int kill, int headkill, float ai) => ModeNumbers.RewardCoins(kill, headkill, ai);

    public static float getHitRate(float ai) => ModeNumbers.HitRate(ai, EasedAimMatches);

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);

    public static float getPlayerDefense(int plevel) => 0;

    public static float getAK47AttackTimeInterval() => ModeNumbers.AK47Interval;

    public static float getM4AttackTimeInterval() => ModeNumbers.M4Interval;

    public static int getGangstersCount(int level) => level % EnemyCycle is var r && r != 0 ? r : EnemyCycle;

    public static int getNeedRescueHostageCount(int level) => level % HostageCycle is var r && r != 0 ? r : HostageCycle;

    public static int getTimeLimit(int level) =>
        (level % HostageCycle != 0 ? level % HostageCycle * SecondsPerHostage : FullHostageRoundSeconds)
        + (level % EnemyCycle != 0 ? level % EnemyCycle * SecondsPerEnemy : FullEnemyRoundSeconds);
}
