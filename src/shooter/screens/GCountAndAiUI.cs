namespace ColdBore.Shooter;

/// <summary>The frame of an enemy-count and skill panel for the match; it only ever hides.</summary>
public sealed class GCountAndAiUI : Component
{
    public static GCountAndAiUI? gCountAndAiUI;

    public SceneObject? settingGCAIUI;
    public Label? eCount;
    public Slider? eAiSlider;
    public ScaleTween? ts;
    public GameState preState;

    protected override void OnStart()
    {
        PlayUI.SetActive(settingGCAIUI, false);
        gCountAndAiUI = this;
    }

    protected override void OnDestroyed()
    {
        if (gCountAndAiUI == this)
            gCountAndAiUI = null;
    }

    public void ShowQAiCountSetting(bool bShow)
    {
        if (!bShow)
            PlayUI.SetActive(settingGCAIUI, false);
    }

    public void ResponseShowQAiCountSettingBtn() { }
}
