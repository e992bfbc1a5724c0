/*
 * Checks what the armoury's tabs list, charge and hand out, by clicking through the older menus.
 * ClassicLaunch.Start brings the game to the armoury, then a test clicks a tab by its button name
 * and reads the result from the tab's static script or from the player, weapon and gear managers.
 * Prices and coins are often set directly, so that the expected sums are known. Counts are
 * compared before and after a purchase, so the starting stock does not matter.
 */
namespace ColdBore.Tests;

/// <summary>The armoury's tabs, driven by clicks on the older menus.</summary>
public class ArmouryTests
{
    /// <summary>
    /// The number is how many weapons the type lists. At 0 the notice for an empty list must show
    /// and the properties must be hidden; otherwise the reverse.
    /// </summary>
    [Theory]
    [InlineData("0All", 8)]
    [InlineData("1HeavyWeapon", 4)]
    [InlineData("2Pace", 4)]
    [InlineData("3Scatter", 0)]
    [InlineData("5HandGun", 0)]
    [InlineData("7SubGun", 3)]
    public void ATypeListsOnlyRealWeaponsAndSaysSoWhenItHasNone(string type, int weapons)
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot, coins: 50_000);
            ClassicLaunch.Click(pilot, type);
            var tab = WeaponUI.weaponUIScript!;
            // Every button of the tab, clicked on an empty list too, must leave it standing.
            foreach (var button in new[] { "Equip", "Upgrade", "ClipSprite" })
            {
                // Looked up anew for each button, because the click before may have changed what
                // is showing.
                if (Buttons.Showing([]).Exists(shown => shown.Owner.Name == button))
                    ClassicLaunch.Click(pilot, button);
            }
            // TrueForAll is true for an empty list, so the types without weapons pass this as
            // well.
            var named = tab.wpArray.TrueForAll(index => GameR.weaponManager!.GetWeapon(index).spriteName.Length > 0);
            return (tab.wpInsArray.Count, named, noWeapon: tab.noWeapon!.Active, properties: tab.properties!.Active);
        });

        Assert.Equal((weapons, true, weapons == 0, weapons > 0), read);
    }

    [Fact]
    public void AnUpgradeChargesAFifthOfThePriceTruncatedAndClipsAreBoughtAsFarAsTheCoinsGo()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            var m4 = GameR.weaponManager!.GetWeapon((int)GUNS.M4);
            m4.setActive(true, false);
            // Set before the tab opens, with a price that five does not divide: the label shows
            // 600.2 but 600 is charged, which leaves 400 of 1000 coins.
            m4.price = 3001;
            ClassicLaunch.Click(pilot, "7SubGun");
            ClassicLaunch.Click(pilot, "Weapon0");
            var shown = WeaponUI.weaponUIScript!.upgradePrice!.Text;
            PlayerRManager.player!.setCoins(1000);
            ClassicLaunch.Click(pilot, "Upgrade");
            var afterUpgrade = (m4.LV, PlayerRManager.player.coins);

            // Coins for two clips of five.
            PlayerRManager.player.setCoins(2 * m4.clipPrice + 1);
            var clips = m4.clips;
            ClassicLaunch.Click(pilot, "ClipSprite");
            // One click buys as many clips as the coins allow, here two.
            var bought = m4.clips - clips;

            // The level is set behind the tab's back, so the clicks below select another gun and
            // then this one again before trying to upgrade. The refusal must leave level 5 and the
            // 10,000 coins untouched.
            m4.setLV(WeaponUI.MaxLevel, false);
            PlayerRManager.player.setCoins(10_000);
            ClassicLaunch.Click(pilot, "Weapon1");
            ClassicLaunch.Click(pilot, "Weapon0");
            ClassicLaunch.Click(pilot, "Upgrade");
            return (shown, afterUpgrade, bought, maxed: (m4.LV, PlayerRManager.player.coins, ShowMessage.msg!.guiText));
        });

        Assert.Equal(("600.2", (1, 400), 2, (5, 10_000, GameStringR.maxedLevel)), read);
    }

    [Fact]
    public void AGearRowSellsOneAsItsCaptionSaysAndABoughtGloveIsWornWhileAKitChangesNoChoice()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot, coins: 100_000);
            var props = GameR.propManager!;
            ClassicLaunch.Click(pilot, "1Equip");
            var rows = EquipUI.equipUIScript!.propItemsArray;
            var caption = rows[2].Find("ButtonBuy/buycount")!.Get<Label>()!.Text;
            var glove = props.gloves[2].count;
            // Found inside its row and clicked by position, since the button's name alone would
            // not say which row is meant.
            pilot.Click(rows[2].Find("ButtonBuy")!.Get<Button>()!.ScreenRect.Centre);
            pilot.Step();
            // Buying glove 2 also selects it; the kit bought below must leave that choice, and
            // those of armour and grenade, as they are.
            var gloves = (props.gloves[2].count - glove, props.curSelectedGlove);

            ClassicLaunch.Click(pilot, "2Item1");
            var kits = props.medical.count;
            ClassicLaunch.Click(pilot, "ButtonBuy");
            return (caption, gloves, kits: props.medical.count - kits, selection: (props.curSelectedGlove, props.curSelectedArmor, props.curSelectedGrenade));
        });

        Assert.Equal(("X1\r\nBuy", (1, 2), 1, (2, 0, 0)), read);
    }

    /// <summary>
    /// The columns are the pack, its price, the grenade and glove it selects, and how many of each
    /// it adds. buy1 costs twice as much as buy3 for the same counts, but gives grenade 1 and glove
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("buy4", 5000, 0, 0, 5, 2)]
    [InlineData("buy3", 10000, 0, 0, 10, 5)]
    [InlineData("buy1", 20000, 1, 2, 10, 5)]
    public void APackRaisesItsPiecesAndWearsThemAndAShortCatalogueGivesItsBestGrenade(string pack, int price, int grenade, int glove, int grenades, int gloves)
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot, coins: 30_000);
            var props = GameR.propManager!;
            // None of the packs selects glove 1, so whichever glove is expected afterwards must
            // have come from the pack.
            props.setCurSelectedGlove(1);
            var before = (props.grenades[grenade].count, props.gloves[glove].count);
            ClassicLaunch.Click(pilot, "2Shop");
            ClassicLaunch.Click(pilot, pack);
            return (30_000 - PlayerRManager.player!.coins, props.curSelectedGrenade, props.curSelectedGlove,
                props.grenades[grenade].count - before.Item1, props.gloves[glove].count - before.Item2);
        });

        Assert.Equal((price, grenade, glove, grenades, gloves), read);
    }

    [Fact]
    public void TheStatisticsTabShowsTheFourNumbersAndTheBestResult()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            // The five numbers all differ, so two swapped in the text would show. They are set
            // before the tab opens and fills its labels.
            var player = PlayerRManager.player!;
            (player.CWin, player.CLost, player.CKills, player.CHeadShots, player.EKills) = (7, 3, 42, 11, 19);
            ClassicLaunch.Click(pilot, "3Nature");
            var tab = AttributeUI.attributeUIScript!;
            return (tab.cmode!.Text, tab.emode!.Text);
        });

        Assert.Equal("WINS 7    LOSSES 3\nKILLS 42    HEADSHOTS 11", read.Item1);
        Assert.EndsWith("19", read.Item2);
    }
}
