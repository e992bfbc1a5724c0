/*
 * Checks how the prop catalogue is read, how counts and selections are stored, and when gear
 * counts as worn. A launch reads the "props" resource and the saved profile together, so a test
 * that needs another catalogue or a saved selection supplies it in the launch hook. After that the
 * tests work through GameLaunch.Props, whose setters change memory and profile at once.
 */
namespace ColdBore.Tests;

public class PropCatalogueTests
{
    /// <summary>
    /// Holds the cases the real catalogue would not show: two Medical entries, a class named Flare
    /// that the game does not know, and no decoy at all.
    /// </summary>
    const string TwoKits = """
        <props>
          <prop><name>Gloves</name><pc>Gloves</pc><spriteName>g</spriteName><count>1</count><price>10</price></prop>
          <prop><name>Vest</name><pc>Armor</pc><spriteName>a</spriteName><count>0</count><power>50</power></prop>
          <prop><name>Frag</name><pc>Grenade</pc><spriteName>n</spriteName><count>2</count></prop>
          <prop><name>Old kit</name><pc>Medical</pc><spriteName>m1</spriteName><count>4</count></prop>
          <prop><name>Flare</name><pc>Flare</pc><spriteName>f</spriteName><count>7</count></prop>
          <prop><name>New kit</name><pc>Medical</pc><spriteName>m2</spriteName><count>1</count></prop>
        </props>
        """;

    [Fact]
    public void AFirstLaunchSeedsTheCountsFromTheCatalogueAndSelectsTheFirstOfEachClass()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var props = GameLaunch.Props;
            // Compares only whether both counts are above zero, so Has is needed as well: a prop
            // that starts with none must still have its key written.
            var seeded = props.allProps.All(prop => prop.count > 0 == Stores.Profile.GetInt(PropR.PropCount + prop.spriteName) > 0
                && Stores.Profile.Has(PropR.PropCount + prop.spriteName));
            return (seeded, props.medical.count, props.grenades[0].count, props.decoy.count, props.curSelectedGlove,
                props.curSelectedArmor, props.curSelectedGrenade, props.armors.Select(armor => armor.index).Last());
        });

        Assert.Equal((true, 3, 3, 2, 0, 0, 0, 2), read);
    }

    /// <summary>
    /// Medical is a single slot, so the later "New kit" takes it, while both kits stay among the
    /// six listed props. The unknown class reads as ALL, and the missing decoy is an empty prop
    /// with a count of 0, not null.
    /// </summary>
    [Fact]
    public void ALaterEntryReplacesASinglePropAndAnUnknownClassIsOnlyListed()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Resources.Register("props", () => TwoKits));
            var props = GameLaunch.Props;
            var flare = props.allProps.Single(prop => prop.spriteName == "f");
            return (props.medical.name, props.allProps.Count, flare.pc.ToString(), props.decoy.spriteName, props.decoy.count);
        });

        Assert.Equal(("New kit", 6, "ALL", "", 0), read);
    }

    [Fact]
    public void CountsNeverGoBelowZeroAndWornGearNeedsOneHeld()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var props = GameLaunch.Props;
            var armour = props.getCurSelectedArmor();
            armour.setCount(-3, false);
            // The default of -1 tells a stored 0 from a key that was never written.
            var stored = (armour.count, Stores.Profile.GetInt(PropR.PropCount + armour.spriteName, -1));
            var wornWithNone = props.IfEquipThisProp(armour);
            // With one held, the first armour could be worn, so the later false comes from the
            // other piece being selected. That piece is selected and saved as 1 but has none held,
            // so it is not worn either. The decoy needs no selection.
            armour.setCount(1, false);
            props.EquipProp(props.getArmor(1));
            return (stored, wornWithNone, props.IfEquipThisProp(armour), props.IfEquipThisProp(props.getArmor(1)),
                decoyWorn: props.IfEquipThisProp(props.decoy), Stores.Profile.GetInt(PropManagerR.PropManagerRCurSelectedArmor));
        });

        Assert.Equal(((0, 0), false, false, false, true, 1), read);
    }

    // A save from a catalogue with more pieces, or a damaged one, must not stop the launch.
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(40, 0)]
    [InlineData(-1, 0)]
    public void ASavedSelectionOutsideItsListFallsBackToTheFirstPiece(int saved, int selected)
    {
        // There are three armours, so 2 is the last valid index and 3 is already outside. The
        // glove index 17 is set after the launch, to show that the setter applies the same rule as
        // loading does.
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Stores.Profile.Set(PropManagerR.PropManagerRCurSelectedArmor, saved));
            var props = GameLaunch.Props;
            props.setCurSelectedGlove(17);
            return (props.curSelectedArmor, props.getCurSelectedArmor().index, props.curSelectedGlove);
        });

        Assert.Equal((selected, selected, 0), read);
    }
}
