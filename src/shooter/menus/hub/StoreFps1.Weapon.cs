namespace ColdBore.Shooter;

/// <summary>The weapon tab: the shown gun's figures, equipping, clips and the trial for two watched adverts.</summary>
public sealed partial class StoreFps1
{
    /// <summary>Clips bought by one press, and the adverts that a trial in the hub takes.</summary>
    const int ClipsPerBuy = 5, TrialAdverts = 2;

    /// <summary>Where the promotion icon sits on the hub, from its bottom right corner, and its size.</summary>
    // Bottom left, under the weapon list, clear of the tab's buttons.
    static readonly Vector2 IconPosition = new(60, 54);
    const float IconScale = 1, IconRefresh = 10;

    public Label? wpName;
    public Picture? weapon;
    public Label? power, frate, clips, price, clipPrice;
    public SceneObject? buyClipBtn, equipBtn, equip, freeTry;

    /// <summary>Row i shows weapon i: children "Name", "Price" (holding a label "Price"), "Sprite" and "lock".</summary>
    public SceneObject?[] wpList = [];

    /// <summary>The pictures that stand for the weapons' sprite names, by weapon.</summary>
    public Texture?[] gunPictures = [];

    /// <summary>The weapon shown in the tab.</summary>
    public int curWp;

    public void ShowWp()
    {
        PlaceIcon();
        OpenTab("Weapon", GameState.WEAPON, wpFps1, anim => anim.ShowWpUI(), WeaponTab);
        var weapons = GameR.weaponManager!;
        var w = weapons.GetWeapon(curWp);
        SetText(wpName, w.name);
        if (weapon is not null)
            weapon.Texture = At(gunPictures, curWp);
        SetText(power, Number(w.attackPower));
        SetText(frate, Number(w.FRATES));
        SetText(clips, Number(w.clips));

        PlayUI.SetActive(price?.Owner, !w.active);
        PlayUI.SetActive(buyClipBtn, w.active);
        PlayUI.SetActive(freeTry, !w.active);
        if (w.active)
        {
            SetText(clipPrice, Number(ClipsPerBuy * w.clipPrice));
            var equipped = weapons.CheckCurGunEquiped(curWp);
            PlayUI.SetActive(equip, equipped);
            PlayUI.SetActive(equipBtn, !equipped);
        }
        else
        {
            PlayUI.SetActive(equip, false);
            PlayUI.SetActive(equipBtn, false);
            SetText(price, Number(w.price));
            SetText(freeTry?.Find("Watch")?.Get<Label>(), "Watch " + Number(TrialAdverts - w.watchedAds) + " Ads");
            SetText(freeTry?.Find("desc")?.Get<Label>(), "Get Play " + (GUNS)curWp + " Once");
        }
        FillRows(weapons);
        updateStoreFps1();
        GameR.gameStateChanged = false;
    }

    void FillRows(WeaponManagerR weapons)
    {
        for (var i = 0; i < wpList.Length; i++)
        {
            if (wpList[i] is not { } row || !weapons.HasWeapon(i))
                continue;
            var w = weapons.GetWeapon(i);
            SetText(row.Find("Name")?.Get<Label>(), w.name);
            var tag = row.Find("Price");
            PlayUI.SetActive(tag, !w.active);
            if (!w.active)
                SetText(tag?.Find("Price")?.Get<Label>(), Number(w.price));
            PlayUI.SetActive(row.Find("lock"), i == curWp);
        }
    }

    /// <summary>The promotion icon is made on the first visit and shown again on later ones.</summary>
    void PlaceIcon()
    {
        if (bShowedSelfAdIcon)
        {
            PlayUI.SetActive(sdkSelfAds, true);
            return;
        }
        bShowedSelfAdIcon = true;
        var canvas = storeFps1?.Owner.Find("Canvas");
        sdkSelfAds = SelfAdsMgr.Instance.ShowSelfAdIcon(IconPosition, canvas, new(IconScale), null, IconRefresh);
    }

    /// <summary>Bought clips join the shown gun's, saved; a gun not owned has none to buy.</summary>
    void BuyClips()
    {
        var sounds = GameR.gameSoundRes;
        var w = GameR.weaponManager!.GetWeapon(curWp);
        if (!w.active)
        {
            ShowMessage.msg?.showMsg(GameStringR.cantBuyBullet);
            return;
        }
        var n = Shop.Buy(ClipsPerBuy, w.clipPrice);
        if (n >= 1)
        {
            w.setClips(w.clips + n, false);
            ShowWp();
            sounds?.PlayBuyBullet();
        }
        sounds?.ButtonClick();
    }

    /// <summary>One watched advert towards a trial of the shown gun; the second equips it for one match.</summary>
    public void Reward()
    {
        var weapons = GameR.weaponManager!;
        var player = PlayerRManager.player!;
        var w = weapons.GetWeapon(curWp);
        w.WatchedAds = w.watchedAds + 1;
        ShowWp();
        if (w.watchedAds < TrialAdverts)
            return;
        if (weapons.IsOwned(player.curSelectedMainGun))
            TryGun.preMainGun = player.curSelectedMainGun;
        if (weapons.IsOwned(player.curSelectedSubGun))
            TryGun.preSubGun = player.curSelectedSubGun;
        weapons.EquipeGun(curWp);
        player.setCurSelectedGun(curWp);
        ShowMessage.msg?.showMsg("Try " + (GUNS)curWp + " Once Success.");
    }

    public void RewardCoin()
    {
        var player = PlayerRManager.player!;
        player.setCoins(Shop.AddClamped(player.getCoins(), RewardCoins));
        ShowMessage.msg?.showMsg("Got " + RewardCoins + " Coins.");
    }
}
