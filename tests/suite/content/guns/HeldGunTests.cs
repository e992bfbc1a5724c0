/*
 * Builds guns with Guns.Build and checks their parts, clips, triangle counts and movement. Most of
 * the tests run in a fresh game copy: the gun is built inside pilot.Show, kept in a captured
 * local, then watched frame by frame as the pilot steps. Rest positions are read before a clip is
 * played, because the later assertions measure travel from them and expect the part to return
 * there. Two tests take every gun by name; the others pick particular guns.
 */
namespace ColdBore.Tests;

public class HeldGunTests
{
    /// <summary>
    /// A clip event with any other message fails the test. The same three names are methods of
    /// HeardSounds, so a new sound message needs an entry in both places.
    /// </summary>
    static readonly string[] messages = ["BoltpullSound", "MagOutSound", "MagInSound"];

    // Gun names, not values: a fresh copy of the game has its own copy of the enumeration.
    public static TheoryData<string> Names => [.. Guns.All.Select(gun => gun.ToString())];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachGunHasTheNamedPartsAndClipsAndMovesOnlyWhatItHas(string name) => Fresh.Run(pilot =>
    {
        // Assigned inside the callback, so it can be used only after pilot.Show has run it.
        HeldGun held = null!;
        pilot.Show(() => held = Guns.Build(Enum.Parse<GUNS>(name)));
        var root = held.Owner;

        Assert.True(held.Sprinting.Has(GunClips.Sprint));
        Assert.Same(held.WeaponMesh, root.Child("Sprint/weaponMesh"));
        foreach (var clip in (string[])[GunClips.Fire, GunClips.Reload, GunClips.Ready, GunClips.Neutral])
            Assert.True(held.Handling.Has(clip), $"{name} lacks {clip}");
        // Track paths are relative to the object that the player animates: sprint tracks are
        // looked up from the gun's root, handling tracks from the weapon mesh. Swapping the pairs
        // would report parts as missing.
        foreach (var (player, animated) in (ReadOnlySpan<(ClipPlayer, SceneObject)>)[(held.Sprinting, root), (held.Handling, held.WeaponMesh)])
        {
            foreach (var state in player.States)
            {
                foreach (var track in state.Clip.Tracks)
                    Assert.True(animated.Find(track.Path) is not null, $"{name}'s {state.Name} moves {track.Path}, which is missing");
                foreach (var clipEvent in state.Clip.Events)
                    Assert.Contains(clipEvent.Message, messages);
            }
        }

        Assert.Equal("MuzzlePoint", held.Muzzle.Name);
        Assert.Same(held.Muzzle, held.Flash.Owner.Parent);
        Assert.Equal("ShellEjectPoint", held.ShellEject.Name);
        Assert.False(held.Flash.Enabled, "the flash shows before a shot");
        Assert.False(held.Smoke.IsAlive, "the smoke plays before a shot");
        // Holds both ways: a scoped frame without a lens fails, and so does a lens on a frame
        // without a scope.
        Assert.Equal(held.Frame.HasScope, held.Lens is not null);
        Assert.All(root.Branch(inactiveToo: true), part => Assert.Equal(Layers.GunInHand, part.Layer));
        Assert.Equal(2, held.Owner.Child("Sprint/weaponMesh/Kick").Children.Count(arm => arm.Name.EndsWith("Arm")));
    });

    [Theory]
    [MemberData(nameof(Names))]
    public void EachGunInHandKeepsToItsTriangleBudget(string name)
    {
        var model = Guns.Model(Enum.Parse<GUNS>(name));
        // Both bounds are allowed values: 2000 and 5000 pass, 1999 and 5001 fail.
        Assert.InRange(model.HeldTriangles, 2000, 5000);
    }

