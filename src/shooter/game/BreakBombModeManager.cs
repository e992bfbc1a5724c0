namespace ColdBore.Shooter;

/// <summary>The rules of the bomb mode: kill the level's enemies and defuse its bombs before the time runs out.</summary>
public sealed class BreakBombModeManager : ObjectiveModeManager
{
    /// <summary>Seconds allowed per bomb and per enemy.</summary>
    const int SecondsPerBomb = 15, SecondsPerEnemy = 30;

    public const string CheckBreakBombSequence = "CheckBreakBomb";

    const string NextBombToast = "Disarm Bomb Successfully\r\n,Please Disarm Next Bomb";

    public List<SceneObject> bombsList = [];
    public Template? bombPref;

    public static BreakBombModeManager? breakBombModeManager;
    public static int ai = 1;
    public static int gangstersCount, needBreakBombCount, hasBreakedBombCount, curWave, headshots, killedCount;
    public static float timeLimit, playTime;
    public static int curSelectLevel = 1;

    /// <summary>A defuse bar is running.</summary>
    public static bool breakingBomb;

    protected override int Wave { get => curWave; set => curWave = value; }
    protected override int Killed => killedCount;
    protected override int Total => gangstersCount;
    protected override int Skill => ai;

    protected override void OnCreated()
    {
        breakBombModeManager = this;
        base.OnCreated();
    }

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (breakBombModeManager == this)
            breakBombModeManager = null;
    }

    /// <summary>Match start: the level's enemies, bombs and time, the first wave and the bombs, then the clock.</summary>
    public void CreateQGangsters()
    {
        var level = curSelectLevel;
        gangstersList.Clear();
        bombsList.Clear();
        gPoints = [];
        MatchTotals.ClearShots();
        curWave = headshots = killedCount = hasBreakedBombCount = 0;
        breakingBomb = false;
        gangstersCount = NumericalBreakBombModeManager.getGangstersCount(level);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(level);
        timeLimit = needBreakBombCount * SecondsPerBomb + gangstersCount * SecondsPerEnemy;
        CreateQG();
        CreateBombs();
        playTime = Clock.Time;
        PlayUI.playUIScript?.StartShowTime();
        StopSequences(CheckBreakBombSequence);
        StartSequence(CheckBreakBomb(), CheckBreakBombSequence);
    }

    /// <summary>The level's bombs, each at a bomb place of its own, turned as the template is.</summary>
    public void CreateBombs() => PlaceObjectives(bombPref, needBreakBombCount, bombsList, ownRotation: true);

    /// <summary>After a kill: the next wave once the field is clear, or the win once the bombs are defused too.</summary>
    public override bool CheckQGangsters()
    {
        var (alive, fighting, walking, hiding, _) = Tally();
        if (alive <= 0)
        {
            if (killedCount >= gangstersCount)
            {
                if (CheckBreakBombs2())
                    Win();
                return true;
            }
            CallAfter(WaveRules.NextWaveDelay, CreateQG);
        }
        GoOn(fighting, walking, hiding);
        return false;
    }

    /// <summary>A bomb has been defused: the win once every bomb and every enemy is done, else a toast.</summary>
    public bool CheckBreakBombs()
    {
        var left = 0;
        foreach (var entry in bombsList)
        {
            if (entry.OrNull()?.Get<BreakBomb>() is { bBreaked: false })
                left++;
        }
        hasBreakedBombCount = bombsList.Count - left;
        if (left <= 0)
        {
            if (CheckQGangsters2())
                Win();
            return true;
        }
        ShowMessage.msg?.showMsg(NextBombToast);
        PlayUI.playUIScript?.updatePlayData();
        return false;
    }

    /// <summary>No bomb of the list is left undefused.</summary>
    public bool CheckBreakBombs2()
    {
        foreach (var entry in bombsList)
        {
            if (entry.OrNull()?.Get<BreakBomb>() is { bBreaked: false })
                return false;
        }
        return true;
    }

    /// <summary>Once a second: the defuse bar runs while the player stands by the first bomb left in reach.</summary>
    IEnumerable<Wait> CheckBreakBomb()
    {
        while (true)
        {
            SceneObject? near = null;
            foreach (var entry in bombsList)
            {
                if (entry.OrNull() is not { } bomb || bomb.Get<BreakBomb>() is not { bBreaked: false })
                    continue;
                if (player.Exists() && Distance2Pos(bomb.Position, player.Position) <= ObjectiveReach)
                {
                    near = bomb;
                    break;
                }
            }
            Work(near);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    // The overlay lets a bar that fills for this very bomb go on; one that a pause stopped, or that filled by another
    // bomb, starts again from 0 here.
    static void Work(SceneObject? near)
    {
        QDT.qdt?.ShowBreakBomb(near is not null, near);
        breakingBomb = near is not null;
    }
}
