/*
 * Checks the timed parts of the match overlay that QDT drives: the defuse and rescue bars, the
 * enemy health bar, the coin gain and the wave banner. RulesBench.Start must run first, since it
 * builds the overlay and the objectives. The tests then move time on with pilot.Wait and read just
 * before and just after a limit, so the waits add up and their order matters.
 */
namespace ColdBore.Tests;

public class OverlayTests
{
    /// <summary>
    /// A bar takes between 3.2 and 3.4 seconds to fill, then sends its message and hides.
    /// </summary>
    [Theory]
    [InlineData(false, "Bomb")]
    [InlineData(true, "Hostage")]
    public void AFullBarSendsItsMessageToTheObjectiveAndAPauseStopsItWhereItIs(bool rescue, string target)
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.CompetitiveMode);
            var qdt = QDT.qdt!;
            var objective = Scene.Find(target)!;
            var catcher = objective.Get<MessageCatcher>()!;
            int Received() => rescue ? catcher.rescued : catcher.breaked;
            void Begin(bool shown)
            {
                // The rescue is given the hostage's Body, but the catcher sits on its parent, so
                // the message has to reach the object above the one passed in.
                if (rescue)
                    qdt.ShowRescueHostage(shown, objective.Child("Body"));
                else
                    qdt.ShowBreakBomb(shown, objective);
            }
            var bar = rescue ? qdt.rescueHostageSlider! : qdt.breakBombSlider!;

            Begin(true);
            pilot.Wait(3.2f);
            var early = Received();
            pilot.Wait(0.2f);
            var full = (Received() > 0, bar.Owner.Active);

            // Hiding and showing again restarts the bar from empty, so one second of play brings
            // it to about 0.3.
            Begin(false);
            Begin(true);
            pilot.Wait(1);
            GameR.gameState = GameState.PAUSE;
            // Half a second passes before the value is read. A bar that ran on through the pause
            // would be near 0.45 by then.
            pilot.Wait(0.5f);
            var held = bar.Value;
            pilot.Wait(1);
            return (early, full, MathF.Round(held, 1), bar.Value == held);
        });

        Assert.Equal((0, (true, false), 0.3f, true), read);
    }

    [Fact]
    public void TheHealthBarStaysTwoSecondsAfterTheLastHitAndTheCoinGainRisesFromItsPlace()
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.CompetitiveMode);
            var qdt = QDT.qdt!;
            qdt.showEnemyBlood(0.8f);
            pilot.Wait(1.5f);
            qdt.showEnemyBlood(0.4f);
            // Now 3.4 seconds after the first hit but 1.9 after the second: the bar is still up
            // only because the second hit restarted its two seconds.
            pilot.Wait(1.9f);
            var kept = (qdt.enemyBlood!.Owner.Active, qdt.enemyBlood.Value, qdt.enemyBloodS!.Owner.Active);
            pilot.Wait(0.2f);
            var gone = qdt.enemyBlood.Owner.Active;

            qdt.ShowCoins(0);
            var text = qdt.coinsLabel!.Text;
            pilot.Wait(1);
            var rose = qdt.coinsLabel.Position.Y;
            pilot.Wait(3);
            // Dividing the height by moveSpeed gives the seconds of rise, here 1, with the label
            // starting from height 0.
            return (kept, gone, text, MathF.Round(rose / qdt.moveSpeed, 1), qdt.coinsLabel.Owner.Active);
        });

        Assert.Equal(((true, 0.4f, false), false, "+0 Coins", 1f, false), read);
    }

    [Fact]
    public void TheWaveBannerShowsTheWaveAndHidesFiveSecondsLater()
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.CompetitiveMode);
            var qdt = QDT.qdt!;
            var shown = (qdt.roundCount!.Text, qdt.rounds!.Owner.Active);
            pilot.Wait(4.9f);
            var before = qdt.rounds.Owner.Active;
            pilot.Wait(0.2f);
            return (shown, before, qdt.rounds.Owner.Active);
        });

        Assert.Equal((("1", true), true, false), read);
    }
}
