namespace ColdBore.Shooter;

/// <summary>Numbers of the zombie mode by level and rank, the coins of every kill, and the player's defence upgrades.</summary>
public class NumericalZombieModeManager
{
    /// <summary>Numbers stop growing after this level; past it they scatter by a fifth either way.</summary>
    const int LevelCap = 20;

    const float HpGrowth = 0.1f, Scatter = 0.2f, AttackGrowth = 0.2f, AttackScale = 0.5f;

    /// <summary>Below this level zombies barely scratch.</summary>
    const int FirstBitingLevel = 3;

    /// <summary>A grenade kill pays a flat sum, since it fired no bullets.</summary>
    const int GrenadeKillCoins = 60;

    /// <summary>A kill pays this many times the price of the bullets that it took.</summary>
    const float ZombieKillFactor = 1.3f, OtherKillFactor = 2;

    /// <summary>The defence upgrade price: (level × 6 + 55) × 50.</summary>
    const int UpgradeStep = 6, UpgradeBase = 55, UpgradeScale = 50;

    const float DefenseGrowth = 0.2f, DefenseScale = 7 * 5;

    public static int rewardCoins(int hitedCount)
    {
        var weapons = GameR.weaponManager!;
        if (weapons.getCurSelectedGun() == (int)GUNS.BOMB)
            return GrenadeKillCoins;

        var w = weapons.GetCurSelectWeapon();
        var k = GameR.modeManager?.curMode == GameMode.ZombieMode ? ZombieKillFactor : OtherKillFactor;

        // An entry without clips has no price per bullet, rather than an endless one.
        var price = w.bulletsPerClip > 0 ? (float)w.clipPrice / w.bulletsPerClip : 0;
        var coins = k * price * hitedCount;
        Log.Info("hitedCount:" + hitedCount);
        Log.Info("PRICE:" + price);
        Log.Info("rewardCoins:" + coins);
        return (int)coins;
    }

    public static float getHp(int level, ZMB zmb)
    {
        var x = Math.Min(level, LevelCap);
        var a = (x * HpGrowth + x) * zmb switch
        {
            ZMB.Zombie => 100,
            ZMB.MediumBoss => 60,
            ZMB.Boss => 1000,
            _ => 0,
        };
        return level >= LevelCap ? Dice.Rules.Range(a * (1 - Scatter), a * (1 + Scatter)) : a;
    }

    public static float getAtk(int level, ZMB zmb)
    {
        if (level < FirstBitingLevel)
            return 1;
        return zmb switch
        {
            ZMB.Zombie => (level * AttackGrowth + level) * 3 * AttackScale,
            ZMB.MediumBoss or ZMB.Boss => (level * AttackGrowth + level) * 6 * AttackScale,
            _ => 0,
        };
    }

    /// <summary>Zombies to kill: 4 on the first three levels of each twenty, 3 more for every three levels after.</summary>
    public static int getEnemyCountUnBoss(int level) => (level % LevelCap - 1) / 3 * 3 + 4;

    public static int getEnemyCountMediumBoss(int level) => level < FirstBitingLevel ? 1 : (level % LevelCap - 1) / 3 * 3 + 3;

    /// <summary>Every tenth level has a second boss.</summary>
    public static int getEnemyCountBoss(int level) => level % 10 == 0 ? 2 : 1;

    public static int needCoinsUpgrade(int plevel) => (plevel * UpgradeStep + UpgradeBase) * UpgradeScale;

    /// <summary>The crystal's extra health: full once the zombie level has caught up with the defence level.</summary>
    public static float getPlayerDefense(int plevel, int curlevel)
    {
        if (plevel == 0)
            return 0;
        var a = (plevel * DefenseGrowth + plevel) * DefenseScale;
        var share = (float)curlevel / plevel * a;
        Log.Info("Player Defense:" + share);
        return curlevel < plevel ? share : a;
    }

    public static float getHitRate() => 1;

    public static int getZombieCount(int wave, ZMB zmb, int level) => zmb switch
    {
        ZMB.Zombie => Dice.Rules.Range(3, 6),
        ZMB.MediumBoss => Dice.Rules.Range(4, 6),
        ZMB.Boss => Dice.Rules.Range(3, 5),
        _ => 1,
    };

    public static float getPlayerAtk(int wpIndex) => ModeNumbers.PlayerAtk(wpIndex);

    public static int getZombieType(int level, int tCount) => (level - 1) % tCount;

    public static int getMediumBoss(int level, int tCount) => (level - 1) % tCount;

    public static int getBoss(int level, int tCount) => (level - 1) % tCount;
}
