/*
 * Checks buying, the toast that reports it, and the coins paid for rewards. Shop reads and lowers
 * the balance of the launched player and, in Buy, leaves its text on ShowMessage.msg, which lives
 * in the launch scene and is null once that scene is replaced. Tests that must know whether coins
 * were saved open a second launch on the same folder and read the balance there.
 */
namespace ColdBore.Tests;

public class ShopTests
{
    /// <summary>
    /// The number bought is the smaller of the wish and what the coins cover: 1000 coins at 300 pay
    /// for 3 of 5 and leave 100. The int.MaxValue row would overflow if the full price were
    /// multiplied out in int before limiting the count. A price of 0 or a negative count buys
    /// nothing and gives no toast.
    /// </summary>
    [Theory]
    [InlineData(5, 300, 1000, 3, 100, "Buy Success, Spend 900 Coins.")]
    [InlineData(1, 300, 299, 0, 299, "Not Enough Coins.")]
    [InlineData(4, 250, 1000, 4, 0, "Buy Success, Spend 1000 Coins.")]
    [InlineData(2, 0, 1000, 0, 1000, "")]
    [InlineData(-2, 100, 1000, 0, 1000, "")]
    [InlineData(int.MaxValue, 1000, 2500, 2, 500, "Buy Success, Spend 2000 Coins.")]
    public void ABuyTakesAsManyAsTheCoinsPayFor(int count, int price, int coins, int bought, int left, string toast)
    {
        using var folder = new TempFolder();
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            player.setCoins(coins);
            return (Shop.Buy(count, price), ShowMessage.msg!.guiText);
        }, folder.Path);

        Assert.Equal((bought, toast), read);
        Assert.Equal(left, Fresh.Get(pilot => GameLaunch.Start(pilot).coins, folder.Path));
    }

    [Fact]
    public void TheQuietBuySpendsTheSameWithoutTellingAndTheTopBarFollowsTheBalance()
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            var bar = new SceneObject("Top bar").Add(new CommonUI { coins = new SceneObject("Coins").Add(new Label()) });
            pilot.Step();
            player.setCoins(1000);
            var bought = Shop.Buy2(5, 300);
            // There is no step between the purchase and this read, so the label must change with
            // the balance and not wait for the next frame.
            return (bought, player.coins, ShowMessage.msg!.bShow, bar.coins!.Text);
        });

        Assert.Equal((3, 100, false, "100"), read);
    }

    /// <summary>
    /// The second toast, shown at 1 second, does not restart the timer. At 1.9 seconds it still
    /// shows, and at 2.1 it is fading although it is only 1.1 seconds old, with its panel still up.
    /// </summary>
    [Fact]
    public void ASecondToastReplacesTheTextButFadesWhenTheFirstOnesTimeIsUp()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var toast = ShowMessage.msg!;
            toast.showMsg("first");
            pilot.Wait(1);
            toast.showMsg("second");
            pilot.Wait(0.9f);
            var beforeTwoSeconds = toast.fadingIn;
            pilot.Wait(0.2f);
            return (toast.guiText, beforeTwoSeconds, fadedAtTwo: !toast.fadingIn, toast.panelShown);
        });

        Assert.Equal(("second", true, true, true), read);
    }

    /// <summary>
    /// Kinds -1 and 7 pay 2000 for each of the two reports, so 15000 becomes 19000. Kinds 0 and 4
    /// leave the balance alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 19000)]
    [InlineData(7, 19000)]
    [InlineData(4, 15000)]
    [InlineData(0, 15000)]
    public void ARewardPaysPlainCoinsOnlyForAKindOutsideTheOffersAndRunsItsActionOnce(int kind, int coins)
    {
        using var folder = new TempFolder();
        var ran = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var count = 0;
            GameInterface.fr = kind;
            GameInterface.rewardAction = () => count++;
            GameInterface.gameInterface!.Reward(null);
            GameInterface.gameInterface!.Reward(null);
            return (count, GameInterface.fr, GameInterface.rewardAction is null);
        }, folder.Path);

        // The second report pays plain coins again, but finds no action left.
        Assert.Equal((1, kind, true), ran);
        Assert.Equal(coins, Fresh.Get(pilot => GameLaunch.Start(pilot).coins, folder.Path));
    }

    /// <summary>
    /// Loading the other scene takes the toast away, so msg is null. The purchase must then skip
    /// the message without failing and still take 600 of the 1000 coins.
    /// </summary>
    [Fact]
    public void AfterTheToastsSceneIsGoneABuyStillSpendsAndTellsNobody()
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            Scenes.Register(new SceneDefinition("quiet", () => new SceneObject("Nothing to tell")));
            Scenes.Load("quiet");
            pilot.Step();
            player.setCoins(1000);
            return (ShowMessage.msg is null, Shop.Buy(2, 300), player.coins);
        });

        Assert.Equal((true, 2, 400), read);
    }
}
