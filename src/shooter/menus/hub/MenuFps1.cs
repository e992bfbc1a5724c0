namespace ColdBore.Shooter;

/// <summary>
/// The main menu of the store-hub menus. The first time in a run it waits behind the loading screen; on a return from
/// a match it goes straight to the hub's weapon tab and the weapon offer.
/// </summary>
public sealed class MenuFps1 : Component
{
    const int RewardCoins = 2000;

    /// <summary>Where the promotion icon sits on the menu, from its bottom right corner, and its size.</summary>
    static readonly Vector2 IconPosition = new(-64, 70);
    const float IconScale = 1.3f, IconRefresh = 10, MoreRefresh = 10;

    public static MenuFps1? menuScript;

    /// <summary>The menu scene has been started once in this run.</summary>
    public static bool bStarted;

    public SceneObject? menuFps1;
    public AlphaTween? at;

    /// <summary>Hidden when the exit dialog opens.</summary>
    public SceneObject? exit;

    public bool bShowedSelfAdIcon;
    public SceneObject? sdkSelfAds;

    protected override void OnCreated()
    {
        if (PlayerRManager.player is { } player)
            player.blood = PlayerR.FullBlood;
        menuScript = this;
        if (bStarted)
        {
            StoreFps1.storeScript?.ShowWp();
            ShowTryGunDelay();
        }
        else
        {
            ShowMenu(false);
            Loading.loadScript?.ShowLoading(true);
        }
        bStarted = true;
    }

    protected override void OnDestroyed()
    {
        if (menuScript == this)
            menuScript = null;
    }

    public void ShowMenu(bool b)
    {
        if (!b)
        {
            at?.PlayBack();
            PlayUI.SetActive(sdkSelfAds, false);
            return;
        }
        if (GameR.gameState != GameState.MENU)
        {
            if (UIAnimation._instance is { } anim)
                anim.StartSequence(anim.ShowMenuUI());
            at?.PlayForward();
        }
        ReturnToMenu();
        if (bShowedSelfAdIcon)
        {
            PlayUI.SetActive(sdkSelfAds, true);
            return;
        }
        bShowedSelfAdIcon = true;
        sdkSelfAds = SelfAdsMgr.Instance.ShowSelfAdIcon(IconPosition, menuFps1?.Find("Canvas"), new(IconScale), null, IconRefresh);
    }

    /// <summary>
    /// Takes the menu's state, unless the gun offer opened while the panels slid out: the clicks go by the state, so the
    /// offer keeps its own until it closes, and then gives the menu's back.
    /// </summary>
    static void ReturnToMenu()
    {
        if (GameR.gameState == GameState.WPRECOMMEND && WpRecommend.wpRecommend is { } offer)
            offer.preGameState = GameState.MENU;
        else
            GameR.gameState = GameState.MENU;
    }

    public void OnClick()
    {
        if (GameR.gameState != GameState.MENU)
            return;
        var name = Button.Current?.Owner.Name ?? "";
        Log.Info(name);
        switch (name)
        {
            case "PlayBtn": ShowNext(); break;
            case "ShopBtn":
                StoreFps1.storeScript?.ShowShop();
                ShowMenu(false);
                break;
            case "SettingBtn":
                StoreFps1.storeScript?.ShowSetting();
                ShowMenu(false);
                break;
            case "GetFreeCoinsBtn": AdsManager.ShowRewardAds(RewardCoin, GameInterface.NoKind, null); break;
            case "ShareBtn": GameManager.ShareOther(); break;
            case "RateBtn": GameManager.RateGame(); break;
            case "MoreBtn": SelfAdsMgr.Instance.ShowMoreSelfAd(false, null, MoreRefresh); break;
            case "ExitBtn": SelfAdsMgr.Instance.ShowMoreSelfAd(true, null, MoreRefresh); break;
            case "Private": SDKMgr.ShowPrivacy(); break;
            case "Game1": GameManager.OpenDownload(GameR.game1); break;
        }
        GameR.gameSoundRes?.ButtonClick();
    }

    /// <summary>The menu's buttons slide out, and the hub's weapon tab opens.</summary>
    public void ShowNext()
    {
        if (UIAnimation._instance is { } anim)
            anim.StartSequence(anim.HideMenuUI());
    }

    public void RewardCoin()
    {
        var player = PlayerRManager.player!;
        player.setCoins(Shop.AddClamped(player.getCoins(), RewardCoins));
        ShowMessage.msg?.showMsg("Got " + RewardCoins + " Coins.");
    }

    public void ShowTryGunDelay() => WpRecommend.Show(true, GUNS.NULL);

    public void ShowExitDeleay()
    {
        PlayUI.SetActive(exit, false);
        ExitFps1.exitScript?.ShowExit(true);
    }

    public void ShowExitDeleay2() => ShowExitDeleay();

    public void ShowMore() => AdsManager.ShowAdsZq();
}
