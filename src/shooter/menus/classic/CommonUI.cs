namespace ColdBore.Shooter;

/// <summary>
/// The older menu's top bar: the coin balance, the picture of the current mode, the way back to the mode choice and the
/// "next" button that walks the older menu flow from one screen to the next.
/// </summary>
public sealed class CommonUI : Component
{
    public static CommonUI? commonUIScript;

    public Label? coins;
    public Picture? modeSprite;

    /// <summary>Where the mode pictures are found by name.</summary>
    public ClassicPictures? pictures;

    /// <summary>The "next" button's caption, which tells where it leads from the current screen.</summary>
    public Button? next;

    /// <summary>The way back to the mode choice, shown only where the router hands its clicks to this bar.</summary>
    public Button? switchMode;

    /// <summary>The name of the current mode beside its picture.</summary>
    public Label? modeName;

    GameState drawnState = GameState.NONE;
    GameMode drawnMode = (GameMode)(-1);

    protected override void OnStart()
    {
        commonUIScript = this;
        UpdateCommon();
    }

    protected override void OnDestroyed()
    {
        if (commonUIScript == this)
            commonUIScript = null;
    }

    public void UpdateCommon()
    {
        MenuText.Set(coins, MenuText.Number(PlayerRManager.player?.getCoins() ?? 0));
        var sprite = GameR.modeManager?.curMode switch
        {
            GameMode.CompetitiveMode => "competive",
            GameMode.ZombieMode => "zombie 1",
            GameMode.EliteMode => "elite",
            _ => null,
        };
        // Other modes leave the picture as it was.
        if (sprite is not null)
            pictures?.Show(modeSprite, sprite);
        if (GameR.modeManager is { } modes)
            MenuText.Set(modeName, ModeCaption(modes.curMode));
    }

    public void CommonBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "SwitchMode": SwitchMode(); break;
            case "BeginButtom": Next(); break;
        }
    }

    static void SwitchMode()
    {
        switch (GameR.gameState)
        {
            case GameState.MAP: MapUI.mapScript?.ShowMap(false); break;
            case GameState.WEAPON: AESWComm.HideTabs(); break;
            case GameState.RECOMMANDEQUIPED: RecommandEquiped.recommandEquipedScript?.ShowRecommandEquiped(false); break;
        }
        ModeUI.modeUIScript?.ShowMode(true);
    }

    static void Next()
    {
        switch (GameR.gameState)
        {
            case GameState.MAP:
                if (GameR.modeManager?.curMode == GameMode.ZombieMode)
                {
                    MapUI.mapScript?.ShowMap(false);
                    LevelUI.levelUIScript?.ShowLevel(true);
                }
                else
                    MapUI.mapScript?.StartGame();
                break;
            case GameState.WEAPON or GameState.EQUIP or GameState.SHOP2 or GameState.Attribute:
                AESWComm.aeswComm?.ShowAESWComm(false);
                RecommandEquiped.recommandEquipedScript?.ShowRecommandEquiped(true);
                break;
            case GameState.RECOMMANDEQUIPED:
                RecommandEquiped.recommandEquipedScript?.ShowRecommandEquiped(false);
                MapUI.mapScript?.ShowMap(true);
                break;
            case GameState.LEVEL:
                ZombieQModeManager.curSelectLevel = GameR.modeManager!.zombieModeLevel;
                LevelInfoUI.levelInfoUIScript?.ShowLevelInfo();
                break;
        }
    }

    // The captions follow the screen, so that the bar's buttons always say where they lead.
    protected override void OnFrame()
    {
        var state = GameR.gameState;
        var mode = GameR.modeManager?.curMode ?? GameMode.LevelMode;
        if (state == drawnState && mode == drawnMode)
            return;
        (drawnState, drawnMode) = (state, mode);
        var caption = NextCaption(state, mode);
        if (next is not null)
        {
            next.Owner.Active = caption is not null;
            next.Text = caption ?? "";
        }
        // In the level grid the router passes the bar by, so its buttons would do nothing there.
        MenuText.Show(switchMode, state is not (GameState.MODE or GameState.LEVEL));
    }

    static string? NextCaption(GameState state, GameMode mode) => state switch
    {
        GameState.MODE => "Armoury",
        GameState.WEAPON or GameState.EQUIP or GameState.SHOP2 or GameState.Attribute => "Check loadout",
        GameState.RECOMMANDEQUIPED => "Choose map",
        GameState.MAP => mode == GameMode.ZombieMode ? "Choose level" : "Start match",
        _ => null,
    };

    public static string ModeCaption(GameMode mode) => mode switch
    {
        GameMode.CompetitiveMode => "Competitive",
        GameMode.ZombieMode => "Zombies",
        GameMode.EliteMode => "Elite",
        GameMode.SniperMode => "Sniper",
        GameMode.KnifeMode => "Knife",
        GameMode.MixedMode => "Mixed",
        GameMode.HostageRescue => "Hostage rescue",
        GameMode.BreakBomb => "Bomb defusal",
        _ => "Missions",
    };
}
