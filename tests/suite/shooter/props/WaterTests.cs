/*
 * Tests water zones in a tank, in a shallow pond and in the port's basin: fog, sound, breath,
 * swimming, splashes and steps. The tank and pond are placed in the player's yard, while the last
 * two tests build the port itself or start a match on it. Sounds are recognised by the names of
 * the scene's root objects, which have to be sampled step by step because they may last only
 * briefly. Looks are compared with values saved before the dive, so those must be read first.
 */
namespace ColdBore.Tests;

public class WaterTests
{
    /// <summary>A tank of water standing on the yard's ground, its surface 3 m up: over a standing player's eye.</summary>
    static readonly Box tank = new(new(-20, -1, -20), new(-10, 3, -10));

    /// <summary>
    /// Also the value the fog colour is compared with exactly, to tell that the dive has taken
    /// hold.
    /// </summary>
    static readonly Color underwater = new(0.1f, 0.3f, 0.35f);

    [Theory]
    [InlineData("sideways")]
    [InlineData("up")]
    public void TheUnderwaterLookComesOnOnceADiveAndGoesWhenThePlayerSurfacesOrLeavesSideways(string way)
    {
        var read = Fresh.Get(pilot =>
        {
            SoundSource above = null!;
            WaterZone water = null!;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                // This looping sound belongs to the world above and is handed to the water zone,
                // which must silence it during the dive and start it again afterwards.
                above = new SceneObject("Ambience").Add(new SoundSource
                {
                    Clip = new Sound("wind", new float[Sound.StandardRate]),
                    Loop = true,
                    PlaysOnStart = true,
                });
                water = WaterPool.Place("Tank", tank, underwater, above);
            });
            var air = Atmosphere.Current;
            // Copied out before the dive, because the same air object is changed by the water and
            // must come back to exactly these values.
            var (fog, density, sky) = (air.FogColor, air.FogDensity, air.SkyLight);
            yard.player.Position = new Vector3(-15, 0.8f, -15);
            pilot.Wait(0.5f);
            var dived = (air.FogColor == underwater, above.IsPlaying, yard.walker.holdingBreath, yard.walker.swimming);
            var diveTime = yard.walker.diveStartTime;
            pilot.Wait(0.5f);
            // An unchanged start time after another half second shows that staying under does not
            // begin the dive anew.
            var once = yard.walker.diveStartTime == diveTime;
            // Sideways puts the player at x -5, past the tank's edge at -10. For up, the water
            // sinks by 2.5 m instead, which brings its surface from 3 m down to 0.5 m, below the
            // player's position.
            if (way == "sideways")
                yard.player.Position = new Vector3(-5, 0.8f, -15);
            else
                water.Owner.Position -= new Vector3(0, 2.5f, 0);
            pilot.Wait(0.5f);
            var back = (air.FogColor == fog, air.FogDensity == density, air.SkyLight == sky, above.IsPlaying, yard.walker.holdingBreath);
            return (dived, once, back, loop: water.audioSource!.IsPlaying);
        });

        Assert.Equal((true, false, true, true), read.dived);
        Assert.True(read.once);
        Assert.Equal((true, true, true, true, false), read.back);
        // The water's own sound must have stopped as well, or it would go on playing in the open
        // air.
        Assert.False(read.loop);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void JumpingInSplashesAndWalkingInDoesNot(bool fromAbove, bool splashes)
    {
        var splashed = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot, yard =>
            {
                yard.player.Get<Footsteps>()!.waterLand = new Sound("plunge", new float[Sound.StandardRate / 10]);
                // The surface is only 0.3 m above the ground, so the same pond can be jumped into
                // or waded into.
                WaterPool.Place("Pond", new Box(new(-20, -1, -20), new(-10, 0.3f, -10)), underwater);
            });
            // One start is 3 m up over the pond's middle; the other is 1 m outside its edge at x
            // -10, from where A walks the player in.
            yard.player.Position = fromAbove ? new Vector3(-15, 3, -15) : new Vector3(-9, 0.8f, -15);
            if (!fromAbove)
                InputFeed.KeyDown(Key.A);
            var heard = false;
            // Checks after every step, as the plunge lasts only a tenth of a second, and stops at
            // the first sound heard.
            for (var i = 0; i < 90 && !heard; i++)
            {
                pilot.Step();
                heard = Scene.Roots.Any(root => root.Name == SoundAt.Prefix + "plunge");
            }
            InputFeed.KeyUp(Key.A);
            return heard;
        });

        Assert.Equal(splashes, splashed);
    }

    [Fact]
    public void ThePortSlipwayLeadsIntoTheBasinsWaterAndBackOut()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                ContainerPort.Definition.Build();
                // As in a match, the player's view is the only camera.
                foreach (var camera in Scene.FindAll<Camera>().ToList())
                    camera.Owner.Active = false;
                PropsYard.Player(new Vector3(-22, 0.8f, 9));
            });
            pilot.Wait(2.2f);
            var walker = Scene.FindTagged("Player")!.Get<FPSRigidBodyWalker>()!;
            var look = Scene.FindTagged("FPSCamera")!.Get<SmoothMouseLook>()!;
            var player = walker.Owner;
            var air = Atmosphere.Current;
            var above = air.FogColor;

            // Down the slipway and on; at the surface only a steep look down takes the swimmer under.
            (look.rotationX, look.rotationY) = (0, -60);
            InputFeed.KeyDown(Key.W);
            // The wait ends when breath is held rather than on entering the water, because the fog
            // is expected to change only once the head is under.
            pilot.WaitUntil(() => walker.holdingBreath, 15);
            var under = air.FogColor != above;
            var swum = walker.swimming;
            InputFeed.KeyUp(Key.W);

            // Turn round, rise, and swim back up the slipway onto the apron.
            (look.rotationX, look.rotationY) = (180, 10);
            InputFeed.KeyDown(Key.Space);
            InputFeed.KeyDown(Key.W);
            // Both conditions are needed: the depth along Z tells that the player is back at the
            // slipway's land end, and the height that it has climbed out rather than swum below
            // it.
            pilot.WaitUntil(() => player.Position.Z < 11 && player.Position.Y > 0.5f, 30);
            InputFeed.KeyUp(Key.W);
            InputFeed.KeyUp(Key.Space);
            pilot.Wait(0.5f);
            return (under, swum, back: air.FogColor == above, wet: walker.inWater);
        });

        Assert.Equal((true, true, true, false), read);
    }

    [Fact]
    public void InAPortMatchThePlayerDroppedIntoTheBasinIsHeardSplashingAndThenWading()
    {
        var heard = Fresh.Get(pilot =>
        {
            MatchStart.Open(pilot, new MatchChoice(GameMode.CompetitiveMode, Map: 2));
            pilot.Wait(1);
            var player = Scene.NeedTagged("Player");
            // The expected names are built from the sound library, so the test follows the sounds
            // that the match really uses.
            var splash = SoundAt.Prefix + PropSounds.Splash.Name;
            var wading = SoundLibrary.StepsInWater.Select(name => SoundAt.Prefix + name).ToHashSet();
            var names = new HashSet<string>();
            // Gathers the names of root objects over the given time, counting 0.02 s a step, so
            // 1.5 s makes about 75 samples. The set keeps a sound that has already ended by the
            // time it is looked up.
            void Listen(float seconds)
            {
                for (var time = 0f; time < seconds; time += 0.02f)
                {
                    pilot.Step();
                    names.UnionWith(Scene.Roots.Select(root => root.Name));
                }
            }

            // A couple of metres over the middle of the basin, whose surface lies 1.5 m below the quay.
            player.Position = new Vector3(-22, 1, 20);
            Listen(1.5f);
            var splashed = names.Contains(splash);
            // Emptied so that the second phase holds only what is heard while walking; the splash
            // must be looked up before this.
            names.Clear();
            InputFeed.KeyDown(Key.D);
            Listen(2);
            InputFeed.KeyUp(Key.D);
            return (splashed, waded: names.Overlaps(wading));
        });

        Assert.Equal((true, true), heard);
    }
}
