namespace ColdBore.Shooter;

/// <summary>
/// The rules of the level mode: each level has its own start point and group of enemy points, an enemy total and a
/// time. Its enemies stand still until the player first hits one, and the level is won as soon as its total is killed.
/// </summary>
public sealed class LevelModeManager : ObjectiveModeManager
{
    const int SecondsPerEnemy = 60;

    /// <summary>Never filled: this mode places no bombs, though its scenes carry the template.</summary>
    public List<SceneObject> bombsList = [];
    public Template? bombPref;

    public static LevelModeManager? levelModeManager;
    public static int ai = 1;
    public static int gangstersCount, needBreakBombCount, hasBreakedBombCount, curWave, headshots, killedCount;
    public static float timeLimit, playTime;
    public static int curSelectLevel = 1;

    /// <summary>Not used by this mode's rules.</summary>
    public static bool breakingBomb;

    protected override int Wave { get => curWave; set => curWave = value; }
    protected override int Killed => killedCount;
    protected override int Total => gangstersCount;
    protected override int Skill => ai;

    /// <summary>Until the fight begins, a wave's check would hand out roles and wake the enemies.</summary>
    protected override bool CheckAfterWave => Terrorist2.bStartFight;

    protected override void OnCreated()
    {
        levelModeManager = this;
        base.OnCreated();
    }

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (levelModeManager == this)
            levelModeManager = null;
    }

    /// <summary>Match start: the level's enemies and time, and the first wave, standing still.</summary>
    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        gangstersList.Clear();
        bombsList.Clear();
        Terrorist2.bStartFight = false;
        gPoints = [];
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = hasBreakedBombCount = 0;
        gangstersCount = NumericalBreakBombModeManager.getGangstersCount(level);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(level);
        timeLimit = gangstersCount * SecondsPerEnemy;
        CreateQG();
        playTime = Clock.Time;
        PlayUI.playUIScript?.StartShowTime();
    }

    /// <summary>The points of the level's own group: "Pos" + k, then "FreePoint", with all below it.</summary>
    protected override SceneObject[] WavePoints()
    {
        var maps = GameR.mapManager!;
        var k = RolePoints.PosIndex(curSelectLevel, maps.GetCurMap().playerPosCount);
        var node = Scene.FindTagged(RolePoints.PointsTag)?.Find("Map" + maps.GetCurMapIndex() + "/Pos" + k + "/" + RolePoints.FreePoint);
        return node is null ? [] : [.. node.Branch(inactiveToo: true)];
    }

    /// <summary>Made standing: it waits for the level's first hit.</summary>
    protected override void Made(Terrorist2 gangster) => gangster.SetRoleState(RoleState.None);

    /// <summary>Places bombs as the bomb mode does; this mode never asks for them.</summary>
    public void CreateBombs() => PlaceObjectives(bombPref, needBreakBombCount, bombsList, ownRotation: true);

    /// <summary>After a kill: the win as soon as the total is killed, else the next wave once the field is clear.</summary>
    public override bool CheckQGangsters()
    {
        var (alive, fighting, walking, hiding, _) = Tally();
        if (killedCount >= gangstersCount)
        {
            Win();
            return true;
        }
        if (alive <= 0)
            CallAfter(WaveRules.NextWaveDelay, CreateQG);
        GoOn(fighting, walking, hiding);
        return false;
    }
}
