namespace ColdBore.Shooter;

/// <summary>The rules of the bomb mode: kill the level's enemies and defuse its bombs before the time runs out.</summary>
public sealed class BreakBombModeManager : BombLevelManager<BreakBombModeManager>
{
    /// <summary>Seconds allowed per bomb and per enemy.</summary>
    const int SecondsPerBomb = 15, SecondsPerEnemy = 30;

    public const string CheckBreakBombSequence = "CheckBreakBomb";

    const string NextBombToast = "Disarm Bomb Successfully\r\n,Please Disarm Next Bomb";

    public static BreakBombModeManager? breakBombModeManager;
    public static int curSelectLevel = 1;

    protected override BreakBombModeManager? Published { get => breakBombModeManager; set => breakBombModeManager = value; }

    /// <summary>Match start: the level's enemies, bombs and time, the first wave and the bombs, then the clock.</summary>
    public void CreateQGangsters()
    {
        StartLevel(curSelectLevel);
        breakingBomb = false;
        timeLimit = needBreakBombCount * SecondsPerBomb + gangstersCount * SecondsPerEnemy;
        CreateQG();
        CreateBombs();
        StartClock();
        WatchObjectives(CheckBreakBombSequence, ShowBar);
    }

    /// <summary>After a kill: the next wave once the field is clear, or the win once the bombs are defused too.</summary>
    public override bool CheckQGangsters() => CheckKillsThenObjectives();

    /// <summary>A bomb has been defused: the win once every bomb and every enemy is done, else a toast.</summary>
    public bool CheckBreakBombs() => ObjectiveCompleted(NextBombToast, out hasBreakedBombCount);

    /// <summary>No bomb of the list is left undefused.</summary>
    public bool CheckBreakBombs2() => AllObjectivesDone();

    // The defuse bar runs while the player stands by the first bomb left in reach.
    static void ShowBar(SceneObject? near)
    {
        QDT.qdt?.ShowBreakBomb(near is not null, near);
        breakingBomb = near is not null;
    }
}
