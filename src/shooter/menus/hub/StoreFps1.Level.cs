/*
 * Draws the level tab from the shared mode and map managers and turns its buttons into changes of
 * them. RespondLevel gets the names that the hub's main handler does not know; most choices write
 * to a manager and then call ShowLevel, which redraws the whole tab. StartGameDeleay leads either
 * to the briefing or to loadScene, which waits, loads the scene held back and takes PROGRESS. From
 * that state on OnGuiPass moves the bar.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The level tab: the mode, the map and the level of the next match, locked maps bought with coins, the competitive
/// mode's enemy count and AI, and the start of the match behind a loading overlay.
/// </summary>
public sealed partial class StoreFps1
{
    /// <summary>Seconds between a start from the level tab and the load.</summary>
    const float StartWait = 2;

    /// <summary>The fewest enemies that "Reduce" leaves.</summary>
    const int FewestEnemies = 2;

    const string LevelPrefix = "Level";

    /// <summary>
    /// Set by StartGameDeleay; while it is true, further starts are ignored. It is static, so it
    /// outlives this component.
    /// </summary>
    public static bool bStartScene;
    public static string LScene = "map";

    public AlphaTween? mapFps1, loadToPlay;

    /// <summary>The loading overlay's map picture and its progress bar.</summary>
    public Picture? map, slider;

    /// <summary>The pictures that stand for the sprites "map1" to "map4", by map number less one.</summary>
    public Texture?[] mapPictures = [];

    /// <summary>Marker j belongs to map index j; its parent holds a child "lock COIN" with a label "Result".</summary>
    public SceneObject?[] maps = [];

    /// <summary>
    /// Index 0 marks competitive and zombie, 1 the level mode, 2 hostage and bomb; ShowMode picks
    /// the index.
    /// </summary>
    public SceneObject?[] selectModes = [];
    public Label? modeDesc;

    /// <summary>The grid: children "Level1" to "Level16", each with "Num1", "Background" and "Stars1" to "Stars3".</summary>
    public SceneObject? level;

    public SceneObject? lr, gangsterAndAiSet;
    public Label? eCount;
    public Slider? eAiSlider;

    /// <summary>The grid cells' colours: locked, open and selected, plain unless the scene's look says otherwise.</summary>
    public Color lockedColour = new(1, 1, 1, 1), openColour = new(0, 1, 0, 1), selectedColour = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>
    /// Cells on one page. With curPage counted from 0, cell i stands for level i + levelCount *
    /// curPage.
    /// </summary>
    public int levelCount = 16;
    public int curPage;
    public int curSelectLevel = 1;
    /// <summary>
    /// The state at the latest ShowLevel call; Exit reads it to choose the tab to go back to.
    /// </summary>
    public GameState preState;

    readonly HeldLoad follower = new();

    /// <summary>
    /// Returns true when the caller must not play the click sound, as Respond does.
    /// </summary>
    bool RespondLevel(string name)
    {
        // This local hides the marker array of the same name for the whole method.
        var maps = GameR.mapManager!;
        switch (name)
        {
            case "LevelBtn": ShowLevel(false); break;
            case "PlayBtn":
                if (UIAnimation._instance is { } anim)
                    anim.StartSequence(anim.HideOthersUIToLevelUI());
                break;
            case "PlayBtn1":
                mapFps1?.PlayHide();
                StartGameDeleay();
                break;
            // The mode passed here decides what is played; the button names do not match the enum
            // names one for one.
            case "01CompetitiveBtn": ChooseMode(GameMode.ZombieMode); break;
            case "02BreakBombBtn": ChooseMode(GameMode.LevelMode); break;
            case "03RescueHostageBtn": ChooseMode(GameMode.BreakBomb); break;
            case "mission01" or "mission02":
                // The last digit is the map number: "mission02" gives 2. Maps 1 and 2 are chosen
                // with no look at whether they are active.
                maps.curMapIndex1 = name[^1] - '0';
                ShowLevel(false);
                break;
            case "mission03" or "mission04" or "mission05" or "mission06": ChooseBoughtMap(name[^1] - '0'); break;
            case "NextBtn":
                curPage++;
                ShowLevel(false);
                break;
            case "PreBtn":
                // On the first page there is nothing to go back to, so it returns without a redraw
                // or a sound.
                if (curPage == 0)
                    return true;
                curPage--;
                ShowLevel(false);
                break;
            case "Add":
                GangsterQModeManager.eCount++;
                SetText(eCount, Number(GangsterQModeManager.eCount));
                break;
            case "Reduce":
                if (GangsterQModeManager.eCount <= FewestEnemies)
                    return true;
                GangsterQModeManager.eCount--;
                SetText(eCount, Number(GangsterQModeManager.eCount));
                break;
            default:
                // "Level7" parses to 7, while a name with no number after the prefix does nothing.
                // "LevelBtn" never gets here, as it has its own case above.
                if (name.StartsWith(LevelPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(LevelPrefix.Length), out var i))
                    LevelButton(i);
                else if (name.StartsWith("WeaponW", StringComparison.Ordinal) && int.TryParse(name.AsSpan("WeaponW".Length), out var n))
                {
                    // Weapon buttons count from 1 and curWp from 0, so "WeaponW3" selects 2.
                    curWp = n - 1;
                    ShowWp();
                }
                break;
        }
        return false;
    }

    void ChooseMode(GameMode mode)
    {
        GameR.modeManager!.curMode = mode;
        ShowLevel(false);
    }

    /// <summary>Maps 3 and on are bought once with coins; one that is not paid for stays locked and unchosen.</summary>
    void ChooseBoughtMap(int number)
    {
        var maps = GameR.mapManager!;
        var chosen = maps.GetMapByIndex(number - 1);
        if (!chosen.active)
        {
            // The price is paid before anything changes; a failed purchase returns with the map
            // still locked and the old map still chosen.
            if (Shop.Buy(1, chosen.price) < 1)
                return;
            chosen.setActive(true);
        }
        maps.curMapIndex1 = number;
        ShowLevel(false);
    }

    /// <summary>An open level is selected; a locked one is not, and either way the match starts.</summary>
    void LevelButton(int i)
    {
        // On the second page (curPage 1) button 2 is level 2 + 16 * 1 = 18.
        var n = i + levelCount * curPage;
        Log.Info("level:" + n);
        if (n <= HighestOpen())
        {
            SetSelected(GameR.modeManager!.curMode, n);
            // True makes ShowMapsInfo read back the selection just written; false would replace it
            // with the highest open level.
            ShowLevel(true);
        }
        StartGameDeleay();
    }

    /// <summary>The highest unlocked level of the current mode on the current map; 1 for the modes without levels.</summary>
    static int HighestOpen()
    {
        var modes = GameR.modeManager!;
        // The progress getters count maps from 0, curMapIndex1 from 1.
        var map = GameR.mapManager!.curMapIndex1 - 1;
        return modes.curMode switch
        {
            GameMode.ZombieMode => modes.getZombieModeLevel(map),
            GameMode.HostageRescue => modes.getHostageRescueModeLevel(map),
            GameMode.BreakBomb => modes.getBombBreakModeLevel(map),
            GameMode.LevelMode => modes.getLevelModeLevel(map),
            _ => 1,
        };
    }

    /// <summary>
    /// Each mode with levels keeps its selection in a static of its own manager, so changing the
    /// mode does not lose the others' choices.
    /// </summary>
    static int Selected(GameMode mode) => mode switch
    {
        GameMode.ZombieMode => ZombieQModeManager.curSelectLevel,
        GameMode.HostageRescue => HostageRescueModeManager.curSelectLevel,
        GameMode.BreakBomb => BreakBombModeManager.curSelectLevel,
        GameMode.LevelMode => LevelModeManager.curSelectLevel,
        _ => 1,
    };

    static void SetSelected(GameMode mode, int n)
    {
        switch (mode)
        {
            case GameMode.ZombieMode: ZombieQModeManager.curSelectLevel = n; break;
            case GameMode.HostageRescue: HostageRescueModeManager.curSelectLevel = n; break;
            case GameMode.BreakBomb: BreakBombModeManager.curSelectLevel = n; break;
            case GameMode.LevelMode: LevelModeManager.curSelectLevel = n; break;
        }
    }

    /// <summary>
    /// CompetitiveMode is left out: it shows the enemy count and AI in place of the grid.
    /// </summary>
    static bool HasLevels(GameMode mode) => mode is GameMode.ZombieMode or GameMode.HostageRescue or GameMode.BreakBomb or GameMode.LevelMode;

    public void ShowLevel(bool bSelectedLevel)
    {
        // Must be read before the state becomes LEVEL below, or the tab the player came from is
        // lost.
        preState = GameR.gameState;
        ShowMode();
        // The fades run only on arrival from another state; paging or choosing a mode inside the
        // tab just refreshes its contents.
        if (GameR.gameState != GameState.LEVEL)
        {
            storeFps1?.PlayBack();
            mapFps1?.PlayForward();
            FadeOthers(mapFps1);
        }
        GameR.gameState = GameState.LEVEL;
        MapFps1.mapScript?.HideMap();
        ShowSelectedTab(LevelTab);
        ShowMapMarkers();

        var mode = GameR.modeManager!.curMode;
        var competitive = mode == GameMode.CompetitiveMode;
        PlayUI.SetActive(gangsterAndAiSet, competitive);
        if (competitive)
        {
            PlayUI.SetActive(level, false);
            PlayUI.SetActive(lr, false);
            ShowAiAndECount();
        }
        else if (HasLevels(mode))
        {
            PlayUI.SetActive(lr, true);
            PlayUI.SetActive(level, true);
            ShowMapsInfo(bSelectedLevel);
        }
        updateStoreFps1();
        GameR.gameStateChanged = false;
    }

    void ShowMapMarkers()
    {
        var table = GameR.mapManager!;
        for (var j = 0; j < maps.Length; j++)
        {
            // Skips empty slots, and markers beyond the maps in the table, which GetMapByIndex
            // could not look up.
            if (maps[j] is not { } marker || j >= table.maps.Count)
                continue;
            // Just the current map's marker is on: with curMapIndex1 at 3 that is index 2.
            PlayUI.SetActive(marker, j == table.curMapIndex1 - 1);
            var one = table.GetMapByIndex(j);
            var lockCoin = marker.Parent?.Find("lock COIN");
            PlayUI.SetActive(lockCoin, !one.active);
            if (!one.active)
                SetText(lockCoin?.Find("Result")?.Get<Label>(), Number(one.price));
        }
    }

    public void ShowMode()
    {
        switch (GameR.modeManager!.curMode)
        {
            case GameMode.CompetitiveMode:
                SetText(modeDesc, "SET COUNT AND AI");
                ShowSelectedMode(0);
                break;
            case GameMode.ZombieMode:
                SetText(modeDesc, "CHOOSE MISSION");
                ShowSelectedMode(0);
                break;
            case GameMode.LevelMode:
                SetText(modeDesc, "CHOOSE MISSION");
                ShowSelectedMode(1);
                break;
            case GameMode.HostageRescue or GameMode.BreakBomb:
                SetText(modeDesc, "CHOOSE MISSION");
                ShowSelectedMode(2);
                break;
        }
    }

    public void ShowSelectedMode(int modeIndex)
    {
        for (var i = 0; i < selectModes.Length; i++)
            PlayUI.SetActive(selectModes[i], i == modeIndex);
    }

    public void ShowMapsInfo(bool bSelectedLevel)
    {
        var mode = GameR.modeManager!.curMode;
        var mapIndex = GameR.mapManager!.curMapIndex1 - 1;
        for (var i = 1; i <= levelCount; i++)
        {
            // The same sum as in LevelButton, so the number on a cell is the level that its click
            // selects.
            var n = i + levelCount * curPage;
            var cell = level?.Find(LevelPrefix + i);
            var number = cell?.Find("Num1");
            SetText(number?.Get<Label>(), Number(n));
            PlayUI.SetActive(number, true);
            var background = cell?.Find("Background")?.Get<Widget>();
            var u = HighestOpen();
            if (n > u)
            {
                if (background is not null)
                    background.Color = lockedColour;
                ShowStars(cell, 0);
                Log.Info("LevelLock");
            }
            else
            {
                if (background is not null)
                    background.Color = openColour;
                ShowStars(cell, GameR.modeManager.getStars(mode, mapIndex, n));
            }

            if (bSelectedLevel)
                curSelectLevel = Selected(mode);
            else
            {
                // With no selection to keep, the highest open level becomes the mode's selection,
                // in the manager as well as here. It is the same value on each pass.
                curSelectLevel = u;
                SetSelected(mode, u);
            }
            // Painted last so that it covers the locked or open colour. A selection on another
            // page matches no cell here.
            if (curSelectLevel == n && background is not null)
                background.Color = selectedColour;
        }
    }

    static void ShowStars(SceneObject? cell, int stars)
    {
        // A count outside 0 to 3 leaves the stars as they are.
        if (stars is < 0 or > 3)
            return;
        // Two stars turn on "Stars1" and "Stars2" and turn off "Stars3".
        for (var s = 1; s <= 3; s++)
            PlayUI.SetActive(cell?.Find("Stars" + s), s <= stars);
    }

    public void ShowAiAndECount()
    {
        SetText(eCount, Number(GangsterQModeManager.eCount));
        // The AI level is kept in hundredths of the slider's value: 40 puts it at 0.4.
        if (eAiSlider is not null)
            eAiSlider.Value = GangsterQModeManager.ai / 100f;
    }

    public void AiSliderChange()
    {
        // The cast drops the fraction, so 0.457 is stored as 45.
        if (eAiSlider is not null)
            GangsterQModeManager.ai = (int)(eAiSlider.Value * 100);
    }

    /// <summary>Starts the match, once per visit of the menu scene.</summary>
    public void StartGameDeleay()
    {
        if (bStartScene)
            return;
        bStartScene = true;
        // These two modes go through the briefing, which starts a load of its own; going on would
        // start a second one.
        if (GameR.modeManager!.curMode is GameMode.HostageRescue or GameMode.BreakBomb)
        {
            LevelInfoFps1.levelInfoFps1?.ShowLevelInfo(true);
            return;
        }
        StartSequence(loadScene());
        // This shows the overlay but leaves the state alone. PROGRESS comes only after the wait in
        // loadScene, so until then bStartScene is what stops a second start.
        ShowProgressUI();
    }

    public void ShowProgressUI()
    {
        GameR.SetSensitivityValue(GameR.sensitivityValue);
        GameR.SetSmoothSpeed(GameR.smoothSpeed);
        var number = GameR.mapManager!.curMapIndex1;
        Log.Info("sprite map" + number);
        // Pictures count from 0, so map 3 takes mapPictures[2].
        if (map is not null)
            map.Texture = At(mapPictures, number - 1);
        loadToPlay?.PlayForward();
    }

    public IEnumerable<Wait> loadScene()
    {
        yield return Wait.Seconds(StartWait);
        // Runs after the wait, so the scene follows the map number as it stands then, not as it
        // was at the click.
        LScene = "map" + GameR.mapManager!.curMapIndex1;
        Log.Info(LScene);
        var load = Scenes.LoadInBackground(LScene);
        // Keeps the loaded scene from taking over by itself while the bar still runs.
        load.MayActivate = false;
        GameR.async = load;
        // Set after GameR.async, so that the load is already in place when OnGuiPass begins to
        // follow.
        GameR.gameState = GameState.PROGRESS;
        yield return Wait.Until(() => load.IsDone);
    }

    public void CompleteSlider() => HeldLoad.CompleteSlider();

    protected override void OnGuiPass()
    {
        if (GameR.gameState == GameState.PROGRESS)
            follower.Follow(this, slider);
    }
}
