/*
 * Plays tweens on real widgets and compares the widget's position, alpha or scale with what the
 * elapsed time should give. Each test adds the widget and its tween inside pilot.Show, starts the
 * tween, then lets pilot.Wait pass time before reading the widget. Clock.Scale sets the speed of
 * game time, so a scale of 0 separates tweens on real time from those on game time.
 */
namespace ColdBore.Tests;

public class TweenTests
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void MoveReachesItsEndOnTimeAndReverseReturns(bool realTime, float clockScale) => Fresh.Run(pilot =>
    {
        Widget widget = null!;
        MoveTween move = null!;
        var finished = 0;
        pilot.Show(() =>
        {
            widget = Bench.Add("Banner", new Picture(), new(0, 0), new(10, 10));
            // Delay and run add up to 0.75 s, and the linear curve puts the widget at 150 halfway
            // through the run, 0.5 s after the start.
            move = widget.Owner.Add(new MoveTween { From = new(0, 0), To = new(300, 0), Seconds = 0.5f, Delay = 0.25f, RealTime = realTime, Curve = Curve.Linear });
            move.Finished += () => finished++;
        });
        // With game time stopped, the real-time case can only move if the tween ignores the scale.
        Clock.Scale = clockScale;

        move.PlayForward();
        pilot.Wait(0.25f);
        Assert.Equal(0, widget.Position.X, 1);
        pilot.Wait(0.25f);
        // Frames are 1/60 s, so the tween may lag by one: 10 px.
        Assert.InRange(widget.Position.X, 140, 160);
        Assert.Equal(0, finished);
        pilot.Wait(0.3f);
        Assert.Equal(300, widget.Position.X);
        Assert.Equal(1, finished);
        Assert.False(move.IsPlaying);

        move.PlayReverse();
        // 0.8 s leaves room for the 0.25 s delay and the 0.5 s run. Finished counts once per
        // direction, hence 2.
        pilot.Wait(0.8f);
        Assert.Equal(0, widget.Position.X);
        Assert.Equal(2, finished);
    });

    [Fact]
    public void GameTimeTweenWaitsWhileTheClockIsStopped() => Fresh.Run(pilot =>
    {
        Widget widget = null!;
        FadeTween fade = null!;
        pilot.Show(() =>
        {
            widget = Bench.Add("Veil", new Picture(), Vector2.Zero, new(10, 10));
            fade = widget.Owner.Add(new FadeTween { From = 0, To = 1, Seconds = 0.2f });
        });
        fade.ResetToStart();
        Assert.Equal(0, widget.Alpha);

        Clock.Scale = 0;
        fade.PlayForward();
        pilot.Wait(1);
        Assert.Equal(0, widget.Alpha);

        Clock.Scale = 1;
        // Nothing restarts the fade: the play begun while the clock stood still carries on by
        // itself.
        pilot.Wait(0.3f);
        Assert.Equal(1, widget.Alpha);
    });

    [Fact]
    public void ScaleTweenResetsToItsStart() => Fresh.Run(pilot =>
    {
        Widget widget = null!;
        ScaleTween pop = null!;
        pilot.Show(() =>
        {
            widget = Bench.Add("Medal", new Picture(), new(100, 100), new(10, 10));
            pop = widget.Owner.Add(new ScaleTween { From = new(0.5f), To = new(1.5f), Seconds = 0.1f, Curve = Curve.Overshoot });
        });

        pop.PlayForward();
        pilot.Wait(0.2f);
        Assert.Equal(new Vector2(1.5f), widget.LocalScale);
        pop.ResetToStart();
        Assert.Equal(new Vector2(0.5f), widget.LocalScale);
        // The rectangle shrinks about the widget's position: 10 x 0.5 = 5 wide, starting at 100 -
        // 2.5 = 97.5.
        Assert.Equal(new Rect(97.5f, 97.5f, 5, 5), widget.ScreenRect);
    });
}
