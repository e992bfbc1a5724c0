namespace ColdBore.Shooter;

/// <summary>
/// One weapon of the catalogue: its fixed numbers from "Weapons" and what the player has made of it, saved under
/// "W." keys that end with its sprite name.
/// </summary>
public sealed partial class WeaponR
{
    public const string WeaponBullet = "W.bullet";
    public const string WeaponAttackPower = "W.attackPower";
    public const string WeaponActive = "W.active";
    public const string WeaponClips = "W.clips";
    public const string WeaponLV = "W.LV";
    public const string WeaponWatchedAds = "W.WatchedAds";

    /// <summary>What prices are held against in memory.</summary>
    const int PriceMask = 48_271;

    /// <summary>Each upgrade level adds a fifth of the base power.</summary>
    const float LevelsPerBasePower = 5;

    /// <summary>An upgrade costs this share of the weapon's price.</summary>
    const float UpgradeShareOfPrice = 0.2f;

    /// <summary>Seconds between two shots.</summary>
    public float FRATES;

    /// <summary>Seconds that a reload takes.</summary>
    public float RELOAD;

    public int LV;
    public string name = "";
    public string spriteName = "";
    public bool bSniper;
    public float initAttackPower;
    public int bulletsPerClip;
    public int clipPrice;
    public int priceTmp = -PriceMask;
    public int watchAds;
    public int watchedAds;
    public float shootingInterval;

    /// <summary>Rounds in the clip; 0 stands for a full clip.</summary>
    public int bullets;

    public float attackPower2;
    public bool active;

    /// <summary>Spare clips.</summary>
    public int clips;

    public Template? pref;

    /// <summary>Power after upgrades: level 1 gives 1.2 times the base, level 5 twice.</summary>
    public float attackPower
    {
        get => attackPower2 + attackPower2 * (LV / LevelsPerBasePower);
        set => attackPower2 = value;
    }

    /// <summary>The true price in coins; masked in memory and never saved.</summary>
    public int price
    {
        get => priceTmp + PriceMask;
        set => priceTmp = value - PriceMask;
    }

    public int WatchedAds
    {
        get => watchedAds;
        set
        {
            watchedAds = value;
            Stores.Profile.Set(WeaponWatchedAds + spriteName, value);
            Stores.Profile.Flush();
        }
    }

    public int UpgradeToLvNeedCoins() => (int)(price * UpgradeShareOfPrice);

    /// <summary>Loads what the player has made of this weapon.</summary>
    public void initWeapon()
    {
        var store = Stores.Profile;
        bullets = store.GetInt(WeaponBullet + spriteName);
        attackPower2 = store.GetFloat(WeaponAttackPower + spriteName);
        if (attackPower2 <= 0)
            attackPower2 = initAttackPower;
        active = store.GetBool(WeaponActive + spriteName);
        clips = store.GetInt(WeaponClips + spriteName);
        LV = store.GetInt(WeaponLV + spriteName);
        watchedAds = store.GetInt(WeaponWatchedAds + spriteName);
    }

    /// <summary>With <paramref name="binit"/> the value only seeds a key that is still absent.</summary>
    public void setActive(bool active, bool binit)
    {
        var key = WeaponActive + spriteName;
        if (binit && Stores.Profile.Has(key))
            return;
        this.active = active;
        Stores.Profile.Set(key, active);
        Stores.Profile.Flush();
    }

    public void setBullets(int bullets, bool binit) => Seed(WeaponBullet, ref this.bullets, bullets, binit);

    public void setClips(int clips, bool binit) => Seed(WeaponClips, ref this.clips, clips, binit);

    public void setLV(int lV, bool binit) => Seed(WeaponLV, ref LV, lV, binit);

    void Seed(string prefix, ref int field, int value, bool binit)
    {
        var key = prefix + spriteName;
        if (binit && Stores.Profile.Has(key))
            return;
        field = value;
        Stores.Profile.Set(key, value);
        Stores.Profile.Flush();
    }
}
