/*
 * Checks the ad units that put the self-promotion panels behind the common IAd interface. Make
 * builds a unit by kind, RequestAd registers a callback and is answered by a later step, and Show
 * opens the matching panel of the manager. The tests then work the panel as a player would and
 * compare the states heard by the callback. The bench must be started before a unit is made, and
 * the pilot has to step before an answer or a late reward can be heard.
 */
namespace ColdBore.Tests;

public class PromoUnitTests
{
    /// <summary>
    /// The position matters only to the banner, which is also what any unlisted kind gives.
    /// </summary>
    static IAd Make(string kind, AdPosition position = AdPosition.Bottom) => kind switch
    {
        "interstitial" => new SelfAdsInterstitial(0, "SelfAd_Inters", false),
        "center" => new SelfAdsInterstitialCenter(0, "SelfAd_Inters", false),
        "reward" => new SelfAdsReward(0, "SelfAd_Reward", false),
        _ => new SelfAdsBanner(0, "SelfAd_Banner", false, AdSize.Banner, position),
    };

    /// <summary>Each request's answer comes a dispatcher step later; the full-screen unit fails every other request.</summary>
    [Theory]
    [InlineData("interstitial", "OnAdFailedToLoad OnAdLoaded OnAdFailedToLoad")]
    [InlineData("center", "OnAdLoaded OnAdLoaded OnAdLoaded")]
    [InlineData("reward", "OnAdLoaded OnAdLoaded OnAdLoaded")]
    [InlineData("banner", "OnAdLoaded OnAdLoaded OnAdLoaded")]
    public void LoadsNeedNoNetworkAndAnswerOnTheNextStep(string kind, string expected)
    {
        var read = Fresh.Get(pilot =>
        {
            PromoBench.Start(pilot);
            var unit = Make(kind);
            List<string> answers = [];
            var sameCall = 0;
            for (var i = 0; i < 3; i++)
            {
                unit.RequestAd((state, _) =>
                {
                    // OnAdLoading only says that a request has begun, so it is left out and the
                    // list holds one entry for each finished request.
                    if (state != AdState.OnAdLoading)
                        answers.Add(state.ToString());
                });
                // Before the step, the list should hold only the answers of earlier rounds, so its
                // count equals i. One more would mean that the answer came inside the call; the
                // expected sum is 0.
                sameCall += answers.Count == i ? 0 : 1;
                pilot.Step(2);
            }
            return (string.Join(" ", answers), sameCall, unit.IsSelfAd);
        });

        Assert.Equal((expected, 0, true), read);
    }

    [Theory]
    [InlineData("interstitial", false, "OnAdDidRecordImpression OnAdClosed")]
    [InlineData("center", false, "OnAdDidRecordImpression OnAdClosed")]
    [InlineData("reward", true, "OnAdDidRecordImpression OnAdClosed OnAdReward")]
    [InlineData("reward", false, "OnAdDidRecordImpression OnAdClosed")]
    public void AShownUnitReportsItsPanelsShowingAndCloseAndTheRewardOnlyForAWholeCount(string kind, bool watchedToTheEnd, string expected)
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            var unit = Make(kind);
            List<string> heard = [];
            unit.RequestAd((state, _) => heard.Add(state.ToString()));
            // Requested twice because the full-screen unit fails its first request and loads on
            // the second. The load reports are then cleared, so the list starts with the showing.
            unit.RequestAd((state, _) => heard.Add(state.ToString()));
            pilot.Step(2);
            heard.Clear();
            unit.Show("menu");
            pilot.Step(2);
            if (kind == "center")
                promotions.fullCenterSelfAdsPanelH!.BtnClick("BtnClose");
            else
            {
                var panel = PromoBench.Full(promotions);
                // The panel's own remaining count plus 0.2 s goes just past zero, whatever length
                // the count has.
                if (watchedToTheEnd)
                    pilot.Wait(panel.m_countDown + 0.2f);
                panel.m_BtnClose2!.Click();
                // Closing a rewarded panel early only opens its confirm window, so a second click
                // is needed to leave. The interstitial closes on the first click.
                if (!watchedToTheEnd && kind == "reward")
                    panel.m_BtnClose!.Click();
            }
            // The reward report follows the close, so the list is read only after these steps.
            pilot.Step(3);
            return (string.Join(" ", heard), unit.AdLoadState.ToString(), unit.AdPos);
        });

        Assert.Equal((expected, nameof(AdState.OnAdClosed), "menu"), read);
    }

    [Theory]
    [InlineData(AdPosition.Center, 0.5f, 0.5f)]
    [InlineData(AdPosition.Bottom, 0.5f, 0)]
    [InlineData(AdPosition.TopLeft, 0.5f, 1)]
    public void TheBannerKeepsOneWidgetAtItsPlaceAndOnlySwitchesItOnAndOff(AdPosition position, float anchorX, float anchorY)
    {
        var read = Fresh.Get(pilot =>
        {
            PromoBench.Start(pilot);
            var banner = (SelfAdsBanner)Make("banner", position);
            List<string> heard = [];
            banner.RequestAd((state, _) => heard.Add(state.ToString()));
            // Shown without a step after the request, so before its answer can arrive. The widget
            // must exist right away, as the next line reads it.
            banner.Show("menu");
            var widget = banner.m_SdkSelfAds!;
            pilot.Step(2);
            banner.Hide();
            // Hiding must leave the widget in place but inactive; the next Show switches the same
            // one on again, which the reference comparison confirms.
            var hidden = !widget.Owner.Active;
            banner.Show("menu");
            pilot.Step(2);
            // Only the height follows the position. TopLeft expects (0.5, 1), so the banner is
            // centred along the top edge and not put in the corner.
            var anchor = widget.Owner.Get<Widget>()!.AnchorMin;
            return (ReferenceEquals(widget, banner.m_SdkSelfAds), hidden, widget.Owner.Active, anchor.X, anchor.Y, heard.Contains(nameof(AdState.OnAdOpening)), banner.IsLoaded);
        });

        Assert.Equal((true, true, true, anchorX, anchorY, true, true), read);
    }
}
