/*
 * Checks how holding the upgrade button turns coins into defence, and how the pre-match dialog
 * passes on to the loading of a match. A held button pays one step's cost per frame, fills the bar
 * and raises the level when the bar is full. The first two tests work out that cost as the game's
 * price divided by StepsPerPrice, so they follow a change in either number.
 */
namespace ColdBore.Tests;

/// <summary>The two defence upgrade dialogs: the hold that drains coins step by step, and the pre-match dialog's way into a match.</summary>
public class UpgradeDialogTests
{
    [Fact]
    public void SeventeenStepsFromAnEmptyBarRaiseTheLevelAndOkKeepsTheProgressOfTheNext()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot, coins: 100_000);
            var player = PlayerRManager.player!;
            var cost = NumericalZombieModeManager.needCoinsUpgrade(1) / DefenseUpgrade.StepsPerPrice;
            ClassicLaunch.Click(pilot, "3Nature");
            ClassicLaunch.Click(pilot, "UpgradeDefense");
            var dialog = UpgradeUI.upgradeUIScript!;
            var steps = 0;
            InputFeed.PointerAt(Buttons.Named("UpgradeBtn").ScreenRect.Centre);
            // Gives the game a frame with the pointer on the button before the key goes down.
            pilot.Step();
            InputFeed.KeyDown(Key.MouseLeft);
            // At 60 frames a second every held frame is a step; the first frame only presses.
            pilot.Step();
            // The limit ends the loop if the level never rises; the count of 40 then fails against
            // the expected 17.
            while (player.level == 0 && steps < 40)
            {
                pilot.Step();
                steps++;
            }
            // Compared before the extra frames below, which spend more coins on the next level.
            var levelled = (steps, spent: 100_000 - player.coins == 17 * cost, dialog.needCoins!.Text);
            // Holds on for three more frames so that the new bar is no longer empty; otherwise
            // there would be no progress for OK to keep.
            pilot.Step(3);
            InputFeed.KeyUp(Key.MouseLeft);
            pilot.Step();
            var progress = dialog.defenseSlider!.Amount;
            ClassicLaunch.Click(pilot, "OK");
            ClassicLaunch.Click(pilot, "UpgradeDefense");
            return (levelled, player.level, saved: player.levelUpgrade == progress && progress > 0, shown: dialog.defenseSlider.Amount == progress,
                state: GameR.gameState.ToString(), next: NumericalZombieModeManager.needCoinsUpgrade(2));
        });

        Assert.Equal((17, true), (read.levelled.steps, read.levelled.spent));
        // Once level 1 is reached the label shows the price of level 2, written without regard to
        // the machine's culture.
        Assert.Equal(read.next.ToString(System.Globalization.CultureInfo.InvariantCulture), read.levelled.Text);
        Assert.Equal((1, true, true, "UPGRADEDEFENSE"), (read.level, read.saved, read.shown, read.state));
    }

    [Fact]
    public void CoinsEqualToAStepAreRefusedAndKeepTheLastCoins()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            var cost = NumericalZombieModeManager.needCoinsUpgrade(1) / DefenseUpgrade.StepsPerPrice;
            // Exactly one step's cost: a step needs more coins than it takes, so the bar stays at
            // 0 and the message says there are none.
            PlayerRManager.player!.setCoins(cost);
            ClassicLaunch.Click(pilot, "3Nature");
            ClassicLaunch.Click(pilot, "UpgradeDefense");
            ClassicLaunch.Hold(pilot, "UpgradeBtn", 10);
            return (PlayerRManager.player.coins == cost, UpgradeUI.upgradeUIScript!.defenseSlider!.Amount, ShowMessage.msg!.guiText, UpgradeBtnClick.bUpgradeBtnPressed);
        });

        Assert.Equal((true, 0f, GameStringR.noCoins, false), read);
    }

    [Fact]
    public void OutsideTheZombieModeThePreMatchDialogShowsNoUpgradeAndWithNothingToSuggestLoadsTheMatchAtOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            ClassicLaunch.Click(pilot, "SwitchMode");
            ClassicLaunch.Click(pilot, "competivebtn");
            ClassicLaunch.Click(pilot, "BeginButtom");
            ClassicLaunch.Click(pilot, "BeginButtom");
            ClassicLaunch.Click(pilot, "BeginButtom");
            var dialog = UpgradeTjUI.upgradeTjUIScript!;
            pilot.Wait(1.5f);
            // Leaves the map screen without choosing a map. The state is PROGRESS with no further
            // click, so the dialog asked for nothing.
            ClassicLaunch.Click(pilot, "BeginButtom");
            return (GameR.gameState.ToString(), upgrade: dialog.upgradeObj!.Active, load: UpgradeTjUI.LScene, map: GameR.mapManager!.curMapIndex1);
        });

        // The map screen shows the last map shown, the fourth at first, and makes it the current one.
        Assert.Equal(("PROGRESS", false, "map4", 4), read);
    }
}
