/*
 * Runs one advert format's cycle of loading, showing, hiding and reloading over the ordered units
 * in AdList. RequestAd starts a load at the first unit; the units report back to AdStateHandler,
 * which passes a failure to the next unit, shows or hides a loaded one, reloads after a close and
 * then tells the caller's handler. ShowAd and HideAd record the latest wish in TriggerAdState,
 * which a load that ends later follows. RequestAd sends nothing until IsInited is set.
 */
namespace ColdBore.Shooter;

public abstract partial class AdManagerBase
{
    /// <summary>Asks for a load from the first unit, unless ads are removed, the cool-down runs or a unit is busy.</summary>
    public void RequestAd()
    {
        if (IsRemoveAds)
        {
            Trace(AdTraceState.RequestAd, "IsRemoveAds");
            return;
        }
        // LastRequestAdTime starts at float.MinValue, so the first request passes whatever the
        // cool-down. With a cool-down of 10 and a request at 100, one at 110 is still refused.
        if (RequestAdCDTime > 0 && Clock.RealTime - LastRequestAdTime <= RequestAdCDTime)
        {
            Log.Info("AD: RequestCDTime: " + RequestAdCDTime + WideComma + "ADType: " + ADType);
            return;
        }
        // Only a request that reached a unit starts the cool-down: before IsInited, or with an
        // empty list, the overload returns false and the time stays as it was.
        if (IsNotAtAdLoadingAndLoaded && RequestAd(FirstAd))
            LastRequestAdTime = Clock.RealTime;
    }

    /// <summary>One unit's load, with this manager's handler; refused until the ad network is ready.</summary>
    protected bool RequestAd(IAd? ad)
    {
        if (!IsInited)
        {
            Log.Info("AD: RequestAd Ad Is Not Inited , ADType: " + ADType);
            Trace("Shd_" + nameof(AdTraceState.RequestAd) + "_AdNoInited", ADPos);
            return false;
        }
        Log.Info("AD: RequestAd, ADType: " + ADType);
        Trace("Should_" + nameof(AdTraceState.RequestAd), ADPos);
        if (ad is null)
            return false;
        ad.RequestAd(AdStateHandler);
        return true;
    }

    public void ShowAd(Action<AdState, IAd?>? adStateHandler, string adPos, bool isNoFillShowSelfAd)
    {
        Trace("Should_" + nameof(AdTraceState.Show), adPos);
        if (IsRemoveAds)
        {
            adStateHandler?.Invoke(AdState.OnRemoveAds, null);
            Trace(AdTraceState.Show, "IsRemoveAds");
            return;
        }
        m_IsNoFillShowSelfAd = isNoFillShowSelfAd;
        Log.Info("AD: ShowAd, ADType: " + ADType);
        Analytics.Event2(nameof(EventType.AD) + "_" + ADType + "_" + nameof(AdTraceState.TriggerShow));
        m_AdStateHandler = adStateHandler;
        ADPos = adPos;
        // A banner keeps the unit on screen, so that ShowAd(IAd) can hide it when another takes
        // over, and a later load may show itself. The other formats clear it, so null after the
        // loop means that nothing was loaded.
        if (ADType == ADType.Banner)
            IsLoadedShow = true;
        else
            CurShowedAd = null;
        TriggerAdState = TriggerAdState.Show;
        foreach (var ad in AdList)
            if (ad.IsLoaded && IsNotSelfAdAndShow(ad))
            {
                ShowAd(ad);
                break;
            }
        if (CurShowedAd is null)
        {
            Log.Info("AD: Cur Show Ad is Null And Request Ad, ADType: " + ADType);
            m_AdStateHandler?.Invoke(AdState.OnNoAdLoaded, null);
            RequestAd();
        }
    }

    /// <summary>Shows this unit in place of the one shown before.</summary>
    public void ShowAd(IAd? showAd)
    {
        if (showAd is null || IsRemoveAds)
            return;
        if (CurShowedAd is { } shown && !ReferenceEquals(shown, showAd))
            shown.Hide();
        CurShowedAd = showAd;
        Analytics.Event2(nameof(EventType.AD) + "_" + ADType + "_Should_" + nameof(AdTraceState.Show));
        showAd.Show(ADPos);
    }

    public void HideAd()
    {
        Log.Info("AD: HideAd, ADType: " + ADType);
        Trace("Should_" + nameof(AdTraceState.Hide), ADPos);
        // A load still running now ends in AdStateHandler, which sees this value and hides the
        // unit instead of showing it.
        TriggerAdState = TriggerAdState.Hide;
        CurShowedAd?.Hide();
        CurShowedAd = null;
    }

