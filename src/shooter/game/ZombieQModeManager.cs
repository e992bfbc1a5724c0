namespace ColdBore.Shooter;

/// <summary>The rules of the zombie mode: defend the crystal until the level's zombies are dead.</summary>
public sealed class ZombieQModeManager : Component
{
    const float BaseCrystalBlood = 100;

    /// <summary>A wave holds 3 to 5 zombies: the upper bound is excluded.</summary>
    const int SmallestWave = 3, BoundAboveWave = 6;

    /// <summary>Seconds between roars of a wave zombie, and of a boss.</summary>
    const int WaveRoarFrom = 7, WaveRoarTo = 15, BossRoarFrom = 1, BossRoarTo = 4;

    /// <summary>Seconds between blows of a wave zombie, its defence and its chance to hit.</summary>
    const float WaveBlowInterval = 1, WaveDefense = 1, WaveHitChance = 1;

    /// <summary>Metres at which a boss reaches what it goes for.</summary>
    const float BossReach = 2.5f;

    public static ZombieQModeManager? zombieQModeManager;
    public static int curSelectLevel = 1;

    /// <summary>The crystal, which the zombies go for when sent there; the crystal sets it itself.</summary>
    public static SceneObject? bothPos, destroyObjPos;

    public static int zombiesCount, curWave, headshots, killedCount, bossCount, mediumBossCount;
    public static float crystalBlood = BaseCrystalBlood, fullCrystalBlood = BaseCrystalBlood;
    public static float playTime;

    /// <summary>The zombies of this match, dead ones too; never emptied between waves.</summary>
    public List<ZombieQ> zombiesList = [];

    /// <summary>The waves draw from the first; the others are for the bosses.</summary>
    public Template[] zombies1 = [], zombies2 = [], bosss = [];

    public int zCountOneWave;

    protected override void OnCreated() => zombieQModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (zombieQModeManager == this)
            zombieQModeManager = null;
    }

    /// <summary>Match start: the level sets the zombies to kill, the player's defence level the crystal's health.</summary>
    public void CreateQZombies()
    {
        bossCount = mediumBossCount = 0;
        zombiesCount = NumericalZombieModeManager.getEnemyCountUnBoss(curSelectLevel);
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        zCountOneWave = curWave = headshots = killedCount = 0;
        var defenceLevel = PlayerRManager.player?.level ?? 0;
        fullCrystalBlood = NumericalZombieModeManager.getPlayerDefense(defenceLevel, curSelectLevel) + BaseCrystalBlood;
        crystalBlood = fullCrystalBlood;
        CreateQZ();
    }

    /// <summary>One wave of ordinary zombies sent after the player, each at a point drawn anew.</summary>
    public void CreateQZ()
    {
        GameR.gameManager?.ClearAll();
        curWave++;
        QDT.qdt?.ShowRounds(curWave.ToString());
        zCountOneWave = Dice.Rules.Range(SmallestWave, BoundAboveWave);

        var points = WaveRules.FreePoints();
        var count = Math.Min(zombiesCount - killedCount, zCountOneWave);
        if (points.Length == 0 || zombies1.Length == 0)
            return;
        for (var i = 0; i < count; i++)
        {
            var template = zombies1[Dice.Rules.Range(0, zombies1.Length)];
            var point = points[Dice.Rules.Range(0, points.Length)];
            var zombie = template.Create(point.Position, Quaternion.Identity).Need<ZombieQ>();
            zombie.SetRoarTime(WaveRoarFrom, WaveRoarTo);
            zombie.SetPlayerTag("Player");
            zombie.SetTowardTag("TowardTo");
            zombie.SetZmb(ZMB.Zombie);
            zombie.SetZType(ZType.Zombie1);
            zombie.SetRoleState(RoleState.FindingPlayer);
            zombie.blood = zombie.fullBlood = NumericalZombieModeManager.getHp(curSelectLevel, ZMB.Zombie);
            zombie.defense = WaveDefense;
            zombie.attackforce = NumericalZombieModeManager.getAtk(curSelectLevel, ZMB.Zombie);
            zombie.attackTimeInterval = WaveBlowInterval;
            zombie.hitPlayRandom = WaveHitChance;
            zombiesList.Add(zombie);
        }
    }

    /// <summary>After a kill: the next wave 3 s after the field is clear, or the win once enough are dead.</summary>
    public void CheckQZombies()
    {
        var alive = 0;
        foreach (var zombie in zombiesList)
        {
            if (!zombie.IsDestroyed && !zombie.Owner.IsDestroyed && zombie.roleState != RoleState.Die)
                alive++;
        }
        Log.Info("Left Zombies Count:" + alive);
        Log.Info("killedCount:" + killedCount);
        if (alive > 0)
            return;
        if (killedCount < zombiesCount + mediumBossCount + bossCount)
            CallAfter(WaveRules.NextWaveDelay, CreateQZ);
        else
            WaveRules.Win();
    }

    /// <summary>One boss, wandering or hunting by a coin toss. Nothing in the match calls it.</summary>
    public void ddd()
    {
        var points = WaveRules.FreePoints();
        if (points.Length == 0 || bosss.Length == 0)
            return;
        var boss = bosss[0].Create(Dice.Rules.Pick(points).Position, Quaternion.Identity).Need<ZombieQ>();
        boss.SetRoarTime(BossRoarFrom, BossRoarTo);
        boss.SetPlayerTag("Player");
        boss.SetTowardTag("TowardTo");
        boss.SetZmb(ZMB.Boss);
        boss.SetZType(ZType.Boss);
        boss.SetReachTargetDistance(BossReach);
        boss.SetRoleState(Dice.Rules.Range(0, 2) == 0 ? RoleState.RandomWalk : RoleState.FindingPlayer);
        zombiesList.Add(boss);
    }
}
