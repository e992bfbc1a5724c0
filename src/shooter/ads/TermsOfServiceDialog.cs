/*
 * Builds the terms dialog from a portrait or landscape template, wires its two links and its close
 * button, and keeps acceptance as a 0 or 1 preference. Show opens it whatever the stored flag
 * says. Close then stores the flag, destroys the dialog and runs the callback that Show had parked
 * in a static field.
 */
namespace ColdBore.Shooter;

/// <summary>Shows the terms of service and the privacy policy, and records that the player closed it.</summary>
public sealed class TermsOfServiceDialog : Component
{
    public const string m_UrlTermsOfServiceName = "Terms of Service", m_UrlPrivacyPolicyName = "Privacy Policy";
    public const string m_PrefabPathHight = "GDPRDialogCanvasHight", m_PrefabPathWidth = "GDPRDialogCanvasWidth";
    public const string IsTermsOfServiceAcceptedStr = "IsTermsOfServiceAccepted";

    /// <summary>
    /// One slot for the class, not one per dialog: a later Show replaces it, and Close runs
    /// whatever is there then.
    /// </summary>
    static Action? m_CloseAction;

    public Link? m_TermsOfService, m_PrivacyPolicy;
    public Button? m_BtnClose;

    public static bool IsTermsOfServiceAccepted
    {
        get => Stores.Preferences.GetInt(IsTermsOfServiceAcceptedStr, 0) == 1;
        set
        {
            Stores.Preferences.Set(IsTermsOfServiceAcceptedStr, value ? 1 : 0);
            Stores.Preferences.Flush();
        }
    }

    public static TermsOfServiceDialog? Show(string url1, string url2, Action? closeAction)
    {
        m_CloseAction = closeAction;
        // Only a width strictly below the height picks the tall template: 1080x1920 does, while
        // 1920x1080 and a square screen take the wide one.
        var name = Screen.Width < Screen.Height ? m_PrefabPathHight : m_PrefabPathWidth;
        if (Resources.Load<Template>(name) is not { } template)
        {
            Log.Error("AD: no terms dialog \"" + name + "\"");
            return null;
        }
        var dialog = template.Create().Need<TermsOfServiceDialog>();
        SetLink(dialog.m_TermsOfService, m_UrlTermsOfServiceName, url1);
        SetLink(dialog.m_PrivacyPolicy, m_UrlPrivacyPolicyName, url2);
        if (dialog.m_BtnClose is not null)
            dialog.m_BtnClose.Clicked += dialog.Close;
        return dialog;
    }

    public void Close()
    {
        IsTermsOfServiceAccepted = true;
        Owner.Destroy();
        // Runs last, so a callback that reads IsTermsOfServiceAccepted already gets true.
        m_CloseAction?.Invoke();
    }

    static void SetLink(Link? link, string text, string url)
    {
        if (link is null)
            return;
        link.Text = text;
        link.Opens = () => SdkTools.OpenURL(url);
    }
}
