namespace ColdBore.Shooter;

/// <summary>
/// Slides the store hub's panels and the main menu's buttons in and out, and hands over between the main menu and
/// the hub after the slides. The tweens are found by path below the menu camera when the component is created.
/// </summary>
public sealed class UIAnimation : Component
{
    public const string Root = "0TzGame", Camera = "UI2/UI Root (2D)Menu/Camera/";

    /// <summary>Seconds between two menu buttons sliding in, and sliding out.</summary>
    const float ButtonInGap = 0.1f, ButtonOutGap = 0.05f;

    /// <summary>Seconds after the last button slides out before the hub opens.</summary>
    const float MenuOutTail = 0.3f;

    /// <summary>Seconds that a panel takes to slide out before the next screen comes.</summary>
    const float PanelOut = 0.6f;

    public static UIAnimation? _instance;

    public MoveTween? wplist, wpshow, letfBtns, middleBtns, rightBtns, coinBg, setBg, rankbg;

    /// <summary>The main menu's buttons in the order in which they slide.</summary>
    public MoveTween?[] posbtns = [];

    protected override void OnCreated()
    {
        _instance = this;
        wplist = Tween("WeaponPanel/All/weaponlist");
        wpshow = Tween("WeaponPanel/All/gunpic");
        letfBtns = Tween("All2/Menu/Menu/Leftbtn");
        middleBtns = Tween("All2/Menu/Menu/Middlebtn");
        rightBtns = Tween("All2/Menu/Menu/RightBtn");
        coinBg = Tween("All2/Shop/bg");
        setBg = Tween("All2/Setting/bg");
        rankbg = Tween("All2/Rank/Bg");
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>A tween below the menu camera; the scene must hold every one of them.</summary>
    static MoveTween Tween(string path)
    {
        var found = Scene.Find(Root)?.Find(Camera + path)
            ?? throw new ContentException($"the menu scene lacks \"{Root}/{Camera}{path}\"");
        return found.Get<MoveTween>() ?? throw new ContentException($"\"{path}\" in the menu scene has no slide");
    }

    public void ShowWpUI()
    {
        Log.Info("nihao");
        if (MenuFps1.menuScript?.menuFps1 is { Active: true })
            MenuFps1.menuScript.ShowMenu(false);
        wplist?.PlayForward();
        wpshow?.PlayForward();
    }

    public void HIdeWpUI()
    {
        wplist?.PlayReverse();
        wpshow?.PlayReverse();
    }

    public void ShowSetUI() => setBg?.PlayForward();

    public void HideSetUI() => setBg?.PlayReverse();

    public void ShowCoinUI() => coinBg?.PlayForward();

    public void HideCoinUI() => coinBg?.PlayReverse();

    public void ShowRankUI() => rankbg?.PlayForward();

    public void HideRankUI() => rankbg?.PlayReverse();

    public IEnumerable<Wait> ShowMenuUI()
    {
        Log.Info("nihao");
        foreach (var button in posbtns)
        {
            button?.PlayForward();
            yield return Wait.Seconds(ButtonInGap);
        }
    }

    public IEnumerable<Wait> HideMenuUI()
    {
        foreach (var button in posbtns)
        {
            button?.PlayReverse();
            yield return Wait.Seconds(ButtonOutGap);
        }
        yield return Wait.Seconds(MenuOutTail);
        MenuFps1.menuScript?.ShowMenu(false);
        StoreFps1.storeScript?.ShowWp();
    }

    public IEnumerable<Wait> HideWpToMenu()
    {
        HIdeWpUI();
        return ToMenu();
    }

    public IEnumerable<Wait> HideSetToMenu()
    {
        HideSetUI();
        return ToMenu();
    }

    public IEnumerable<Wait> HideCoinToMenu()
    {
        HideCoinUI();
        return ToMenu();
    }

    public IEnumerable<Wait> HideRankToMenu()
    {
        HideRankUI();
        return ToMenu();
    }

    public IEnumerable<Wait> HideSetToLevel()
    {
        HideSetUI();
        yield return Wait.Seconds(PanelOut);
    }

    public IEnumerable<Wait> HideOthersUIToLevelUI()
    {
        HideCoinUI();
        HideSetUI();
        HIdeWpUI();
        HideRankUI();
        yield return Wait.Seconds(PanelOut);
        StoreFps1.storeScript?.ShowLevel(false);
    }

    static IEnumerable<Wait> ToMenu()
    {
        yield return Wait.Seconds(PanelOut);
        StoreFps1.storeScript?.HideAlll();
        MenuFps1.menuScript?.ShowMenu(true);
    }
}