    /// <summary>The reaction to every event of every unit that this manager asked to load.</summary>
    protected void AdStateHandler(AdState adState, IAd? ad)
    {
        Log.Info("AD: Ad State Handler, Ad Id: " + ad?.Id + ", adState:" + adState + ", ADType: " + ADType);
        if (ad is not null)
            switch (adState)
            {
                case AdState.OnAdFailedToLoad or AdState.OnAdTimeOutLoad:
                    FallThrough(adState, ad);
                    break;
                case AdState.OnAdLoaded:
                    Log.Info("AD: AdLoaded and Show or Hide, Ad Id: " + ad.Id + ", ADType: " + ADType);
                    if (IsLoadedShow && TriggerAdState == TriggerAdState.Show && IsNotSelfAdAndShow(ad))
                        ShowAd(ad);
                    else
                        ad.Hide();
                    break;
                case AdState.OnAdClosed when IsLoadAdAtClose:
                    Log.Info("AD: AdClosed and Request First Ad, Ad Id: " + ad.Id + ", ADType: " + ADType);
                    LastCloseAdTime = Clock.RealTime;
                    if (ADType == ADType.Reward)
                        MainThreadExecuter.Instance.StartSequence(RequestRewardDelay());
                    else
                        RequestAd();
                    break;
            }
        // Comes last, so the caller hears of a failure after the next unit has been asked, and
        // also gets events that carry no unit.
        m_AdStateHandler?.Invoke(adState, ad);
    }

    /// <summary>A failed or timed-out unit hands the load to the next; the last one tries again only after a time-out.</summary>
    void FallThrough(AdState adState, IAd ad)
    {
        ad.Hide();
        if (ad.NextAd is { } next)
        {
            Log.Info("AD: RequestAd Next Ad, Next Ad Id: " + next.Id + ", ADType: " + ADType);
            // Fall-through loads skip the cool-down and leave LastRequestAdTime alone, so one pass
            // down the list counts as one request. With units A, B and C, a failure of A asks B;
            // if B is already loading or loaded, the chain stops there.
            if (!next.IsLoaded && next.AdLoadState != AdState.OnAdLoading)
                RequestAd(next);
            return;
        }
        Log.Info("AD: + RequestAd Next Ad Is Null, Ad Id: " + ad.Id + ", ADType: " + ADType);
        if (adState == AdState.OnAdTimeOutLoad)
            ad.RequestAd(AdStateHandler);
    }

    /// <summary>Never ends: each pass waits, then loads when nothing is loading or loaded and the table's interval has passed.</summary>
    public IEnumerable<Wait> StartTimeLoadAd(float time)
    {
        m_TimeLoadAdWait ??= time;
        while (true)
        {
            yield return Wait.RealSeconds(m_TimeLoadAdWait.Value);
            Log.Info("AD: TimeLoadAd AdType: " + ADType);
            var idle = IsNotAtAdLoadingAndLoaded;
            // With a wait of 10, a table of 30 and 60, and a failed request at 0, the pass at 30
            // does nothing, as 30 < 30 is false; the one at 40 loads and moves on to 60, so the
            // next load comes at 110.
            if (idle && LoadTimes[m_LoadTimeIndex] < Clock.RealTime - LastRequestAdTime)
            {
                Log.Info("AD: TimeLoadAd Load Ad, AdType: " + ADType);
                m_LoadTimeIndex = Math.Min(m_LoadTimeIndex + 1, LoadTimes.Length - 1);
                RequestAd();
            }
            else if (!idle)
            {
                if (IsLoaded)
                    m_LoadTimeIndex = 0;
                Log.Info("AD: TimeLoadAd Loaded Ad, AdType: " + ADType);
            }
        }
    }

    /// <summary>Shows the format's cross-promotion unit, when this manager holds one, loading it first if need be.</summary>
    protected void ShowSelfAdFallback(string? selfAdId)
    {
        if (GetSelfAdsAd(selfAdId) is not { } selfAd)
            return;
        // The unit is asked directly, so the cool-down and LastRequestAdTime are not involved, and
        // ShowAd follows without waiting for the load to end.
        if (selfAd.AdLoadState != AdState.OnAdLoaded)
            selfAd.RequestAd(AdStateHandler);
        ShowAd(selfAd);
    }

    public IEnumerable<Wait> RequestRewardDelay()
    {
        yield return Wait.RealSeconds(RewardReloadDelay);
        RequestAd();
    }
}
