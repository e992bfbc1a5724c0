namespace ColdBore.Shooter;

/// <summary>
/// What both weapon offers share: the models and texts of the dialog, the count of adverts a trial still needs, and the
/// trial itself, which equips a gun for one match without making it owned.
/// </summary>
public static class WeaponTrial
{
    /// <summary>The menu scene; every other scene is a match.</summary>
    public const string MenuScene = "UI2";

    /// <summary>The guns that can be offered, catalogue indices 0 to 7, shown by the models "Gun1" to "Gun8".</summary>
    public const int OfferedGuns = (int)GUNS.BOMB;

    /// <summary>Adverts for a trial of a gun other than the one offered; the offered one needs one.</summary>
    const int OtherGunAdverts = 2;

    public static bool InMatchScene => Scenes.CurrentName != MenuScene;

    /// <summary>Hides every model below the holder, then shows the gun's, if it is one of the eight.</summary>
    public static void ShowWeapon(SceneObject? models, GUNS gun, bool bShow)
    {
        if (models is null)
            return;
        for (var n = 1; n <= OfferedGuns; n++)
            SetActive(models.Find("Gun" + n), false);
        if (gun is >= 0 and < (GUNS)OfferedGuns)
            SetActive(models.Find("Gun" + ((int)gun + 1)), bShow);
    }

    /// <summary>
    /// Closes a trial dialog: back in play the banner stays hidden and the HUD returns, else the banner shows again.
    /// Then the gun's model goes, the state from before the dialog comes back and the dialog hides.
    /// </summary>
    public static void Close(SceneObject? dialog, GameState preGameState, bool backToPlay, Action<bool> showWeapon)
    {
        if (!backToPlay)
            AdsManager.ShowBanner();
        else
        {
            AdsManager.HideBanner();
            if (InMatchScene)
                PlayUI.playUIScript?.ShowPlay(true);
        }
        showWeapon(false);
        GameR.SetGameState(preGameState);
        SetActive(dialog, false);
    }

    /// <summary>The caption of the trial button: one advert for the offered gun, else two less those already watched.</summary>
    public static string WatchText(WeaponR weapon, bool offered) =>
        offered ? "Watch 1 Ads" : string.Format(System.Globalization.CultureInfo.InvariantCulture, "Watch {0} Ads", OtherGunAdverts - weapon.WatchedAds);

    /// <summary>
    /// Counts one watched advert; once the gun has had its adverts, remembers the owned guns (a gun on trial is never
    /// remembered, so those from before the first trial stay) and equips it for one match. True when it was equipped.
    /// </summary>
    public static bool Watched(GUNS gun, bool offered)
    {
        var weapons = GameR.weaponManager;
        if (weapons is null || !weapons.HasWeapon((int)gun))
            return false;
        var weapon = weapons.GetWeapon((int)gun);
        weapon.WatchedAds++;
        if (!offered && weapon.WatchedAds <= 1)
            return false;
        if (weapons.IsOwned(weapons.getCurSelectedMainGun()))
            TryGun.preMainGun = weapons.getCurSelectedMainGun();
        if (weapons.IsOwned(weapons.getCurSelectedSubGun()))
            TryGun.preSubGun = weapons.getCurSelectedSubGun();
        Equip(gun);
        return true;
    }

    /// <summary>Puts the gun in hand: through the HUD in a match, in the saved selection in the menu.</summary>
    public static void Equip(GUNS gun)
    {
        if (InMatchScene)
        {
            PlayUI.playUIScript?.SwitchWp((int)gun);
            PlayUI.playUIScript?.SetRecoWp();
            return;
        }
        GameR.weaponManager?.EquipeGun((int)gun);
        PlayerRManager.player?.setCurSelectedGun((int)gun);
    }

    public static void Toast(GUNS gun) => ShowMessage.msg?.showMsg("Try " + gun + " Once Success.");

    /// <summary>
    /// A part of the dialog by its name: the nearest object below the root that carries the path's first segment, so
    /// that the layout may group the parts as it likes, and the rest of the path below that one.
    /// </summary>
    public static SceneObject? Find(SceneObject? root, string path)
    {
        if (root is null)
            return null;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var level = new Queue<SceneObject>();
        level.Enqueue(root);
        while (level.TryDequeue(out var part))
        {
            if (part.Name == first && (slash < 0 || part.Find(path.AsSpan(slash + 1)) is not null))
                return slash < 0 ? part : part.Find(path.AsSpan(slash + 1));
            foreach (var child in part.Children)
                level.Enqueue(child);
        }
        return null;
    }

    public static void SetText(SceneObject? root, string path, string text)
    {
        var part = Find(root, path);
        if (part?.Get<Label>() is { } label)
            label.Text = text;
        else if (part?.Get<Button>() is { } button)
            button.Text = text;
    }

    public static void SetActive(SceneObject? part, bool active)
    {
        if (part is not null)
            part.Active = active;
    }
}
