namespace ColdBore.Shooter;

/// <summary>
/// The result screen: the one way every match ends. It books the match once (level, stars, statistics, coins, gear
/// wear), shows the result, asks for an interstitial 2 s later and then fades the result panel in.
/// </summary>
public sealed partial class OverUI : Component
{
    const float AdvertDelay = 2;

    public static OverUI? overUIScript;

    /// <summary>The scene that the menu button loads.</summary>
    public static string LScene = "UI2";

    /// <summary>Result screens shown in this run of the game.</summary>
    public static int playcount;


    /// <summary>The result line's colours: green, red and grey unless the screen's look says otherwise.</summary>
    public Color winColour = new(0, 1, 0, 1), timeUpColour = new(1, 0, 0, 1), failColour = new(0.5f, 0.5f, 0.5f, 1);

    public Label? kills, headShots, time, reward, level, result;
    public SceneObject? levelObj, nextLevelBtn, starBg;
    public bool btnEnable;
    public AlphaTween? at;
    public SceneObject?[] stars = [];
    public bool bShowedSelfAdIcon;
    public SceneObject? sdkSelfAds;
    public Picture? slider;

    /// <summary>The result panel, shown when it fades in; its child "Canvas" holds the promotion icon.</summary>
    public SceneObject? resultPanel;

    /// <summary>This match has been booked; a second end books nothing.</summary>
    public bool booked;

    readonly HeldLoad follower = new();

    protected override void OnCreated()
    {
        overUIScript = this;
        PlayUI.SetActive(resultPanel, false);
    }

    protected override void OnDestroyed()
    {
        if (overUIScript == this)
            overUIScript = null;
    }

    /// <summary>Ends the match: reason 1 when the time ran out or the crystal fell; a win is read from the match state.</summary>
    public void ShowGameOver(int reason)
    {
        if (booked)
            return;
        booked = true;
        var match = GameR.gameManager!;
        AdsManager.ShowBanner();
        match.AddYDCount();
        GameR.SetGameState(GameState.QGAMEOVER);

        if (match.bWin)
            ShowWin();
        else
        {
            ShowResultLine(reason == 1 ? "TIME UP" : "YOU FAIL", reason == 1 ? timeUpColour : failColour);
            PlayUI.SetActive(nextLevelBtn, false);
        }
        WearGear();
        ShowQOver();
        PlayUI.playUIScript?.ShowWaitResult(true, match.bWin);
        CallAfter(AdvertDelay, ShowOverDelay2);
    }

    void ShowWin()
    {
        ShowResultLine("YOU WIN!", winColour);
        var leveled = RaiseSavedLevel();
        PlayUI.SetActive(levelObj, leveled);
        PlayUI.SetActive(nextLevelBtn, leveled);
    }

    /// <summary>The level modes unlock the next level of this map when the one just won was the highest.</summary>
    static bool RaiseSavedLevel()
    {
        var modes = GameR.modeManager!;
        var map = (GameR.mapManager?.curMapIndex1 ?? 1) - 1;
        switch (modes.curMode)
        {
            case GameMode.ZombieMode:
                Raise(modes.getZombieModeLevel(map), ZombieQModeManager.curSelectLevel, level => modes.setZombieModeLevel(map, level));
                return true;
            case GameMode.HostageRescue:
                Raise(modes.getHostageRescueModeLevel(map), HostageRescueModeManager.curSelectLevel, level => modes.setHostageRescueModeLevel(map, level));
                return true;
            case GameMode.BreakBomb:
                Raise(modes.getBombBreakModeLevel(map), BreakBombModeManager.curSelectLevel, level => modes.setBombBreakModeLevel(map, level));
                return true;
            case GameMode.LevelMode:
                Raise(modes.getLevelModeLevel(map), LevelModeManager.curSelectLevel, level => modes.setLevelModeLevel(map, level));
                return true;
            default:
                return false;
        }
    }

    static void Raise(int saved, int played, Action<int> save)
    {
        if (played >= saved)
            save(saved + 1);
    }

    void ShowResultLine(string text, Color colour)
    {
        if (result is null)
            return;
        result.Text = text;
        result.Color = colour;
    }

    /// <summary>Each match wears the selected armour and gloves by one; a piece is used up when its wear runs out.</summary>
    static void WearGear()
    {
        var props = GameR.propManager!;
        Wear(props.getCurSelectedArmor(), "armor.getDamage():");
        Wear(props.getCurSelectedGloves(), "gloves.getDamage():");
    }

    static void Wear(PropR piece, string line)
    {
        if (piece.count <= 0)
            return;
        piece.setDamage(piece.damage - 1, false);
        if (piece.damage <= 0)
            piece.setCount(piece.count - 1, false);
        Log.Info(line + piece.damage);
    }

    public void ShowOverDelay2() => AdsManager.ShowFullAds(ShowOverDelay);

    /// <summary>After the interstitial: trial guns go back, and the result panel fades in.</summary>
    public void ShowOverDelay()
    {
        RollBackTrial();
        PlayUI.SetActive(resultPanel, true);
        at?.PlayForward();
        ShowRateDelay();
        PlayUI.playUIScript?.ShowWaitResult(false, false);
    }

    static void RollBackTrial()
    {
        var weapons = GameR.weaponManager!;
        var player = PlayerRManager.player!;
        if (!weapons.IsOwned(weapons.getCurSelectedSubGun()))
        {
            weapons.GetWeapon(weapons.getCurSelectedSubGun()).WatchedAds = 0;
            weapons.EquipeGun(TryGun.preSubGun);
            player.setCurSelectedGun(weapons.getCurSelectedMainGun());
        }
        if (!weapons.IsOwned(weapons.getCurSelectedMainGun()))
        {
            weapons.GetWeapon(weapons.getCurSelectedMainGun()).WatchedAds = 0;
            weapons.EquipeGun(TryGun.preMainGun);
        }
    }

    public void ShowRateDelay()
    {
        if (PlayerRManager.player is { rateCount: <= 2 } player && playcount is 3 or 6 && PlayRateFps1.playRateScript is { } rate)
        {
            rate.ShowPlayRate();
            player.AddRateCount();
        }
        playcount++;
    }

    public void EnableBtn() => btnEnable = true;

    public void ShowCBtn() { }

    public void ShowProgressUI()
    {
        GameR.SetGameState(GameState.PROGRESS);
        PlayUI.SetActive(slider, true);
    }

    public void CompleteSlider() => HeldLoad.CompleteSlider();

    protected override void OnGuiPass()
    {
        if (GameR.gameState == GameState.PROGRESS)
            follower.Follow(this, slider);
    }
}
