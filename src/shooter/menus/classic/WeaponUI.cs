namespace ColdBore.Shooter;

/// <summary>
/// The armoury's weapon tab: a list of the weapons of the chosen type, and the chosen one large with its figures, its
/// upgrade level, and the buttons to equip it, upgrade it and buy clips for it.
/// </summary>
public sealed class WeaponUI : Component
{
    /// <summary>Game pixels between two rows of the list.</summary>
    public const float RowStep = 76;

    /// <summary>The highest upgrade level, and each level's share of the attack bar.</summary>
    public const int MaxLevel = 5;

    const float LevelShare = 0.2f;

    /// <summary>Clips bought with one press.</summary>
    const int ClipsPerPurchase = 5;

    /// <summary>Seconds that the upgrade effect shows.</summary>
    const float UpgradeEffectSeconds = 1.2f;

    /// <summary>The picture that every weapon picture is measured against.</summary>
    public const string ScaleReference = "ak47_gold";


    public static WeaponUI? weaponUIScript;

    public SceneObject? weaponObj;

    /// <summary>Makes one row, with its child "GunSprite"; rows are made below <see cref="wpParent"/>.</summary>
    public Template? weapon;

    public SceneObject? wpParent;
    public ScrollView? uiScrollView;
    public Label? damage, wpName, fRate, reload, clipCapacity, clipSize, unlockPrice, unlockYuan, upgradeTo, upgradePrice, maxedLv;
    public SceneObject? equipBtn, equip;
    public SceneObject?[] lvs = [];
    public Picture? selectedWp;
    public Widget?[] wpTypeSprites = [];
    public Template? upgradeEf;
    public Picture? attackSlider;
    public ClassicPictures? pictures;

    /// <summary>The tints of the chosen row and type and of the others, on a row's child "Back" (or the row itself).</summary>
    public Color chosenTint = new(0, 1, 0, 1), otherTint = Color.White;

    /// <summary>What shows in place of the figures when a type holds no weapon.</summary>
    public SceneObject? properties, noWeapon;

    public List<SceneObject> wpInsArray = [];
    public QWPType qwpType = QWPType.ALLWP;
    public List<int> wpArray = [];
    public int curSelectedGun;
    public float wpScaleX = 1, wpScaleY = 1;

    protected override void OnCreated()
    {
        weaponUIScript = this;
        if (pictures is not null)
            (wpScaleX, wpScaleY) = pictures.ScaleFor(selectedWp, ScaleReference);
    }

    protected override void OnDestroyed()
    {
        Log.Info("Weapon UI Destroy");
        if (weaponUIScript == this)
            weaponUIScript = null;
    }

    public void ShowWeapon(bool bShow)
    {
        MenuText.Show(weaponObj, bShow);
        if (!bShow)
            return;
        ShowWeaponList();
        ShowWpProperties();
        SelectTypeBtn((int)qwpType);
    }

    public void ShowWeapon(QWPType qType)
    {
        curSelectedGun = 0;
        qwpType = qType;
        ShowWeapon(true);
    }

    /// <summary>The real weapons of the current type; numbers past the catalogue and blank entries are left out.</summary>
    public void SwitchWpArray() => ArmouryLists.Fill(qwpType, wpArray);

    public void ShowWeaponList()
    {
        foreach (var row in wpInsArray)
        {
            row.Active = false;
            row.Destroy();
        }
        wpInsArray.Clear();
        SwitchWpArray();
        if (weapon is not null && wpParent is not null)
        {
            for (var p = 0; p < wpArray.Count; p++)
                wpInsArray.Add(MakeRow(p));
        }
        uiScrollView?.ResetPosition();
    }

    SceneObject MakeRow(int p)
    {
        var row = weapon!.Create(wpParent);
        if (row.Get<Widget>() is { } widget)
            widget.Position -= new Vector2(0, RowStep * p);
        Tint(row, p == curSelectedGun);
        var gun = GameR.weaponManager!.GetWeapon(wpArray[p]);
        pictures?.Show(row.Find("GunSprite")?.Get<Picture>(), gun.spriteName);
        MenuText.Set(row.Find("GunName")?.Get<Label>(), gun.name);
        row.Active = true;
        row.Name = "Weapon" + MenuText.Number(p);
        return row;
    }

    void Tint(SceneObject row, bool chosen)
    {
        if ((row.Find("Back") ?? row).Get<Widget>() is { } back)
            back.Color = chosen ? chosenTint : otherTint;
    }

    /// <summary>The chosen weapon, or none when the type holds no weapon (which the tab then says).</summary>
    WeaponR? ChosenWeapon => curSelectedGun >= 0 && curSelectedGun < wpArray.Count ? GameR.weaponManager!.GetWeapon(wpArray[curSelectedGun]) : null;

    public void ShowWpProperties()
    {
        var w = ChosenWeapon;
        MenuText.Show(noWeapon, w is null);
        MenuText.Show(properties, w is not null);
        if (w is null)
            return;

        MenuText.Set(damage, MenuText.Number(w.attackPower));
        MenuText.Set(wpName, w.name);
        MenuText.Set(fRate, MenuText.Number(w.FRATES));
        MenuText.Set(reload, MenuText.Number(w.RELOAD));
        MenuText.Set(clipCapacity, MenuText.Number(w.bulletsPerClip));
        MenuText.Set(clipSize, MenuText.Number(w.clips));
        if (w.active)
            ShowOwned(w);
        else
            ShowLocked(w);
        for (var k = 0; k < lvs.Length; k++)
            MenuText.Show(lvs[k], k < w.LV);
        pictures?.Show(selectedWp, w.spriteName, wpScaleX, wpScaleY);
        if (attackSlider is not null)
            attackSlider.Amount = w.LV * LevelShare + LevelShare;
    }

