namespace ColdBore.Shooter;

/// <summary>
/// What the bomb and level modes share: the level's bombs, placed at the map's bomb places and turned as their template
/// is. The level mode carries them too but never places any.
/// </summary>
public abstract class BombLevelManager<TSelf> : ObjectiveModeManager<TSelf> where TSelf : BombLevelManager<TSelf>
{
    public List<SceneObject> bombsList = [];
    public Template? bombPref;

    public static int needBreakBombCount, hasBreakedBombCount;

    /// <summary>A defuse bar is running; only the bomb mode runs one.</summary>
    public static bool breakingBomb;

    protected sealed override List<SceneObject> Objectives => bombsList;

    protected sealed override bool Undone(SceneObject objective) => objective.OrNull()?.Get<BreakBomb>() is { bBreaked: false };

    /// <summary>The level's bombs, each at a bomb place of its own, turned as the template is.</summary>
    public void CreateBombs() => PlaceObjectives(bombPref, needBreakBombCount, bombsList, ownRotation: true);

    /// <summary>A new level: no bombs yet, none defused, and its enemy and bomb counts.</summary>
    protected void StartLevel(int level)
    {
        gangstersList.Clear();
        bombsList.Clear();
        ClearTotals();
        hasBreakedBombCount = 0;
        gangstersCount = NumericalBreakBombModeManager.getGangstersCount(level);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(level);
    }
}
