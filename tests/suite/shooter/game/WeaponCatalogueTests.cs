/*
 * Checks the weapon catalogue on a launched game: the saved counts, the upgrade sums, the two gun
 * slots and the ranking of guns by price. GameLaunch.Start has to run first in each lambda, since
 * GameLaunch.Weapons is read after it. What must outlive a launch goes through a folder given to
 * Fresh.Get, which a second launch then reads.
 */
namespace ColdBore.Tests;

public class WeaponCatalogueTests
{
    [Fact]
    public void AFirstLaunchSeedsTheSpareClipsFromTheCatalogueAndASavedCountWinsAfterwards()
    {
        // Both launches share this folder, so the second one finds what the first one saved.
        using var folder = new TempFolder();
        var first = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var m4 = GameLaunch.Weapons.GetWeapon((int)GUNS.M4);
            // The values are taken before the setters below change them, so they show the state of
            // a first launch.
            var seeded = (m4.clips, Stores.Profile.GetInt(WeaponR.WeaponClips + "m4"), m4.bullets,
                GameLaunch.Weapons.weapons.Count);
            m4.setClips(1, false);
            // Comes after the saved 1 on purpose: the restart reads 1, so a count set with true
            // does not reach the store.
            m4.setClips(9, true);
            m4.WatchedAds = 2;
            m4.setBullets(17, false);
            return seeded;
        }, folder.Path);
        var afterRestart = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var m4 = GameLaunch.Weapons.GetWeapon((int)GUNS.M4);
            return (m4.clips, m4.WatchedAds, m4.bullets, m4.active);
        }, folder.Path);

        Assert.Equal((4, 4, 0, 11), first);
        Assert.Equal((1, 2, 17, false), afterRestart);
    }

    [Fact]
    public void UpgradesRaiseThePowerByAFifthOfTheBaseAndCostAFifthOfThePrice()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var weapon = GameLaunch.Weapons.GetWeapon((int)GUNS.AWPGOLD);
            weapon.attackPower = 100;
            // The power assigned above acts as the base: level 2 adds two fifths of 100 and reads
            // back as 140. The upgrade costs 12345 / 5 = 2469.
            weapon.setLV(2, false);
            weapon.price = 12345;
            return (weapon.attackPower, weapon.UpgradeToLvNeedCoins(), masked: weapon.priceTmp != weapon.price);
        });

        Assert.Equal((140f, 2469, true), read);
    }

    /// <summary>
    /// A new player holds Trg42 as main and MP5 as sub gun. The Barrett replaces only the main one,
    /// the AK47 and M4 only the sub one.
    /// </summary>
    [Theory]
    [InlineData(GUNS.Barrett, GUNS.Barrett, GUNS.MP5, true)]
    [InlineData(GUNS.AK47, GUNS.Trg42, GUNS.AK47, false)]
    [InlineData(GUNS.M4, GUNS.Trg42, GUNS.M4, false)]
    public void EquippingAGunSelectsItByItsKindAndPutsItInHand(GUNS gun, GUNS main, GUNS sub, bool sniperInHand)
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            GameLaunch.Weapons.EquipeGun((int)gun);
            // The last value is read from the store, which shows that the choice is saved as soon
            // as the gun is equipped.
            return (player.curSelectedMainGun, player.curSelectedSubGun, player.curSelectedGun,
                GameLaunch.Weapons.isJujiCurSelectGun(), Stores.Profile.GetInt(PlayerR.PlayerRCurSelectedGun));
        });

        Assert.Equal(((int)main, (int)sub, (int)gun, sniperInHand, (int)gun), read);
    }

    [Fact]
    public void TheSniperAndKnifeLoadoutsTakeTheFirstOwnedGunOfTheirSetOrNothing()
    {
        var subGuns = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            var weapons = GameLaunch.Weapons;

            // The knife set names no entry of the catalogue: nothing changes.
            weapons.EquipKnifeWp();
            // Read before the sniper loadout, which writes the same slot: MP5 is still there after
            // the knife call, and Trg42 follows.
            var afterKnife = player.curSelectedSubGun;
            weapons.EquipSniperWp();
            return (afterKnife, afterSniper: player.curSelectedSubGun);
        });

        Assert.Equal(((int)GUNS.MP5, (int)GUNS.Trg42), subGuns);
    }

    [Fact]
    public void AHeadShotWithTheFirstRifleKillsAndDearerGunsAreBetter()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var weapons = GameLaunch.Weapons;
            var headShot = weapons.GetWeapon((int)GUNS.Trg42).attackPower * 2 * ModeNumbers.Defense;

            // Within the main guns and within the sub guns, each dearer gun hits harder, fires faster and holds more.
            static bool Better(WeaponR cheap, WeaponR dear) =>
                dear.initAttackPower > cheap.initAttackPower && dear.FRATES < cheap.FRATES
                && dear.bulletsPerClip >= cheap.bulletsPerClip;
            bool Ranked(int[] set)
            {
                var byPrice = set.Select(weapons.GetWeapon).OrderBy(weapon => weapon.price).ToList();
                // Comparing neighbours is enough, since the order carries over to guns further
                // apart. Power and rate must differ strictly, while clip sizes may be equal.
                return byPrice.Zip(byPrice.Skip(1)).All(pair => Better(pair.First, pair.Second));
            }
            var named = weapons.weapons.Take(8).All(weapon => weapon.name != "" && weapon.spriteName != "" && weapon.RELOAD > 0);
            return (headShot >= ModeNumbers.Hp, Ranked(WeaponManagerR.mainGunIndex), Ranked(WeaponManagerR.subGunIndex), named);
        });

        Assert.Equal((true, true, true, true), read);
    }
}
