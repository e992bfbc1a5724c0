/*
 * Covers things that move the world around the player: a cargo lift that travels between two
 * heights, the same lift crushing whoever stands below, and a recentring component that shifts the
 * scene when the player strays too far. The first test records a long series of heights and works
 * out the turns afterwards. The other two take one reading early and one later, to show that
 * something happened once or not yet.
 */
namespace ColdBore.Tests;

public class MoverTests
{
    [Fact]
    public void ALiftRidesDownToItsLowEndAndBackToItsStartOverAndOver()
    {
        var heights = Fresh.Get(pilot =>
        {
            pilot.Show(() => Lifts.CargoLift(new Vector3(0, 0, 0), 5, new(2, 2)));
            var lift = Scene.Find("Cargo lift")!;
            var seen = new List<float>();
            for (var i = 0; i < 60 * 30; i++)
            {
                pilot.Step();
                seen.Add(lift.Position.Y);
            }
            return seen.ToArray();
        });

        // Bottom and top each get a small tolerance, so the lift must come within 0.2 m of its low
        // end and rise no more than 0.1 m past its start.
        Assert.InRange(heights.Min(), 0, 0.2f);
        Assert.InRange(heights.Max(), 5, 5.1f);
        var (turns, heading) = (0, 0);
        for (var i = 1; i < heights.Length; i++)
        {
            // Pauses give 0 and are skipped, so only a new direction counts. Heights 5, 4, 4, 3, 4
            // give signs -1, 0, -1, 1 and so two turns, the first setting-off included.
            var way = Math.Sign(heights[i] - heights[i - 1]);
            if (way != 0 && way != heading)
                (turns, heading) = (turns + 1, way);
        }
        Assert.True(turns >= 4, $"set off {turns} times");
    }

    [Fact]
    public void TheLiftCrushesAPlayerUnderItOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot, _ => Lifts.CargoLift(new Vector3(-12, 0, -8), 4, new(2.4f, 2.4f), crushes: true));
            var crush = Scene.Find("Cargo lift/Crush")!.Get<ElevatorCrushCollider>()!;
            PlayerRManager.player!.blood = 1000;
            // The expected loss of 301 is one more than this maximum. Starting from 1000 keeps
            // blood in hand, so a second crush would show up in the later reading.
            yard.fps.maximumHitPoints = 300;
            yard.player.Position = new Vector3(-12, PlayerYard.Start.Y, -8);
            pilot.WaitUntil(() => crush.fxPlayed, 20);
            var hurt = 1000 - PlayerRManager.player.blood;
            // Leaves the player where it is for another 6 s, time in which a repeated crush would
            // raise the second figure above the first.
            pilot.Wait(6);
            return (hurt, again: 1000 - PlayerRManager.player.blood);
        });

        Assert.Equal((301f, 301f), read);
    }

    [Fact]
    public void TheWorldMovesBackUnderAPlayerPastTheThresholdAndLeavesTheOverlays()
    {
        var read = Fresh.Get(pilot =>
        {
            // The threshold is a distance from the origin. The player at 30, 35 is about 46 m out
            // and nothing moves; at 30, 45 it is about 54 m out and the world shifts.
            var yard = PlayerYard.Open(pilot, yard => yard.player.Add(new WorldRecenter { threshold = 50 }));
            var overlay = new SceneObject("Overlay") { Layer = Layers.ScreenOverlays, Position = new Vector3(3, 4, 5) };
            var post = new SceneObject("Post") { Position = new Vector3(1, 2, 3) };
            yard.player.Position = new Vector3(30, 0.8f, 35);
            pilot.Step(2);
            var near = post.Position;
            yard.player.Position = new Vector3(30, 0.8f, 45);
            pilot.Step(2);
            return (near, moved: post.Position, overlay.Position, player: yard.player.Position.Flat.Length());
        });

        Assert.Equal(new Vector3(1, 2, 3), read.near);
        // The post moves by the player's offset on X and Z only: 1 - 30 = -29 and 3 - 45 = -42,
        // with the height staying at 2.
        Assert.True(Vector3.Distance(new Vector3(-29, 2, -42), read.moved) < 0.05f, $"the post is at {read.moved}");
        Assert.Equal(new Vector3(3, 4, 5), read.Item3);
        Assert.True(read.player < 1, $"the player is {read.player} m out");
    }
}
