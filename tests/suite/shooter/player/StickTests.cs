/*
 * Covers the on-screen stick from both ends: how a position turns into a direction, and how a
 * finger turns into a position. The first test writes the position directly and queries the four
 * direction methods; the second feeds finger events and reads the stick and the walker's input
 * after a step or two.
 */
namespace ColdBore.Tests;

public class StickTests
{
    [Theory]
    [InlineData(0.3f, 0.3f, "forward")]
    [InlineData(-0.5f, 0.2f, "left")]
    [InlineData(0.4f, -0.1f, "right")]
    [InlineData(0.1f, -0.6f, "back")]
    [InlineData(0.005f, 0, "")]
    public void TheStickReadsAsAtMostOneDirection(float x, float y, string direction)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            // Disabled before the position is written by hand, so that the reading depends on x
            // and y alone.
            GamePlayR.move!.leftJoystick!.Enabled = false;
            yard.stick.position = new Vector2(x, y);
            var move = yard.move;
            string[] found = [move.bForward() ? "forward" : "", move.bBack() ? "back" : "", move.bLeft() ? "left" : "",
                move.bRight() ? "right" : ""];
            // Joining the four answers exposes a double reading: if 0.3, 0.3 counted both ways,
            // the text would be "forwardright" instead of "forward".
            return string.Join("", found);
        });

        Assert.Equal(direction, read);
    }

    [Fact]
    public void AFingerInTheZoneTakesTheStickAndDragsItNoFurtherThanItsRim()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var start = new Vector2(100, 100);
            InputFeed.FingerAt(1, start);
            pilot.Step();
            // A drag of 200 pixels straight right goes past the rim, so the position is expected
            // to stop at 0.8 on X with nothing on Y.
            InputFeed.FingerAt(1, start + new Vector2(200, 0));
            pilot.Step(2);
            var held = (yard.stick.touchID, yard.stick.position, yard.walker.inputX);
            InputFeed.FingerUp(1, start + new Vector2(200, 0));
            pilot.Step(2);
            // 100 pixels from the right edge of the screen, a finger must leave the stick free,
            // with touchID at -1.
            var outside = new Vector2(Screen.Width - 100, 100);
            InputFeed.FingerAt(2, outside);
            pilot.Step(2);
            return (held, free: yard.stick.touchID, yard.stick.position);
        });

        Assert.NotEqual(-1, read.held.touchID);
        Assert.Equal(0.8f, read.held.position.X, 3);
        Assert.Equal(0, read.held.position.Y, 3);
        Assert.True(read.held.inputX > 0.7f);
        Assert.Equal(-1, read.free);
        Assert.Equal(Vector2.Zero, read.position);
    }
}
