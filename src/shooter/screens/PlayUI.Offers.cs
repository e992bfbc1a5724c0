namespace ColdBore.Shooter;

/// <summary>The HUD's weapon offers: the badge of a gun to try, and the cheapest gun to buy for coins.</summary>
public sealed partial class PlayUI
{
    const string FirstGameKey = "FristGame";
    const string BadgePath = "rightbottom/Reco";

    /// <summary>The guns that can be offered, catalogue indices 0 to 7.</summary>
    const int OfferedGuns = (int)GUNS.BOMB;

    /// <summary>Points the badge at a random gun not yet owned, or hides it when every gun is owned.</summary>
    public void SetRecoWp()
    {
        var badge = playUI?.Find(BadgePath);
        var gun = WpRecommend.ShowRandowGun();
        if (gun < 0)
        {
            SetActive(badge, false);
            return;
        }
        if (recoGun != GUNS.NULL)
        {
            SetActive(badge, true);
            SetActive(badge?.Find(recoGun.ToString()), false);
        }
        recoGun = (GUNS)gun;
        SetActive(badge, true);
        SetActive(badge?.Find(recoGun.ToString()), true);
    }

    public void ShowRecoWp(bool bShow) => SetActive(playUI?.Find(BadgePath), bShow);

    /// <summary>Every match but the very first opens the weapon offer.</summary>
    public void ShowWpRecommend()
    {
        if (Stores.Preferences.Has(FirstGameKey))
        {
            WpRecommend.Show(true, recoGun);
            return;
        }
        Stores.Preferences.Set(FirstGameKey, "");
        Stores.Preferences.Flush();
    }

    public void ShowTryGunDelay() => WpRecommend.Show(true, GUNS.NULL);

    public void UnlockWeaponCallback() => GameR.weaponManager?.SwitchWeapon(curTjWeapon);

    /// <summary>The coin offer names the cheapest gun not yet owned, and goes away once there is none.</summary>
    public void SetTjWeapon()
    {
        curTjWeapon = CheapestUnowned();
        SetActive(recommandWP, curTjWeapon >= 0);
    }

    static int CheapestUnowned()
    {
        var weapons = GameR.weaponManager;
        if (weapons is null)
            return -1;
        var cheapest = -1;
        for (var gun = 0; gun < OfferedGuns; gun++)
        {
            if (weapons.IsOwned(gun) || !weapons.HasWeapon(gun))
                continue;
            if (cheapest < 0 || weapons.GetWeapon(gun).price < weapons.GetWeapon(cheapest).price)
                cheapest = gun;
        }
        return cheapest;
    }
}
