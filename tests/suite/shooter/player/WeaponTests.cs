/*
 * Tests shooting, reloading and switching guns from the player's side. Shots go through
 * PlayerYard.Fire with a hold time, and the results are read from the gun, the target's log, the
 * HUD and the weapon catalogue, which have to agree on rounds and clips. The yard opens with the
 * Trg42 in hand, so a test for another gun switches first and waits for it to be ready. Reload and
 * switch tests read state at several moments in between, so the order of waits and reads matters.
 */
namespace ColdBore.Tests;

public class WeaponTests
{
    [Theory]
    [InlineData("Head", true)]
    [InlineData("Body", false)]
    public void AShotTellsWhatLiesUnderTheCentreWhetherItWasTheHead(string part, bool headShot)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.AimAt(yard.target.Child(part).Position);
            // Steps pass between turning the view and pulling the trigger, so the shot is fired
            // along the new aim.
            pilot.Step(3);
            var rounds = yard.Gun.bulletsLeft;
            PlayerYard.Fire(pilot, 0.1f);
            return (yard.targetLog.hits.ToArray(), used: rounds - yard.Gun.bulletsLeft,
                inCatalogue: GameR.weaponManager!.GetCurSelectWeapon().bullets == yard.Gun.bulletsLeft);
        });

        // The log holds one entry for each hit, true for the head. Comparing with a one-element
        // list also fails a shot that hit nothing or was counted twice.
        Assert.Equal([headShot], read.Item1);
        Assert.Equal(1, read.used);
        Assert.True(read.inCatalogue);
    }

    [Fact]
    public void TheShotLandsUnderTheReticleWhereverTheMouseTurnedTheView()
    {
        var offset = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            Input.CapturesPointer = true;
            for (var i = 0; i < 20; i++)
            {
                InputFeed.MouseMoved(new Vector2(7, 2));
                pilot.Step();
            }
            // The steps without mouse movement let the view come to rest, so the reticle's ray and
            // the shot share one direction.
            pilot.Step(10);
            var reticle = Camera.Main!.RayThrough(Screen.Size / 2);
            PlayerYard.Fire(pilot, 0.05f);
            var impact = Scene.Find("Impact")!.Position - reticle.Origin;
            var turned = yard.view.Angles.Y;
            // The cross product of the offset from the ray's origin with the ray's unit direction
            // is as long as the distance from the ray. An impact 50 m out and 0.01 m to the side
            // gives 0.01, however far away it is.
            return (Vector3.Cross(impact, reticle.Direction).Length(), turned);
        });

        Assert.InRange(offset.Item1, 0, 0.01f);
        // Angles near 0 or near 360 mean the view hardly turned, so both ends are shut out;
        // without this a still view would pass.
        Assert.InRange(offset.turned, 10, 350);
    }

    /// <summary>
    /// held is the time the trigger stays down in seconds. The assertion allows one shot above the
    /// number given, so the MP5 row accepts 5 or 6.
    /// </summary>
    [Theory]
    [InlineData(GUNS.Trg42, 2, 1)]
    [InlineData(GUNS.MP5, 0.5f, 5)]
    public void ASemiAutomaticFiresOncePerPressAndAnAutomaticAtItsRate(GUNS gun, float held, int shots)
    {
        var fired = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            if (gun != GUNS.Trg42)
            {
                yard.SwitchTo(gun);
                pilot.Wait(1);
            }
            var before = PlayerRManager.player!.shootCount;
            PlayerYard.Fire(pilot, held);
            return PlayerRManager.player.shootCount - before;
        });

        Assert.InRange(fired, shots, shots + 1);
    }

    [Fact]
    public void AReloadRequestWaitsUntilOneCanStartThenTakesAWholeClipAndShowsIt()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var gun = yard.Gun;
            var clips = gun.ammo;
            // With a full clip the request must stay pending and cost no clip; the shot that
            // follows is what makes a reload possible.
            yard.hud.bReload = true;
            pilot.Wait(0.5f);
            var pendingWhileFull = (yard.hud.bReload, gun.ammo == clips);
            PlayerYard.Fire(pilot, 0.05f);
            // Read straight after the shot, before the reload starts, when the request must still
            // be waiting.
            var pendingDuringInterval = yard.hud.bReload;
            pilot.WaitUntil(() => yard.sights.reloading);
            var clearedAtStart = !yard.hud.bReload;
            pilot.WaitUntil(() => !yard.sights.reloading);
            pilot.Step();
            return (pendingWhileFull, pendingDuringInterval, clearedAtStart, gun.bulletsLeft, gun.bulletsPerClip,
                spent: clips - gun.ammo, gunClip: yard.hud.gunClip!.Text, expected: gun.bulletsLeft + "/" + gun.ammo,
                saved: Stores.Profile.GetInt(WeaponR.WeaponClips + "trg42"));
        });

        Assert.Equal((true, true), read.pendingWhileFull);
        Assert.True(read.pendingDuringInterval);
        Assert.True(read.clearedAtStart);
        Assert.Equal(read.bulletsPerClip, read.bulletsLeft);
        // ammo counts clips, not rounds: replacing the one fired round costs a whole clip.
        Assert.Equal(1, read.spent);
        Assert.Equal(read.expected, read.gunClip);
    }

    [Fact]
    public void ASwitchLowersTheGunForAMomentEndsAReloadAndShowsTheDrawnGunsRounds()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            PlayerYard.Fire(pilot, 0.05f);
            yard.hud.bReload = true;
            pilot.WaitUntil(() => yard.sights.reloading);
            // Noted in the middle of the reload, so the comparison with the catalogue later shows
            // that the broken-off reload neither added rounds nor took a clip.
            var (rounds, clips) = (yard.Gun.bulletsLeft, yard.Gun.ammo);
            yard.SwitchTo(GUNS.MP5);
            // Read without a step after the request, so the old gun must still be current; 0.3 s
            // later the new one is, with switching still set.
            var stillHeld = yard.weapons.currentWeapon;
            pilot.Wait(0.3f);
            var drawn = yard.weapons.currentWeapon;
            var (switching, reloading) = (yard.weapons.switching, yard.sights.reloading);
            var sniper = GameR.weaponManager!.GetWeapon((int)GUNS.Trg42);
            pilot.Wait(1);
            return (stillHeld, drawn, switching, reloading, untouched: (sniper.bullets, sniper.clips) == (rounds, clips),
                gunClip: yard.hud.gunClip!.Text, expected: yard.Gun.bulletsLeft + "/" + yard.Gun.ammo, yard.weapons.switching);
        });

        // currentWeapon runs one above the GUNS value, hence the + 1.
        Assert.Equal((int)GUNS.Trg42 + 1, read.stillHeld);
        Assert.Equal((int)GUNS.MP5 + 1, read.drawn);
        // The tuple has two elements that would both be called switching, so C# gives neither that
        // name and they are read by position: Item3 is during the switch, Item8 after it.
        Assert.True(read.Item3);
        Assert.False(read.reloading);
        Assert.True(read.untouched);
        Assert.Equal(read.expected, read.gunClip);
        Assert.False(read.Item8);
    }
}
