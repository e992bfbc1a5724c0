/*
 * Checks how a ClipPlayer blends, times, ends and skips clips by watching the spine yaw of a tiny
 * figure while the pilot steps frames. Tests build the figure and its player inside pilot.Show,
 * start clips with Play or CrossFade, advance time with Step or Wait, then compare weights, clip
 * times and yaws with values worked out beforehand. Many clips hold one constant angle, so that
 * the yaw reveals the blend alone and not how far playback has got.
 */
namespace ColdBore.Tests;

public class ClipPlayerTests
{
    /// <summary>
    /// Tolerance in degrees for a settled or exactly computable yaw; checks in the middle of a fade
    /// allow 1 or 1.5 instead.
    /// </summary>
    const float Close = 0.5f;

    [Fact]
    public void CrossFadeMovesTheWeightFromOneClipToTheOtherOverItsTime() => Fresh.Run(pilot =>
    {
        SceneObject figure = null!;
        ClipPlayer player = null!;
        pilot.Show(() =>
        {
            figure = Poses.Figure();
            var (left, right) = (Poses.Turn("left", 1, -40, -40, ClipWrap.Loop), Poses.Turn("right", 1, 40, 40, ClipWrap.Loop));
            player = figure.Add(new ClipPlayer(left, right));
        });
        player.Play("left");
        pilot.Step(5);
        Assert.Equal(-40, Poses.SpineYaw(figure), Close);

        const float seconds = 0.5f;
        player.CrossFade("right", seconds);
        // Rounded because the float division can land just under a whole number, which the cast
        // alone would cut to one frame too few. At 1/60 s a frame, 0.5 s gives 30.
        var frames = (int)MathF.Round(seconds / pilot.FrameSeconds);
        var lastRight = 0f;
        // Stops one frame short of the fade's end, so that both clips still carry weight in each
        // pass. At frame 15 of 30 the weights are 0.5 and 0.5, and the yaw is 0.
        for (var frame = 1; frame < frames; frame++)
        {
            pilot.Step();
            var (left, right) = (player["left"].Weight, player["right"].Weight);
            Assert.True(right > lastRight, $"frame {frame}: the incoming weight stalled at {right}");
            Assert.Equal(1, left + right, 0.001f);
            Assert.Equal(frame / (float)frames, right, 0.01f);
            // Two weights summing to 1 between -40 and 40 degrees: the yaw follows the incoming share.
            Assert.Equal(-40 + 80 * right, Poses.SpineYaw(figure), 1.5f);
            lastRight = right;
        }
        // One step completes the fade and one goes beyond it, after which the outgoing clip must
        // have stopped by itself.
        pilot.Step(2);
        Assert.False(player.IsPlaying("left"));
        Assert.True(player.IsPlaying("right"));
        Assert.Equal(1, player["right"].Weight);
        Assert.Equal(40, Poses.SpineYaw(figure), Close);
    });

    [Fact]
    public void AClipFadingInFromNothingRisesFromTheRestPose() => Fresh.Run(pilot =>
    {
        SceneObject figure = null!;
        ClipPlayer player = null!;
        pilot.Show(() =>
        {
            figure = Poses.Figure();
            // The rest pose is moved off zero before the player is added, so the fade has to start
            // from the bone's own angle: halfway from 10 to 50 is 30, whereas a fade from zero
            // would show 25.
            figure.Child(Poses.Spine).LocalAngles = new Vector3(0, 10, 0);
            player = figure.Add(new ClipPlayer(Poses.Turn("look", 1, 50, 50, ClipWrap.Loop)));
        });
        player.CrossFade("look", 1);
        pilot.Wait(0.5f);
        Assert.Equal(30, Poses.SpineYaw(figure), 1);
        pilot.Wait(0.6f);
        Assert.Equal(50, Poses.SpineYaw(figure), Close);
    });