    void ShowOwned(WeaponR w)
    {
        MenuText.Show(unlockYuan?.Owner.Parent, false);
        var equipped = GameR.weaponManager!.CheckCurGunEquiped(wpArray[curSelectedGun]);
        MenuText.Show(equip, equipped);
        MenuText.Show(equipBtn, !equipped);
        MenuText.Show(upgradeTo?.Owner.Parent, true);
        var maxed = w.LV >= MaxLevel;
        MenuText.Show(upgradeTo, !maxed);
        MenuText.Show(upgradePrice, !maxed);
        MenuText.Show(maxedLv, maxed);
        if (maxed)
            return;
        MenuText.Set(upgradeTo, GameStringR.upgradeLv.Replace("$", MenuText.Number(w.LV + 1)));
        // The untruncated share, as the price list has always shown it; the charge is truncated.
        MenuText.Set(upgradePrice, MenuText.Number(w.price * 0.2f));
    }

    void ShowLocked(WeaponR w)
    {
        MenuText.Show(unlockYuan?.Owner.Parent, true);
        MenuText.Set(unlockPrice, MenuText.Number(w.price));
        MenuText.Show(unlockPrice?.Owner.Parent, true);
        MenuText.Show(unlockYuan, false);
        MenuText.Show(equip, false);
        MenuText.Show(equipBtn, false);
        MenuText.Show(upgradeTo?.Owner.Parent, false);
    }

    public void SelectTypeBtn(int typeIndex)
    {
        for (var k = 0; k < wpTypeSprites.Length; k++)
        {
            if (wpTypeSprites[k] is { } sprite)
                sprite.Color = k == typeIndex ? chosenTint : otherTint;
        }
    }

    public void WeaponBtnResponse()
    {
        var name = BtnClick.btnname;
        if (MenuText.NumberAfter(name, "Weapon") is var n and >= 0)
        {
            ChooseRow(n);
            return;
        }
        switch (name)
        {
            case "Equip": EquipChosen(); break;
            case "Upgrade": Upgrade(); break;
            case "ClipSprite": BuyClips(); break;
            case "0All": ShowType(QWPType.ALLWP); break;
            case "1HeavyWeapon": ShowType(QWPType.HeavyMachineGun); break;
            case "2Pace": ShowType(QWPType.RIFLEWP); break;
            case "3Scatter": ShowType(QWPType.SHOTGUN); break;
            case "4Snipe": ShowType(QWPType.SNIPERWP); break;
            case "5HandGun": ShowType(QWPType.HANDGUN); break;
            case "6MainGun": ShowType(QWPType.MAINGUN); break;
            case "7SubGun": ShowType(QWPType.SUBGUN); break;
            case "UnLockGold": break;
        }
    }

    void ChooseRow(int n)
    {
        // A row that the list no longer holds is a stale name; the selection stays on a weapon.
        if (n >= wpArray.Count)
            return;
        for (var k = 0; k < wpInsArray.Count; k++)
            Tint(wpInsArray[k], k == n);
        curSelectedGun = n;
        ShowWpProperties();
    }

    void EquipChosen()
    {
        // Only an owned weapon can be put in hand; the button shows for no other.
        if (ChosenWeapon is not { active: true })
            return;
        GameR.weaponManager!.EquipeGun(wpArray[curSelectedGun]);
        ShowWpProperties();
        GameR.gameSoundRes?.PlayEquip();
    }

    void Upgrade()
    {
        if (ChosenWeapon is not { } w)
            return;
        if (w.LV >= MaxLevel)
        {
            ShowMessage.msg?.showMsg(GameStringR.maxedLevel);
            return;
        }
        // A free gun's upgrade costs nothing; the shop sells nothing at no price, so it is not asked.
        var cost = w.UpgradeToLvNeedCoins();
        if (cost > 0 && Shop.Buy(1, cost) < 1)
            return;
        w.setLV(w.LV + 1, false);
        ShowWpProperties();
        if (upgradeEf is not null && weaponObj is not null)
        {
            var effect = upgradeEf.Create(weaponObj);
            if (effect.Get<Widget>() is { } widget)
            {
                widget.Position = Vector2.Zero;
                widget.LocalScale = Vector2.One;
            }
            effect.Destroy(UpgradeEffectSeconds);
        }
        GameR.gameSoundRes?.PlayUpgrade();
    }

    void BuyClips()
    {
        if (ChosenWeapon is not { } w)
            return;
        if (!w.active)
        {
            ShowMessage.msg?.showMsg(GameStringR.cantBuyBullet);
            return;
        }
        var n = Shop.Buy(ClipsPerPurchase, w.clipPrice);
        if (n < 1)
            return;
        w.setClips(w.clips + n, false);
        ShowWpProperties();
        GameR.gameSoundRes?.PlayBuyBullet();
    }

    void ShowType(QWPType type)
    {
        curSelectedGun = 0;
        qwpType = type;
        ShowWeaponList();
        ShowWpProperties();
        SelectTypeBtn((int)qwpType);
    }

    /// <summary>Redraws after a weapon was unlocked elsewhere, with the unlock sound.</summary>
    public void UnlockWeaponSuccess()
    {
        ShowWpProperties();
        GameR.gameSoundRes?.PlayUnlock();
        CommonUI.commonUIScript?.UpdateCommon();
    }
}
