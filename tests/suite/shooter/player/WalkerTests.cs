/*
 * Exercises the player's walker in the test yard: walls, ramps and stairs, jumps, falls,
 * crouching, health and ladders. The tests place the player, feed keys or taps, and advance the
 * game with pilot.Wait or pilot.Step. Those that look for a passing state step in a loop and
 * gather it as they go, while the others compare positions before and after a wait. Readings leave
 * Fresh.Get as a tuple and are asserted afterwards.
 */
namespace ColdBore.Tests;

public class WalkerTests
{
    [Fact]
    public void WalkingIntoAWallStopsAtItAndSlidesAlongItWithoutLifting()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            InputFeed.KeyDown(Key.W);
            pilot.Wait(4);
            var stopped = yard.player.Position;
            // Starts from the height at the wall, so the later difference is purely the lift
            // gained while sliding.
            var highest = stopped.Y;
            // W stays down while D is added, so the player keeps pushing into the wall as it moves
            // along it.
            InputFeed.KeyDown(Key.D);
            for (var i = 0; i < 60; i++)
            {
                pilot.Step();
                highest = MathF.Max(highest, yard.player.Position.Y);
            }
            InputFeed.KeyUp(Key.W);
            InputFeed.KeyUp(Key.D);
            // No step runs after the keys are released, so inputY is what the last step left while
            // W was still down. The test expects the walker to have zeroed it against the wall.
            return (stopped.Z, stopped.Y, highest, slid: yard.player.Position.X - stopped.X, yard.walker.inputY);
        });

        // The player's position must come to rest between 0.25 m and 0.6 m short of the wall's
        // plane.
        Assert.InRange(read.Z, PlayerYard.WallZ - 0.6f, PlayerYard.WallZ - 0.25f);
        Assert.InRange(read.highest - read.Y, -0.01f, 0.05f);
        Assert.True(read.slid > 1, $"slid {read.slid} m along the wall");
        Assert.Equal(0, read.inputY);
    }

    /// <summary>
    /// x chooses which climb lies ahead of the player; top only names it in the failure message.
    /// </summary>
    [Theory]
    [InlineData(8, "Deck", 2)]
    [InlineData(14, "Landing", 2)]
    public void WalksUpRampsAndStairs(float x, string top, float height)
    {
        var (y, z) = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot, yard => yard.player.Position = yard.view.Position = new Vector3(x, 0.8f, 0));
            InputFeed.KeyDown(Key.W);
            pilot.Wait(2.5f);
            return (yard.player.Position.Y, yard.player.Position.Z);
        });

        // The position lies above the feet: the player starts at 0.8 m on the ground. For a height
        // of 2 it must therefore exceed 2.5 m, which leaves some slack below the 2.8 m of a player
        // standing on top.
        Assert.True(y > height + 0.5f, $"stood at {y} m on the {top}, at z {z}");
        Assert.True(z > 7, $"only reached z {z}");
    }

    [Fact]
    public void AJumpRisesAndLands()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var ground = yard.player.Position.Y;
            yard.tap.Jump();
            var jumping = false;
            var peak = ground;
            for (var i = 0; i < 90; i++)
            {
                pilot.Step();
                // Or-ing over the steps keeps a flag that is up for only part of the loop; the
                // landing check below needs it down again at the end.
                jumping |= yard.walker.jumping;
                peak = MathF.Max(peak, yard.player.Position.Y);
            }
            return (jumping, rise: peak - ground, landed: yard.walker.grounded && !yard.walker.jumping,
                settled: yard.player.Position.Y - ground, flag: yard.hud.bJump);
        });

        Assert.True(read.jumping);
        Assert.InRange(read.rise, 0.8f, 2.5f);
        Assert.True(read.landed);
        Assert.InRange(read.settled, -0.05f, 0.05f);
        // The jump request must have been used up by the time the loop ends, or it would still be
        // pending after landing.
        Assert.False(read.flag);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(12, true)]
    public void FallingFurtherThanTheThresholdCostsTwoPointsAMetre(float drop, bool hurts)
    {
        var (lost, fell) = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot, yard => yard.player.Position = yard.view.Position = new Vector3(-12, 0.8f, -12));
            // The player is raised only after the yard has opened at ground height, so the fall
            // begins from a known level, drop metres up.
            yard.player.Position = new Vector3(-12, 0.8f + drop, -12);
            pilot.Wait(3);
            // The fall is measured from the level the walker itself recorded, not from drop, so
            // the cost is compared with the distance the walker saw.
            return (PlayerR.FullBlood - PlayerRManager.player!.blood, yard.walker.fallStartLevel - yard.player.Position.Y);
        });

        if (!hurts)
            Assert.Equal(0, lost);
        else
        {
            // A 12 m drop must register as 11.5 to 12.1 m. At two points a metre that costs about
            // 24, while the 4 m row must cost nothing.
            Assert.InRange(fell, drop - 0.5f, drop + 0.1f);
            Assert.Equal(fell * 2, lost, 0.5f);
        }
    }

    [Fact]
    public void ACrouchedPlayerStandsOnlyWithRoomAbove()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot, yard => yard.player.Position = yard.view.Position = new Vector3(0, 0.8f, -6));
            yard.tap.Crouch();
            pilot.Wait(0.5f);
            var crouchedUnderRoof = yard.walker.crouched;
            var eye = yard.walker.midPos;
            // This second tap asks to stand while the roof is still overhead, and must leave the
            // player crouched.
            yard.tap.Crouch();
            pilot.Wait(0.5f);
            var stillCrouched = yard.walker.crouched;
            // Walking backwards takes the player out from under the roof; the third tap then
            // succeeds where the second was refused.
            InputFeed.KeyDown(Key.S);
            pilot.Wait(2.5f);
            InputFeed.KeyUp(Key.S);
            yard.tap.Crouch();
            pilot.Wait(1);
            return (crouchedUnderRoof, eye, stillCrouched, stoodInTheOpen: !yard.walker.crouched, yard.walker.midPos,
                yard.walker.standingCamHeight);
        });

        Assert.True(read.crouchedUnderRoof);
        Assert.True(read.stillCrouched);
        Assert.True(read.stoodInTheOpen);
        Assert.True(read.eye < read.standingCamHeight);
        // Standing up must bring midPos back to the standing camera height, not merely above the
        // crouched one.
        Assert.Equal(read.standingCamHeight, read.midPos, 3);
    }

    /// <summary>
    /// The boundary lies between 1 and 0: a single point of health is enough to cover more than a
    /// metre in a second, and none is not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void APlayerWithAnyHealthLeftStillWalks(float health, bool walks)
    {
        var moved = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            PlayerRManager.player!.blood = health;
            var from = yard.player.Position;
            InputFeed.KeyDown(Key.W);
            pilot.Wait(1);
            InputFeed.KeyUp(Key.W);
            return (yard.player.Position - from).Flat.Length();
        });

        Assert.Equal(walks, moved > 1);
    }

    /// <summary>
    /// Positive pitch looks up and negative looks down. Both rows must get onto the ladder, and
    /// only the upward look may carry the player above 2 m.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(-40, false)]
    public void OnALadderTheLookDecidesWhetherForwardClimbs(float pitch, bool climbs)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot, yard => yard.player.Position = yard.view.Position = new Vector3(-4, 0.8f, PlayerYard.WallZ - 1.5f));
            yard.Face(0, pitch);
            InputFeed.KeyDown(Key.W);
            var (climbing, highest) = (false, 0f);
            for (var i = 0; i < 90; i++)
            {
                pilot.Step();
                climbing |= yard.walker.climbing;
                // The highest point is kept because the player may have come down again by the
                // last step.
                highest = MathF.Max(highest, yard.player.Position.Y);
            }
            InputFeed.KeyUp(Key.W);
            return (climbing, highest);
        });

        Assert.True(read.climbing);
        Assert.Equal(climbs, read.highest > 2);
    }
}
