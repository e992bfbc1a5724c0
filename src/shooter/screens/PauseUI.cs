/*
 * Runs the pause panel from opening to resuming or leaving for the menu. ShowQPause puts the game
 * in PAUSE and fills the panel; PauseBtnResponse then acts on the name of the clicked button.
 * Leaving goes through an advert call to ExitToMenu, which starts the load and sets PROGRESS, and
 * from then on OnGuiPass feeds the progress slider. The look settings live as static values in
 * GameR, so the sliders are a view that is refilled whenever the panel opens.
 */
using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>
/// The pause screen, with the look sensitivity and smoothing. The game's clock runs on while it shows, so a timed
/// match keeps counting down.
/// </summary>
public sealed class PauseUI : Component
{
    /// <summary>A slider of 0..1 stands for a setting of (slider + 0.1) × 2.</summary>
    const float SliderOffset = 0.1f, SliderSpan = 2;

    public static PauseUI? pauseUIScript;

    /// <summary>The scene that the exit button loads.</summary>
    public static string LScene = "UI2";

    public GameState preState;
    public Slider? sensitivity, smoothSpeedSlider;
    public Label? sensitivityValue, smoothSpeedLabel;
    public SceneObject? load;
    public AlphaTween? at;
    public bool bShowedSelfAdIcon;
    public SceneObject? sdkSelfAds;
    public Picture? slider;

    /// <summary>The pause panel, shown while paused; its child "Canvas" holds the promotion icon.</summary>
    public SceneObject? panel;

    readonly HeldLoad follower = new();

    protected override void OnCreated()
    {
        pauseUIScript = this;
        PlayUI.SetActive(panel, false);
        // Filled before the handlers are attached, so this first fill cannot reach them.
        ShowSettings();
        if (sensitivity is not null)
            sensitivity.Changed += SensitivityChange;
        if (smoothSpeedSlider is not null)
            smoothSpeedSlider.Changed += SmoothSpeedChange;
    }

    protected override void OnDestroyed()
    {
        // A newer screen may already have registered itself; clearing unconditionally would drop
        // its reference.
        if (pauseUIScript == this)
            pauseUIScript = null;
    }

    public void ShowQPause()
    {
        preState = GameR.gameState;
        GameR.SetGameState(GameState.PAUSE);
        AdsManager.ShowBanner();
        PlayUI.SetActive(panel, true);
        at?.PlayForwardNow();
        ShowSettings();
        PlayUI.SetActive(slider, false);
        PlayUI.SetActive(load, false);
        PlayUI.playUIScript?.ShowWaitPause(false);
        PromotionIcon.Show(ref bShowedSelfAdIcon, ref sdkSelfAds, panel);
    }

    public void PauseBtnResponse()
    {
        // While a load runs the state is PROGRESS, and a click must not resume the match under it.
        if (GameR.gameState == GameState.PROGRESS)
            return;
        switch (BtnClick.btnname)
        {
            case "Resume": Resume(); break;
            case "Exit":
                // Checked before anything changes on screen, so a scene that cannot be loaded
                // leaves the pause panel usable.
                if (!HeldLoad.CanLoad(LScene))
                    return;
                PlayUI.SetActive(load, true);
                PlayUI.SetActive(sdkSelfAds, false);
                AdsManager.ShowFullAds(ExitToMenu);
                break;
            case "MoreBtn": SelfAdsMgr.Instance.ShowMoreSelfAd(false, null, 10); break;
        }
    }

    void Resume()
    {
        Clock.Scale = 1;
        AdsManager.HideBanner();
        at?.PlayBack();
        // Dragging a slider writes just the GameR fields; the setters are called here, on the way
        // back to play.
        GameR.SetSensitivityValue(GameR.sensitivityValue);
        GameR.SetSmoothSpeed(GameR.smoothSpeed);
        PlayUI.playUIScript?.ShowPlay(true);
        PlayUI.SetActive(sdkSelfAds, false);
        // The panel stays active for the length of the fade; without a tween the delay is 0.
        CallAfter(at?.time ?? 0, HideFaded);
    }

    /// <summary>Once faded out the panel goes, so that it catches no clicks meant for the HUD.</summary>
    void HideFaded()
    {
        // A pause opened again before the fade ended has set PAUSE, and this late call must then
        // leave the panel up.
        if (GameR.gameState != GameState.PAUSE)
            PlayUI.SetActive(panel, false);
    }

    void ExitToMenu()
    {
        AdsManager.ShowBanner();
        StartSequence(HeldLoad.Load(LScene));
        ShowProgressUI();
        Clock.Scale = 1;
        GameR.gameManager?.AddYDCount();
    }

    public void ShowProgressUI()
    {
        GameR.SetGameState(GameState.PROGRESS);
        PlayUI.SetActive(slider, true);
    }

    public void CompleteSlider() => HeldLoad.CompleteSlider();

    public void SensitivityChange()
    {
        if (sensitivity is null)
            return;
        // The slider's ends give 0.2 and 2.2 and its middle 1.2, so the setting does not reach
        // zero.
        GameR.sensitivityValue = (sensitivity.Value + SliderOffset) * SliderSpan;
        SetText(sensitivityValue, GameR.sensitivityValue.ToString("0.00", CultureInfo.InvariantCulture));
    }

    public void SmoothSpeedChange()
    {
        if (smoothSpeedSlider is null)
            return;
        GameR.smoothSpeed = (smoothSpeedSlider.Value + SliderOffset) * SliderSpan;
        SetText(smoothSpeedLabel, GameR.smoothSpeed.ToString("0.00", CultureInfo.InvariantCulture));
    }

    public void More() => PromotionIcon.OpenRandomGame();

    public void OpenDownloadGame() => GameManager.OpenDownload(GameR.game4);

    /// <summary>The sliders and labels from the two settings, without moving the settings themselves.</summary>
    void ShowSettings()
    {
        // Held aside because assigning a slider's Value may raise Changed, whose handler would
        // recompute the setting from the slider. A setting of 1.2 puts the slider at 1.2 / 2 - 0.1
        // = 0.5.
        var (look, smooth) = (GameR.sensitivityValue, GameR.smoothSpeed);
        if (sensitivity is not null)
            sensitivity.Value = look / SliderSpan - SliderOffset;
        if (smoothSpeedSlider is not null)
            smoothSpeedSlider.Value = smooth / SliderSpan - SliderOffset;
        (GameR.sensitivityValue, GameR.smoothSpeed) = (look, smooth);
        // Written after the sliders, so it replaces text a handler may have set; 1.2 reads 1.2
        // here, but 1.20 after a drag.
        SetText(sensitivityValue, look.ToString(CultureInfo.InvariantCulture));
        SetText(smoothSpeedLabel, smooth.ToString(CultureInfo.InvariantCulture));
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    protected override void OnGuiPass()
    {
        if (GameR.gameState == GameState.PROGRESS)
            follower.Follow(this, slider);
    }
}
