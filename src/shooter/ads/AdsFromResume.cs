namespace ColdBore.Shooter;

/// <summary>
/// The older advert layer's bookkeeping around leaving the game and coming back. A return counts as an advert moment
/// only when it was not the advert itself that sent the player away, and not sooner than two seconds after the last.
/// </summary>
public class AdsFromResume : Component
{
    /// <summary>Seconds of real time that a return must lie after the last advert moment to count as a new one.</summary>
    public const float LeastSecondsBetween = 2;

    /// <summary>A return may count as an advert moment; the bridge clears it before sending the player out on purpose.</summary>
    public static bool bShowAdsFromResume = true;

    /// <summary>The game went to the background.</summary>
    public static bool bLeft;

    /// <summary>Real time of the last advert request or counted return.</summary>
    public static float preTime;

    public string msg = "";

    // Losing the window is the desktop's going to the background, and getting it back a return.
    protected override void OnFocusChanged(bool focused) => OnPaused(!focused);

    public static void OnPaused(bool paused)
    {
        if (paused)
            bLeft = true;
        else if (Ads.bAdShowing && bLeft)
        {
            // The advert itself took the player away: coming back from it is no new moment.
            Ads.bAdShowing = false;
            bShowAdsFromResume = true;
            bLeft = false;
            return;
        }
        else
        {
            bLeft = false;
            Ads.bAdShowing = false;
            if (Ads.ads.OrNull() is not null)
            {
                if (Clock.RealTime - preTime >= LeastSecondsBetween && bShowAdsFromResume && !Ads.bRemoveAds)
                    preTime = Clock.RealTime;
                else
                    bShowAdsFromResume = true;
            }
        }
        LogsZq.Log("Paused: " + (paused ? "True" : "False"));
    }
}