    [Fact]
    public void AClipLeftFadingOutAloneHoldsItsPoseInsteadOfTheModellingPose() => Fresh.Run(pilot =>
    {
        SceneObject figure = null!;
        ClipPlayer player = null!;
        pilot.Show(() =>
        {
            figure = Poses.Figure();
            // Both clips hold 60 degrees, so a lower yaw can only come from the rest pose at 0
            // leaking in. With the aim's weight down to about 0.2 after 0.8 s, such a leak would
            // pull the yaw to about 12.
            player = figure.Add(new ClipPlayer(Poses.Turn("aim", 1, 60, 60, ClipWrap.Loop), Poses.Turn("flinch", 0.2f, 60, 60)));
        });
        player.Play("aim");
        pilot.Wait(0.3f);

        // The flinch ends long before the fade would hand the figure over to it, leaving the aim fading out alone.
        player.CrossFade("flinch", 1);
        pilot.Wait(0.8f);
        Assert.False(player.IsPlaying("flinch"));
        Assert.Equal(60, Poses.SpineYaw(figure), 1);
    });

    [Fact]
    public void CrossFadeToAPlayingClipKeepsItsTime() => Fresh.Run(pilot =>
    {
        ClipPlayer player = null!;
        pilot.Show(() => player = Poses.Figure().Add(new ClipPlayer(Poses.Turn("walk", 2, 0, 90, ClipWrap.Loop))));
        player.Play("walk");
        pilot.Step(30);
        var before = player["walk"].Time;
        // The target is the clip already playing, so there is nothing to fade from: its time must
        // move on by just one frame instead of restarting, and its weight must stay at 1.
        player.CrossFade("walk", 0.3f);
        pilot.Step();
        Assert.Equal(before + pilot.FrameSeconds, player["walk"].Time, 0.001f);
        Assert.Equal(1, player["walk"].Weight);
    });

    [Theory]
    [InlineData(ClipWrap.Once, false)]
    [InlineData(ClipWrap.Hold, true)]
    public void AClipThatReachesItsEndStopsOrHolds(ClipWrap wrap, bool playsOn) => Fresh.Run(pilot =>
    {
        SceneObject figure = null!;
        ClipPlayer player = null!;
        pilot.Show(() =>
        {
            figure = Poses.Figure();
            // The clip itself keeps Turn's default of Once, and the wrap under test is set on the
            // player. The Hold row therefore passes only if the player's setting takes effect.
            player = figure.Add(new ClipPlayer(Poses.Turn("aim", 0.5f, 0, 60)) { Wrap = wrap });
        });
        player.Play("aim");
        // 20 frames are about 0.33 s, still inside the 0.5 s clip; the wait that follows carries
        // it well past the end.
        pilot.Step(20);
        Assert.True(player.IsPlaying("aim"));
        pilot.Wait(1);

        Assert.Equal(playsOn, player.IsPlaying("aim"));
        Assert.Equal(playsOn, player.IsPlaying());
        // Let go or held, the bones stay at the last pose instead of snapping back.
        Assert.Equal(60, Poses.SpineYaw(figure), Close);
        // A held clip's time keeps counting though its pose stands still: about 1.33 s over 0.5 s
        // gives roughly 2.7.
        if (playsOn)
            Assert.True(player["aim"].NormalizedTime > 1);
    });

    [Fact]
    public void PlaysBackwardsFromTheEnd() => Fresh.Run(pilot =>
    {
        SceneObject figure = null!;
        ClipPlayer player = null!;
        pilot.Show(() =>
        {
            figure = Poses.Figure();
            player = figure.Add(new ClipPlayer(Poses.Turn("lower", 1, 0, 90)));
        });
        var lower = player["lower"];
        // The time is set while the clip is stopped, and starting it with CrossFade must keep it.
        // A rewind to 0 would leave a clip with negative speed nothing to play.
        lower.NormalizedTime = 1;
        lower.Speed = -1.5f;
        player.CrossFade("lower", 0.05f);
        pilot.Step(20);

        // At 1/60 s a frame this is 1 - 1.5 * 20 / 60 = 0.5, hence a yaw of 45. The 0.05 s fade
        // lasts only three frames, so it no longer affects the pose.
        var expected = 1 - 1.5f * 20 * pilot.FrameSeconds;
        Assert.Equal(expected, lower.Time, 0.001f);
        Assert.Equal(90 * expected, Poses.SpineYaw(figure), Close);
        // Another 0.5 s at this speed covers 0.75 s of clip with only 0.5 s left, so it runs past
        // the start, which ends a backwards clip.
        pilot.Wait(0.5f);
        Assert.False(player.IsPlaying("lower"));
        Assert.Equal(0, Poses.SpineYaw(figure), Close);
    });

