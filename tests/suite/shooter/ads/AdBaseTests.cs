/*
 * Checks one ad unit at a time through ProbeAd: how it cleans event texts, when a load times out,
 * and what hiding and showing do to its loaded state. The tests play the network's part by calling
 * Loaded, Hide and Shown themselves, while the pilot only moves time on.
 */
namespace ColdBore.Tests;

public class AdBaseTests
{
    /// <summary>
    /// Exactly 20 characters pass unchanged, but 21 are cut to 19. Each space, dot, colon or angle
    /// bracket becomes one underscore, and null stays null.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("123456789012345678901", "1234567890123456789")]
    [InlineData("No fill.a b:c<d>e", "No_fill_a_b_c_d_e")]
    public void EventTextsAreCutAndMadeSafe(string? text, string? expected) => Assert.Equal(expected, ProbeAd.Clean(text));

    /// <summary>Times in real seconds: a second request, a load answer (negative for none), then the state at 89, 91, 149 and 151 s.</summary>
    [Theory]
    [InlineData(-1, -1, "OnAdLoading,OnAdTimeOutLoad,OnAdTimeOutLoad,OnAdTimeOutLoad", 1)]
    [InlineData(-1, 30, "OnAdLoaded,OnAdLoaded,OnAdLoaded,OnAdLoaded", 0)]
    [InlineData(60, -1, "OnAdLoading,OnAdLoading,OnAdLoading,OnAdTimeOutLoad", 1)]
    [InlineData(-1, 120, "OnAdLoading,OnAdTimeOutLoad,OnAdLoaded,OnAdLoaded", 1)]
    public void ALoadTimesOutNinetySecondsAfterItsLastRequestUnlessAnswered(float again, float answer, string states, int timeOuts)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // Quarter-second frames keep 151 s down to about 600 steps. The marks lie a full
            // second either side of 90 and 150, so a frame's lag can't change the state read.
            pilot.FrameSeconds = 0.25f;
            var unit = new ProbeAd(0, "unit");
            var heard = 0;
            // Both requests pass this same handler, yet one time-out must count once. A request
            // repeated at 60 s moves the time-out from 90 to 150 s.
            Action<AdState, IAd?> handler = (state, _) => heard += state == AdState.OnAdTimeOutLoad ? 1 : 0;
            var start = Clock.RealTime;
            unit.RequestAd(handler);
            var seen = new List<AdState>();
            foreach (var mark in (float[])[89, 91, 149, 151])
            {
                while (Clock.RealTime - start < mark)
                {
                    var before = Clock.RealTime - start;
                    pilot.Step();
                    // True only in the step that crosses the moment, so the call happens once. A
                    // value of -1 never fires, because the elapsed time starts at 0.
                    if (before < again && Clock.RealTime - start >= again)
                        unit.RequestAd(handler);
                    // An answer at 120 s comes after the time-out at 90 s and still turns the unit
                    // to loaded, with the one time-out already counted.
                    if (before < answer && Clock.RealTime - start >= answer)
                        unit.Loaded();
                }
                seen.Add(unit.AdLoadState);
            }
            return (string.Join(",", seen), heard);
        });

        Assert.Equal((states, timeOuts), read);
    }

    [Theory]
    [InlineData(ADType.Banner, "SelfAd_Banner", true, true)]
    [InlineData(ADType.Itt, "SelfAd_Inters", true, false)]
    [InlineData(ADType.Reward, "SelfAd_Inters", false, false)]
    [InlineData(ADType.OpenAd, "SelfAd_Inters", false, false)]
    public void OnlyABannerStaysLoadedWhenShownAndOnlyAFormatsOwnPseudoIdIsASelfAd(ADType type, string unitId, bool selfAd, bool loadedAfterShow)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var unit = new ProbeAd(0, unitId, type);
            unit.RequestAd(null);
            unit.Loaded();
            // Hiding must leave the advert loaded for every format; it is the show that uses it
            // up, except for a banner.
            unit.Hide();
            var loadedAfterHide = unit.IsLoaded;
            unit.Shown();
            return (unit.IsSelfAd, loadedAfterHide, unit.IsLoaded, unit.AdState.ToString());
        });

        Assert.Equal((selfAd, true, loadedAfterShow, nameof(AdState.OnAdShow)), read);
    }
}
