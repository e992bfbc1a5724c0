namespace ColdBore.Shooter;

/// <summary>
/// The rules of the elite mode: endless, growing waves of gangsters and zombies, until the player falls. It holds the
/// match totals that the enemies count.
/// </summary>
public sealed class EliteQModeManager : Component
{
    /// <summary>A kill target that is never reached: the elite match ends only with the player's death.</summary>
    const int EndlessTarget = 10_000_000;

    /// <summary>Wave n holds 2 up to n + 4, excluded, and never more than 6: 2 to 4 in the first wave.</summary>
    const int SmallestWave = 2, BoundAboveWave = 4, WaveBoundLimit = 7;

    /// <summary>Out of ten spawns, this many are gangsters and the rest zombies.</summary>
    const int GangsterShare = 3, ShareRoll = 10;

    public static EliteQModeManager? eliteQModeManager;

    /// <summary>The enemies of this match, gangsters and zombies; never emptied while it runs.</summary>
    public List<SceneObject> gzList = [];

    public Template[] gangsterAK47 = [];
    public Template[] gangsterM4 = [];
    public Template[] zombies = [];

    public static int ai = 1;

    public SceneObject[] gPoints = [];

    public static int gzCount;

    public int curWave;
    public int gzCountOneWave, fightingGZCount, randomWalkGZCount, hideGZCount;

    public static int headshots, killedCount;
    public static float playTime;

    protected override void OnCreated() => eliteQModeManager = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (eliteQModeManager == this)
            eliteQModeManager = null;
    }

    public void CreateQGAndZ()
    {
        gPoints = [];
        playTime = Clock.Time;
        MatchTotals.ClearShots();
        curWave = 0;
        gzCount = EndlessTarget;
        headshots = killedCount = 0;
        CreateQGZ();
        CheckQAndC();
    }

    /// <summary>One wave. It gets its roles at the next kill report, not at once.</summary>
    public void CreateQGZ()
    {
        GameR.gameManager!.ClearAll();
        curWave++;
        QDT.qdt?.ShowRounds(curWave.ToString());

        var n = gzCountOneWave = Dice.Rules.Range(SmallestWave, Math.Min(curWave + BoundAboveWave, WaveBoundLimit));
        WaveRules.DrawQuotas(n, ai, ref fightingGZCount, ref randomWalkGZCount, ref hideGZCount);
        Log.Info(randomWalkGZCount.ToString());
        Log.Info(hideGZCount.ToString());

        gPoints = WaveRules.FreePoints();
        var count = Math.Min(gzCount - killedCount, n);
        Log.Info(count.ToString());
        if (gPoints.Length > 0)
            WaveRules.Spawn(gPoints, count, MakeGAndZ);
    }

    public void MakeGAndZ(Vector3 pos)
    {
        if (Dice.Rules.Range(0, ShareRoll) < GangsterShare)
            MakeGangster(pos);
        else
            MakeZombie(pos);
    }

    public void MakeGangster(Vector3 pos)
    {
        var m4 = Dice.Rules.Range(0, 2) == 1;
        var templates = m4 ? gangsterM4 : gangsterAK47;
        var made = templates[Dice.Rules.Range(0, templates.Length)].Create(pos, Quaternion.Identity);
        gzList.Add(made);
        // The first family's gangsters stand beside the first terrorist, with the same numbers.
        if (made.Get<GangsterQ>() is { } first)
        {
            first.gtType = m4 ? GType.GTM4 : GType.GTAK47;
            first.SetPlayerTag("Player");
            first.SetTowardTag("TowardTo");
            EliteGangsters.Equip(first, curWave, gzCountOneWave);
            return;
        }
        var gangster = made.Need<Terrorist>();
        gangster.gtType = m4 ? GType.GTM4 : GType.GTAK47;
        gangster.SetPlayerTag("Player");
        gangster.SetTowardTag("TowardTo");
        NumericalFactory.EquipZombieEliteModeNumerical(gangster, false, curWave, gzCountOneWave);
    }

    public void MakeZombie(Vector3 pos)
    {
        var type = Dice.Rules.Range(0, zombies.Length);
        var made = zombies[type].Create(pos, Quaternion.Identity);
        var zombie = made.Need<ZombieQ>();
        zombie.SetPlayerTag("Player");
        zombie.SetTowardTag("TowardTo");
        zombie.zType = (ZType)type;
        gzList.Add(made);
    }

    /// <summary>After a kill: the next wave once the field is clear. The endless total keeps the win out of reach.</summary>
    public void CheckQAndC()
    {
        var (alive, fighting, walking, hiding) = WaveRules.Tally(gzList, StateOf, RoleState.FindingPlayer);
        WaveRules.LogLeft(alive, killedCount, gzCount);
        if (alive <= 0)
        {
            if (killedCount < gzCount)
                CallAfter(WaveRules.NextWaveDelay, CreateQGZ);
            else
                WaveRules.Win();
        }
        WaveRules.LogRoles(fighting, walking, hiding);
        CheckAI(fighting, walking, hiding);
    }

    /// <summary>As in the competitive mode, but fighters go looking for the player.</summary>
    public void CheckAI(int localFightingGZCount, int localRandomWalkGZCount, int localHideGZCount) =>
        WaveRules.HandOutRoles(gzList, 0, (fightingGZCount, randomWalkGZCount, hideGZCount),
            (localFightingGZCount, localRandomWalkGZCount, localHideGZCount), StateOf, Steer, RoleState.FindingPlayer);

    // The elite gangsters are terrorists; they are counted and steered beside the first family's gangsters and zombies.
    static RoleState? StateOf(SceneObject entry)
    {
        if (!entry.Exists())
            return null;
        if (entry.Get<RoleImp>() is { } first)
            return first.roleState;
        return entry.Get<RoleI>()?.roleState;
    }

    static void Steer(SceneObject entry, RoleState state)
    {
        if (entry.Get<RoleImp>() is { } first)
            first.ChangeRoleState(state);
        else
            entry.Get<RoleI>()?.ChangeRoleState(state);
    }
}
