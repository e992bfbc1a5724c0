namespace ColdBore.Shooter;

/// <summary>
/// Owns the units of one advert format as a waterfall: a load always starts at the first unit, and a unit that fails
/// or times out hands it on to the next. Shows the first loaded unit, reloads on close and on a widening timer. The
/// format's manager supplies its numbers and its unit factory.
/// </summary>
public abstract partial class AdManagerBase : IAdManager
{
    /// <summary>Builds one unit of the format, with its list number, id and, for banners, size and place.</summary>
    public delegate IAd NewAd2(int id, string adId, AdSize adSize, AdPosition adPosition);

    public delegate IAd NewAd();

    /// <summary>Real seconds between a rewarded advert's close and the next load.</summary>
    public const float RewardReloadDelay = 2;

    const char WideComma = '\uFF0C';

    Action<AdState, IAd?>? m_AdStateHandler;
    bool m_IsNoFillShowSelfAd;
    float? m_TimeLoadAdWait;
    int m_LoadTimeIndex;

    protected AdManagerBase(bool isLoadedShow, bool isLoadAdAtClose) =>
        (IsLoadedShow, IsLoadAdAtClose) = (isLoadedShow, isLoadAdAtClose);

    public List<IAd> AdList { get; } = [];
    public IAd? CurShowedAd { get; private set; }
    public bool IsLoadedShow { get; protected set; }
    public TriggerAdState TriggerAdState { get; private set; } = TriggerAdState.Show;
    public string ADPos { get; private set; } = "None";
    public float LastCloseAdTime { get; private set; } = float.MinValue;
    public bool IsRemoveAds { get; set; }
    public bool IsLoadAdAtClose { get; }
    public bool IsInited { get; set; }
    public float LastRequestAdTime { get; set; } = float.MinValue;

    public abstract ADType ADType { get; set; }
    public abstract float[] LoadTimes { get; set; }
    public abstract float RequestAdCDTime { get; set; }

    /// <summary>Where the reload timer stands in <see cref="LoadTimes"/>.</summary>
    public int LoadTimeIndex => m_LoadTimeIndex;

    public bool IsLoaded
    {
        get
        {
            foreach (var ad in AdList)
                if (ad.IsLoaded)
                    return true;
            return false;
        }
    }

    public bool IsLoadedNoSelfAd => TopLoadedAdAndNotSelfAd is not null;

    public IAd? TopLoadedAdAndNotSelfAd
    {
        get
        {
            foreach (var ad in AdList)
                if (ad.IsLoaded && !ad.IsSelfAd)
                    return ad;
            return null;
        }
    }

    public IAd? FirstAd => AdList.Count > 0 ? AdList[0] : null;

    /// <summary>False while a network unit is loading or loaded, so that no second load goes out.</summary>
    public bool IsNotAtAdLoadingAndLoaded
    {
        get
        {
            var answer = true;
            foreach (var ad in AdList)
                if (!ad.IsSelfAd && (ad.AdLoadState == AdState.OnAdLoading || ad.IsLoaded))
                {
                    answer = false;
                    break;
                }
            var text = answer ? "True" : "False";
            Trace(AdTraceState.CanRequestAd, text);
            Log.Info("AD: IsCanRequestAd: " + text + WideComma + "ADType: " + ADType);
            return answer;
        }
    }

    /// <summary>Builds a unit for each id that is set, numbered on from the list's size, and links them in order.</summary>
    protected static List<IAd> CreateAds(List<IAd> adList, IEnumerable<string?> strIds, AdSize adSize, AdPosition adPosition, NewAd2 newAd2)
    {
        var number = adList.Count;
        foreach (var id in strIds)
        {
            if (string.IsNullOrEmpty(id))
                continue;
            NewAd make = () => newAd2(number, id, adSize, adPosition);
            adList.Add(make());
            number++;
        }
        for (var i = 0; i + 1 < adList.Count; i++)
            adList[i].NextAd = adList[i + 1];
        return adList;
    }

    protected void AddAds(List<IAd> adList)
    {
        foreach (var ad in adList)
            AddAd(ad);
    }

    public void AddAd(IAd ad)
    {
        if (AdList.Count > 0 && AdList[^1] is { NextAd: null } last && !ReferenceEquals(last, ad))
            last.NextAd = ad;
        AdList.Add(ad);
    }

    public void SetNpa(bool isNpa)
    {
        foreach (var ad in AdList)
            ad.IsNpa = isNpa;
    }

    public IAd? GetSelfAdsAd(string? adUnitId)
    {
        foreach (var ad in AdList)
            if (ad.AdUnitId == adUnitId)
                return ad;
        return null;
    }

    public bool IsNotSelfAdAndShow(IAd ad) => !ad.IsSelfAd || m_IsNoFillShowSelfAd;

    void Trace(AdTraceState step, string parameter) =>
        Analytics.Event([nameof(EventType.AD), ADType.ToString(), step.ToString(), parameter]);

    void Trace(string step, string parameter) =>
        Analytics.Event([nameof(EventType.AD), ADType.ToString(), step, parameter], [2]);
}
