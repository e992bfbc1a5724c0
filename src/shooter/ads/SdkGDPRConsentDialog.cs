namespace ColdBore.Shooter;

/// <summary>
/// Asks whether adverts may be personalised, with links to the privacy pages. Either close button answers with the
/// toggle's value; the dialog then removes itself. Made from one of two templates by the screen's shape.
/// </summary>
public sealed class SdkGDPRConsentDialog : Component
{
    public const string AdsPersonalizationKey = "IsAdsPersonalization";
    public const string m_PrefabPathHight = "GDPRConsentDialogCanvasHight", m_PrefabPathWidth = "GDPRConsentDialogCanvasWidth";

    /// <summary>The ad network's consent-configuration page; fetched only when someone asks <see cref="IsGDPRApplicable"/>.</summary>
    public static string EU_QUERY_URL = "https://consent.example.net/adnetwork/getconfig";

    // The key in the consent page, with its closing quote and colon.
    const string EeaMarker = "is_request_in_eea_or_unknown\":";

    static bool? m_isGDPRApplicable;
    static bool m_IsQuerying;

    public Panel? m_PrivacyPolicies;
    public Template? m_PrivacyPolicyPrefab;
    public Toggle? m_SlidingToggle;
    public Button? m_BtnClose, m_BtnClose2;

    /// <summary>Each link row's height in layout units, so that rows stack under one another.</summary>
    public float m_RowHeight = 34;

    Action<bool>? m_Action;

    public static bool m_IsAdsPersonalization
    {
        get => Stores.Preferences.GetInt(AdsPersonalizationKey, 1) == 1;
        set => Stores.Preferences.Set(AdsPersonalizationKey, value ? 1 : 0);
    }

    /// <summary>
    /// The consent page's answer, cached for the process. The page is fetched off the main thread, so until it has
    /// answered (and whenever it fails) consent counts as applicable, the cautious answer.
    /// </summary>
    public static bool IsGDPRApplicable
    {
        get
        {
            if (m_isGDPRApplicable is { } known)
                return known;
            if (!m_IsQuerying)
            {
                m_IsQuerying = true;
                _ = QueryAsync();
            }
            return true;
        }
    }

    /// <summary>The open dialog, if any.</summary>
    public static SdkGDPRConsentDialog? Current { get; private set; }

    public static void IsGDPRApplicable2(Action<bool>? downFinishAction) => downFinishAction?.Invoke(true);

    public static SdkGDPRConsentDialog? Show(string[] urls, Action<bool>? action)
    {
        var name = Screen.Width < Screen.Height ? m_PrefabPathHight : m_PrefabPathWidth;
        if (Resources.Load<Template>(name) is not { } template)
        {
            Log.Error("AD: no consent dialog \"" + name + "\"; the saved choice stands");
            action?.Invoke(m_IsAdsPersonalization);
            return null;
        }
        var dialog = template.Create().Need<SdkGDPRConsentDialog>();
        dialog.Open(urls, action);
        return dialog;
    }

    /// <summary>Whether the consent page says that this user may be in the EEA; a page without the key says yes.</summary>
    public static bool ParseApplicable(string text)
    {
        var at = text.IndexOf(EeaMarker, StringComparison.Ordinal);
        if (at < 0)
            return true;
        var rest = text[(at + EeaMarker.Length)..];
        return rest.Length == 0 || !rest.TrimStart().StartsWith("false", StringComparison.Ordinal);
    }

    /// <summary>The answer: the toggle's value, kept and handed to the caller.</summary>
    public void Close()
    {
        var answer = m_SlidingToggle?.IsOn ?? true;
        m_IsAdsPersonalization = answer;
        var action = m_Action;
        m_Action = null;
        Owner.Destroy();
        if (Current == this)
            Current = null;
        action?.Invoke(answer);
    }

    void Open(string[] urls, Action<bool>? action)
    {
        m_Action = action;
        Current = this;
        if (m_SlidingToggle is not null)
            m_SlidingToggle.IsOn = m_IsAdsPersonalization;
        for (var i = 0; i < urls.Length && m_PrivacyPolicyPrefab is not null; i++)
        {
            var url = urls[i];
            var row = m_PrivacyPolicyPrefab.Create(m_PrivacyPolicies?.Owner);
            row.LocalScale = Vector3.One;
            if (row.Get<Widget>() is { } placed)
                placed.Position += new Vector2(0, -i * m_RowHeight);
            if (row.GetBelow<Link>() is { } link)
            {
                link.Text = url;
                link.Opens = () => SdkTools.OpenURL(url);
            }
        }
        if (m_BtnClose is not null)
            m_BtnClose.Clicked += Close;
        if (m_BtnClose2 is not null)
            m_BtnClose2.Clicked += Close;
    }

    static async Task QueryAsync()
    {
        var reply = await Web.GetAsync(EU_QUERY_URL).ConfigureAwait(false);
        var text = reply.Bytes is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;
        MainThreadExecuter.executeInUpdate(() =>
        {
            if (text is null)
            {
                Log.Info("AD: Download EU_QUERY_URL failed: " + reply.Error);
                m_isGDPRApplicable = true;
                return;
            }
            Log.Info("AD: Download EU_QUERY_URL: " + text);
            m_isGDPRApplicable = ParseApplicable(text);
        });
    }
}
