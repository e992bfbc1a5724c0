namespace ColdBore.Shooter;

/// <summary>
/// The older flow's pre-match dialog: a defence upgrade when the zombies ask for more, and a suggested weapon. When
/// there is nothing to show, or it is closed, coming from the map choice or the zombie briefing it loads the match.
/// </summary>
public sealed class UpgradeTjUI : DefenseUpgrade
{
    public static UpgradeTjUI? upgradeTjUIScript;

    /// <summary>The scene being loaded.</summary>
    public static string LScene = "map";

    public SceneObject? tjObj, upgradeObj;
    public Label? gunName, price;
    public Picture? gunSprite;
    public ClassicPictures? pictures;

    public int curTjWeapon = -1;
    public float wpScaleX = 1, wpScaleY = 1;

    protected override GameState OwnState => GameState.UPGRADETJ;

    protected override void OnStart()
    {
        upgradeTjUIScript = this;
        if (pictures is not null)
            (wpScaleX, wpScaleY) = pictures.ScaleFor(gunSprite, WeaponUI.ScaleReference);
        MenuText.Show(root, false);
    }

    protected override void OnDestroyed()
    {
        if (upgradeTjUIScript == this)
            upgradeTjUIScript = null;
    }

    public void ShowUpgradeTj(bool bShow)
    {
        if (!bShow)
        {
            MenuText.Show(root, false);
            return;
        }
        Open();
        var upgrade = ShowUpgrade2();
        var weapon = ShowRecommandWp();
        MenuText.Show(upgradeObj, true);
        if (GameR.modeManager!.curMode == GameMode.ZombieMode)
        {
            if (!upgrade && !weapon)
                CloseUT();
            else if (!upgrade)
                MenuText.Show(upgradeObj, false);
        }
        else
        {
            MenuText.Show(upgradeObj, false);
            if (!weapon)
                CloseUT();
        }
    }

    /// <summary>Draws the upgrade part; whether the defence level lies below the zombie level.</summary>
    public bool ShowUpgrade2()
    {
        DrawLevels();
        return PlayerRManager.player!.level < GameR.modeManager!.zombieModeLevel;
    }

    /// <summary>Draws the suggested weapon; whether there is one.</summary>
    public bool ShowRecommandWp()
    {
        curTjWeapon = ArmouryLists.Recommended();
        if (curTjWeapon < 0)
        {
            MenuText.Show(tjObj, false);
            return false;
        }
        MenuText.Show(tjObj, true);
        var weapon = GameR.weaponManager!.GetWeapon(curTjWeapon);
        MenuText.Set(gunName, weapon.name);
        MenuText.Show(gunName?.Owner.Parent, true);
        pictures?.Show(gunSprite, weapon.spriteName, wpScaleX, wpScaleY);
        MenuText.Set(price, MenuText.Number(weapon.price) + " " + GameStringR.coins);
        return true;
    }

    public void CloseUT()
    {
        var loads = preState == GameState.MAP
            || GameR.modeManager!.curMode == GameMode.ZombieMode && preState == GameState.LEVELSELECT;
        if (loads && HeldLoad.CanLoad("map" + MenuText.Number(GameR.mapManager!.curMapIndex1)))
        {
            StartSequence(loadScene(), nameof(loadScene));
            ProgressUI.progressUIScript?.ShowProgressUI();
            return;
        }
        GameR.SetGameState(preState);
        MenuText.Show(root, false);
    }

    public IEnumerable<Wait> loadScene()
    {
        LScene = "map" + MenuText.Number(GameR.mapManager!.curMapIndex1);
        Log.Info(LScene);
        return HeldLoad.Load(LScene);
    }

    public void UpgradeDefenseTjBtnResponse()
    {
        if (BtnClick.btnname != "OK")
            return;
        SaveProgress();
        CloseUT();
    }

    /// <summary>Equips the suggested weapon once it is paid for, and closes when there is nothing more to suggest.</summary>
    public void UnlockWeaponCallback()
    {
        if (!ArmouryLists.IsWeapon(curTjWeapon))
            return;
        var weapons = GameR.weaponManager!;
        weapons.EquipeGun(curTjWeapon);
        ShowMessage.msg?.showMsg(GameStringR.unlockSuccessGunAndEquiped.Replace("$", weapons.GetWeapon(curTjWeapon).name));
        if (!ShowRecommandWp())
            CloseUT();
    }
}
