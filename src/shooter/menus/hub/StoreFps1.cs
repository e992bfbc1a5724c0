using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>
/// The store hub of the menu scene: one frame with five tabs (weapons, shop, settings, rank and the level tab), and
/// one click handler that answers every hub button by its object's name.
/// </summary>
public sealed partial class StoreFps1 : Component
{
    /// <summary>The tab markers, by tab.</summary>
    public const int LevelTab = 0, WeaponTab = 1, ShopTab = 2, RankTab = 3, SettingTab = 4;

    /// <summary>A slider of 0..1 stands for a look setting of (slider + 0.1) × 2.</summary>
    const float SliderOffset = 0.1f, SliderSpan = 2;

    public static StoreFps1? storeScript;

    public Label? label;
    public AlphaTween? storeFps1, wpFps1, shopFps1, setFps1, rankFps1;
    public SceneObject?[] selectedTab = [];
    public Label? coins;

    public Slider? sensitivity, smoothSpeedSlider;
    public Label? sensitivityValue, smoothSpeedLabel, defense;

    /// <summary>The amount of defence that the player types in.</summary>
    public NumberField? input;

    public Label?[] levelModes = [], hostageModes = [], customModes = [];

    public bool bShowedSelfAdIcon;
    public SceneObject? sdkSelfAds;

    protected override void OnCreated()
    {
        bStartScene = false;
        storeScript = this;
        if (sensitivity is not null)
            sensitivity.Value = ToSlider(GameR.sensitivityValue);
        if (smoothSpeedSlider is not null)
            smoothSpeedSlider.Value = ToSlider(GameR.smoothSpeed);
    }

    protected override void OnDestroyed()
    {
        if (storeScript == this)
            storeScript = null;
    }

    static float ToSlider(float setting) => setting / SliderSpan - SliderOffset;

    static float FromSlider(float slider) => (slider + SliderOffset) * SliderSpan;

    public void ShowShop()
    {
        OpenTab("Shop", GameState.SHOP2, shopFps1, anim => anim.ShowCoinUI(), ShopTab);
        updateStoreFps1();
        GameR.gameStateChanged = false;
    }

    public void ShowSetting()
    {
        OpenTab("Setting", GameState.SETTING, setFps1, anim => anim.ShowSetUI(), SettingTab);
        if (sensitivity is not null)
            sensitivity.Value = ToSlider(GameR.sensitivityValue);
        if (smoothSpeedSlider is not null)
            smoothSpeedSlider.Value = ToSlider(GameR.smoothSpeed);
        SetText(sensitivityValue, "Adjust Sensitivity:" + Number(GameR.sensitivityValue));
        SetText(defense, "Defense:" + Number(PlayerRManager.player?.defense ?? 0));
        SetText(smoothSpeedLabel, "Smooth Speed:" + Number(GameR.smoothSpeed));
        GameR.gameStateChanged = false;
    }

    public void ShowRank()
    {
        OpenTab("Rank", GameState.RANK, rankFps1, anim => anim.ShowRankUI(), RankTab);
        var modes = GameR.modeManager!;
        for (var map = 0; map < 4; map++)
        {
            SetText(At(levelModes, map), Number(modes.getLevelModeLevel(map)));
            SetText(At(hostageModes, map), Number(modes.getBombBreakModeLevel(map)));
            SetText(At(customModes, map), Number(modes.getZombieModeLevel(map)));
        }
        GameR.gameStateChanged = false;
    }

    /// <summary>Steps 1 to 3 that every tab shares: title, fades and slide, state, picker and marker.</summary>
    void OpenTab(string title, GameState state, AlphaTween? own, Action<UIAnimation> slideIn, int marker)
    {
        SetText(label, title);
        if (GameR.gameState != state)
        {
            storeFps1?.PlayForward();
            own?.PlayForward();
            if (UIAnimation._instance is { } anim)
                slideIn(anim);
            FadeOthers(own);
        }
        GameR.gameState = state;
        MapFps1.mapScript?.HideMap();
        ShowSelectedTab(marker);
    }

    /// <summary>Each tab panel but the one opening: the current one fades out, the rest vanish at once.</summary>
    void FadeOthers(AlphaTween? except)
    {
        foreach (var (panel, state) in Tabs)
        {
            if (panel is null || panel == except)
                continue;
            if (GameR.gameState == state)
                panel.PlayBack();
            else
                panel.PlayHide();
        }
    }

    (AlphaTween? Panel, GameState State)[] Tabs =>
        [(wpFps1, GameState.WEAPON), (shopFps1, GameState.SHOP2), (setFps1, GameState.SETTING), (mapFps1, GameState.LEVEL), (rankFps1, GameState.RANK)];

    public void ShowStoreOnly()
    {
        storeFps1?.PlayForward();
        HideTabs();
    }

    public void HideAll()
    {
        storeFps1?.PlayBack();
        HideTabs();
    }

    /// <summary>The name by which the slides back to the main menu hide the hub.</summary>
    public void HideAlll() => HideAll();

    void HideTabs()
    {
        foreach (var (panel, _) in Tabs)
            panel?.PlayHide();
    }

    public void ShowSelectedTab(int tabIndex)
    {
        for (var i = 0; i < selectedTab.Length; i++)
            PlayUI.SetActive(selectedTab[i], i == tabIndex);
    }

    public void updateStoreFps1() => SetText(coins, Number(PlayerRManager.player?.coins ?? 0));

    public void SensitivityChange()
    {
        if (sensitivity is null)
            return;
        GameR.sensitivityValue = FromSlider(sensitivity.Value);
        SetText(sensitivityValue, "Adjust Sensitivity:" + GameR.sensitivityValue.ToString("0.00", CultureInfo.InvariantCulture));
    }

    public void SmoothSpeedChange()
    {
        if (smoothSpeedSlider is null)
            return;
        GameR.smoothSpeed = FromSlider(smoothSpeedSlider.Value);
        SetText(smoothSpeedLabel, "Smooth Speed:" + GameR.smoothSpeed.ToString("0.00", CultureInfo.InvariantCulture));
    }

    /// <summary>The weapon panels slide out, and a second later the main menu comes back.</summary>
    public IEnumerable<Wait> HideWpToMenu()
    {
        UIAnimation._instance?.HIdeWpUI();
        yield return Wait.Seconds(1);
        HideAll();
        MenuFps1.menuScript?.ShowMenu(true);
    }

    static T? At<T>(T?[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;

    static void SetText(Label? target, string text)
    {
        if (target is not null)
            target.Text = text;
    }

    /// <summary>Numbers in the default format, the same in every locale.</summary>
    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
