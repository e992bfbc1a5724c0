/*
 * Checks what the player profile keeps between launches and what a launch puts right in it. Tests
 * either write to Stores.Profile in the hook of GameLaunch.Start, before the managers read it, or
 * run two launches on one TempFolder to imitate a restart. Plain fields on the player change
 * memory only, while setters such as setCoins and setETJ also write, and the tests tell the two
 * apart by what the second launch reads.
 */
namespace ColdBore.Tests;

public class ProfileTests
{
    [Fact]
    public void AFirstLaunchStartsWithTheDefaultProfileAndOnlyTheFreeGunsOwned()
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            var owned = string.Join(",", GameLaunch.Weapons.weapons.Where(weapon => weapon.active).Select(w => w.spriteName));
            // The five counters are summed so that one 0 stands for them together. The fields
            // coinssj and defensetmp hold changed copies, which must differ from the plain values
            // even when the defence is 0.
            return (player.coins, player.defense, player.curSelectedMainGun, player.curSelectedSubGun, player.curSelectedGun,
                player.level, player.CWin + player.EKills + player.SLost + player.KHeadShots + player.allKillCount, player.pid,
                player.blood, owned, masked: player.coinssj != player.coins && player.defensetmp != player.defense);
        });

        Assert.Equal((15000, 0f, 0, 6, 0, 0, 0, "pid", 100f, "trg42,mp5", true), read);
    }

    /// <summary>
    /// The launch takes the gun in hand from the saved main gun. The MP5 held last stays in the
    /// profile under its own key, so memory and store differ after the restart.
    /// </summary>
    [Fact]
    public void TheMainGunIsInHandAfterARestartWhateverWasHeldBefore()
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            GameLaunch.Start(pilot);
            GameLaunch.Weapons.SetGunActive((int)GUNS.M200);
            GameLaunch.Weapons.EquipeGun((int)GUNS.M200);
            PlayerRManager.player!.setCurSelectedGun((int)GUNS.MP5);
        }, folder.Path);

        var guns = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            return (player.curSelectedGun, player.curSelectedMainGun, Stores.Profile.GetInt(PlayerR.PlayerRCurSelectedGun));
        }, folder.Path);

        Assert.Equal(((int)GUNS.M200, (int)GUNS.M200, (int)GUNS.MP5), guns);
    }

    // A main or sub gun that is not owned, or not in the catalogue at all, falls back to the free one of its kind.
    [Theory]
    [InlineData(7, 6, 0, 6)]
    [InlineData(42, 6, 0, 6)]
    [InlineData(-1, 5, 0, 6)]
    [InlineData(9, 77, 0, 6)]
    [InlineData(0, -3, 0, 6)]
    public void ASavedGunThatIsNotOwnedFallsBackToTheFreeOne(int savedMain, int savedSub, int main, int sub)
    {
        var read = Fresh.Get(pilot =>
        {
            // The bad choices have to be stored before the managers load, as the repair happens
            // during the launch.
            var player = GameLaunch.Start(pilot, () =>
            {
                Stores.Profile.Set(PlayerR.PlayerRCurSelectedMainGun, savedMain);
                Stores.Profile.Set(PlayerR.PlayerRCurSelectedSubGun, savedSub);
            });
            // Reading the keys as well as the fields shows that the fallback is written back, so
            // gun 42 is replaced by 0 in the profile too. The gun in hand follows the repaired
            // main gun.
            return (player.curSelectedMainGun, player.curSelectedSubGun, player.curSelectedGun,
                Stores.Profile.GetInt(PlayerR.PlayerRCurSelectedMainGun),
                Stores.Profile.GetInt(PlayerR.PlayerRCurSelectedSubGun));
        });

        Assert.Equal((main, sub, main, main, sub), read);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(8)]
    [InlineData(-4)]
    public void AnythingButAGunPutsTheLastOwnedGunInHand(int notAGun)
    {
        var held = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            GameLaunch.Weapons.SetGunActive((int)GUNS.M200);
            player.setCurSelectedGun((int)GUNS.M200);
            // Puts an unowned gun in hand in between. Without this step the M200 could pass merely
            // by never having been let go.
            player.setCurSelectedGun((int)GUNS.AK47);
            player.setCurSelectedGun(notAGun);
            return (player.curSelectedGun, Stores.Profile.GetInt(PlayerR.PlayerRCurSelectedGun));
        });

        // The AK47 on trial was held but not remembered.
        Assert.Equal(((int)GUNS.M200, (int)GUNS.M200), held);
    }

    /// <summary>
    /// The 11 kills of the second result do not beat 12, so the record stands. The win and the 3
    /// headshots of the first result are gone after the restart, which leaves the kill count as
    /// what this mode keeps.
    /// </summary>
    [Fact]
    public void TheEliteModeKeepsOnlyItsBestKillCountAndFlushesEveryTime()
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            player.setETJ(true, 12, 3);

            // A level is written without a flush; the next result, though not a best, carries it to the file.
            GameLaunch.Modes.setLevelModeLevel(0, 5);
            player.setETJ(false, 11, 0);
        }, folder.Path);

        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            return (player.EKills, player.EWin, player.EHeadShots, GameLaunch.Modes.getLevelModeLevel(0));
        }, folder.Path);

        Assert.Equal((12, 0, 0, 5), read);
    }

    /// <summary>
    /// Assigning the field leaves the profile untouched, so the next launch reads the default 15000
    /// again. Going through setCoins makes the 900 last.
    /// </summary>
    [Theory]
    [InlineData(false, 15000)]
    [InlineData(true, 900)]
    public void ACoinChangeInMemoryIsLostWithoutASavingWrite(bool saved, int coinsAfterRestart)
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            if (saved)
                player.setCoins(900);
            else
                player.coins = 900;
        }, folder.Path);

        Assert.Equal(coinsAfterRestart, Fresh.Get(pilot => GameLaunch.Start(pilot).coins, folder.Path));
    }

    /// <summary>
    /// Results add up under the map that is current when they are reported. Map 2 gets a win with 5
    /// kills and a loss with 1, which makes 1 win, 1 loss and 6 kills; map 1 keeps its own loss
    /// with 4.
    /// </summary>
    [Fact]
    public void CompetitiveResultsAreKeptPerMap()
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            GameR.mapManager!.SetCurMapIndex(2);
            player.setCTJ(true, 5, 2);
            player.setCTJ(false, 1, 0);
            GameR.mapManager!.SetCurMapIndex(1);
            player.setCTJ(false, 4, 4);
        }, folder.Path);

        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            // getCTJ loads one map's totals into the player's shared fields, so they are copied
            // out before the next call overwrites them.
            player.getCTJ(2);
            var second = (player.CWin, player.CLost, player.CKills, player.CHeadShots);
            player.getCTJ(1);
            return (second, first: (player.CWin, player.CLost, player.CKills, player.CHeadShots), Stores.Profile.Has("P.CWin"));
        }, folder.Path);

        Assert.Equal(((1, 1, 6, 2), (0, 1, 4, 4), false), read);
    }
}
