namespace ColdBore.Shooter;

/// <summary>The armoury's statistics tab: the competitive record, the best elite result, the zombie level and the defence level.</summary>
public sealed class AttributeUI : Component
{
    public static AttributeUI? attributeUIScript;

    public SceneObject? attributeObj;
    public Label? cmode, zmode, emode, level;
    public Picture? defense;

    protected override void OnCreated() => attributeUIScript = this;

    protected override void OnDestroyed()
    {
        Log.Info("Weapon UI Destroy");
        if (attributeUIScript == this)
            attributeUIScript = null;
    }

    public void ShowAttribute(bool bShow)
    {
        MenuText.Show(attributeObj, bShow);
        if (!bShow)
            return;
        var player = PlayerRManager.player!;
        MenuText.Set(cmode, Record(player.CWin, player.CLost, player.CKills, player.CHeadShots));
        MenuText.Set(emode, GameStringR.TJBestResult + MenuText.Number(player.EKills));
        MenuText.Set(zmode, "LV:" + MenuText.Number(GameR.modeManager!.zombieModeLevel));
        MenuText.Set(level, MenuText.Number(player.level));
        if (defense is not null)
            defense.Amount = player.levelUpgrade;
    }

    /// <summary>The competitive record: the template's "a", "b", "c" and "d" become wins, losses, kills and head shots.</summary>
    public static string Record(int wins, int losses, int kills, int headShots) => GameStringR.TJResult
        .Replace("a", MenuText.Number(wins))
        .Replace("b", MenuText.Number(losses))
        .Replace("c", MenuText.Number(kills))
        .Replace("d", MenuText.Number(headShots));

    public void AttributeBtnResponse()
    {
        if (BtnClick.btnname.StartsWith("Upgrade", StringComparison.Ordinal))
            UpgradeUI.upgradeUIScript?.ShowUpgrade(true);
    }
}
