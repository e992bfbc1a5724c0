/*
 * ShowSetting remembers the state it was opened from and fills the controls from GameR. The sound
 * buttons take effect at once, while the slider's value is applied only by OK, which also hides
 * the dialog and returns to the remembered state.
 */
namespace ColdBore.Shooter;

/// <summary>The older menu's settings: the sound switch and the look sensitivity. Only the sensitivity is saved.</summary>
public sealed class SettingUI : Component
{
    /// <summary>The slider stands for the sensitivity less this.</summary>
    const float SliderOffset = 0.1f;

    public static SettingUI? settingUIScript;

    public SceneObject? settingUI, soundOn, soundOff;
    public Slider? sensitivity;
    public ScaleTween? ts;
    public GameState preState;

    protected override void OnStart()
    {
        settingUIScript = this;
        MenuText.Show(settingUI, false);
    }

    protected override void OnDestroyed()
    {
        if (settingUIScript == this)
            settingUIScript = null;
    }

    public void ShowSetting()
    {
        MenuText.Replay(ts);
        // Must be read before SETTING is set below, or OK would return to the settings state
        // itself.
        preState = GameR.gameState;
        MenuText.Show(settingUI, true);
        GameR.SetGameState(GameState.SETTING);
        // A sensitivity of 0.6 puts the slider at 0.5, and OK adds the 0.1 back.
        if (sensitivity is not null)
            sensitivity.Value = GameR.sensitivityValue - SliderOffset;
        ShowSound(GameR.bSound);
    }

    void ShowSound(bool on)
    {
        MenuText.Show(soundOn, on);
        MenuText.Show(soundOff, !on);
    }

    public void SettingBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            // The button is named for the state it shows, so pressing "MOff" turns the sound on.
            case "MOff":
                ShowSound(true);
                GameR.bSound = true;
                break;
            case "MOn":
                ShowSound(false);
                GameR.bSound = false;
                break;
            case "OK":
                // Without a slider the offset cancels out and the present sensitivity is set
                // again.
                GameR.SetSensitivityValue((sensitivity?.Value ?? GameR.sensitivityValue - SliderOffset) + SliderOffset);
                MenuText.Show(settingUI, false);
                GameR.SetGameState(preState);
                break;
        }
    }
}
