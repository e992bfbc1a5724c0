/*
 * Opening through ShowRecommandEquiped(true) sets the RECOMMANDEQUIPED state, then fills the
 * suggestion and after it the gun and item slots from the weapon and prop managers. Button presses
 * reach RecommandEquipedResponse, which goes by the name in BtnClick.btnname. Back, Add and
 * Replace hide this screen before AESWComm shows the next one, while UnlockGold buys the
 * suggestion and redraws in place. The steps share rWpIndex: ShowRecommandGun sets it and Unlock
 * buys the weapon it names.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The loadout check between the armoury and the map choice: the two guns to be carried, the five items with their
/// counts and a way to get more of each, and a suggested weapon to buy.
/// </summary>
public sealed class RecommandEquiped : Component
{
    public static RecommandEquiped? recommandEquipedScript;

    public SceneObject? recommandEquipedObj;
    public Picture? recommandGun;
    public Label? recommandGunName, recommandGunPrice;
    public Picture? mainGun, subGun;

    /// <summary>Medical kit, decoy, grenades, gloves and armour, each with "no", "Num" and "prop".</summary>
    public SceneObject?[] props = [];

    public ClassicPictures? pictures;

    /// <summary>
    /// Number of the suggested weapon, below 0 when there is none; ShowRecommandGun sets it afresh
    /// at each draw.
    /// </summary>
    public int rWpIndex = -1;
    public float wpScaleX = 1, wpScaleY = 1;

    protected override void OnCreated()
    {
        recommandEquipedScript = this;
        // Measured once on the main gun's picture, then used for the second gun and the suggestion
        // as well.
        if (pictures is not null)
            (wpScaleX, wpScaleY) = pictures.ScaleFor(mainGun, WeaponUI.ScaleReference);
    }

    protected override void OnDestroyed()
    {
        // A newer instance may already have taken the static reference, so it is cleared only by
        // its present holder.
        if (recommandEquipedScript == this)
            recommandEquipedScript = null;
    }

    public void ShowRecommandEquiped(bool bShow)
    {
        if (!bShow)
        {
            MenuText.Show(recommandEquipedObj, false);
            return;
        }
        GameR.SetGameState(GameState.RECOMMANDEQUIPED);
        MenuText.Show(recommandEquipedObj, true);
        // Goes first because ShowEquiped logs the rWpIndex chosen here.
        ShowRecommandGun();
        ShowEquiped();
    }

    public void ShowRecommandGun()
    {
        rWpIndex = ArmouryLists.Recommended();
        MenuText.Show(recommandGun?.Owner.Parent, rWpIndex >= 0);
        if (rWpIndex < 0)
            return;
        var weapon = GameR.weaponManager!.GetWeapon(rWpIndex);
        pictures?.Show(recommandGun, weapon.spriteName, wpScaleX, wpScaleY);
        MenuText.Set(recommandGunName, weapon.name);
        MenuText.Set(recommandGunPrice, MenuText.Number(weapon.price));
        MenuText.Show(recommandGunPrice?.Owner.Find("coin"), true);
    }

    public void ShowEquiped()
    {
        var weapons = GameR.weaponManager!;
        ShowGun(mainGun, weapons.getCurSelectedMainGun());
        ShowGun(subGun, weapons.getCurSelectedSubGun());
        var items = GameR.propManager!;
        ShowItem(0, items.medical);
        ShowItem(1, items.decoy);
        // With an empty list no selection is asked for; null is passed instead and the slot shows
        // "no". Gloves and armour go the same way.
        ShowItem(2, items.grenades.Count > 0 ? items.getCurSelectedGrenades() : null);
        ShowItem(3, items.gloves.Count > 0 ? items.getCurSelectedGloves() : null);
        ShowItem(4, items.armors.Count > 0 ? items.getCurSelectedArmor() : null);
        Log.Info((rWpIndex >= 0 ? weapons.GetWeapon(rWpIndex).spriteName : "") + " " + MenuText.Number(rWpIndex));
    }

    void ShowGun(Picture? picture, int gun)
    {
        // Without a valid weapon number the picture keeps what it showed before.
        if (ArmouryLists.IsWeapon(gun))
            pictures?.Show(picture, GameR.weaponManager!.GetWeapon(gun).spriteName, wpScaleX, wpScaleY);
    }

    void ShowItem(int k, PropR? item)
    {
        if (k >= props.Length || props[k] is not { } slot)
            return;
        // False for a null item as well as for a count of 0, so past the return below the item is
        // not null.
        var held = item is { count: > 0 };
        MenuText.Show(slot.Find("no"), !held);
        MenuText.Show(slot.Find("Num"), held);
        MenuText.Show(slot.Find("prop"), held);
        if (!held)
            return;
        MenuText.Set(slot.Find("Num")?.Get<Label>(), MenuText.Number(item!.count));
        pictures?.Show(slot.Find("prop")?.Get<Picture>(), item.spriteName);
    }

    /// <summary>Draws the suggestion and the slots again.</summary>
    public void RERet()
    {
        ShowRecommandGun();
        ShowEquiped();
    }

    public void RecommandEquipedResponse()
    {
        var name = BtnClick.btnname;
        if (name.StartsWith("Add", StringComparison.Ordinal))
        {
            // The add buttons are told apart by their parent's name: "Item3" gives 3, the
            // grenades, which ShowItem draws in slot 2. A parent without such a number gives −1,
            // and this screen stays open.
            AddItem(MenuText.NumberAfter(MenuText.ClickedParentName(), "Item"));
            return;
        }
        switch (name)
        {
            case "BackBottom":
                ShowRecommandEquiped(false);
                AESWComm.aeswComm?.ShowAESWComm(true);
                break;
            case "Replace1": Replace(QWPType.MAINGUN); break;
            case "Replace2": Replace(QWPType.SUBGUN); break;
            case "UnlockGold": Unlock(); break;
        }
    }

    void AddItem(int slot)
    {
        PropsClassify? kind = slot switch
        {
            1 => PropsClassify.Medical,
            2 => PropsClassify.Decoy,
            3 => PropsClassify.Grenade,
            4 => PropsClassify.Gloves,
            5 => PropsClassify.Armor,
            _ => null,
        };
        if (kind is not { } pc)
            return;
        ShowRecommandEquiped(false);
        AESWComm.aeswComm?.ShowEquip(pc);
    }

    void Replace(QWPType type)
    {
        ShowRecommandEquiped(false);
        AESWComm.aeswComm?.ShowWeapon(type);
    }

    void Unlock()
    {
        if (!ArmouryLists.IsWeapon(rWpIndex))
            return;
        var weapons = GameR.weaponManager!;
        // A result below 1 means nothing was bought, so the weapon is neither unlocked nor
        // equipped.
        if (Shop.Buy(1, weapons.GetWeapon(rWpIndex).price) < 1)
            return;
        weapons.GetWeapon(rWpIndex).setActive(true, false);
        weapons.EquipeGun(rWpIndex);
        // Asks for a suggestion again, so rWpIndex may now name another weapon or none.
        ShowRecommandGun();
        ShowEquiped();
    }
}
