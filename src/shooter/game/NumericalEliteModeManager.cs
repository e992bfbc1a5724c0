namespace ColdBore.Shooter;

/// <summary>Numbers of the elite mode, which grow with the wave.</summary>
public class NumericalEliteModeManager
{
    const float MaxAttack = 20, AttackScale = 7, AttackPerWave = 0.2f;

    /// <summary>Rewards stop growing after this wave.</summary>
    const int RewardLevelCap = 20;

    const float RewardScale = 7, BodyBonus = 0.1f, HeadBonus = 0.2f;

    /// <summary>The largest wave is one short of this, once the waves have grown to it.</summary>
    const int WaveSizeCap = 7, FirstWaveGrowth = 4, SmallestWave = 2;

    public static float geHp() => ModeNumbers.Hp;

    /// <summary>Attack by wave size and wave, capped.</summary>
    public static float getAtk(int number, int level)
    {
        var v = ((number - 1) / 10.0f + 1 + level * AttackPerWave) * AttackScale;
        Log.Info("EliteModeATk:" + v);
        return v >= MaxAttack ? MaxAttack : v;
    }

    public static int rewardCoins(int level)
    {
        var x = Math.Min(level, RewardLevelCap);
        return (int)((x * BodyBonus + x) * RewardScale);
    }

    public static int rewardCoinsHeadShot(int level)
    {
        var x = Math.Min(level, RewardLevelCap);
        return (int)((x * HeadBonus + x) * RewardScale);
    }

    public static float getHitRateZombie() => Dice.Rules.Range(0.6f, 0.8f);

    public static float getHitRateGangster() => Dice.Rules.Range(0.2f, 0.4f);

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);

    public static float getPlayerDefense(int plevel) => 0;

    public static float getAK47AttackTimeInterval() => ModeNumbers.AK47Interval;

    public static float getM4AttackTimeInterval() => ModeNumbers.M4Interval;

    /// <summary>The size of a wave: from 2 up to a limit that grows with the wave and stops at 6.</summary>
    public static int getZORGCount(int wave) => Dice.Rules.Range(SmallestWave, Math.Min(wave + FirstWaveGrowth, WaveSizeCap));
}
