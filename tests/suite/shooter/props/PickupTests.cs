/*
 * Tests ammunition, weapon and health pickups against a player in the yard. Pickups are created
 * while the yard opens and then used, mostly by calling PickUpItem directly and once through the
 * use key. The results are read from the gun in hand, the weapon slots or a listener on the
 * player, together with whether the pickup still exists. A pickup that had an effect must be gone,
 * and one that could give nothing must remain.
 */
namespace ColdBore.Tests;

public class PickupTests
{
    /// <summary>
    /// The yard opens with the Trg42 in hand, so the first row feeds the held gun and the second
    /// one that is put away.
    /// </summary>
    [Theory]
    [InlineData(GUNS.Trg42)]
    [InlineData(GUNS.MP5)]
    public void AmmunitionGoesToItsOwnGunAndLeavesTheGunInHandAlone(GUNS gun)
    {
        var read = Fresh.Get(pilot =>
        {
            AmmoPickup pickup = null!;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                var can = new SceneObject("Can") { Tag = "Usable", Position = new Vector3(0, 0.5f, 2) };
                // Weapon numbers run one above the GUNS values, as the slots do.
                pickup = can.Add(new AmmoPickup { weaponNumber = (int)gun + 1, ammoToAdd = 2 });
            });
            var catalogue = GameR.weaponManager!;
            var inHand = yard.Gun;
            var handBefore = inHand.ammo;
            var ownBefore = catalogue.GetWeapon((int)gun).clips;
            pickup.PickUpItem();
            pilot.Step();
            var handAfter = inHand.ammo;
            var gone = !pickup.Owner.Exists();
            // Drawing the gun shows whether the added clips reached it, since the stowed gun's
            // count was taken from the catalogue beforehand.
            yard.SwitchTo(gun);
            pilot.Wait(1.2f);
            return (handBefore, handAfter, ownBefore, drawn: yard.Gun.ammo, gone, same: gun == GUNS.Trg42);
        });

        Assert.True(read.gone);
        Assert.Equal(read.ownBefore + 2, read.drawn);
        // If the ammunition belongs to another gun, the count in hand must not change at all.
        Assert.Equal(read.same ? read.handBefore + 2 : read.handBefore, read.handAfter);
    }

    /// <summary>
    /// The clip size is set to 10, so 5 becomes 15 and 95 stops at the limit of 100. At 100 nothing
    /// can be added, and the pickup stays.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 15, true)]
    [InlineData(95, 100, 100, true)]
    [InlineData(100, 100, 100, false)]
    public void AGunAlreadyHeldTakesAClipOfRoundsUpToItsLimitAndAFullOneLeavesThePickup(int clips, int limit, int after, bool gone)
    {
        var read = Fresh.Get(pilot =>
        {
            WeaponPickup pickup = null!;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                var crate = new SceneObject("Crate") { Tag = "Usable", Position = new Vector3(0, 0.3f, 1.2f) };
                // The box gives the use key something to find when the player looks down at the
                // crate.
                crate.Add(new BoxCollider(new Vector3(1, 0.6f, 0.5f)));
                pickup = crate.Add(new WeaponPickup
                {
                    weaponNumber = (int)GUNS.Trg42 + 1,
                    fullSound = new Sound("full", new float[Sound.StandardRate / 10]),
                });
            });
            (yard.Gun.bulletsPerClip, yard.Gun.maxAmmo, yard.Gun.ammo) = (10, limit, clips);
            // The player looks down at the crate and presses the use key, as in play.
            yard.fps.use = Key.E;
            yard.Face(0, -30);
            pilot.Press(Key.E);
            pilot.Step(2);
            // A sound played at a place shows up as a root object named after it, so its presence
            // tells that the refusal was heard. It lasts a tenth of a second, hence the check only
            // two steps after the key.
            var full = Scene.Roots.Any(root => root.Name == SoundAt.Prefix + "full");
            return (yard.Gun.ammo, gone: !pickup.Owner.Exists(), full);
        });

        Assert.Equal((after, gone, !gone), read);
    }

    [Fact]
    public void AGunNotHeldIsTakenIntoHand()
    {
        var read = Fresh.Get(pilot =>
        {
            WeaponPickup pickup = null!;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                // The gun is marked as not held before the pickup is used, otherwise this would be
                // a case of topping up rather than taking.
                yard.weapons.weaponOrder[(int)GUNS.MP5 + 1]!.Get<WeaponBehavior>()!.haveWeapon = false;
                pickup = new SceneObject("Crate").Add(new WeaponPickup { weaponNumber = (int)GUNS.MP5 + 1 });
            });
            var before = yard.weapons.currentWeapon;
            pickup.PickUpItem();
            pilot.Wait(1.2f);
            var mp5 = yard.weapons.Slot((int)GUNS.MP5 + 1)!;
            return (before, now: yard.weapons.currentWeapon, mp5.haveWeapon, mp5.dropWillDupe);
        });

        Assert.Equal(((int)GUNS.Trg42 + 1, (int)GUNS.MP5 + 1, true, false), read);
    }

    /// <summary>
    /// 200 is full health, so the pack must stay and make no offer; at 120 it must be used up after
    /// exactly one offer.
    /// </summary>
    [Theory]
    [InlineData(200, true, false)]
    [InlineData(120, false, true)]
    public void AHealthPackAtFullHealthStaysAndBelowItIsUsedUp(float health, bool stays, bool offered)
    {
        var read = Fresh.Get(pilot =>
        {
            HealthPickup pack = null!;
            var yard = PlayerYard.Open(pilot, yard => pack = new SceneObject("Pack").Add(new HealthPickup()));
            var heard = yard.player.Add(new HealLog());
            PlayerRManager.player!.blood = health;
            pack.PickUpItem();
            pilot.Step();
            return (pack.Owner.Exists(), heard.offers.Count == 1);
        });

        Assert.Equal((stays, offered), read);
    }

    /// <summary>
    /// Stands on the player beside the real components and notes each healing offer. The type is
    /// private to these tests, so HealPlayer can only be reached by its name; renaming it would
    /// leave the list empty.
    /// </summary>
    sealed class HealLog : Component
    {
        public readonly List<float> offers = [];

        public void HealPlayer(float amount) => offers.Add(amount);
    }
}
