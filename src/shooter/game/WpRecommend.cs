using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>
/// The weapon offer: one gun the player does not own, with its numbers, to try for one match after adverts (one for
/// the gun offered, two for any other picked from the row), or an owned one to equip.
/// </summary>
public sealed class WpRecommend : Component
{
    /// <summary>Seconds before the close button shows, the first time the dialog opens.</summary>
    const float CloseDelay = 3;

    public static WpRecommend? wpRecommendScript;

    /// <summary>The offer in the scene, under the name that the HUD knows it by.</summary>
    public static WpRecommend? wpRecommend => wpRecommendScript;

    public SceneObject? wpRecommendObj;
    public GameState preGameState = GameState.GAMEPLAY;
    public GUNS curGun = GUNS.NULL, tjGun = GUNS.NULL;
    public SceneObject? close;
    public List<int> al = [];

    /// <summary>The looks of the row's gun buttons, the one shown and the others; none leaves the row as it is.</summary>
    public ButtonLook? tabLook, shownTabLook;

    protected override void OnCreated()
    {
        wpRecommendScript = this;
        WeaponTrial.SetActive(wpRecommendObj, false);
    }

    protected override void OnDestroyed()
    {
        if (wpRecommendScript == this)
            wpRecommendScript = null;
    }

    /// <summary>A random gun of the eight that is not owned, or −1 when all are.</summary>
    public static int ShowRandowGun()
    {
        var free = wpRecommendScript?.al ?? [];
        free.Clear();
        for (var gun = 0; gun < WeaponTrial.OfferedGuns; gun++)
        {
            if (GameR.weaponManager?.IsOwned(gun) == false)
                free.Add(gun);
        }
        return free.Count == 0 ? -1 : free[Dice.Rules.Range(0, free.Count)];
    }

    /// <summary>Opens the offer with a gun (an owned one, or none, gives way to a random unowned one), or closes it.</summary>
    public static void Show(bool bShow, GUNS gun)
    {
        if (wpRecommendScript is not { } offer)
            return;
        if (bShow)
            offer.Open(gun);
        else
            offer.Close();
    }

    void Open(GUNS gun)
    {
        if (gun == GUNS.NULL || gun != GUNS.BOMB && GameR.weaponManager?.IsOwned((int)gun) == true)
        {
            var random = ShowRandowGun();
            Log.Info("wp:" + gun + " gun:" + random);
            if (random < 0)
                return;
            gun = (GUNS)random;
            Log.Info("ret:" + gun);
        }
        if (WeaponTrial.InMatchScene)
            PlayUI.playUIScript?.ShowPlay(false);
        AdsManager.HideBanner();
        preGameState = GameR.gameState;
        GameR.SetGameState(GameState.WPRECOMMEND);
        curGun = tjGun = gun;
        ShowWeapon(true);
        UpdateData();
        if (close is { } button)
            StartSequence(DelayClose(button));
        WeaponTrial.SetActive(wpRecommendObj, true);
    }

    /// <summary>Only the dialog's first opening holds the close button back.</summary>
    IEnumerable<Wait> DelayClose(SceneObject button)
    {
        close = null;
        button.Active = false;
        yield return Wait.Seconds(CloseDelay);
        button.Active = true;
    }

    void Close() => WeaponTrial.Close(wpRecommendObj, preGameState, backToPlay: preGameState == GameState.GAMEPLAY, ShowWeapon);

    public void ShowWeapon(bool bShow)
    {
        WeaponTrial.ShowWeapon(WeaponTrial.Find(wpRecommendObj, "DetailGun"), curGun, bShow);
        if (tabLook is null || shownTabLook is null || WeaponTrial.Find(wpRecommendObj, "Guns") is not { } row)
            return;
        for (var n = 1; n <= WeaponTrial.OfferedGuns; n++)
        {
            if (row.Find("Gun" + n)?.Get<Button>() is { } tab)
                tab.Look = n - 1 == (int)curGun ? shownTabLook : tabLook;
        }
    }

    public void UpdateData()
    {
        var weapons = GameR.weaponManager;
        if (weapons is null || !weapons.HasWeapon((int)curGun))
            return;
        var w = weapons.GetWeapon((int)curGun);
        var root = wpRecommendObj;
        WeaponTrial.SetText(root, "Watch/Label", string.Format(CultureInfo.InvariantCulture, StringZq.WatchVideo, w.watchAds - w.WatchedAds));
        WeaponTrial.SetText(root, "DetailGun/Name", w.name);
        WeaponTrial.SetText(root, "FreeTry/Watch", WeaponTrial.WatchText(w, curGun == tjGun));
        var owned = weapons.IsOwned((int)curGun);
        WeaponTrial.SetActive(WeaponTrial.Find(root, "FreeTry"), !owned);
        WeaponTrial.SetText(root, "P1/Value", Font.Number(w.RELOAD, "0.0#"));
        WeaponTrial.SetText(root, "P2/Value", Font.Number(w.clips));
        WeaponTrial.SetText(root, "P3/Value", Font.Number(w.FRATES, "0.0#"));
        WeaponTrial.SetText(root, "P4/Value", Font.Number(w.attackPower, "0.#"));
        WeaponTrial.SetActive(WeaponTrial.Find(root, "EquiqeL"), false);
        WeaponTrial.SetActive(WeaponTrial.Find(root, "Equiqe"), false);
        if (owned)
        {
            var equipped = weapons.CheckCurGunEquiped((int)curGun);
            WeaponTrial.SetActive(WeaponTrial.Find(root, "Equiqe"), !equipped);
            WeaponTrial.SetActive(WeaponTrial.Find(root, "EquiqeL"), equipped);
        }
        WeaponTrial.SetActive(WeaponTrial.Find(root, "Watch"), false);
    }

    public void WpRecommendBtnResponse(string btnname)
    {
        switch (btnname)
        {
            case "FreeTry" or "Watch":
                AdsManager.ShowRewardAds(Reward, (int)GameImp.RewardItem.WpRecommend, null);
                break;
            case "Equiqe":
                if (WeaponTrial.InMatchScene)
                {
                    Show(false, GUNS.NULL);
                    PlayUI.playUIScript?.SwitchWp((int)curGun);
                    PlayUI.playUIScript?.SetRecoWp();
                    break;
                }
                GameR.weaponManager?.EquipeGun((int)curGun);
                PlayerRManager.player?.setCurSelectedGun((int)curGun);
                Redraw();
                break;
            case "Close":
                Show(false, GUNS.NULL);
                break;
            default:
                if (btnname.StartsWith("Gun", StringComparison.Ordinal) && int.TryParse(btnname.AsSpan(3), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                    && n is >= 1 and <= WeaponTrial.OfferedGuns)
                {
                    curGun = (GUNS)(n - 1);
                    Redraw();
                }
                break;
        }
    }

    /// <summary>After a watched advert: a trial once the gun has had its adverts, else the count moves on.</summary>
    public void Reward()
    {
        if (!WeaponTrial.Watched(curGun, curGun == tjGun))
        {
            Redraw();
            return;
        }
        Show(false, GUNS.NULL);
        WeaponTrial.Toast(curGun);
    }

    void Redraw()
    {
        ShowWeapon(true);
        UpdateData();
    }
}
