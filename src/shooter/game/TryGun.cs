namespace ColdBore.Shooter;

/// <summary>
/// The smaller twin of the weapon offer: one gun to try for a match after adverts. It also keeps the owned guns from
/// before a trial, which the result screen puts back.
/// </summary>
public sealed class TryGun : Component
{
    /// <summary>Seconds before a delayed opening shows the dialog.</summary>
    const float ShowDelay = 0.5f;

    public static TryGun? tryGunScript;

    // The guns every profile starts with, so that a roll-back without a remembered gun still equips a real one.
    public static int preMainGun = (int)GUNS.Trg42;
    public static int preSubGun = (int)GUNS.MP5;

    public SceneObject? tryGunObj;
    public GameState preGameState = GameState.GAMEPLAY;
    public GUNS curGun = GUNS.NULL, tjGun = GUNS.NULL;

    protected override void OnCreated()
    {
        tryGunScript = this;
        WeaponTrial.SetActive(tryGunObj, false);
    }

    protected override void OnDestroyed()
    {
        if (tryGunScript == this)
            tryGunScript = null;
    }

    public void Show(bool bShow, GUNS gun, GUNS tjG, bool bDelayShow)
    {
        if (!bShow)
        {
            Close();
            return;
        }
        if (gun == GUNS.NULL)
        {
            var random = WpRecommend.ShowRandowGun();
            if (random < 0)
                return;
            gun = (GUNS)random;
        }
        AdsManager.HideBanner();
        preGameState = GameR.gameState;
        GameR.SetGameState(GameState.TRYGUN);
        curGun = gun;
        tjGun = tjG == GUNS.NULL ? gun : tjG;
        ShowWeapon(true);
        UpdateData();
        if (bDelayShow)
            CallAfter(ShowDelay, ShowTryGun);
        else
            ShowTryGun();
    }

    // Opened over the weapon offer, it leaves the banner to the offer.
    void Close() => WeaponTrial.Close(tryGunObj, preGameState,
        backToPlay: preGameState is GameState.WPRECOMMEND or GameState.GAMEPLAY, ShowWeapon);

    public void ShowTryGun() => WeaponTrial.SetActive(tryGunObj, true);

    public void ShowWeapon(bool bShow) => WeaponTrial.ShowWeapon(WeaponTrial.Find(tryGunObj, "gunS"), curGun, bShow);

    public void UpdateData()
    {
        var weapons = GameR.weaponManager;
        if (weapons is null || !weapons.HasWeapon((int)curGun))
            return;
        var w = weapons.GetWeapon((int)curGun);
        WeaponTrial.SetText(tryGunObj, "gunS/name", w.name);
        WeaponTrial.SetText(tryGunObj, "gunS/desc", string.Format(System.Globalization.CultureInfo.InvariantCulture, "Get Play {0} Once", w.name));
        WeaponTrial.SetText(tryGunObj, "WatchTry/Label", WeaponTrial.WatchText(w, curGun == tjGun));
    }

    public void TryGunBtnResponse(string btnname)
    {
        switch (btnname)
        {
            case "WatchTry": AdsManager.ShowRewardAds(Reward, (int)GameImp.RewardItem.TryGun, null); break;
            case "Cancel": Show(false, GUNS.NULL, GUNS.NULL, false); break;
        }
    }

    public void Reward()
    {
        if (!WeaponTrial.Watched(curGun, curGun == tjGun))
        {
            ShowWeapon(true);
            UpdateData();
            return;
        }
        Show(false, GUNS.NULL, GUNS.NULL, false);
        if (preGameState == GameState.WPRECOMMEND)
            WpRecommend.Show(false, GUNS.NULL);
        WeaponTrial.Toast(curGun);
    }
}
