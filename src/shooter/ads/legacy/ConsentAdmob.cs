namespace ColdBore.Shooter;

/// <summary>
/// The older advert layer's consent check: the plugin finds out whether the device is inside the European economic
/// area, and inside it the player is asked once whether adverts may be personalised. Both answers are kept.
/// </summary>
public sealed class ConsentAdmob : Component
{
    public const string isLocationInEeaStr = "isLocationInEeaStr", isShowNonPersonalizedAdRequestsStr = "mShowNonPersonalizedAdRequestsStr";

    /// <summary>Seconds of game time between two looks at whether the plugin has placed the device.</summary>
    public const float CheckEvery = 2;

    public static ConsentAdmob? consentAdmob;

    /// <summary>The plugin's consent object, made on first need.</summary>
    public static PluginObject? adMobEUConsent;

    public static bool isLocationInEea, isShowNonPersonalizedAdRequests;

    static readonly PluginClass consentClass = new(LocalPhonePlugin.ConsentClass);

    public void setIsLocationInEea(bool b)
    {
        isLocationInEea = b;
        Stores.Preferences.Set(isLocationInEeaStr, b ? "true" : "false");
        Stores.Preferences.Flush();
    }

    public void setIsShowNonPersonalizedAdRequests(bool b)
    {
        ConsentObject().Call(b ? "setConsentStatusNonP" : "setConsentStatusP");
        LogsZq.Log("setIsShowNonPersonalizedAdRequests:" + (b ? "True" : "False"));
        isShowNonPersonalizedAdRequests = b;
        Stores.Preferences.Set(isShowNonPersonalizedAdRequestsStr, b ? "true" : "false");
        Stores.Preferences.Flush();
    }

    protected override void OnEnabled()
    {
        consentAdmob = this;
        isLocationInEea = Stored(isLocationInEeaStr);
        isShowNonPersonalizedAdRequests = Stored(isShowNonPersonalizedAdRequestsStr);
        if (isLocationInEea)
        {
            LogsZq.Log("Location In Eea");
            if (!Stores.Preferences.Has(isShowNonPersonalizedAdRequestsStr))
            {
                LogsZq.Log("Location In Eea NO Set");
                setIsLocationInEea(true);
                ConsentUI.consentUI.OrNull()?.ShowConsent(true, false);
            }
            return;
        }
        if (Stores.Preferences.Has(isLocationInEeaStr))
        {
            LogsZq.Log("No Location In Eea");
            return;
        }
        LogsZq.Log("No Where");
        ConsentObject().Call("checkConsentStatus");
        StartSequence(CheckIsLocationInEea(), nameof(CheckIsLocationInEea));
    }

    static bool Stored(string key) => Stores.Preferences.GetString(key, "false") != "false";

    static PluginObject ConsentObject() => adMobEUConsent ??= consentClass.New();

    /// <summary>Looks until the plugin has placed the device, for as long as this object lives.</summary>
    IEnumerable<Wait> CheckIsLocationInEea()
    {
        while (true)
        {
            var updated = consentClass.GetStaticBool("bConsentUpdated");
            LogsZq.Log("bConsentUpdated:" + (updated ? "True" : "False"));
            if (updated)
                break;
            yield return Wait.Seconds(CheckEvery);
        }
        isLocationInEea = consentClass.GetStaticBool("isLocationInEea");
        LogsZq.Log("isLocationInEea:" + (isLocationInEea ? "True" : "False"));
        setIsLocationInEea(isLocationInEea);
        if (isLocationInEea && !Stores.Preferences.Has(isShowNonPersonalizedAdRequestsStr))
        {
            LogsZq.Log("ShowConsent");
            ConsentUI.consentUI.OrNull()?.ShowConsent(true, false);
        }
    }
}
