/*
 * Ties the shared DefenseUpgrade dialog to the UPGRADEDEFENSE state. ShowUpgrade(true) opens it
 * through the base class and then draws the levels; OK restores the earlier state, saves the
 * progress, has AESWComm show "3Nature" and hides the dialog.
 */
namespace ColdBore.Shooter;

/// <summary>The armoury's defence upgrade, opened from the statistics tab.</summary>
public sealed class UpgradeUI : DefenseUpgrade
{
    public static UpgradeUI? upgradeUIScript;

    protected override GameState OwnState => GameState.UPGRADEDEFENSE;

    protected override void OnStart() => upgradeUIScript = this;

    protected override void OnDestroyed()
    {
        if (upgradeUIScript == this)
            upgradeUIScript = null;
    }

    public void ShowUpgrade(bool bShow)
    {
        if (!bShow)
        {
            // Only hides the dialog: progress is saved and the earlier state restored by the OK
            // press alone.
            MenuText.Show(root, false);
            return;
        }
        Open();
        ShowUpgrade2();
    }

    public void ShowUpgrade2() => DrawLevels();

    public void QUpgradeDefenseBtnResponse()
    {
        if (BtnClick.btnname != "OK")
            return;
        GameR.SetGameState(preState);
        SaveProgress();
        AESWComm.aeswComm?.ShowCommBtn("3Nature");
        MenuText.Show(root, false);
    }

    public void ClickOut() => Log.Info("ClickOut");
}
