/*
 * Shows the objectives of the chosen level and starts the match load in the same call.
 * ShowLevelInfo fills the labels, starts loadScene and ends in ShowProgressUI, which takes the
 * PROGRESS state and shows the bar. From then on OnGuiPass feeds the bar through the follower. The
 * map number and the selected level must be set before the briefing opens, because both are read
 * at once.
 */
namespace ColdBore.Shooter;

/// <summary>The briefing of the hostage and bomb modes: the objectives, while the match scene loads behind it.</summary>
public sealed class LevelInfoFps1 : Component
{
    public static LevelInfoFps1? levelInfoFps1;
    public static string LScene = "map";

    public SceneObject? levelInfo;
    public Label? task, task2;
    public Picture? slider;

    readonly HeldLoad follower = new();

    protected override void OnCreated()
    {
        levelInfoFps1 = this;
        PlayUI.SetActive(levelInfo, false);
    }

    protected override void OnDestroyed()
    {
        if (levelInfoFps1 == this)
            levelInfoFps1 = null;
    }

    public void ShowLevelInfo(bool bShow)
    {
        if (!bShow)
        {
            PlayUI.SetActive(levelInfo, false);
            return;
        }
        // The bar is hidden first because ShowProgressUI, at the end of this method, shows it
        // again once the load has been started.
        PlayUI.SetActive(slider?.Owner, false);
        GameR.gameState = GameState.LEVELINFO;
        PlayUI.SetActive(levelInfo, true);
        ShowTasks();
        SaveLook();
        StartSequence(loadScene());
        ShowProgressUI();
    }

    void ShowTasks()
    {
        // Other modes match no case and leave both labels with the text they had.
        switch (GameR.modeManager!.curMode)
        {
            case GameMode.HostageRescue:
                var hostages = HostageRescueModeManager.curSelectLevel;
                SetText(task, "Rescue Hostages:" + NumericalHostageRescueModeManager.getNeedRescueHostageCount(hostages));
                SetText(task2, "Kill Gangsters:" + NumericalHostageRescueModeManager.getGangstersCount(hostages));
                break;
            case GameMode.BreakBomb or GameMode.LevelMode:
                var bombs = BreakBombModeManager.curSelectLevel;
                SetText(task, "Defuse Bombs:" + NumericalBreakBombModeManager.getNeedBreakBombCount(bombs));
                SetText(task2, "Kill Gangsters:" + NumericalBreakBombModeManager.getGangstersCount(bombs));
                break;
        }
    }

    static void SaveLook()
    {
        GameR.SetSensitivityValue(GameR.sensitivityValue);
        GameR.SetSmoothSpeed(GameR.smoothSpeed);
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    /// <summary>The match scene loads at once, held until the bar is full.</summary>
    public IEnumerable<Wait> loadScene()
    {
        // There is no yield here, so this is no iterator: the scene name is fixed when loadScene
        // is called, not when the sequence takes its first step.
        LScene = "map" + GameR.mapManager!.curMapIndex1;
        Log.Info(LScene);
        return HeldLoad.Load(LScene);
    }

    public void ShowProgressUI()
    {
        GameR.gameState = GameState.PROGRESS;
        PlayUI.SetActive(slider?.Owner, true);
    }

    public void CompleteSlider() => HeldLoad.CompleteSlider();

    protected override void OnGuiPass()
    {
        // The hub's level tab also loads under PROGRESS, so the state alone is not enough: the
        // panel must be active too.
        if (GameR.gameState == GameState.PROGRESS && levelInfo is { Active: true })
            follower.Follow(this, slider);
    }

    public void OnClick()
    {
        // Once the load has started the buttons are dead, so it cannot be started twice or closed
        // from here.
        if (GameR.gameState == GameState.PROGRESS)
            return;
        var name = Button.Current?.Owner.Name ?? "";
        Log.Info(name);
        switch (name)
        {
            case "PlayBtn":
                SaveLook();
                StartSequence(loadScene());
                ShowProgressUI();
                break;
            case "CloseBtn":
                ShowLevelInfo(false);
                // True keeps the level the player had selected; false would move the selection to
                // the highest open one.
                StoreFps1.storeScript?.ShowLevel(true);
                break;
            case "Game1": GameManager.OpenDownload(GameR.game3); break;
        }
        GameR.gameSoundRes?.ButtonClick();
    }
}
