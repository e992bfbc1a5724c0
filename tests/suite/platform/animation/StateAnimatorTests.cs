/*
 * Checks that a StateAnimator runs graphs made with StateGraphBuilder: when transitions leave a
 * state, how time is counted, and how layers and blends mix poses. A typical test builds a graph,
 * adds an animator for it to a Poses figure inside pilot.Show, sets parameters or layer weights,
 * and steps frames before reading the states and bone yaws. Constant-angle clips make the yaw a
 * direct reading of the blend. StatePoller and EventCounter sit on the figure to record what other
 * components get to see.
 */
namespace ColdBore.Tests;

public class StateAnimatorTests
{
    /// <summary>
    /// Tolerance in degrees for yaws that have settled or follow directly from the weights.
    /// </summary>
    const float Close = 0.5f;

    /// <summary>
    /// The slow rows make a frame long against the 0.5 s reload: at 1/3 s a frame its normalized
    /// time goes from 0.67 to 1.33 in one step. With no blend, a transition taken within that same
    /// step would hide the end from components that poll once a frame, so the finished state must
    /// stay current for one poll.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 0)]
    [InlineData(1 / 60f, 0.2f)]
    [InlineData(1 / 7f, 0)]
    [InlineData(1 / 3f, 0)]
    [InlineData(1 / 3f, 0.2f)]
    public void TheGameSeesAOneShotEndBeforeItsExitTimeLeavesIt(float frameSeconds, float blendSeconds) => Fresh.Run(pilot =>
    {
        var graph = new StateGraphBuilder()
            .Int("pose")
            .Layer("Base Layer")
                .State("idle", Poses.Turn("idle", 1, 0, 0), loops: true)
                .State("reload", Poses.Turn("reload", 0.5f, 0, 80))
                .Transition("idle", "reload").When("pose", Comparison.Equals, 2)
                .Transition("reload", "idle", blendSeconds).AtExit(1)
            .Build();
        StateAnimator animator = null!;
        StatePoller poller = null!;
        // Set before the scene is shown, so that the showing frame has the tested length too.
        pilot.FrameSeconds = frameSeconds;
        pilot.Show(() =>
        {
            var figure = Poses.Figure();
            animator = figure.Add(new StateAnimator(graph));
            // The poller latches what it sees in its own OnFrame, so the test can ask after the
            // state is gone. It uses the full name with the layer, while the waits below use the
            // short one; IsName accepts both.
            poller = figure.Add(new StatePoller(animator, "Base Layer.reload"));
        });
        animator.SetInt("pose", 2);
        pilot.WaitUntil(() => animator.CurrentState(0).IsName("reload"), 1);
        // Cleared once the reload has begun; otherwise the idle state would meet its condition
        // again and go straight back into the reload.
        animator.SetInt("pose", 0);

        pilot.WaitUntil(() => animator.CurrentState(0).IsName("idle") && !InTransition(animator), 2);
        Assert.True(poller.SawItEnd);
    });

    [Fact]
    public void ALoopingStateLeavesOnlyAsItPassesItsExitTime() => Fresh.Run(pilot =>
    {
        var graph = new StateGraphBuilder()
            .Int("halt")
            .Layer("Base Layer")
                .State("walk", Poses.Turn("walk", 1, 0, 0), loops: true)
                .State("stop", Poses.Turn("stop", 1, 60, 60))
                .Transition("walk", "stop", 0.25f).AtExit(0.5f).When("halt", Comparison.Equals, 1)
            .Build();
        SceneObject figure = null!;
        StateAnimator animator = null!;
        pilot.Show(() => animator = (figure = Poses.Figure()).Add(new StateAnimator(graph)));
        pilot.Wait(0.7f);
        animator.SetInt("halt", 1);

        // Past this pass's exit already, it walks on to the next one, at 1.5.
        pilot.WaitUntil(() => InTransition(animator), 2);
        // While a blend runs, CurrentState is still the state being left and NextState the one
        // coming in.
        var walk = animator.CurrentState(0);
        Assert.True(walk.IsName("walk"));
        // The upper bound leaves three frames of 1/60 s for the transition to be noticed.
        Assert.InRange(walk.NormalizedTime, 1.5f, 1.55f);
        Assert.True(animator.NextState(0).IsName("stop"));

        // About 0.1 s into the 0.25 s blend the yaw lies well between 0 and 60; the further 0.2 s
        // takes it past the end.
        pilot.Wait(0.1f);
        Assert.InRange(Poses.SpineYaw(figure), 1, 59);
        pilot.Wait(0.2f);
        Assert.False(InTransition(animator));
        Assert.True(animator.CurrentState(0).IsName("stop"));
        Assert.Equal(60, Poses.SpineYaw(figure), Close);
    });

