/*
 * Checks reloading and recoil on the guns of a PlayerYard. The reload tests set up the clip, start
 * a reload through the HUD flag or by emptying the clip, and follow it through
 * Ironsights.reloading. The recoil test calls WeaponKick directly and compares each rise with a
 * range worked out from the shot's place in the burst.
 */
namespace ColdBore.Tests;

public class ReloadTests
{
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1.2f, true)]
    public void ASprintCancelsAReloadInItsFirstHalfAndCompletesItInItsSecond(float before, bool completes)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var gun = yard.Gun;
            PlayerYard.Fire(pilot, 0.05f);
            // Read after the shot, when the clip is one short of full; a full clip at the end then
            // proves that the reload went through.
            var (rounds, clips) = (gun.bulletsLeft, gun.ammo);
            yard.hud.bReload = true;
            pilot.WaitUntil(() => yard.sights.reloading);
            pilot.Wait(before);
            InputFeed.KeyDown(Key.Shift);
            InputFeed.KeyDown(Key.W);
            pilot.Wait(0.3f);
            var stopped = !yard.sights.reloading;
            // Long enough for a reload that was only hidden, not cancelled, to fill the clip and
            // be caught.
            pilot.Wait(2);
            InputFeed.KeyUp(Key.Shift);
            InputFeed.KeyUp(Key.W);
            return (stopped, full: gun.bulletsLeft == gun.bulletsPerClip, rounds, spent: clips - gun.ammo, gun.bulletsLeft);
        });

        Assert.True(read.stopped);
        Assert.Equal(completes, read.full);
        // The ammo field counts clips, so a completed reload costs 1 and a cancelled one nothing.
        Assert.Equal(completes ? 1 : 0, read.spent);
        if (!completes)
            Assert.Equal(read.rounds, read.bulletsLeft);
    }

    [Fact]
    public void AnEmptyClipReloadsByItselfAndAnEmptyGunWithNoSpareClipsOnlyClicks()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var gun = yard.Gun;
            // One round and one spare clip: the shot empties the gun, and the reload that follows
            // uses up the last clip.
            gun.ammo = 1;
            gun.bulletsLeft = 1;
            PlayerYard.Fire(pilot, 0.05f);
            pilot.WaitUntil(() => yard.sights.reloading);
            pilot.WaitUntil(() => !yard.sights.reloading);
            var refilled = gun.bulletsLeft;
            gun.bulletsLeft = 0;
            // Gives a reload the time to start by itself, which it must not do with no clips left.
            pilot.Wait(2);
            // Counted from here, so the shot that emptied the first clip is left out.
            var shots = PlayerRManager.player!.shootCount;
            PlayerYard.Fire(pilot, 0.3f);
            return (refilled, gun.bulletsPerClip, gun.ammo, stillReloading: yard.sights.reloading,
                fired: PlayerRManager.player.shootCount - shots);
        });

        Assert.Equal(read.bulletsPerClip, read.refilled);
        Assert.Equal(0, read.ammo);
        Assert.False(read.stillReloading);
        Assert.Equal(0, read.fired);
    }

    [Fact]
    public void RecoilClimbsFasterAfterTheFirstShotsOfABurst()
    {
        var climbs = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.SwitchTo(GUNS.MP5);
            pilot.Wait(1);
            // Taken only after the switch has finished, since Gun returns whichever weapon is
            // current.
            var gun = yard.Gun;
            (gun.useViewClimb, gun.useRecoilIncrease, gun.viewClimbSide, gun.viewClimbRight) = (true, true, 0, 0);
            (gun.kickUp, gun.kickSide) = (4, 0);
            var look = yard.view.Get<SmoothMouseLook>()!;
            var rises = new List<float>();
            for (var n = 0; n < 7; n++)
            {
                // The burst count is set by hand and no frame passes between kicks, so each
                // difference in recoilY comes from one kick alone.
                gun.bulletsJustFired = n;
                var before = look.recoilY;
                gun.WeaponKick();
                rises.Add(look.recoilY - before);
            }
            return rises.ToArray();
        });

        // Up is drawn between 1.5 and 2 times the kick, times 1.75 at the hip; the factor is 1.2 up to the fourth shot.
        static (float, float) Range(float factor) => (factor / 6 * 1.5f * 7 * 0.125f, factor / 6 * 2 * 7 * 0.125f);
        for (var n = 0; n < climbs.Length; n++)
        {
            // For n up to 4 the range is 0.2625 to 0.35. At n = 5 the factor is 2 to the power
            // 0.686, about 1.61, giving 0.352 to 0.469, so the ranges do not overlap and the
            // faster climb is certain to show.
            var factor = n > 4 ? MathF.Pow(n - 3, 1.2f / 1.75f) : 1.2f;
            var (low, high) = Range(factor);
            Assert.InRange(climbs[n], low - 1e-4f, high + 1e-4f);
        }
    }
}
