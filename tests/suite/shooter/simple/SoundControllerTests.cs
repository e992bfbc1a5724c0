/*
 * Checks which sounds the gun controllers play, in which order and how long after a message. Make
 * builds a controller with generated clips, a PlayLog on the same object notes each clip that
 * starts, and the tests send the messages the gun would send and let game time run. The log has to
 * be created after the controller and before the message, since it takes its sources once and
 * measures time from its own start.
 */
namespace ColdBore.Tests;

public class SoundControllerTests
{
    const float Slack = 0.05f;

    /// <summary>A controller of the family on an object of its own, every clip a blip named after its field.</summary>
    static GunSoundController Make(Pilot pilot, string family)
    {
        GunSoundController made = null!;
        pilot.Show(() =>
        {
            // The families are looked up by type name so that the rows can be plain strings. A
            // name that matches no type makes CreateInstance throw.
            var controller = (GunSoundController)Activator.CreateInstance(typeof(GunSoundController).Assembly.GetType("ColdBore.Shooter." + family)!)!;
            // Goes over the public fields, so a clip added to a controller later gets its blip
            // without a change here. They are filled before the controller joins its object.
            foreach (var field in controller.GetType().GetFields())
            {
                // Because a blip bears its field's name, the expected texts are field names; an
                // array field yields two names, ending in 0 and 1.
                if (field.FieldType == typeof(Sound))
                    field.SetValue(controller, PlayLog.Blip(field.Name));
                else if (field.FieldType == typeof(Sound[]))
                    field.SetValue(controller, new[] { PlayLog.Blip(field.Name + "0"), PlayLog.Blip(field.Name + "1") });
            }
            made = new SceneObject(family).Add(controller);
        });
        return made;
    }

    /// <summary>
    /// Times are rounded to a tenth of a second, which absorbs the frame or so by which a step may
    /// come late.
    /// </summary>
    static string Steps(PlayLog log) => string.Join(", ", log.Starts.Select(start => $"{start.Clip}@{start.At:0.0}"));

    /// <summary>
    /// A row lists the clips one reload message sets off, with the seconds since that message. The
    /// knife has no reload, so its row is empty.
    /// </summary>
    [Theory]
    [InlineData("AK47SoundController1", "clipout@0.0, clipin@1.6")]
    [InlineData("An94SoundController", "clipout@0.0, clipin@0.9")]
    [InlineData("AnacondaSoundController", "clipout@0.0, clipin@0.9")]
    [InlineData("As50gSoundController", "clipout@0.0, clipin@1.9")]
    [InlineData("Balrog1SoundController", "clipout@0.0, clipin@1.1")]
    [InlineData("SfgunSoundController", "clipout@0.0, clipin@1.5")]
    [InlineData("Hk23SoundController", "clipout@0.0, clipin@1.1, clipin2@2.2")]
    [InlineData("QbarrelSoundController", "clipout@0.0, clipin@0.8, clipin2@2.3")]
    [InlineData("M4SoundController", "clipout@0.0, clipin@0.3, boltpull@0.9")]
    [InlineData("Mg3SoundController", "clipout@0.0, clipin@1.0, clipin2@2.2, clipin3@3.7")]
    [InlineData("M60gSoundController", "clipout@0.0, clipin@1.0, clipin2@2.0, clipin3@2.5, clipin4@3.0")]
    [InlineData("Spas12ex2SoundController", "clipout@0.0, clipin@1.5")]
    [InlineData("Awp1BLTSoundController", "clipout@0.0, clipin@1.0, boltpullback@1.5, boltpullforward@2.0")]
    [InlineData("Trg42SoundController", "clipout@0.0, clipin@1.4, boltpull@2.2")]
    [InlineData("KnifeSoundController", "")]
    [InlineData("M249SoundController", "clipout@0.0, clipin@1.6")]
    public void EachFamilyChainsItsOwnReloadSounds(string family, string expected) => Fresh.Run(pilot =>
    {
        var controller = Make(pilot, family);
        var log = new PlayLog(controller.Owner, pilot);
        controller.Owner.Send("ClipSound");
        // Outlasts the longest chain, whose last clip comes at 3.7 s, and would also show an
        // unexpected extra step.
        pilot.Wait(4.5f);
        Assert.Equal(expected, Steps(log));
    });