    [Theory]
    [InlineData("Trg42")]
    [InlineData("AK47")]
    public void AReloadTakesTheMagazineOutWithTheLeftHandAndPutsItBackThenWorksTheBolt(string name) => Fresh.Run(pilot =>
    {
        HeldGun held = null!;
        HeardSounds heard = null!;
        pilot.Show(() =>
        {
            held = Guns.Build(Enum.Parse<GUNS>(name));
            // Sits on the weapon mesh, the object that Handling animates, so that the clip's
            // messages reach it.
            heard = held.WeaponMesh.Add(new HeardSounds());
        });
        var seat = held.Magazine.LocalPosition;
        var leftArm = held.WeaponMesh.Child("Kick/LeftArm");
        held.Handling.Play(GunClips.Reload);

        // The hand's distance starts at the largest float, so a magazine that never moves cannot
        // pass the hand check by default.
        var (farthest, handOff) = (0f, float.MaxValue);
        while (held.Handling.IsPlaying(GunClips.Reload))
        {
            pilot.Step();
            var away = Vector3.Distance(held.Magazine.LocalPosition, seat);
            // Both values come from the same frame, the one with the magazine farthest out. With
            // distances 0.1, 0.25 and 0.2, the hand is measured at 0.25 and the last frame changes
            // nothing.
            if (away > farthest)
                (farthest, handOff) = (away, Vector3.Distance(leftArm.Position, held.Magazine.Position));
        }

        Assert.True(farthest > 0.2f, $"the magazine only came {farthest} m out");
        Assert.True(handOff < held.Frame.MagazineDepth + 0.05f, $"the left hand was {handOff} m from the magazine");
        Assert.Equal(seat, held.Magazine.LocalPosition);
        // Compares order and count as well as names, so a sound sent twice fails too.
        Assert.Equal(["MagOutSound", "MagInSound", "BoltpullSound"], heard.Messages);
    });

    [Fact]
    public void ABoltActionShotWorksTheBoltBackAndHomeWhileASelfLoaderOnlyKicks() => Fresh.Run(pilot =>
    {
        HeldGun bolt = null!, carbine = null!;
        pilot.Show(() => (bolt, carbine) = (Guns.Build(GUNS.Trg42), Guns.Build(GUNS.M4)));
        var travel = new Dictionary<HeldGun, float>();
        foreach (var held in (HeldGun[])[bolt, carbine])
        {
            var seat = held.Bolt.LocalPosition;
            held.Handling.Play(GunClips.Fire);
            var farthest = 0f;
            while (held.Handling.IsPlaying(GunClips.Fire))
            {
                pilot.Step();
                // Backwards is towards lower local Z. From a seat at 0.10, a bolt at 0.02 has
                // travelled 0.08; a forward move gives a negative number and leaves the maximum at
                // 0.
                farthest = MathF.Max(farthest, seat.Z - held.Bolt.LocalPosition.Z);
            }
            travel[held] = farthest;
            Assert.Equal(seat, held.Bolt.LocalPosition);
        }

        // The bolt is seen only once per step, so its farthest point may fall between two samples.
        // A travel of 0.1 therefore accepts 0.09 to 0.101.
        Assert.InRange(travel[bolt], bolt.Frame.BoltTravel * 0.9f, bolt.Frame.BoltTravel * 1.01f);
        Assert.Equal(0, travel[carbine], 0.001f);
    });

    [Fact]
    public void TheSprintPoseSwingsTheGunLowAndAsideAndComesBackAtTheStart() => Fresh.Run(pilot =>
    {
        HeldGun held = null!;
        pilot.Show(() => held = Guns.Build(GUNS.AWPGOLD));
        var muzzle = held.Muzzle.Position;
        var sprint = held.Sprinting;
        sprint.Play(GunClips.Sprint);
        // With speed 0 the clip stays where NormalizedTime puts it, 1 being its end and 0 its
        // start. The step after each change lets the pose reach the muzzle before its position is
        // read.
        sprint[GunClips.Sprint].Speed = 0;
        sprint[GunClips.Sprint].NormalizedTime = 1;
        pilot.Step();
        var swung = held.Muzzle.Position;
        sprint[GunClips.Sprint].NormalizedTime = 0;
        pilot.Step();

        Assert.True(swung.Y < muzzle.Y - 0.05f, "the muzzle did not drop");
        Assert.True(swung.X < muzzle.X - 0.2f, "the muzzle did not swing aside");
        Assert.True(Vector3.Distance(held.Muzzle.Position, muzzle) < 0.001f, "the gun did not come back to the hip");
    });

    [Fact]
    public void AShotLightsTheFlashForAMomentAndPuffsSmoke() => Fresh.Run(pilot =>
    {
        HeldGun held = null!;
        pilot.Show(() => held = Guns.Build(GUNS.M4));
        held.Flash.Owner.Send(nameof(FlashOnShoot.Shoot));
        Assert.True(held.Flash.Enabled);
        pilot.Step();
        Assert.True(held.Smoke.Count > 0);

        // Waits just past the lit time, so the flash must be out while the smoke from the same
        // shot is still alive.
        pilot.Wait(FlashOnShoot.LitSeconds + 0.05f);
        Assert.False(held.Flash.Enabled, "the flash stays lit");
        Assert.True(held.Smoke.IsAlive, "the smoke is gone at once");
    });
}
