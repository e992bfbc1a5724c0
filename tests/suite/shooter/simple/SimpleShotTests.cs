/*
 * Checks what the trigger does on the firing range with rifles, scope, knife and grenades. Tests
 * open a RangeVisit, bring a model or grenade into hand and wait until it may shoot, then aim and
 * press the trigger. Outcomes are read from the plates, the player's shot and hit counters, the
 * weapon's ammunition and the toast. Waiting for the draw matters, because enableShoot is false
 * while the gun is busy.
 */
namespace ColdBore.Tests;

public class SimpleShotTests
{
    /// <summary>
    /// "bank" aims beside the plate: the shot must count and leave a mark, but bring no hit. A head
    /// shot counts both as a hit and as a head hit.
    /// </summary>
    [Theory]
    [InlineData("Head", 1, 1)]
    [InlineData("Body", 1, 0)]
    [InlineData("bank", 0, 0)]
    public void AShotThroughTheCrosshairKnocksDownThePlateItHitsAndItStandsUpAgain(string aim, int hits, int headHits) => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        range.Draw("v_m4a1");
        var plate = range.Targets[1];
        range.AimAt(aim == "bank" ? plate.Owner.Position + new Vector3(1.5f, 1, 0) : RangeVisit.Zone(plate, aim));
        // Taken before the shot, since the mark is recognised simply by there being more root
        // objects afterwards.
        var impacts = Scene.Roots.Count();

        range.Fire();
        pilot.Step();

        Assert.Equal((hits, headHits), (plate.hits, plate.headHits));
        Assert.Equal(hits, RangeVisit.Player.shoothited);
        Assert.Equal(1, RangeVisit.Player.shootCount);
        Assert.Equal(hits == 1, plate.IsDown);
        Assert.True(Scene.Roots.Count() > impacts, "the shot left no mark");
        // A shot must not reach a neighbour, so the remaining plates are checked in every row, the
        // miss included.
        Assert.All(range.Targets.Where(other => other != plate), other => Assert.False(other.IsDown));
        if (hits == 0)
            return;

