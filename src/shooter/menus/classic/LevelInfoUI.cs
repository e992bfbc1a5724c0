/*
 * Fills in the enemy counts for ZombieQModeManager.curSelectLevel, which LevelUI and CommonUI set
 * before they call ShowLevelInfo. Opening moves the game to LEVELSELECT; Close returns it to
 * LEVEL, while Start hands over to UpgradeTjUI. The static instance is set in OnStart, so callers
 * can reach the dialog only after that.
 */
namespace ColdBore.Shooter;

/// <summary>The zombie mode's briefing: what the chosen level asks of the player, on the current map.</summary>
public sealed class LevelInfoUI : Component
{
    public static LevelInfoUI? levelInfoUIScript;

    public SceneObject? levelSelectedUI;
    public Label? task1, task2, task3, title;
    public ScaleTween? bgScale;

    /// <summary>The maps' names as the player knows them, by map number from 1; a map without one goes by its key name.</summary>
    public string[] mapTitles = [];

    protected override void OnStart()
    {
        levelInfoUIScript = this;
        MenuText.Show(levelSelectedUI, false);
    }

    protected override void OnDestroyed()
    {
        if (levelInfoUIScript == this)
            levelInfoUIScript = null;
    }

    public void ShowLevelInfo()
    {
        GameR.SetGameState(GameState.LEVELSELECT);
        MenuText.Replay(bgScale);
        MenuText.Show(levelSelectedUI, true);
        var level = ZombieQModeManager.curSelectLevel;
        MenuText.Set(task1, GameStringR.task1.Replace("$", MenuText.Number(NumericalZombieModeManager.getEnemyCountUnBoss(level))));
        MenuText.Set(task2, GameStringR.task2.Replace("$", MenuText.Number(NumericalZombieModeManager.getEnemyCountMediumBoss(level))));
        MenuText.Set(task3, GameStringR.task3.Replace("$", MenuText.Number(NumericalZombieModeManager.getEnemyCountBoss(level))));
        var maps = GameR.mapManager!;
        // Map numbers count from 1 and the array from 0, so map 1 reads mapTitles[0]; with three
        // titles, map 4 falls back to the map's own getName().
        var name = maps.curMapIndex1 >= 1 && maps.curMapIndex1 <= mapTitles.Length ? mapTitles[maps.curMapIndex1 - 1] : maps.GetCurMap().getName();
        MenuText.Set(title, name + " · level " + MenuText.Number(level));
    }

    public void LevelSelectedBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Start":
                MenuText.Show(levelSelectedUI, false);
                // Unlike Close, this branch sets no state itself, so the game is still in
                // LEVELSELECT when the upgrade dialog is asked to open.
                UpgradeTjUI.upgradeTjUIScript?.ShowUpgradeTj(true);
                break;
            case "Close":
                MenuText.Show(levelSelectedUI, false);
                GameR.SetGameState(GameState.LEVEL);
                break;
        }
    }
}
