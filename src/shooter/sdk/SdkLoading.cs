namespace ColdBore.Shooter;

/// <summary>
/// The overlay shown while an advert is fetched: it counts its seconds in real time, then shows the time-out tip for
/// two more before the time-out action runs. In those two seconds a tap ends the wait at once, with the same action.
/// </summary>
public sealed class SdkLoading : Component
{
    public const string TemplateName = "SdkLoading";

    /// <summary>Seconds of the tip after the count, and the spinner's turn in degrees a second.</summary>
    const float TipSeconds = 2, SpinDegreesPerSecond = -180;

    public static SdkLoading? Instance { get; private set; }

    public SceneObject? loadAni;
    public float timeIndex;
    public Label? txtLoading;
    bool m_IsTimeOut;
    string? m_TimeOutTips;
    Action? m_TimeOutAction;
    bool m_IsHided = true;

    public bool IsTimeOut => m_IsTimeOut;

    public static void Show(string? timeOutTips, float timeIndex, Action? timeOutAction)
    {
        if (Instance.OrNull() is null)
        {
            var made = (Resources.Load<Template>(TemplateName) ?? SdkLoadingLook.Template).Create();
            made.IsKept = true;
            Instance = made.Need<SdkLoading>();
            Instance.txtLoading = made.Find("ImgLoading/TxtLoading")?.Get<Label>();
            Instance.loadAni = made.Find("ImgLoading/ImgLoadBg/ImgLoad");
        }
        var overlay = Instance!;
        overlay.m_IsHided = false;
        (overlay.m_TimeOutAction, overlay.m_TimeOutTips) = (timeOutAction, timeOutTips);
        if (overlay.txtLoading is { } text)
            text.Text = "Loading...";
        overlay.m_IsTimeOut = false;
        overlay.timeIndex = timeIndex;
        overlay.Owner.Active = true;
    }

    public static void Hide()
    {
        if (Instance.OrNull() is not { } overlay)
            return;
        overlay.m_IsHided = true;
        overlay.Owner.Active = false;
    }

    public static bool IsHide() => Instance.OrNull()?.m_IsHided ?? true;

    /// <summary>The overlay's own button: only once the count has run out.</summary>
    public void ClickHide()
    {
        if (timeIndex > 0)
            return;
        Hide();
        RunTimeOutAction();
    }

    protected override void OnFrame()
    {
        if (loadAni is not null)
            loadAni.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, SpinDegreesPerSecond * Clock.RealFrameTime * MathF.PI / 180);
        timeIndex -= Clock.RealFrameTime;
        if (timeIndex < 0 && m_TimeOutTips is not null && txtLoading is not null)
            txtLoading.Text = m_TimeOutTips;
        if (timeIndex < -TipSeconds)
        {
            m_IsTimeOut = true;
            RunTimeOutAction();
            Hide();
        }
    }

    void RunTimeOutAction()
    {
        var action = m_TimeOutAction;
        m_TimeOutAction = null;
        action?.Invoke();
    }
}
