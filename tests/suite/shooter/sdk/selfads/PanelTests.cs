/*
 * Plays out the cross-promotion panels, icons and banner calls in a simulated run and checks what
 * they report, pay and leave behind. Scenarios run inside Fresh.Get: PromoBench.Start hands over
 * the manager, a Show call puts something on screen, and the pilot moves time on between clicks.
 * The lambda returns a tuple of plain values, which is compared once the run is over.
 * PromoBench.Full is read only after a Show call, since it takes the panel from the manager's
 * field for the current screen shape. The last test needs no run, because it anchors a bare
 * widget.
 */
namespace ColdBore.Tests;

public class PanelTests
{
    /// <summary>The interstitial form reports its showing and its close; past its 5 s count, the reward a step after the close.</summary>
    [Theory]
    [InlineData(2f, "OnAdDidRecordImpression OnAdClosed")]
    [InlineData(6f, "OnAdDidRecordImpression OnAdClosed OnAdReward")]
    public void TheFullScreenPanelReportsItsCloseAndARewardOnlyAfterItsCountdown(float seconds, string expected)
    {
        var reports = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            List<string> heard = [];
            promotions.ShowFullSelfAds(state => heard.Add(state.ToString()), null, 10);
            // The panel counts 5 s, so 2 s closes it during the count and 6 s after it.
            pilot.Wait(seconds);
            PromoBench.Full(promotions).m_BtnClose2!.Click();
            // Counted straight after the click, before any step: both rows expect 2 here, the
            // impression and the close. In the 6 s row the reward is therefore still to come, and
            // the two steps below let it arrive.
            var atClose = heard.Count;
            pilot.Step(2);
            return (string.Join(" ", heard), atClose);
        });

        Assert.Equal((expected, 2), reports);
    }

    [Fact]
    public void TheCloseButtonIsCoveredForItsFirstTenthOfASecondAndTheCountShowsWholeSeconds()
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            promotions.ShowFullSelfAds(null, null, 10);
            var panel = PromoBench.Full(promotions);
            // A single step keeps the panel within the short time its close button is covered; the
            // wait below takes it well past that.
            pilot.Step();
            var covered = panel.m_CloseDisable!.Owner.Active;
            // About 3.7 s of the 5 s count are left after this wait. The expected text is "3", so
            // the fraction is cut off; rounding to the nearest second would give "4".
            pilot.Wait(1.3f);
            return (covered, panel.m_CloseDisable.Owner.Active, panel.m_TxtCountDown!.Text, panel.m_ImgCountDownBg!.Owner.Active);
        });

        Assert.Equal((true, false, "3", true), read);
    }

    /// <summary>
    /// The rewarded form stops game time; a close during the count asks first and holds the count; resuming goes on,
    /// leaving through the window pays nothing, and a close after the count pays once, before the close report.
    /// </summary>
    [Theory]
    [InlineData("leave", 0, "OnAdDidRecordImpression OnAdClosed")]
    [InlineData("resume", 1, "OnAdDidRecordImpression pay OnAdClosed OnAdReward")]
    public void TheRewardedPanelPaysOnlyForAWholeCountdown(string choice, int paid, string reports)
    {
        // Differs from the usual 1, so the final check proves that the panel puts back the scale
        // it found and does not simply set 1.
        const float ScaleBefore = 0.5f;
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            Clock.Scale = ScaleBefore;
            List<string> heard = [];
            var pays = 0;
            // The payment is written into the same list as the reports, so the expected string
            // also fixes its place: after the impression and before the close.
            promotions.ShowRewardSelfAds(state => heard.Add(state.ToString()), () => { pays++; heard.Add("pay"); }, null, 10);
            var panel = PromoBench.Full(promotions);
            var stopped = Clock.Scale;
            // A second request while the first is on screen must change nothing. Its callback
            // would add 100, so a total of 0 or 1 shows that it was ignored and that the first
            // callback was kept.
            promotions.ShowRewardSelfAds(null, () => pays += 100, null, 10);
            pilot.Wait(1);
            // Only 1 s of the count has passed, so this click opens the confirm window and does
            // not close the panel.
            panel.m_BtnClose2!.Click();
            var asked = panel.m_ImgConfirmWindow!.Owner.Active;
            // The count is noted here and compared after another second, which shows that it
            // stands still while the question is open.
            var held = panel.m_countDown;
            pilot.Wait(1);
            var frozen = panel.m_countDown == held;
            if (choice == "leave")
                panel.m_BtnClose!.Click();
            else
            {
                // Resuming closes nothing: the count goes on from the held value. The extra 0.2 s
                // in the wait carries it past zero, so the next click on the same close button
                // closes at once and pays.
                panel.m_BtnResume!.Click();
                pilot.Wait(panel.m_countDown + 0.2f);
                panel.m_BtnClose2.Click();
            }
            // The reward report comes a step after the close, so the list, the game time and the
            // panel's state are read only after these steps.
            pilot.Step(2);
            return (stopped, asked, frozen, pays, string.Join(" ", heard), Clock.Scale, panel.Owner.IsActive);
        });

        Assert.Equal((0f, true, true, paid, reports, ScaleBefore, false), read);
    }

    /// <summary>An interstitial over the rewarded form drops the reward, but game time still comes back on close.</summary>
    [Fact]
    public void TheInterstitialFormOverTheRewardedOneGivesGameTimeBackOnClose()
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            var pays = 0;
            promotions.ShowRewardSelfAds(null, () => pays++, null, 10);
            // Takes over while game time is already stopped by the rewarded form. The scale to
            // give back is the one from before the first call, not the 0 found now.
            promotions.ShowFullSelfAds(null, null, 10);
            var stopped = Clock.Scale;
            // Longer than the 5 s count, so a reward callback still held by the panel would be
            // paid on close. The expected 0 shows that it was dropped.
            pilot.Wait(6);
            PromoBench.Full(promotions).m_BtnClose2!.Click();
            pilot.Step(2);
            return (stopped, Clock.Scale, pays);
        });

        Assert.Equal((0f, 1f, 0), read);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(480, 854)]
    public void EachScreenShapeHasItsOwnCanvasMadeOnceAndKeptAcrossScenes(int width, int height)
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot, width: width, height: height);
            promotions.ShowFullSelfAds(null, null, 10);
            var first = PromoBench.Full(promotions);
            // Hiding the panel and loading the scene again is where an ordinary scene object would
            // be lost. The second Show must bring back the very same panel, which the reference
            // comparison checks.
            first.Hide();
            Scenes.Load(Scenes.CurrentName);
            pilot.Step(2);
            promotions.ShowFullSelfAds(null, null, 10);
            // Both fields are read, so the test also proves that no panel was made for the other
            // shape.
            var portrait = promotions.fullSelfAdsPanelV is not null;
            var landscape = promotions.fullSelfAdsPanelH is not null;
            return (ReferenceEquals(first, PromoBench.Full(promotions)), first.Owner.Name, portrait, landscape, first.Owner.IsActive);
        });

        // The same comparison as in PromoBench.Full: 480 by 854 is tall and expects the vertical
        // panel, 1280 by 720 the horizontal one.
        var tall = width < height;
        Assert.Equal((true, tall ? SelfAdsMgr.FullSelfAdsPanelVertical : SelfAdsMgr.FullSelfAdsPanelHorizontal, tall, !tall, true), read);
    }

    [Fact]
    public void AnIconTapOpensTheCentredCardOfThatGameWhichKeepsItOnEveryRefresh()
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            var icon = promotions.ShowSelfAdIcon(AnchorPresets.BottomRight, new(-64, 70), Scene.Find("Camera"), Vector3.One, null, 10)!;
            pilot.Step(2);
            // The name is noted before the tap, as the card must show the game the icon had at
            // that moment.
            var game = icon.m_SelfAd!.Name;
            icon.Owner.Get<Button>()!.Click();
            var card = promotions.fullCenterSelfAdsPanelH!;
            var shown = card.m_SelfAd1!.Name;
            // After 61 s on screen the card must still hold the tapped game, both in its data and
            // in its name text.
            pilot.Wait(61);
            return (game == shown, card.m_SelfAd1.Name == game, card.m_Name!.Text == game, card.Owner.IsActive);
        });

        Assert.Equal((true, true, true, true), read);
    }

    [Fact]
    public void TheMoreGamesExitSilencesTheSoundAndQuitsTwoSecondsLater()
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            var ear = Scene.Find("Ear")!.Get<Hearing>()!;
            // The bench puts its only Hearing on "Ear", so the camera is given one of its own. The
            // exit must switch off the one on the main camera, while the one on "Ear" stays
            // enabled.
            Scene.Find("Camera")!.Add(new Hearing());
            promotions.ShowMoreSelfAd(true, null, 10);
            var panel = promotions.moreSelfAdsPanelH!;
            var exitShown = panel.m_BtnExit!.Owner.Active;
            panel.BtnClick("BtnExit");
            var silenced = !Camera.Main!.Owner.Get<Hearing>()!.Enabled;
            // The two waits stand on either side of the two seconds: at 1.5 s the program must
            // still run, at 2.2 s it must be quitting.
            pilot.Wait(1.5f);
            var early = App.IsQuitting;
            pilot.Wait(0.7f);
            return (exitShown, silenced, ear.Enabled, early, App.IsQuitting);
        });

        Assert.Equal((true, true, true, false, true), read);
    }

    [Fact]
    public void IconsAndBannersAreNotMadeOnceAdvertsAreRemoved()
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            // Set after the manager has started, so both calls have to look at the flag when they
            // are made.
            AdMgr.IsRemoveAds = true;
            return (promotions.ShowSelfAdIcon(AnchorPresets.TopLeft, Vector2.Zero, null, Vector3.One, null, 10) is null,
                promotions.ShowBannerSelfAdCanvas(null, SdkSelfAds.BannerPosition.TOP, SdkSelfAds.BannerSize.Banner, null, 10) is null);
        });

        Assert.Equal((true, true), read);
    }

    /// <summary>The screens give only an offset; its signs say from which corner it counts.</summary>
    [Theory]
    [InlineData(172.1f, 300, 0, 0)]
    [InlineData(-64, 70, 1, 0)]
    [InlineData(100, -100, 0, 1)]
    public void AnIconPlacedByOffsetAloneCountsFromTheCornerItsSignsName(float x, float y, float anchorX, float anchorY)
    {
        var read = Fresh.Get(pilot =>
        {
            var promotions = PromoBench.Start(pilot);
            var icon = promotions.ShowSelfAdIcon(new Vector2(x, y), Scene.Find("Camera"), Vector3.One, null, 10)!.Get<Widget>()!;
            return (icon.AnchorMin.X, icon.AnchorMin.Y, icon.Position.X, icon.Position.Y);
        });

        // A negative x counts from the right edge and a negative y from the top, so (-64, 70)
        // gives anchor (1, 0) and (100, -100) gives (0, 1). The offset keeps its signs but loses
        // its fraction: 172.1 becomes 172.
        Assert.Equal((anchorX, anchorY, (float)(int)x, (float)(int)y), read);
    }

    [Theory]
    [InlineData(AnchorPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPresets.BottomCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPresets.VertStretchLeft, 0, 0, 0, 1)]
    [InlineData(AnchorPresets.HorStretchMiddle, 0, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPresets.StretchAll, 0, 0, 1, 1)]
    [InlineData(AnchorPresets.BottomStretch, 0.25f, 0.25f, 0.75f, 0.75f)]
    public void AnchoringMovesTheWidgetAndSetsItsAnchorsAndBottomStretchKeepsThem(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        // The starting anchors, 0.25 and 0.75 on both axes, match none of the other rows' results.
        // That makes it visible that BottomStretch leaves them alone while the position is still
        // set.
        var widget = new Panel { AnchorMin = new(0.25f), AnchorMax = new(0.75f) };
        widget.SetAnchor(preset, 12, -7);

        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(12, -7)), (widget.AnchorMin, widget.AnchorMax, widget.Position));
    }
}
