namespace ColdBore.Shooter;

/// <summary>
/// The rules of the level mode: each level has its own start point and group of enemy points, an enemy total and a
/// time. Its enemies stand still until the player first hits one, and the level is won as soon as its total is killed.
/// </summary>
public sealed class LevelModeManager : BombLevelManager<LevelModeManager>
{
    const int SecondsPerEnemy = 60;

    public static LevelModeManager? levelModeManager;
    public static int curSelectLevel = 1;

    protected override LevelModeManager? Published { get => levelModeManager; set => levelModeManager = value; }

    /// <summary>Match start: the level's enemies and time, and the first wave, standing still.</summary>
    public void CreateQGangsters()
    {
        StartLevel(curSelectLevel);
        Terrorist2.bStartFight = false;
        timeLimit = gangstersCount * SecondsPerEnemy;
        CreateQG();
        StartClock();
    }

    /// <summary>The points of the level's own group: "Pos" + k, then "FreePoint", with all below it.</summary>
    protected override SceneObject[] WavePoints()
    {
        var maps = GameR.mapManager!;
        var k = RolePoints.PosIndex(curSelectLevel, maps.GetCurMap().playerPosCount);
        var node = Scene.FindTagged(RolePoints.PointsTag)?.Find("Map" + maps.GetCurMapIndex() + "/Pos" + k + "/" + RolePoints.FreePoint);
        return node is null ? [] : [.. node.Branch(inactiveToo: true)];
    }

    /// <summary>Until the fight begins, a wave's check would hand out roles and wake the enemies.</summary>
    protected override void CheckAfterWave()
    {
        if (Terrorist2.bStartFight)
            CheckQGangsters();
    }

    /// <summary>Made standing: it waits for the level's first hit.</summary>
    protected override void Made(Terrorist2 gangster) => gangster.SetRoleState(RoleState.None);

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
