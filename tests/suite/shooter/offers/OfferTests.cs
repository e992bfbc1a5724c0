namespace ColdBore.Tests;

public class OfferTests
{
    /// <summary>The first of the eight guns that the new profile does not own and that goes in the main slot.</summary>
    static int UnownedMainGun()
    {
        foreach (var gun in WeaponManagerR.mainGunIndex)
        {
            if (!MatchBench.Weapons.IsOwned(gun))
                return gun;
        }
        throw new InvalidOperationException("every main gun is owned");
    }

    static void Pay() => GameInterface.gameInterface!.Reward(null);

    /// <summary>
    /// The offered gun takes one advert, another one picked from the row two, and the small trial dialog one; the
    /// trial equips the gun unowned for the match, and the result screen gives back the guns from before.
    /// </summary>
    [Theory]
    [InlineData("offered", 1)]
    [InlineData("picked", 2)]
    [InlineData("small dialog", 1)]
    public void ATrialEquipsTheGunForOneMatchAndTheMatchEndPutsTheOwnedGunsBack(string way, int adverts)
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            var weapons = MatchBench.Weapons;
            var before = weapons.getCurSelectedMainGun();
            var coins = MatchBench.Player.getCoins();
            var offered = UnownedMainGun();
            var tried = way == "picked" ? WeaponManagerR.mainGunIndex.Last(gun => gun != offered && !weapons.IsOwned(gun)) : offered;
            // Left over from some earlier trial: the trial must remember the gun in hand now, not keep this one.
            TryGun.preMainGun = offered;
            WpRecommend.Show(true, (GUNS)offered);
            var hudHidden = !PlayUI.playUIScript!.playUI!.Active;
            if (way == "picked")
                MatchBench.Button("Gun" + (tried + 1)).Click();
            if (way == "small dialog")
                TryGun.tryGunScript!.Show(true, (GUNS)tried, GUNS.NULL, false);
            var states = new List<string>();
            for (var advert = 1; advert <= 3 && weapons.getCurSelectedMainGun() != tried; advert++)
            {
                MatchBench.Button(way == "small dialog" ? "WatchTry" : "FreeTry").Click();
                Pay();
                states.Add(GameR.gameState.ToString());
            }
            var during = (weapons.getCurSelectedMainGun() == tried, weapons.IsOwned(tried), MatchBench.Player.getCoins() - coins, states.Count,
                GameR.gameState, PlayUI.playUIScript.playUI.Active);

            (GameR.gameManager!.bGameOver, GameR.gameManager.bWin) = (true, true);
            OverUI.overUIScript!.ShowGameOver(0);
            pilot.WaitUntil(() => OverUI.overUIScript.resultPanel!.Active, 12);
            return (hudHidden, during.Item1, during.Item2, during.Item3, during.Item4, during.Item5.ToString(), during.Item6,
                weapons.getCurSelectedMainGun() == before, weapons.GetWeapon(tried).WatchedAds);
        });

        Assert.Equal((true, true, false, 0, adverts, nameof(GameState.GAMEPLAY), true, true, 0), read);
    }

    [Fact]
    public void TheOfferHoldsItsCloseButtonBackOnlyTheFirstTimeAndClosingGivesTheMatchBack()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            WpRecommend.Show(true, GUNS.NULL);
            var close = WeaponTrial.Find(WpRecommend.wpRecommendScript!.wpRecommendObj, "Close")!.Get<Button>()!;
            var first = close.Owner.Active;
            pilot.Wait(3.2f);
            var later = close.Owner.Active;
            close.Click();
            var back = (GameR.gameState.ToString(), PlayUI.playUIScript!.playUI!.Active);
            WpRecommend.Show(true, GUNS.NULL);
            return (first, later, back, close.Owner.Active, GameR.gameState.ToString());
        });

        Assert.Equal((false, true, (nameof(GameState.GAMEPLAY), true), true, nameof(GameState.WPRECOMMEND)), read);
    }

    /// <summary>A reward of a kind outside the five pays the plain coins; every reward runs its pending action once.</summary>
    [Theory]
    [InlineData(-1, 2000)]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 2000)]
    public void TheReceiverPaysThePlainCoinsOnlyForOtherKindsAndRunsTheActionOnce(int kind, int coins)
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            var start = player.getCoins();
            var runs = 0;
            AdsManager.ShowRewardAds(() => runs++, kind, null);
            Pay();
            var first = (player.getCoins() - start, runs);
            Pay();
            return (first, runs, GameInterface.fr);
        });

        Assert.Equal(((coins, 1), 1, kind), read);
    }

    [Theory]
    [InlineData("750", 750)]
    [InlineData("12 coins", 0)]
    [InlineData(null, 0)]
    public void TheCoinEntryPaysAWholeNumberAndNothingElse(string? text, int paid)
    {
        var gained = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            var start = player.getCoins();
            new Purchase1().PayItemByAds(text);
            return player.getCoins() - start;
        });

        Assert.Equal(paid, gained);
    }

    [Fact]
    public void TheOlderSuggestionsNameTheBlankEntryThatNoOneOwns() =>
        Assert.Equal((int)GUNS.NULL, Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            return WeaponRecommend.getRecommendWeaponIndex();
        }));
}
