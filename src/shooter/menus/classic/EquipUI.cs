namespace ColdBore.Shooter;

/// <summary>
/// The armoury's equipment tab: the gear of one kind in rows, each to buy one more of and to wear, and the seven
/// slots of what the player carries into a match.
/// </summary>
public sealed class EquipUI : Component
{
    /// <summary>Game pixels between two rows.</summary>
    public const float RowStep = 100;

    /// <summary>What one press of a row's buy button buys; its caption says so.</summary>
    public const int BoughtPerPress = 1;

    public static EquipUI? equipUIScript;

    public SceneObject? equipObj;

    /// <summary>Makes one row; rows are made below <see cref="propParent"/>.</summary>
    public Template? propItemTran;

    public SceneObject? propParent;

    /// <summary>Gloves, armour, medical kit, grenades, decoy, main gun and sub gun, each with "prop" and "Label".</summary>
    public SceneObject?[] equipProps = [];

    public ClassicPictures? pictures;

    public List<SceneObject> propItemsArray = [];
    public PropsClassify pc = PropsClassify.Gloves;

    protected override void OnCreated() => equipUIScript = this;

    protected override void OnDestroyed()
    {
        Log.Info("Weapon UI Destroy");
        if (equipUIScript == this)
            equipUIScript = null;
    }

    public void ShowEquip(bool bShow)
    {
        MenuText.Show(equipObj, bShow);
        if (!bShow)
            return;
        ShowEquipItemOrList();
        ShowEquiped();
    }

    public void ShowEquip(PropsClassify pc)
    {
        this.pc = pc;
        ShowEquip(true);
    }

    public void ShowEquipItemOrList()
    {
        var props = GameR.propManager!;
        switch (pc)
        {
            case PropsClassify.Gloves: ShowEquipItemList(props.gloves); break;
            case PropsClassify.Armor: ShowEquipItemList(props.armors); break;
            case PropsClassify.Grenade: ShowEquipItemList(props.grenades); break;
            case PropsClassify.Medical: ShowEquipItem(props.medical); break;
            case PropsClassify.Decoy: ShowEquipItem(props.decoy); break;
        }
    }

    public void ShowEquipItemList(List<PropR> list)
    {
        ClearRows();
        for (var p = 0; p < list.Count; p++)
            propItemsArray.Add(MakeRow(list[p], p));
    }

    public void ShowEquipItem(PropR item)
    {
        ClearRows();
        propItemsArray.Add(MakeRow(item, 0));
    }

    void ClearRows()
    {
        foreach (var row in propItemsArray)
        {
            row.Active = false;
            row.Destroy();
        }
        propItemsArray.Clear();
    }

    SceneObject MakeRow(PropR item, int p)
    {
        var row = propItemTran!.Create(propParent);
        if (row.Get<Widget>() is { } widget)
            widget.Position -= new Vector2(0, RowStep * p);
        var props = GameR.propManager!;
        pictures?.Show(row.Find("Mine")?.Get<Picture>(), item.spriteName);
        MenuText.Set(row.Find("Num")?.Get<Label>(), GameStringR.QTY + MenuText.Number(item.count));
        MenuText.Set(row.Find("Title")?.Get<Label>(), item.name);
        MenuText.Set(row.Find("desc")?.Get<Label>(), item.desc);
        MenuText.Set(row.Find("price")?.Get<Label>(), MenuText.Number(item.price));
        // The caption tells the truth about the order: one piece a press.
        MenuText.Set(row.Find("ButtonBuy/buycount")?.Get<Label>(), "X" + MenuText.Number(BoughtPerPress) + "\r\n" + GameStringR.buy);
        MenuText.Set(row.Find("ButtonEquip/equip")?.Get<Label>(), props.IfEquipThisProp(item) ? GameStringR.equiped : GameStringR.equip);
        // Only gear of a kind with a choice is worn by a press; the kit and the decoy are carried as soon as one is held.
        MenuText.Show(row.Find("ButtonEquip"), props.ifNeedEquipBtn(item));
        row.Active = true;
        row.Name = "Frame" + MenuText.Number(p);
        return row;
    }