    [Theory]
    [InlineData(ClipWrap.Once, 1, 0.25f, 1)]
    [InlineData(ClipWrap.Once, 1, 0, 1)]
    [InlineData(ClipWrap.Hold, 1, 1, 1)]
    [InlineData(ClipWrap.Loop, 1, 0.25f, 3)] // at 0.25, 1.25 and 2.25 s
    [InlineData(ClipWrap.Loop, -1, 0.25f, 3)] // at -0.75, -1.75 and -2.75 s
    [InlineData(ClipWrap.Loop, 1, 0, 4)] // at 0, 1, 2 and 3 s
    [InlineData(ClipWrap.PingPong, 1, 0.25f, 3)] // out at 0.25 and 2.25, back at 1.75 s
    [InlineData(ClipWrap.PingPong, 1, 1, 2)] // at the turns, 1 and 3 s, not twice there
    public void EventsFireOncePerPass(ClipWrap wrap, float speed, float moment, int expected) => Fresh.Run(pilot =>
    {
        ClipPlayer player = null!;
        EventCounter counter = null!;
        pilot.Show(() =>
        {
            var figure = Poses.Figure();
            // The counter sits on the same object as the player, since the event reaches its Step
            // method by name through that object.
            counter = figure.Add(new EventCounter());
            var step = Poses.Turn("step", 1, 0, 30, wrap, [new ClipEvent(moment, nameof(EventCounter.Step))]);
            player = figure.Add(new ClipPlayer(step));
        });
        player["step"].Speed = speed;
        player.Play("step");
        // A little over three 1 s passes, so that an event due at exactly 3 s has surely fired
        // while the next, at 3.25 s, has not.
        pilot.Wait(3.1f);
        Assert.Equal(expected, counter.Steps);
    });

    [Fact]
    public void MissingBonesAndClipsAreSkipped() => Fresh.Run(pilot =>
    {
        SceneObject figure = null!;
        ClipPlayer player = null!;
        var warnings = 0;
        pilot.Show(() =>
        {
            figure = Poses.Figure();
            var tail = Poses.Turn("wag", 1, 0, 50, path: "Hips/Tail");
            var spine = Poses.Turn("wag", 1, 0, 50);
            // The track for the absent Hips/Tail comes first, so the spine turns only if the
            // player passes over that track and goes on with the rest. After 30 frames, 0.5 s, the
            // spine stands at 25.
            player = figure.Add(new ClipPlayer(new Clip("wag", 1, [tail.Tracks[0], spine.Tracks[0]])));
        });
        // Counts only lines that quote the missing clip's name. Play, CrossFade and the indexer
        // each ask for it below, yet a single warning is expected.
        Log.Written += line => warnings += line.Contains("\"wave\"") ? 1 : 0;

        Assert.True(player.Play("wag"));
        Assert.False(player.Play("wave"));
        player.CrossFade("wave", 0.2f);
        // The indexer has to return an object even for an unknown name, or this assignment would
        // throw.
        player["wave"].Speed = 2;
        pilot.Step(30);

        Assert.Equal(25, Poses.SpineYaw(figure), 1);
        Assert.False(player.Has("wave"));
        Assert.False(player.IsPlaying("wave"));
        Assert.Equal(1, warnings);
    });
}
