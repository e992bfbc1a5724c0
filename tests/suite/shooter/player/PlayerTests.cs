/*
 * Covers what damage, zooming and weapon changes do to the player in a PlayerYard. Opening the
 * yard fills the blood and waits out the weapons' start, so each test begins with the Trg42 in
 * hand. Damage goes in through FPSPlayer.ApplyDamage and taps through the HudTap, and the results
 * are read from the player, the HUD and the scene.
 */
namespace ColdBore.Tests;

public class PlayerTests
{
    [Theory]
    [InlineData(40, false, 60, "")]
    [InlineData(100, true, 0, "YOU FAIL")]
    [InlineData(130, true, 0, "YOU FAIL")]
    public void AHitOfTheHealthLeftOrMoreEndsTheMatchOnce(float damage, bool over, float left, string result)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.over.result = new SceneObject("Result").Add(new Label());
            yard.player.Send(nameof(FPSPlayer.ApplyDamage), damage);
            var line = yard.over.result.Text;
            // A second hit tells the cases apart: 100 - 40 - 10 leaves 50, while a player already
            // at 0 stays at 0 and does not go negative.
            yard.fps.ApplyDamage(10);
            return (GameR.gameManager!.bGameOver, PlayerRManager.player!.blood, line, yard.hud.hp!.Text);
        });

        Assert.Equal(over, read.bGameOver);
        Assert.Equal(over ? 0 : left - 10, read.blood);
        Assert.Equal(result, read.line);
        Assert.Equal("HP|" + (int)read.blood, read.Item4);
    }

    /// <summary>
    /// A hit of 31 is hard by itself. One of 30 is not, and leaves 70 of 100 for the little sound,
    /// but 35 of 65 for the big one.
    /// </summary>
    [Theory]
    [InlineData(31, 100, "big")]
    [InlineData(30, 100, "little")]
    [InlineData(30, 65, "big")]
    public void AHardHitOrLowHealthGetsTheBigPainSoundAndASecondHitSoonAfterGetsNone(float damage, float health, string sound)
    {
        var played = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.fps.painBig = new Sound("big", new float[Sound.StandardRate]);
            yard.fps.painLittle = new Sound("little", new float[Sound.StandardRate]);
            yard.fps.painFadeObj = new Template("Pain", flash => flash.Add(new PainFade()));
            PlayerRManager.player!.blood = health;
            yard.fps.ApplyDamage(damage);
            // The second hit comes 0.3 s later, while the first sound, a second long, is still in
            // the scene to be listed.
            pilot.Wait(0.3f);
            yard.fps.ApplyDamage(1);
            pilot.Step();
            var sounds = Scene.Roots.Where(root => root.Name.StartsWith(SoundAt.Prefix)).Select(root => root.Name[SoundAt.Prefix.Length..]);
            var flashes = Scene.Roots.Count(root => root.Name == "Pain");
            return (string.Join(",", sounds), flashes);
        });

        // Only the sound is held back: both hits still make a pain flash, hence 2.
        Assert.Equal((sound, 2), played);
    }

    [Theory]
    [InlineData(Ironsights.zoomType.toggle, true)]
    [InlineData(Ironsights.zoomType.hold, false)]
    public void AZoomTapFlipsTheZoomWhenTogglingButLastsOneStepWhenHeld(Ironsights.zoomType mode, bool stays)
    {
        var zoomed = Fresh.Get(pilot =>
        {
            // The mode is set before the yard's first frames run, overriding the toggle that the
            // rig is built with.
            var yard = PlayerYard.Open(pilot, yard => yard.sights.zoomMode = mode);
            yard.tap.Zoom();
            pilot.Wait(0.2f);
            return yard.fps.zoomed;
        });

        Assert.Equal(stays, zoomed);
    }

    [Fact]
    public void TheScopeDropsWhenASprintUnzoomsTheRifle()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.tap.Zoom();
            pilot.Wait(0.2f);
            var scoped = (yard.fps.zoomed, yard.hud.bSight);
            InputFeed.KeyDown(Key.Shift);
            InputFeed.KeyDown(Key.S);
            // From z 5 there is open ground to run on, between the wall at z 10 and the low roof's
            // edge at z -4.
            yard.player.Position = new Vector3(0, yard.player.Position.Y, 5);
            pilot.Wait(0.5f);
            InputFeed.KeyUp(Key.Shift);
            InputFeed.KeyUp(Key.S);
            // A sprint that has already ended still counts through sprintStopTime, so the unzoom
            // is known to follow a real run.
            return (scoped, ran: yard.walker.canRun || yard.walker.sprintStopTime > 0, yard.fps.zoomed, yard.hud.bSight);
        });

        Assert.Equal((true, true), read.scoped);
        Assert.True(read.ran);
        Assert.Equal((false, false), (read.zoomed, read.bSight));
    }

    [Fact]
    public void TheScopeStaysDownOverASubGunDrawnDuringAScopedShot()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            yard.tap.Zoom();
            pilot.Wait(0.2f);
            PlayerYard.Fire(pilot, 0.05f);
            pilot.Wait(0.5f);
            // The switch comes half a second after the shot, and the wait that follows lets
            // anything still pending from that shot play out.
            yard.SwitchTo(GUNS.MP5);
            pilot.Wait(2);
            return (yard.hud.bSight, yard.hud.bShooting, yard.weapons.currentWeapon);
        });

        // Slot 0 is the bare hands, so a gun's slot is its number plus one.
        Assert.Equal((false, false, (int)GUNS.MP5 + 1), read);
    }

    [Theory]
    [InlineData(1, (int)GUNS.Trg42 + 1)]
    [InlineData(0, 0)]
    public void OnlyADeadPlayerIsDisarmedAndTheViewRollsOver(float health, int slot)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            // Taking away all but the wanted health leaves exactly 1 or 0, the two sides of the
            // border between alive and dead.
            yard.fps.ApplyDamage(PlayerR.FullBlood - health);
            pilot.Wait(2);
            return (yard.weapons.currentWeapon, yard.weapons.Slot((int)GUNS.Trg42 + 1)!.haveWeapon, yard.view.Angles.Z);
        });

        Assert.Equal(slot, read.currentWeapon);
        Assert.Equal(slot != 0, read.haveWeapon);
        if (slot == 0)
            Assert.InRange(read.Z, 200, 340);
        else
            Assert.InRange(MathF.Min(read.Z, 360 - read.Z), 0, 1);
    }
}