    public void ShowEquiped()
    {
        var props = GameR.propManager!;
        ShowSlot(0, props.gloves.Count > 0 ? props.getCurSelectedGloves() : null);
        ShowSlot(1, props.armors.Count > 0 ? props.getCurSelectedArmor() : null);
        ShowSlot(2, props.medical);
        ShowSlot(3, props.grenades.Count > 0 ? props.getCurSelectedGrenades() : null);
        ShowSlot(4, props.decoy);
        var weapons = GameR.weaponManager!;
        ShowGun(5, weapons.getCurSelectedMainGun());
        ShowGun(6, weapons.getCurSelectedSubGun());
    }

    void ShowSlot(int k, PropR? item)
    {
        if (k >= equipProps.Length || equipProps[k] is not { } slot)
            return;
        var held = item is { count: > 0 };
        MenuText.Show(slot.Find("Label"), !held);
        MenuText.Show(slot.Find("prop"), held);
        if (held)
            pictures?.Show(slot.Find("prop")?.Get<Picture>(), item!.spriteName);
    }

    void ShowGun(int k, int gun)
    {
        if (k >= equipProps.Length || equipProps[k] is not { } slot || !ArmouryLists.IsWeapon(gun))
            return;
        pictures?.Show(slot.Find("prop")?.Get<Picture>(), GameR.weaponManager!.GetWeapon(gun).spriteName);
    }

    public void EuipeBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "0Glove": ShowKind(PropsClassify.Gloves); break;
            case "1Bulletproof": ShowKind(PropsClassify.Armor); break;
            case "2Item1": ShowKind(PropsClassify.Medical); break;
            case "3Item2": ShowKind(PropsClassify.Grenade); break;
            case "4Item3": ShowKind(PropsClassify.Decoy); break;
            case "ButtonBuy": Buy(MenuText.NumberAfter(MenuText.ClickedParentName(), "Frame")); break;
            case "ButtonEquip": Wear(MenuText.NumberAfter(MenuText.ClickedParentName(), "Frame")); break;
            case "5MainWeapon": AESWComm.aeswComm?.ShowWeapon(QWPType.MAINGUN); break;
            case "6SubWeapon": AESWComm.aeswComm?.ShowWeapon(QWPType.SUBGUN); break;
        }
    }

    void ShowKind(PropsClassify kind)
    {
        pc = kind;
        ShowEquipItemOrList();
    }

    /// <summary>The item of row r of the current kind, or none for a row that the kind does not have.</summary>
    PropR? Item(int r)
    {
        var props = GameR.propManager!;
        return pc switch
        {
            PropsClassify.Gloves => At(props.gloves, r),
            PropsClassify.Armor => At(props.armors, r),
            PropsClassify.Grenade => At(props.grenades, r),
            PropsClassify.Medical => props.medical,
            PropsClassify.Decoy => props.decoy,
            _ => null,
        };
    }

    static PropR? At(List<PropR> list, int r) => r >= 0 && r < list.Count ? list[r] : null;

    void Buy(int r)
    {
        if (Item(r) is not { } item || Shop.Buy(BoughtPerPress, item.price) < 1)
            return;
        item.setCount(item.count + BoughtPerPress, false);
        if (pc is PropsClassify.Gloves or PropsClassify.Armor or PropsClassify.Grenade)
            GameR.propManager!.EquipProp(item);
        ShowEquipItemOrList();
        ShowEquiped();
    }

    void Wear(int r)
    {
        if (pc is not (PropsClassify.Gloves or PropsClassify.Grenade or PropsClassify.Armor) || Item(r) is not { } item)
            return;
        GameR.propManager!.EquipProp(item);
        ShowEquipItemOrList();
        ShowEquiped();
    }
}
