namespace ColdBore.Shooter;

/// <summary>The numbers that several mode families share; each formula class hands its twins over to these.</summary>
public static class ModeNumbers
{
    /// <summary>Enemy health, and the factor on the damage an enemy takes.</summary>
    public const float Hp = 100, Defense = 1;

    /// <summary>Seconds between two shots of an enemy's AK47 and M4.</summary>
    public const float AK47Interval = 0.1173333f, M4Interval = 0.066f;

    /// <summary>The hit rate while the player is still new to the game, whatever the enemy's skill.</summary>
    public const float BeginnerHitRate = 0.1f;

    const float HitRatePerSkill = 0.006f, BaseHitRate = 0.15f;
    const float CoinsPerKill = 5, CoinsPerBodyKill = 7, HeadShotBonus = 1.2f;

    /// <summary>Matches played so far; the first few are eased.</summary>
    public static int MatchesPlayed => GameR.gameManager?.ydcount ?? 0;

    /// <summary>Coins for a match's kills, with the enemy's skill on top.</summary>
    public static int RewardCoins(int kill, int headkill, float ai) =>
        kill + headkill == 0
            ? 0
            : (int)((kill + headkill) * CoinsPerKill + kill * CoinsPerBodyKill
                + headkill * CoinsPerBodyKill * HeadShotBonus + ai);

    public static float HitRate(float ai, int easedMatches) =>
        MatchesPlayed < easedMatches ? BeginnerHitRate : ai * HitRatePerSkill + BaseHitRate;

    /// <summary>Enemy attack, a whole number from the range, or 1 during the eased first matches.</summary>
    public static float Attack(int easedMatches, int from, int to) =>
        MatchesPlayed > easedMatches ? Dice.Rules.Range(from, to + 1) : 1;

    public static float PlayerAtk(int wpIndex) => GameR.weaponManager!.GetWeapon(wpIndex).attackPower;
}
