namespace ColdBore.Shooter;

/// <summary>The weapon offer: a gun the player does not own, to take for one match or to buy.</summary>
public sealed class WpRecommend : Component
{
    /// <summary>The eight guns that can be offered.</summary>
    const int OfferedGuns = (int)GUNS.BOMB;

    public static WpRecommend? wpRecommend;

    public static GUNS curGun = GUNS.NULL;
    public static GameState preGameState = GameState.GAMEPLAY;
    public static bool shown;

    /// <summary>A random gun not yet owned, or −1 when all eight are owned.</summary>
    public static int ShowRandowGun()
    {
        Span<int> free = stackalloc int[OfferedGuns];
        var count = 0;
        for (var gun = 0; gun < OfferedGuns; gun++)
        {
            if (GameR.weaponManager?.IsOwned(gun) == false)
                free[count++] = gun;
        }
        // The rules' own dice, so that a seeded launch offers the same guns.
        return count == 0 ? -1 : free[Dice.Rules.Range(0, count)];
    }

    /// <summary>Opens the offer with a gun (an owned one, or none, gives way to a random unowned one), or closes it.</summary>
    public static void Show(bool bShow, GUNS gun)
    {
        if (!bShow)
        {
            Close();
            return;
        }

        // A scene without the offer's dialog opens nothing, rather than hiding the HUD behind an empty state.
        if (wpRecommend is null)
            return;
        if (gun == GUNS.NULL || gun != GUNS.BOMB && GameR.weaponManager?.IsOwned((int)gun) == true)
        {
            var random = ShowRandowGun();
            if (random < 0)
                return;
            gun = (GUNS)random;
        }
        AdsManager.HideBanner();
        preGameState = GameR.gameState;
        GameR.SetGameState(GameState.WPRECOMMEND);
        curGun = gun;
        shown = true;
        PlayUI.playUIScript?.ShowPlay(false);
    }

    static void Close()
    {
        shown = false;
        if (preGameState != GameState.GAMEPLAY)
        {
            AdsManager.ShowBanner();
            GameR.SetGameState(preGameState);
            return;
        }
        AdsManager.HideBanner();
        PlayUI.playUIScript?.ShowPlay(true);
    }

    /// <summary>The offer's buttons; closing is all that this piece knows.</summary>
    public void WpRecommendBtnResponse(string btnname)
    {
        if (btnname is "Close" or "Cancel")
            Show(false, GUNS.NULL);
    }

    protected override void OnCreated() => wpRecommend = this;

    protected override void OnDestroyed()
    {
        if (wpRecommend == this)
            wpRecommend = null;
    }
}
