namespace ColdBore.Platform;

/// <summary>
/// The desktop's stand-in for the studio's older phone plugin. It has no adverts to show, so it says on a notice what
/// would have opened and answers as the plugin does, a moment later and on the main thread: an interstitial is
/// reported opened (or missing), a rewarded video earned, and the consent region known.
/// </summary>
public sealed class LocalPhonePlugin : IPhonePlugin
{
    public const string AdsManagerClass = "zq.zqsdk.AdsManager", AdsManagerMopubClass = "zq.zqsdk.AdsManagerMopub";
    public const string AdsIdClass = "zq.zqsdk.ads.AdsId", ConsentClass = "com.admob.eu.consent.AdMobEUConsent";

    /// <summary>The consent class of the plugin's second mediation; it keeps the same state as the first.</summary>
    public const string MopubConsentClass = "com.admob.eu.consent.MopubEUConsent";

    /// <summary>The answers the plugin sends, by the names the receiver knows them.</summary>
    public const string InterstitialOpened = "AdmobFullOpened", NoInterstitial = "NotAdmobFull", RewardEarned = "AdmobReward";

    /// <summary>Seconds of real time between a call and its answer: long enough to come in a later frame, as a phone's would.</summary>
    public const float DefaultAnswerSeconds = 0.5f;

    readonly PluginAnswers answers = new();

    /// <summary>The scene object that the answers go to: the game names it on its receiving object.</summary>
    public string ReceiverName { get; set; } = "AndroidRecMsg";

    public float AnswerSeconds { get; set; } = DefaultAnswerSeconds;

    /// <summary>Whether an interstitial and a rewarded video are loaded; a desktop pretends both are, for trying the flow.</summary>
    public bool HasInterstitial { get; set; } = true;

    public bool HasRewarded { get; set; } = true;

    /// <summary>Where the consent check places this device; inside the region the game asks for a choice.</summary>
    public bool InsideEea { get; set; } = true;

    /// <summary>Whether the banner is up.</summary>
    public bool BannerShown { get; private set; }

    /// <summary>The last consent given to the advert requests: true non-personalised, false personalised, none before.</summary>
    public bool? NonPersonalised { get; private set; }

    public string PrivacyPolicyUrl { get; set; } = "https://www.example.com/studio/privacy";

    /// <summary>Every call, as "Class.method(arguments)", oldest first.</summary>
    public List<string> Calls { get; } = [];

    // The consent class's static state, which its check fills in once the region is known.
    bool consentUpdated, locationInEea;

    public void CallStatic(string className, string method, params string[] arguments)
    {
        Note(className, method, arguments);
        if (className is not (AdsManagerClass or AdsManagerMopubClass))
            throw Missing(className, method);
        switch (method)
        {
            case "showInterstitialAd" or "showInterstitialAdOnly":
                Notice.Show(HasInterstitial ? "Would show an interstitial advert" : "No interstitial advert is loaded");
                Answer(HasInterstitial ? InterstitialOpened : NoInterstitial);
                break;
            case "showRewardedVideoAd":
                Notice.Show(HasRewarded ? "Would show a rewarded video" : "No rewarded video is loaded");
                if (HasRewarded)
                    Answer(RewardEarned);
                break;
            case "displayBanner": BannerShown = true; break;
            case "hideBanner": BannerShown = false; break;
            case "showAdsZq": Notice.Show("Would show the studio's own advert"); break;
            case "showAdsExitZq": Notice.Show("Would show the studio's own advert before leaving"); break;
            case "showConsentDialog": Notice.Show("Would show the plugin's consent dialog"); break;
            default: throw Missing(className, method);
        }
    }

    public bool GetStaticBool(string className, string field) => (className, field) switch
    {
        (AdsManagerClass or AdsManagerMopubClass, "hasInterstitialAds") => HasInterstitial,
        (AdsManagerClass or AdsManagerMopubClass, "hasRewardAds") => HasRewarded,
        (ConsentClass or MopubConsentClass, "bConsentUpdated") => consentUpdated,
        (ConsentClass or MopubConsentClass, "isLocationInEea") => locationInEea,
        _ => throw Missing(className, field),
    };

    public string GetStaticString(string className, string field) =>
        (className, field) == (AdsIdClass, "privacyPolicyUrl") ? PrivacyPolicyUrl : throw Missing(className, field);

    public PluginObject New(string className)
    {
        Note(className, "new", []);
        return className is ConsentClass or MopubConsentClass ? new PluginObject(this, className) : throw Missing(className, "new");
    }

    public void Call(PluginObject target, string method, params string[] arguments)
    {
        Note(target.ClassName, method, arguments);
        switch (method)
        {
            case "checkConsentStatus" when IsConsent(target):
                answers.After(AnswerSeconds, () => (consentUpdated, locationInEea) = (true, InsideEea));
                break;
            case "setConsentStatusNonP" when IsConsent(target): NonPersonalised = true; break;
            case "setConsentStatusP" when IsConsent(target): NonPersonalised = false; break;
            default: throw Missing(target.ClassName, method);
        }
    }

    /// <summary>Sends a text to the receiver now, as the plugin does on its own when something happens on its side.</summary>
    public void Send(string message)
    {
        if (Scene.Find(ReceiverName) is { } receiver)
            receiver.Send(IPhonePlugin.AnswerMethod, message);
        else
            Log.Warning($"PhonePlugin: nothing named \"{ReceiverName}\" takes \"{message}\"");
    }

    static bool IsConsent(PluginObject target) => target.ClassName is ConsentClass or MopubConsentClass;

    void Answer(string message) => answers.After(AnswerSeconds, () => Send(message));

    void Note(string className, string member, string[] arguments) => Calls.Add($"{className}.{member}({string.Join(", ", arguments)})");

    static InvalidOperationException Missing(string className, string member) =>
        new($"The phone plugin has no {className}.{member}");
}
