namespace ColdBore.Shooter;

/// <summary>The older menu's mode choice: competitive, elite or zombies, marked by a highlight on the chosen one.</summary>
public sealed class ModeUI : Component
{
    public static ModeUI? modeUIScript;

    public SceneObject? modeUI;

    /// <summary>One marker per mode value; a mode the screen cannot show has none.</summary>
    public SceneObject?[] selecteds = [];

    protected override void OnStart()
    {
        modeUIScript = this;
        MenuText.Show(modeUI, false);
        if (GameR.gameState == GameState.MODE)
            ShowMode(true);
    }

    protected override void OnDestroyed()
    {
        if (modeUIScript == this)
            modeUIScript = null;
    }

    public void ShowMode(bool bShow)
    {
        MenuText.Show(modeUI, bShow);
        if (!bShow)
            return;
        GameR.SetGameState(GameState.MODE);
        ShowSelecteds();
    }

    public void ShowSelecteds()
    {
        foreach (var marker in selecteds)
            MenuText.Show(marker, false);
        var mode = (int)(GameR.modeManager?.curMode ?? GameMode.LevelMode);
        if (mode >= 0 && mode < selecteds.Length)
            MenuText.Show(selecteds[mode], true);
    }

    public void ModeBtnResponse()
    {
        Log.Info("competivebtn");
        switch (BtnClick.btnname)
        {
            case "competivebtn": Choose(GameMode.CompetitiveMode); break;
            case "elitebtn": Choose(GameMode.EliteMode); break;
            case "zombiebtn": Choose(GameMode.ZombieMode); break;
            case "BeginButtom":
                ShowMode(false);
                AESWComm.aeswComm?.ShowAESWComm(true);
                CommonUI.commonUIScript?.UpdateCommon();
                break;
        }
    }

    void Choose(GameMode mode)
    {
        GameR.modeManager!.curMode = mode;
        ShowSelecteds();
        // The bar's picture follows the choice at once rather than on the next screen.
        CommonUI.commonUIScript?.UpdateCommon();
    }
}
