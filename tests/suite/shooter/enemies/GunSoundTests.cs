/*
 * Checks which clip a gangster's sound driver puts on its audio source after a message, and when.
 * Driver builds a QGangsterSoundController with named silent clips, and Heard sends it one message
 * and samples the source at given seconds; the theories compare those names. The last test builds
 * GangsterSoundControllerNew by hand, since that driver gets its clips from the bank on the
 * "Games" object.
 */
namespace ColdBore.Tests;

public class GunSoundTests
{
    /// <summary>A driver on an object of its own, its clips each a short silence named after its field.</summary>
    static QGangsterSoundController Driver(Pilot pilot)
    {
        pilot.Show(() => new SceneObject("Gangster").Add(new QGangsterSoundController()));
        var driver = Scene.Find<QGangsterSoundController>()!;
        // The step lets the component start before its clip fields are filled, so nothing done at
        // the start can replace the test's clips.
        pilot.Step();
        // A quarter of a second of samples at the standard rate; only the name matters to the
        // assertions.
        static Sound Clip(string name) => new(name, new float[Sound.StandardRate / 4]);
        driver.m4a1ShootClip = [Clip("m4a")];
        driver.shootIndex = 0;
        (driver.m4a1ClipinClip, driver.m4a1ClipoutClip) = (Clip("m4in"), Clip("m4out"));
        (driver.ak47ShootClip, driver.ak47ClipinClip, driver.ak37ClipoutClip) = (Clip("akshot"), Clip("akin"), Clip("akout"));
        (driver.awpShoot, driver.awpClipin, driver.awpClipout) = (Clip("awpshot"), Clip("awpin"), Clip("awpout"));
        (driver.awpBoltpullback, driver.awpBoltpullforward) = (Clip("boltback"), Clip("boltforward"));
        driver.knifeShoot = [Clip("stab")];
        return driver;
    }

    /// <summary>The clip that the driver's source holds at each of the given seconds after the message.</summary>
    static string[] Heard(string message, bool sound, float[] moments) => Fresh.Get(pilot =>
    {
        var driver = Driver(pilot);
        GameR.bSound = sound;
        driver.Owner.Send(message);
        var heard = new List<string>();
        var waited = 0f;
        foreach (var moment in moments)
        {
            // Moments count from the message, so only the time since the last reading is waited.
            pilot.Wait(moment - waited);
            waited = moment;
            // Reads the clip that the source holds, whether or not it is still playing, so a
            // quarter-second clip can be seen long after its end. A dash means that no clip was
            // set.
            heard.Add(driver.gAudio!.Clip?.Name ?? "-");
        }
        return heard.ToArray();
    });

    [Theory]
    [InlineData("M4a1ShootSound", "m4a")]
    [InlineData("AK47ShootSound", "akshot")]
    [InlineData("JujiShootSound", "awpshot")]
    [InlineData("KnifeShoot", "stab")]
    public void AShotMessagePlaysItsClipAtOnce(string message, string clip) =>
        Assert.Equal([clip], Heard(message, true, [0]));

    /// <summary>
    /// The moments fall between the steps. For the M4 nothing is set at 0.1 s, the magazine is out
    /// by 0.6 s and in by 2 s, while the other two guns begin within the first 0.1 s.
    /// </summary>
    [Theory]
    [InlineData("M4a1ClipSound", new[] { 0.1f, 0.6f, 2 }, new[] { "-", "m4out", "m4in" })]
    [InlineData("AK47ClipSound", new[] { 0.1f, 1.7f }, new[] { "akout", "akin" })]
    [InlineData("JujiClipSound", new[] { 0.1f, 1.1f, 1.6f, 2.1f }, new[] { "awpout", "awpin", "boltback", "boltforward" })]
    public void AMagazineChangePlaysItsStepsInTurn(string message, float[] moments, string[] clips) =>
        Assert.Equal(clips, Heard(message, true, moments));

    /// <summary>
    /// The second look, at 3 s, lies past the last step sampled above (2.1 s), so a chain that
    /// started silently and spoke later would be caught.
    /// </summary>
    [Theory]
    [InlineData("AK47ShootSound")]
    [InlineData("AK47ClipSound")]
    [InlineData("M4a1ClipSound")]
    [InlineData("JujiClipSound")]
    public void WithTheSoundOffNothingPlaysAndNoChainStarts(string message) =>
        Assert.Equal(["-", "-"], Heard(message, false, [0.1f, 3]));

    [Fact]
    public void TheOtherDriverTakesTheRifleMessagesAndTheBanksClips()
    {
        var heard = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                // The bank stands on the object tagged "Games" and is filled before the driver is
                // made, so the driver finds it complete when it starts.
                var games = new SceneObject("Games") { Tag = "Games" };
                var bank = games.Add(new GameSoundResPlayR());
                bank.ak47Shoot = new Sound("bank ak", new float[Sound.StandardRate / 4]);
                games.Add(new GamePlayR());
                new SceneObject("Gangster").Add(new GangsterSoundControllerNew());
            });
            pilot.Step();
            var driver = Scene.Find<GangsterSoundControllerNew>()!;
            driver.Owner.Send("AK47ShootSound");
            // Here the clip counts only while it plays, so a clip that was merely assigned would
            // give a dash and fail.
            return driver.gAudio!.IsPlaying ? driver.gAudio.Clip!.Name : "-";
        });

        Assert.Equal("bank ak", heard);
    }
}
