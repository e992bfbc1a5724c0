namespace ColdBore.Shooter;

/// <summary>
/// The cover put up while an advert is shown in place of an app-open one: a bar that fills in 5 s of game time and
/// then takes the cover down, with a delayed hide half a second later in case it never fills.
/// </summary>
public sealed class OpenAppLoading : Component
{
    public const string TemplateName = "OpenAppLoading";

    /// <summary>The bar's growth per game second, and game seconds to the delayed hide.</summary>
    const float FillPerSecond = 0.2f, HideAfter = 5.5f;

    public static OpenAppLoading? Instance { get; private set; }

    public Slider? m_Slider;
    bool m_IsCanClose;
    float time;
    float m_Value;

    public static bool IsShown => Instance.OrNull() is { Owner.IsActive: true };

    /// <summary>How far the bar has filled, 0..1.</summary>
    public float Value => m_Value;

    public bool IsCanClose => m_IsCanClose;

    /// <summary>The argument is the cover's nominal length, which the bar's own pace decides instead.</summary>
    public static void Show(float timeIndex)
    {
        if (Instance.OrNull() is null)
        {
            var made = Resources.Load<Template>(TemplateName)?.Create();
            if (made is null)
            {
                made = new SceneObject(TemplateName);
                made.Add(new OpenAppLoading());
            }
            made.IsKept = true;
            Instance = made.Need<OpenAppLoading>();
        }
        var cover = Instance!;
        cover.Owner.Active = true;
        cover.SetValue(0);
        cover.m_IsCanClose = false;
    }

    public static void HideS()
    {
        if (Instance.OrNull() is not { } cover)
            return;
        cover.Owner.Active = false;
        cover.CancelCalls(HideLater);
    }

    /// <summary>Only once the bar has run its course.</summary>
    public static void Hide()
    {
        if (Instance.OrNull() is not { } cover)
            return;
        if (cover.m_IsCanClose)
            cover.Owner.Active = false;
        cover.CancelCalls(HideLater);
    }

    protected override void OnEnabled()
    {
        time = Clock.Time;
        SetValue(0);
        CancelCalls(HideLater);
        CallAfter(HideAfter, HideLater);
    }

    protected override void OnFrame()
    {
        SetValue(m_Value + FillPerSecond * (Clock.Time - time));
        time = Clock.Time;
        if (m_Value < 1)
        {
            m_IsCanClose = false;
            return;
        }
        m_IsCanClose = true;
        Owner.Active = false;
        SetValue(0);
    }

    static void HideLater() => HideS();

    void SetValue(float value)
    {
        m_Value = Math.Min(value, 1);
        if (m_Slider is not null)
            m_Slider.Value = m_Value;
    }
}