        // Down, it cannot be hit again; after its delay it is up and can.
        pilot.Wait(0.5f);
        // Fallen runs from 0 for a standing plate towards 1 for one lying flat, so this makes sure
        // the fall is nearly done before the second shot.
        Assert.True(plate.Fallen > 0.9f);
        range.Fire();
        pilot.Step();
        Assert.Equal(1, plate.hits);
        // The half second already waited comes on top of the delay and leaves the plate time to
        // swing up fully, to Fallen = 0.
        pilot.Wait(plate.riseDelay);
        Assert.False(plate.IsDown);
        Assert.Equal(0, plate.Fallen);
    });

    [Fact]
    public void AnEmptyClipTurnsTheTriggerIntoAReloadThatIsSavedWhenItsClipEnds() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        range.Draw("v_ak47");
        var weapon = range.Hand.weapon!;
        weapon.setBullets(0, false);
        // Remembered before the trigger is pressed, because the finished reload takes one spare
        // clip.
        var spare = weapon.clips;

        // With no bullets the press starts the reload and is not counted as a shot.
        range.Fire();
        Assert.True(range.Hand.bReload);
        Assert.False(range.Hand.enableShoot);
        Assert.Equal(0, RangeVisit.Player.shootCount);

        pilot.WaitUntil(() => !range.Hand.bReload, 4);
        Assert.Equal(weapon.bulletsPerClip, weapon.bullets);
        // Read from the stored profile under the weapon's own key rather than from the weapon, so
        // it proves that the new count was saved.
        Assert.Equal(spare - 1, Stores.Profile.GetInt(WeaponR.WeaponClips + weapon.spriteName));
        Assert.True(range.Hand.enableShoot);
    });

    [Fact]
    public void WithNoSpareClipsTheTriggerClicksAndSaysWhereToBuyThem() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        range.Draw("v_m4a1");
        // Both must be empty: with a spare clip left, the trigger would start a reload instead.
        range.Hand.weapon!.setBullets(0, false);
        range.Hand.weapon.setClips(0, false);

        range.Fire();

        Assert.Equal(GameStringR.noBullets, RangeVisit.Toast);
        Assert.False(range.Hand.bReload);
        // The click comes from the shared audio source, not from the gun.
        Assert.True(GamePlayR.gameSoundResPlay!.commonAudio!.IsPlaying);
    });

    [Fact]
    public void TheScopeComesUpOnARifleOnlyAndDropsForEachShotUntilTheBoltIsWorked() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        range.Draw("v_trg42");
        var hand = range.Hand;
        pilot.Press(Key.MouseRight);
        Assert.True(hand.bSight);
        // While the scope is up the camera takes the scope's field of view, and both the gun and
        // the arms are hidden behind it.
        Assert.Equal(GameR.fov, Camera.Main!.FieldOfView);
        Assert.True(Scene.FindTagged("Sight") is not null);
        Assert.False(hand.gunObject!.Active);
        Assert.False(PlayerRManager.armObj!.Active);

        range.Fire();
        // Firing swaps the two flags: bSight drops so that the gun is seen working its bolt, and
        // bTmpSight remembers that the scope has to return.
        Assert.False(hand.bSight);
        Assert.True(hand.bTmpSight);
        Assert.True(hand.gunObject.Active);
        // The gun may shoot again once the bolt is worked, and at that moment the flags must have
        // changed back.
        pilot.WaitUntil(() => hand.enableShoot, 3);
        Assert.True(hand.bSight);
        Assert.False(hand.bTmpSight);

        // Another gun drops the scope, and a gun without one cannot raise it.
        range.Draw("v_m4a1");
        // 60 is the ordinary field of view, so drawing another gun has to undo the zoom as well as
        // the flag.
        Assert.Equal(60, Camera.Main.FieldOfView);
        pilot.Press(Key.MouseRight);
        Assert.False(range.Hand.bSight);
        Assert.True(PlayerRManager.armObj.Active);
    });

    /// <summary>
    /// One distance on either side of the two metres, each well clear of the limit.
    /// </summary>
    [Theory]
    [InlineData(1.6f, true)]
    [InlineData(2.6f, false)]
    public void TheKnifeReachesTwoMetresOverTheGround(float distance, bool lands) => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        range.Draw(RangeRack.KnifeModel);
        var plate = range.Targets[0];
        range.StandAt(plate.Owner.Position - new Vector3(0, 0, distance));
        // Aims after moving, because the angles are worked out from where the eye now is.
        range.AimAt(RangeVisit.Zone(plate, "Body"));
        // Guards the set-up: if the hand were not at the intended distance, the result below would
        // say nothing about the knife's reach.
        Assert.Equal(distance, ToolsR.Distance2Pos(range.Hand.Owner.Position, plate.Owner.Child("Hinge/Body").Position), 0.05f);

        range.Fire();
        pilot.Step();

        Assert.Equal(lands, plate.IsDown);
        Assert.Equal(lands ? 1 : 0, RangeVisit.Player.shoothited);
    });

    [Fact]
    public void AGrenadeKnocksDownEveryPlateInItsReachAndTheNextWaitsForItsCooldown() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        var grenades = GameR.propManager!.getCurSelectedGrenades();
        // Three, so that one throw leaves 2 and the refused second throw is not refused for want
        // of grenades.
        grenades.setCount(3, false);
        pilot.Press(Key.G);
        range.Settle();
        // Four metres before the plate and above the ground, so the grenade falls short of the row
        // and the blast has to do the work.
        range.AimAt(range.Targets[1].Owner.Position + new Vector3(0, 1.5f, -4));

        range.Fire();
        Assert.Equal(2, grenades.count);
        pilot.WaitUntil(() => Scene.Find("grenade-blast") is not null, 4);
        // Kept at once, so the distances are measured from the blast whatever becomes of its
        // object later.
        var blast = Scene.Find("grenade-blast")!.Position;
        pilot.Step();
        // Without at least one fallen plate the next check could pass with a blast that reached
        // nothing.
        Assert.Contains(range.Targets, plate => plate.IsDown);
        // The grenade's power is used as a radius in metres: plates up to that distance are down,
        // those beyond it still stand.
        Assert.All(range.Targets, plate => Assert.Equal(Vector3.Distance(plate.Owner.Position, blast) <= grenades.power, plate.IsDown));

        // A fresh one is up, but the last throw was less than ten seconds ago.
        range.Settle();
        // The refused throw keeps the grenade count at 2, but the press still adds one to the shot
        // counter and takes one round from the weapon in hand, which the last two checks pin down.
        var shots = RangeVisit.Player.shootCount;
        var rounds = range.Hand.weapon!.bullets;
        range.Fire();
        Assert.Equal(GameStringR.gCooling, RangeVisit.Toast);
        Assert.Equal(2, grenades.count);
        Assert.Equal(shots + 1, RangeVisit.Player.shootCount);
        Assert.Equal(rounds - 1, range.Hand.weapon.bullets);
    });

    [Fact]
    public void AGrenadeThatFirstTouchesItsThrowerGoesOffOnTheNextThingItMeets() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        // Above the player's head and a little to the side, so that falling makes it meet the
        // player before the ground.
        var head = range.Body.Position + new Vector3(0.15f, 2.4f, 0);
        GrenadeModel.Thrown.Create(head, Quaternion.Identity);
        var touched = false;
        // Becomes true once the grenade is seen more than half a metre below its start, which
        // shows it survived the first contact. When no grenade is in the scene the pattern fails
        // and the flag keeps its value.
        pilot.AfterFrame = () => touched |= Scene.Find("grenade") is { } grenade && grenade.Position.Y < head.Y - 0.5f;

        pilot.WaitUntil(() => Scene.Find("grenade-blast") is not null, 4);

        Assert.True(touched);
        // A blast this low means it went off at the ground, not on the player.
        Assert.InRange(Scene.Find("grenade-blast")!.Position.Y, 0, 0.3f);
    });

    [Fact]
    public void WithoutGrenadesTheThrowIsRefused() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        GameR.propManager!.getCurSelectedGrenades().setCount(0, false);
        pilot.Press(Key.G);
        range.Settle();
        range.Fire();
        // Long enough for a throw that leaves the hand late to show itself before its absence is
        // checked.
        pilot.Wait(1.5f);
        Assert.Equal(GameStringR.noBombs, RangeVisit.Toast);
        Assert.Null(Scene.Find("grenade"));
    });

    [Fact]
    public void EachModelSetsItsGunsShotIntervalFromItsShotClipWhenDrawn() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        // The share is the part of the shot clip's length used as interval; a 1 s clip with 0.22
        // would give 0.22 s. A share of 0 marks the model with a fixed 0.067 s.
        foreach (var (model, share) in new[] { ("v_m249", 0f), ("v_sfgun", 0.11f), ("v_spas12ex2_2", 0.66f), ("v_m60", 0.22f), ("v_trg42", 0.22f) })
        {
            range.Draw(model);
            // The length is taken from the drawn model's own clip, so the check still holds when
            // the clip is replaced.
            var shot = range.Hand.gunObject!.Child("Sprint/weaponMesh").Need<ClipPlayer>()["shoot1"].Length;
            Assert.Equal(share == 0 ? 0.067f : shot * share, range.Hand.weapon!.shootingInterval, 0.0001f);
        }
    });
}
