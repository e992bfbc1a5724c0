namespace ColdBore.Shooter;

/// <summary>
/// The one player profile: coins, defence, selected guns and statistics, saved under "P." keys, plus the health and
/// shot counters of the match in progress, which are not.
/// </summary>
public sealed partial class PlayerR
{
    /// <summary>Full health before armour.</summary>
    public const float FullBlood = 100;

    /// <summary>What the defence value is held against in memory, so that a memory scanner does not find it as shown.</summary>
    const float DefenseMask = 7321.5f;

    /// <summary>The last owned gun that was put in hand; it stands in when asked for something that is not a gun.</summary>
    public static int curWeapon;

    public int coinssj;
    public float defensetmp;
    public bool data;
    public float blood;
    public int curSelectedGun;
    public int curSelectedMainGun;
    public int curSelectedSubGun;
    public int shootCount;
    public int shoothited;
    public float moveSpeed;
    public int level;
    public float levelUpgrade;
    public int head;
    public string name = "";
    public string pid = StartingPid;
    public string devn = "";
    public int coinsjm;
    public int allKillCount;
    public int CWin, CLost, CKills, CHeadShots;
    public int rateCount;
    public int EWin, ELost, EKills, EHeadShots;
    public int SWin, SLost, SKills, SHeadShots;
    public int KWin, KLost, KKills, KHeadShots;
    public SceneObject? playerController;
    public PlayerRManager playerManager;

    public PlayerR()
    {
        data = true;
        blood = FullBlood;

        // A new mask each process: the balance never sits in memory at the same offset twice.
        coinsjm = Random.Shared.Next(100_000, 900_000);
        coins = 0;
        defense = 0;
        playerManager = new PlayerRManager();
    }

    /// <summary>The true balance; setting it changes memory only, and a later <see cref="setCoins"/> saves it.</summary>
    public int coins
    {
        get => coinssj + coinsjm;
        set => coinssj = value - coinsjm;
    }

    /// <summary>The true defence value; memory only, like <see cref="coins"/>.</summary>
    public float defense
    {
        get => defensetmp + DefenseMask;
        set => defensetmp = value - DefenseMask;
    }

    /// <summary>Loads the saved profile. Needs the weapon catalogue: unowned selected guns give way to the free ones.</summary>
    public void initPlayer()
    {
        var store = Stores.Profile;
        data = store.GetBool(DATA, true);
        coins = store.GetInt(PlayerRCoins, StartingCoins);
        defense = store.GetFloat(PlayerRDefense);
        curSelectedMainGun = store.GetInt(PlayerRCurSelectedMainGun, (int)GUNS.Trg42);
        curSelectedSubGun = store.GetInt(PlayerRCurSelectedSubGun, (int)GUNS.MP5);

        var weapons = GameR.weaponManager!;
        if (!weapons.IsOwned(curSelectedSubGun))
            weapons.EquipeGun((int)GUNS.MP5);
        if (!weapons.IsOwned(curSelectedMainGun))
            weapons.EquipeGun((int)GUNS.Trg42);

        // A match always starts with the main gun in hand.
        curSelectedGun = curSelectedMainGun;

        level = store.GetInt(PlayerRLevel);
        levelUpgrade = store.GetFloat(PlayerRLevelUpgrade);
        LoadStatistics(store);
        head = store.GetInt(PlayerRHead);
        name = store.GetString(PlayerRName);
        devn = store.GetString(PlayerRDevn);
        pid = store.GetString(PlayerRPid, StartingPid);
        rateCount = store.GetInt(rateCountStr);
        allKillCount = store.GetInt(PlayerRCKillCount);
    }

    void LoadStatistics(KeyValueStore store)
    {
        CWin = store.GetInt(PlayerRCWin);
        CLost = store.GetInt(PlayerRCLost);
        CKills = store.GetInt(PlayerRCKills);
        CHeadShots = store.GetInt(PlayerRCHeadShots);
        EWin = store.GetInt(PlayerREWin);
        ELost = store.GetInt(PlayerRELost);
        EKills = store.GetInt(PlayerREKills);
        EHeadShots = store.GetInt(PlayerREHeadShots);
        SWin = store.GetInt(PlayerRSWin);
        SLost = store.GetInt(PlayerRSLost);
        SKills = store.GetInt(PlayerRSKills);
        SHeadShots = store.GetInt(PlayerRSHeadShots);
        KWin = store.GetInt(PlayerRKWin);
        KLost = store.GetInt(PlayerRKLost);
        KKills = store.GetInt(PlayerRKKills);
        KHeadShots = store.GetInt(PlayerRKHeadShots);
    }

    /// <summary>Puts a gun in hand. Anything that is not one of the eight guns stands for the last owned gun held.</summary>
    public void setCurSelectedGun(int curSelectedGun)
    {
        if (curSelectedGun is < 0 or > (int)GUNS.Barrett)
            curSelectedGun = curWeapon;
        else if (GameR.weaponManager?.IsOwned(curSelectedGun) == true)
            curWeapon = curSelectedGun;

        // A gun on trial for one match is held but not remembered.
        this.curSelectedGun = curSelectedGun;
        Save(PlayerRCurSelectedGun, curSelectedGun);
    }

    public void SetPlayerManager(PlayerRManager manager) => playerManager = manager;

    public void setBlood(float blood) => this.blood = blood;

    public void AddBlood(float amount) => blood += amount;

    public float ReduceBlood(float amount) => blood -= amount;

    public float getBlood() => blood;

    public int getCoins() => coins;

    public float getDefense() => defense;

    public int getCurSelectedGun() => curSelectedGun;

    public int getCurSelectedMainGun() => curSelectedMainGun;

    public int getCurSelectedSubGun() => curSelectedSubGun;
}
