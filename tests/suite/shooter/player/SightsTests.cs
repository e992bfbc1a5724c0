/*
 * Checks how aiming changes the camera's field of view and what becomes of a shell after a shot.
 * The tests open a player yard inside Fresh.Get, act through taps, a gun switch or the trigger,
 * let game time pass with pilot.Wait, and hand back readings that are asserted outside the
 * callback. The waits are part of the checks, because zooming, drawing a gun and ejecting a shell
 * take time.
 */
namespace ColdBore.Tests;

public class SightsTests
{
    [Fact]
    public void AimingNarrowsTheViewToTheScopeAndUnzoomingWidensItAgain()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.tap.Zoom();
            pilot.Wait(1);
            // Read before the second tap, because that tap changes the same camera.
            var aimed = (Camera.Main!.FieldOfView, yard.Gun.zoomFOV, speed: yard.walker.zoomSpeed);
            yard.tap.Zoom();
            pilot.Wait(1);
            return (aimed, Camera.Main.FieldOfView, yard.fps.zoomed, yard.hud.bSight);
        });

        Assert.Equal(read.aimed.zoomFOV, read.aimed.FieldOfView, 0.5f);
        Assert.True(read.aimed.zoomFOV < 30);
        Assert.True(read.aimed.speed);
        Assert.Equal(60, read.FieldOfView, 0.5f);
        Assert.False(read.zoomed);
        Assert.False(read.bSight);
    }

    [Fact]
    public void AGunZoomedJustAfterASwitchStaysAtTheHipUntilItIsReady()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.SwitchTo(GUNS.MP5);
            pilot.Wait(0.25f);
            yard.tap.Zoom();
            pilot.Wait(0.2f);
            // Taken 0.45 s after the switch: the tap has already set zoomed, yet nextFov is still
            // the hip's 60. The further second below is enough for the view to narrow.
            var early = (yard.fps.zoomed, yard.sights.nextFov);
            pilot.Wait(1);
            return (early, Camera.Main!.FieldOfView, yard.Gun.zoomFOV);
        });

        Assert.Equal((true, 60f), read.early);
        Assert.Equal(read.zoomFOV, read.FieldOfView, 0.5f);
    }

    [Fact]
    public void AShellLeavesTheGunSoonAfterTheShotAndIsGoneAfterItsTime()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.SwitchTo(GUNS.MP5);
            pilot.Wait(1);
            var gun = yard.Gun;
            gun.shellEjectPosition = gun.Owner;
            gun.shellPrefabMesh = new Template("Shell mesh", _ => { });
            gun.shellPrefabRB = new Template("Shell", shell =>
            {
                shell.Layer = Layers.Shells;
                shell.Add(new Body { Mass = 0.01f });
                shell.Add(new SphereCollider(0.01f));
                shell.Add(new ShellEjection());
            });
            PlayerYard.Fire(pilot, 0.05f);
            // With no shell in the scene the left side is null and the comparison false, so a shot
            // that ejects nothing fails here.
            var onGun = Scene.Find("Shell")?.Parent == gun.Owner;
            pilot.Wait(0.5f);
            // The pattern needs a shell that exists and has no parent, so one that vanished too
            // early does not count as loose.
            var loose = Scene.Find("Shell") is { Parent: null };
            pilot.Wait(5);
            return (onGun, loose, gone: Scene.Find("Shell") is null);
        });

        Assert.Equal((true, true, true), read);
    }
}
