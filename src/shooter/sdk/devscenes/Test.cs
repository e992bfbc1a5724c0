namespace ColdBore.Shooter;

/// <summary>Opens the consent dialog and the terms dialog as soon as its scene starts.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        string[] links = [AdMgr.AdNetworkPrivacyUrl, AdMgr.EnginePrivacyUrl, SDKConfig.Instance.Url_Privacy ?? ""];
        SdkGDPRConsentDialog.Show(links, answer => Log.Error(answer ? "True" : "False"));
        TermsOfServiceDialog.Show(links[0], links[1], null);
    }
}