    [Fact]
    public void NormalisedTimeCountsPasses() => Fresh.Run(pilot =>
    {
        var graph = new StateGraphBuilder()
            .Layer("Base Layer")
                .State("die", Poses.Turn("die", 0.5f, 0, 70))
            .Layer("Legs")
                .State("walk", Poses.Turn("walk", 0.4f, 0, 10), loops: true)
            .Build();
        SceneObject figure = null!;
        StateAnimator animator = null!;
        pilot.Show(() => animator = (figure = Poses.Figure()).Add(new StateAnimator(graph)));
        // Both layers turn the spine, so the second is silenced to leave the 70 degrees of the
        // first readable. Its state must keep advancing even at weight 0, as the last check shows.
        animator.SetLayerWeight(1, 0);
        pilot.Wait(1);

        var die = animator.CurrentState(0);
        // Only a lower bound, so the test holds whether a finished one-shot's time stops at 1 or
        // runs on.
        Assert.True(die.NormalizedTime >= 1);
        Assert.Equal(0.5f, die.Length);
        Assert.False(die.Loops);
        Assert.Equal(70, Poses.SpineYaw(figure), Close);
        pilot.Wait(1);
        Assert.True(animator.CurrentState(0).NormalizedTime >= 1);

        // 2 s of a 0.4 s loop, counted from the first frame.
        Assert.Equal(2 / 0.4f, animator.CurrentState(1).NormalizedTime, 0.2f);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, true)]
    [InlineData(1, true)]
    [InlineData(0.5f, false)]
    [InlineData(1, false)]
    public void ALayerDrivesOnlyTheBonesOfItsMask(float weight, bool spineInBase) => Fresh.Run(pilot =>
    {
        // Without the spine in the base clip, the upper layer has no animated pose beneath it and
        // must blend from the bone's rest angle.
        var stand = spineInBase ? Poses.Still("stand", ("Hips", 30), (Poses.Spine, 30)) : Poses.Still("stand", ("Hips", 30));
        var graph = new StateGraphBuilder()
            .Layer("Base Layer")
                .State("stand", stand, loops: true)
            .Layer("Upper", 0, [Poses.Spine])
                .State("aim", Poses.Still("aim", ("Hips", -50), (Poses.Spine, 90)), loops: true)
            .Build();
        SceneObject figure = null!;
        StateAnimator animator = null!;
        pilot.Show(() => animator = (figure = Poses.Figure()).Add(new StateAnimator(graph)));
        animator.SetLayerWeight(1, weight);
        pilot.Step(30);

        // Over a spine that the base leaves alone, the layer lies on the rest pose, 0.
        var below = spineInBase ? 30 : 0;
        Assert.Equal(weight, animator.GetLayerWeight(1));
        Assert.Equal(30, Poses.Yaw(figure, "Hips"), Close);
        // The layer moves the bone from what lies below toward 90 by its weight: at 0.5 that is 30
        // + 60 * 0.5 = 60 over the base, and 45 over the bare rest pose.
        Assert.Equal(below + (90 - below) * weight, Poses.SpineYaw(figure), Close);
    });

    /// <summary>
    /// The clips sit at 0 and 2 on the parameter, with yaws 0 and 60, so 0.5 is a quarter of the
    /// way and gives 15. Values outside, such as -1 and 4, must stick to the nearest clip rather
    /// than extrapolate to -30 or 120.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 15)]
    [InlineData(1.5f, 45)]
    [InlineData(4, 60)]
    public void ABlendMixesItsClipsByItsParameter(float speed, float yaw) => Fresh.Run(pilot =>
    {
        var graph = new StateGraphBuilder()
            .Float("speed")
            .Layer("Base Layer")
                .Blend("move", "speed", true, (0, Poses.Turn("walk", 1, 0, 0)), (2, Poses.Turn("run", 0.5f, 60, 60)))
            .Build();
        SceneObject figure = null!;
        StateAnimator animator = null!;
        pilot.Show(() => animator = (figure = Poses.Figure()).Add(new StateAnimator(graph)));
        animator.SetFloat("speed", speed);
        pilot.Step(3);
        Assert.Equal(yaw, Poses.SpineYaw(figure), Close);
    });

    [Fact]
    public void ALoopingStateSendsItsEventsEachPass() => Fresh.Run(pilot =>
    {
        var walk = Poses.Turn("walk", 0.5f, 0, 20, events: [new ClipEvent(0.1f, nameof(EventCounter.Step))]);
        // The clip keeps its default wrap of Once, so the repetition comes from the state's loops
        // flag.
        var graph = new StateGraphBuilder().Layer("Base Layer").State("walk", walk, speed: 2, loops: true).Build();
        EventCounter counter = null!;
        pilot.Show(() =>
        {
            var figure = Poses.Figure();
            counter = figure.Add(new EventCounter());
            figure.Add(new StateAnimator(graph));
        });
        // Ends 0.05 s after the fifth mark and 0.2 s before the sixth, so frame rounding can't
        // change the count.
        pilot.Wait(1.1f);
        // At twice its pace a 0.5 s clip passes its 0.1 s mark at 0.05, 0.3, 0.55, 0.8 and 1.05 s.
        Assert.Equal(5, counter.Steps);
    });

    /// <summary>
    /// Each row breaks one name and keeps the other valid, so the message can only be about that
    /// one.
    /// </summary>
    [Theory]
    [InlineData("hide", "pose", "no state \"hide\"")]
    [InlineData("idle", "stance", "parameter \"stance\"")]
    public void AGraphThatNamesWhatItLacksFailsWithTheName(string to, string parameter, string complaint) => Fresh.Run(_ =>
    {
        // The chain runs outside Assert.Throws: naming something unknown must be accepted here and
        // be reported only by Build, since a later call could still add it.
        var builder = new StateGraphBuilder()
            .Int("pose")
            .Layer("Base Layer")
                .State("idle", Poses.Turn("idle", 1, 0, 0))
                .FromAny(to).When(parameter, Comparison.Equals, 1);
        var failure = Assert.Throws<ContentException>(builder.Build);
        Assert.Contains(complaint, failure.Message);
    });

    /// <summary>Blending from one state of the base layer into another.</summary>
    static bool InTransition(StateAnimator animator) => animator.CurrentState(0).FullName != animator.NextState(0).FullName;
}
