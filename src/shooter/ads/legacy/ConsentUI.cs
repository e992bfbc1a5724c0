/*
 * Shows and hides the consent panel, and hands the player's yes or no to ConsentAdmob, which tells
 * the plugin and saves it.
 */
namespace ColdBore.Shooter;

/// <summary>The older advert layer's consent dialog: personalised or not, a link to the policy, and a close button.</summary>
public sealed class ConsentUI : Component
{
    public static ConsentUI? consentUI;

    public SceneObject? consentObj;
    public SceneObject? closeObj;

    public void ShowConsent(bool bShow, bool bShowClose)
    {
        if (consentObj is null)
            return;
        consentObj.Active = bShow;
        // Set only while showing; hiding leaves the close button's own state as it was.
        if (bShow && closeObj is not null)
            closeObj.Active = bShowClose;
    }

    public void ConsentYes() => Choose(nonPersonalised: false);

    public void ConsentNo() => Choose(nonPersonalised: true);

    public void ConsentAbout() =>
        SdkTools.OpenURL(new PluginClass(LocalPhonePlugin.AdsIdClass).GetStaticString("privacyPolicyUrl"));

    /// <summary>
    /// Records no choice, so with nothing saved earlier ConsentAdmob asks again the next time it is
    /// enabled inside the area.
    /// </summary>
    public void ConsentClose() => ShowConsent(false, false);

    protected override void OnCreated() => consentUI = this;

    void Choose(bool nonPersonalised)
    {
        ConsentAdmob.consentAdmob.OrNull()?.setIsShowNonPersonalizedAdRequests(nonPersonalised);
        ShowConsent(false, false);
    }
}
