/*
 * Switches the armoury between four panels that live in their own scripts. A button press arrives
 * through BtnClick.btnname and either opens a dialog, goes back to the mode choice or reaches
 * ShowCommBtn, which sets the game state, hides the other panels, shows the chosen one and moves
 * the highlight. Other code can use the static instance to open the equipment or weapon tab at a
 * given class or type. The panels, the game state and the tab index must change together, or the
 * frame would mark a tab whose panel is hidden.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The frame of the older armoury: four tabs (weapons, equipment, supply packs and statistics) with a highlight and a
/// marker on the current one, and the small buttons that open the settings, service and code dialogs.
/// </summary>
public sealed class AESWComm : Component
{
    public static AESWComm? aeswComm;

    public SceneObject? aeswObj;

    /// <summary>One highlight per tab.</summary>
    public SceneObject?[] pitchSprites = [];

    /// <summary>
    /// Parents for the marker, in the same order as the highlights; a null or absent entry leaves
    /// the marker where it was.
    /// </summary>
    public SceneObject?[] tabs = [];
    public SceneObject? tabEf;

    /// <summary>The current tab: 0 weapons, 1 equipment, 2 packs, 3 statistics.</summary>
    public int i;

    protected override void OnCreated() => aeswComm = this;

    protected override void OnStart()
    {
        MenuText.Show(aeswObj, false);
        // In the mode choice the frame stays hidden until it is asked for; in other states it
        // opens at once.
        if (GameR.gameState != GameState.MODE)
            ShowAESWComm(true);
    }

    protected override void OnDestroyed()
    {
        Log.Info("AESWComm UI Destroy");
        // Clears the reference only if it is still this instance, so a successor that has already
        // registered is kept.
        if (aeswComm == this)
            aeswComm = null;
    }

    public void ShowAESWComm(bool bShow)
    {
        MenuText.Show(aeswObj, bShow);
        if (!bShow)
            return;
        // Each opening by this route starts on the weapon tab, whatever tab was current before.
        ShowCommBtn("0Weapon");
        CommonUI.commonUIScript?.UpdateCommon();
    }

    public void AESWCommBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Set": SettingUI.settingUIScript?.ShowSetting(); break;
            case "Exit" or "FeedBack": break;
            case "KeFu": KeFu.keFuScript?.ShowKeFu(); break;
            case "Exchange": Exchange.exchangeScript?.ShowExchange(); break;
            case "BackButton":
                MenuText.Show(aeswObj, false);
                ModeUI.modeUIScript?.ShowMode(true);
                break;
            // Tab buttons land here, their names being the cases of ShowCommBtn.
            default: ShowCommBtn(BtnClick.btnname); break;
        }
    }

    public void ShowCommBtn(string btnname)
    {
        switch (btnname)
        {
            case "0Weapon":
                GameR.SetGameState(GameState.WEAPON);
                HideTabsBut(0);
                WeaponUI.weaponUIScript?.ShowWeapon(true);
                Log.Info("0Weapon");
                i = 0;
                break;
            case "1Equip":
                GameR.SetGameState(GameState.EQUIP);
                HideTabsBut(1);
                EquipUI.equipUIScript?.ShowEquip(true);
                i = 1;
                break;
            case "2Shop":
                GameR.SetGameState(GameState.SHOP2);
                HideTabsBut(2);
                ShopUI.shopUIScript?.ShowShop(true);
                i = 2;
                break;
            case "3Nature":
                GameR.SetGameState(GameState.Attribute);
                HideTabsBut(3);
                AttributeUI.attributeUIScript?.ShowAttribute(true);
                i = 3;
                break;
        }
        // An unknown name changes no state or panel, and this merely redraws the current tab.
        ShowTab(i);
    }

    /// <summary>
    /// The parameter hides the field of the same name, so callers set the field themselves; an
    /// index outside the highlights turns them all off.
    /// </summary>
    public void ShowTab(int i)
    {
        for (var j = 0; j < pitchSprites.Length; j++)
            MenuText.Show(pitchSprites[j], j == i);
        if (tabEf is null || i < 0 || i >= tabs.Length || tabs[i] is not { } tab)
            return;
        tabEf.SetParent(tab, false);
        if (tabEf.Get<Widget>() is { } marker)
        {
            // The marker keeps its local values when reparented, so they are reset to sit at the
            // new tab's origin in normal size.
            marker.Position = Vector2.Zero;
            marker.LocalScale = Vector2.One;
        }
    }

    public void ShowEquip(PropsClassify pc)
    {
        // Shows the frame directly, because ShowAESWComm would select the weapon tab first.
        MenuText.Show(aeswObj, true);
        GameR.SetGameState(GameState.EQUIP);
        HideTabsBut(1);
        EquipUI.equipUIScript?.ShowEquip(pc);
        i = 1;
        ShowTab(i);
    }

    public void ShowWeapon(QWPType qType)
    {
        MenuText.Show(aeswObj, true);
        GameR.SetGameState(GameState.WEAPON);
        HideTabsBut(0);
        WeaponUI.weaponUIScript?.ShowWeapon(qType);
        i = 0;
        ShowTab(i);
    }

    /// <summary>Hides the statistics, equipment, pack and weapon panels, as leaving the weapon tab for the mode choice does.</summary>
    public static void HideTabs() => HideTabsBut(-1);

    /// <summary>
    /// Hides each panel whose index differs from the kept one; -1 matches none, so all four go.
    /// </summary>
    static void HideTabsBut(int kept)
    {
        if (kept != 0)
            WeaponUI.weaponUIScript?.ShowWeapon(false);
        if (kept != 1)
            EquipUI.equipUIScript?.ShowEquip(false);
        if (kept != 2)
            ShopUI.shopUIScript?.ShowShop(false);
        if (kept != 3)
            AttributeUI.attributeUIScript?.ShowAttribute(false);
    }
}
