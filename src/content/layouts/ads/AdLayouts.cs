/*
 * Ties the advert dialogs' template names to the code that builds them, and gives the local ad
 * network its presenter. Registering only stores factories, so Register has to run before a dialog
 * is asked for by name, and no widget is built until then.
 */
namespace ColdBore.Content;

/// <summary>Registers the advert layer's dialogs and overlay by their template names, and draws the ad network's adverts.</summary>
public static class AdLayouts
{
    public static void Register()
    {
        Resources.Register(SdkGDPRConsentDialog.m_PrefabPathHight, () => new Template(SdkGDPRConsentDialog.m_PrefabPathHight, root => PrivacyDialogLayout.Build(root, tall: true)));
        Resources.Register(SdkGDPRConsentDialog.m_PrefabPathWidth, () => new Template(SdkGDPRConsentDialog.m_PrefabPathWidth, root => PrivacyDialogLayout.Build(root, tall: false)));
        Resources.Register(TermsOfServiceDialog.m_PrefabPathHight, () => new Template(TermsOfServiceDialog.m_PrefabPathHight, root => TermsDialogLayout.Build(root, tall: true)));
        Resources.Register(TermsOfServiceDialog.m_PrefabPathWidth, () => new Template(TermsOfServiceDialog.m_PrefabPathWidth, root => TermsDialogLayout.Build(root, tall: false)));
        Resources.Register(OpenAppLoading.TemplateName, () => new Template(OpenAppLoading.TemplateName, OpenAppLoadingLayout.Build));
        // A null network is skipped, so Local must be set before this call for AdPlaceholders to
        // draw its adverts.
        if (AdNetwork.Local is { } network)
            network.Presenter = new AdPlaceholders();
    }
}