    /// <summary>
    /// The number after the slash is the source's place among the object's sources. The two rifles
    /// with a bolt play the shot on source 1 and the bolt on source 0, so the bolt sound cannot
    /// replace a shot still ringing.
    /// </summary>
    [Theory]
    [InlineData("AK47SoundController1", "Shoot@0.0/0")]
    [InlineData("Spas12ex2SoundController", "Shoot@0.0/0, boltpull@0.5/0")]
    [InlineData("Awp1BLTSoundController", "Shoot@0.0/1, boltpullback@0.6/0, boltpullforward@1.1/0")]
    [InlineData("Trg42SoundController", "Shoot@0.0/1, boltpull@0.6/0")]
    public void AShotPlaysItsSoundAndTheBoltAfterItWithoutCuttingItOff(string family, string expected) => Fresh.Run(pilot =>
    {
        var controller = Make(pilot, family);
        var log = new PlayLog(controller.Owner, pilot);
        controller.Owner.Send("ShootSound");
        pilot.Wait(2);
        Assert.Equal(expected, string.Join(", ", log.Starts.Select(start => $"{start.Clip}@{start.At:0.0}/{start.Source}")));
    });

    [Fact]
    public void WithTheSoundOffNothingPlaysAndNoLaterStepIsBooked() => Fresh.Run(pilot =>
    {
        var controller = Make(pilot, "M60gSoundController");
        var log = new PlayLog(controller.Owner, pilot);
        // The sound is off only while the messages are handled. It comes back on before the wait,
        // so a step booked in the meantime would be heard; this family's last reload step comes at
        // 3.0 s, inside the 4 s.
        GameR.bSound = false;
        controller.Owner.Send("ClipSound");
        controller.Owner.Send("ShootSound");
        pilot.Step();
        GameR.bSound = true;
        pilot.Wait(4);
        Assert.Empty(log.Starts);
    });

    [Fact]
    public void ASecondReloadDuringAChainRunsAChainOfItsOwn() => Fresh.Run(pilot =>
    {
        var controller = Make(pilot, "AK47SoundController1");
        var log = new PlayLog(controller.Owner, pilot);
        controller.Owner.Send("ClipSound");
        pilot.Wait(0.5f);
        controller.Owner.Send("ClipSound");
        pilot.Wait(2);
        // The second chain keeps its own clock: started at 0.5 s, it brings its clipin at 0.5 +
        // 1.6 = 2.1 s, and the first chain's clipin at 1.6 s is not cancelled.
        Assert.Equal("clipout@0.0, clipout@0.5, clipin@1.6, clipin@2.1", Steps(log));
    });

    [Fact]
    public void TheKnifeSlashesWhenItLandsAndSwishesWhenItMisses() => Fresh.Run(pilot =>
    {
        var knife = (KnifeSoundController)Make(pilot, "KnifeSoundController");
        var log = new PlayLog(knife.Owner, pilot);
        for (var i = 0; i < 8; i++)
        {
            knife.Owner.Send("ShootSound");
            // A blip lasts a twentieth of a second, so each one has ended before the next slash
            // and is logged as a new start.
            pilot.Wait(0.1f);
        }
        knife.Owner.Send("ShootEmptySound");
        pilot.Step();
        Assert.Equal(9, log.Starts.Count);
        Assert.All(log.Starts[..8], start => Assert.StartsWith("shoot", start.Clip));
        Assert.Equal("shootEmpty", log.Starts[^1].Clip);
        // Both slash clips must occur among the eight, so the controller may not stay with one of
        // them.
        Assert.Equal(2, log.Starts[..8].Select(start => start.Clip).Distinct().Count());
    });

    [Fact]
    public void TheBarrelsSpinDownOnceOverAShotAndMayAgainWhenTheyHaveStopped() => Fresh.Run(pilot =>
    {
        var rotary = (M249SoundController)Make(pilot, "M249SoundController");
        // The controller tells a shot of its barrels by the clip's name, so the usual blip, named
        // after the field, would not do here.
        rotary.Shoot = new Sound(RangeSounds.RotaryShotName, new float[Sound.StandardRate / 20]);
        var log = new PlayLog(rotary.Owner, pilot);

        // Over a plain clip it stays quiet, but the spin is still under way.
        rotary.audio!.Clip = PlayLog.Blip("other");
        // The clip is set but not played, so the log stays empty unless the message itself starts
        // a sound.
        rotary.Owner.Send("SpinUpDown");
        pilot.Step();
        Assert.Empty(log.Starts);
        Assert.True(M249SoundController.hasSpinDown);

        // The spin flags are static and end with time; the wait lets this spin run out so that the
        // next one may begin.
        pilot.Wait(1.8f);
        Assert.False(M249SoundController.bSpinDown);
        rotary.Owner.Send("ShootSound");
        Assert.True(M249SoundController.bSpinDown);
        // One frame for the log to notice the shot before the next message can start another clip.
        pilot.Step();
        rotary.Owner.Send("SpinUpDown");
        pilot.Step();
        // Sent a second time while the spin is under way; the single "spindown" in the expected
        // list shows that it is ignored.
        rotary.Owner.Send("SpinUpDown");
        pilot.Wait(0.5f);
        Assert.Equal(["m134-2", "spindown"], log.Starts.Select(start => start.Clip));
    });
}
