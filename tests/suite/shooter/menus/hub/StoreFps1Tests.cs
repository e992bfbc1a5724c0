/*
 * Checks what the hub's store pays, sells and equips, by clicking its buttons and reading the
 * player, the guns and the coins before and after. Tests that involve videos start the hub with
 * adverts that fill, and either watch a video through or close it early. Differences are returned
 * where the starting amount does not matter, while the purchase tests set the coins first so that
 * the limit is known.
 */
namespace ColdBore.Tests;

public class StoreFps1Tests
{
    [Fact]
    public void FreeCoinsPayTheirTwoThousandAfterATrialVideoAndRunNoLeftOverAction()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot, adverts: LocalAdBehaviour.Fill);
            HubPilot.Click(pilot, "WeaponW2");
            HubPilot.Click(pilot, "FreeTry");
            // The trial's video is skipped: its kind stays stored, unpaid.
            pilot.WaitUntil(() => AdNetwork.Local!.Showing is not null, 10);
            FirstLaunch.CloseAdvert(pilot);
            // Taken after the skipped video, so the first difference holds the free coins alone.
            var start = HubPilot.Coins;
            HubPilot.Open(pilot, "ShopBtn");
            HubPilot.Click(pilot, "FreeCoinsBtn");
            HubPilot.WatchVideo(pilot);
            var afterFree = HubPilot.Coins;
            // Still 0 after the free coins' video, which shows that the trial kind left stored was
            // not run by it.
            var trialVideos = GameR.weaponManager!.GetWeapon(1).watchedAds;
            // Kept as it was: a coin video pays the plain reward and its own, twice 2000.
            HubPilot.Click(pilot, "WatchVideoCoinsBtn");
            HubPilot.WatchVideo(pilot);
            return (afterFree - start, trialVideos, HubPilot.Coins - afterFree);
        });

        Assert.Equal((2000, 0, 4000), read);
    }

    [Fact]
    public void TwoTrialVideosEquipAndSelectTheGunAndTheResultScreensRecordOfTheOwnedGunsIsKept()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot, adverts: LocalAdBehaviour.Fill);
            var player = PlayerRManager.player!;
            // Remembered before the trial, because the gun on trial later takes the main slot and
            // TryGun.preMainGun has to name the owned one.
            var ownedMain = player.curSelectedMainGun;
            HubPilot.Click(pilot, "WeaponW2");
            HubPilot.Click(pilot, "FreeTry");
            HubPilot.WatchVideo(pilot);
            // One of two videos is watched, so the label asks for 1 more and the gun is not
            // selected yet.
            var label = StoreFps1.storeScript!.freeTry!.Find("Watch")!.Get<Label>()!.Text;
            var selectedAfterOne = player.curSelectedGun;
            HubPilot.Click(pilot, "FreeTry");
            HubPilot.WatchVideo(pilot);
            return (label, selectedAfterOne == (int)GUNS.AWPGOLD, player.curSelectedGun, player.curSelectedMainGun, TryGun.preMainGun == ownedMain);
        });

        Assert.Equal(("Watch 1 Ads", false, (int)GUNS.AWPGOLD, (int)GUNS.AWPGOLD, true), read);
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void BuyingClipsTakesAsManyAsTheCoinsPayFor(int clipsPaidFor, int expected)
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            var gun = GameR.weaponManager!.GetWeapon(0);
            // Gives exactly the price of the wanted number of clips. One click sells at most 5:
            // coins for 7 give 5, coins for 3 give 3, and none give 0.
            PlayerRManager.player!.setCoins(clipsPaidFor * gun.clipPrice);
            var before = gun.clips;
            HubPilot.Click(pilot, "BuyClipBtn");
            // The clip count is also compared with the stored profile, so a purchase that changed
            // only the gun in memory would fail.
            return (gun.clips - before, GameR.weaponManager.GetWeapon(0).clips == Stores.Profile.GetInt(WeaponR.WeaponClips + gun.spriteName));
        });

        Assert.Equal((expected, true), read);
    }

    [Fact]
    public void DefenceBoughtForTypedPointsIsCappedByTheCoins()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            HubPilot.Open(pilot, "SettingBtn");
            var player = PlayerRManager.player!;
            player.setCoins(200);
            var before = player.defense;
            // More points are typed than the 200 coins can pay for. At one coin a point, defence
            // rises by 200 and the coins end at 0.
            StoreFps1.storeScript!.input!.Value = 500;
            HubPilot.Click(pilot, "Upgrade");
            return (player.defense - before, HubPilot.Coins, StoreFps1.storeScript.defense!.Text);
        });

        Assert.Equal((200f, 0), (read.Item1, read.Item2));
        Assert.EndsWith("200", read.Item3);
    }

    [Fact]
    public void NoHubButtonAnswersWhileAMatchLoads()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            // Set by hand, so the click meets the loading state without a real match being loaded.
            GameR.gameState = GameState.PROGRESS;
            HubPilot.Open(pilot, "ShopBtn");
            return GameR.gameState.ToString();
        });

        Assert.Equal("PROGRESS", read);
    }
}
