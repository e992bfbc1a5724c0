/*
 * Checks the life of scene objects: when component steps run, how activation, destruction and
 * scene changes affect them, and how messages and faults travel. The tests let a pilot show a
 * scene and step it, while small helper components leave traces. Recorder writes its steps to a
 * static list that Take returns and empties, so each call to Take yields what happened since the
 * one before. Probe runs a callback on creation, Receiver notes messages and Thrower fails on
 * purpose.
 */
namespace ColdBore.Tests;

public class SceneTests
{
    [Fact]
    public void ACreatedObjectIsEnabledAtOnceAndStartsBeforeItsFirstStep()
    {
        var log = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            new SceneObject("a").Add(new Recorder("a"));
            // Taken before any step, so creation and enabling must have happened inside Add
            // itself.
            var created = Recorder.Take();
            pilot.Step();
            return (created, first: Recorder.Take());
        });

        Assert.Equal("a:created a:enabled", log.created);
        Assert.Equal("a:start a:physics a:frame a:late", log.first);
    }

    [Fact]
    public void AllOfASceneExistsBeforeItsFirstCreationStep()
    {
        var found = Fresh.Get(pilot =>
        {
            var seen = "";
            pilot.Show(() =>
            {
                // The probe looks for an object that the builder makes after it, so creation steps
                // have to wait until the whole builder has run.
                new SceneObject("early").Add(new Probe(() => seen = Scene.Find("late") is null ? "missing" : "there"));
                new SceneObject("late");
            });
            return seen;
        });
        Assert.Equal("there", found);
    }

    [Fact]
    public void AnInactiveObjectRunsNothingUntilActivated()
    {
        var log = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var parent = new SceneObject("parent") { Active = false };
            // The child is not switched off itself; its parent's state alone holds it back, and
            // even its creation step waits for the activation below.
            parent.AddChild("child").Add(new Recorder("child"));
            pilot.Step(3);
            var idle = Recorder.Take();
            parent.Active = true;
            var woken = Recorder.Take();
            parent.Active = false;
            return (idle, woken, asleep: Recorder.Take());
        });

        Assert.Equal(("", "child:created child:enabled", "child:disabled"), log);
    }

    [Fact]
    public void SequencesEndWithTheirObjectButDelayedCallsGoOnUntilItIsDestroyed()
    {
        var counts = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var target = new SceneObject("t");
            var probe = target.Add(new Probe(() => { }));
            var ticks = 0;
            var calls = 0;
            // The sequence ticks once per frame without end, whereas the delayed call below is due
            // once, after 0.5 s.
            probe.StartSequence(Ticking(() => ticks++));
            probe.CallAfter(0.5f, () => calls++);
            pilot.Step(3);
            target.Active = false;
            var ticksWhenOff = ticks;
            // The target is inactive for this whole wait. The delayed call falls due within it and
            // must still run, while the tick count must stand still.
            pilot.Wait(0.55f);
            var callsWhenOn = calls;
            target.Destroy();
            pilot.Wait(0.5f);
            return (ticksWhenOff, ticksAfter: ticks, callsWhenOn, callsAfter: calls, gone: target.Exists());
        });

        Assert.Equal(counts.ticksWhenOff, counts.ticksAfter);
        Assert.True(counts.ticksWhenOff >= 3);
        Assert.Equal(1, counts.callsWhenOn);
        Assert.Equal(counts.callsWhenOn, counts.callsAfter);
        // The field named gone holds the result of Exists(), so false means that the object was
        // destroyed.
        Assert.False(counts.gone);
    }

    [Fact]
    public void MessagesReachTheMethodWhoseParameterFits()
    {
        var heard = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var parent = new SceneObject("parent");
            var child = parent.AddChild("child");
            var top = parent.Add(new Receiver());
            var below = child.Add(new Receiver());
            // SendUp reaches the sender and its parent, and SendDown the sender and its child, so
            // both receivers hear both. The argument's type, bool or float, picks the overload.
            child.SendUp("Hit", true);
            parent.SendDown("Hit", 12.5f);
            // Ping takes no parameter, so the argument is dropped and the method still runs. The
            // message after it has no matching method and must pass without an error.
            child.Send("Ping", "ignored argument");
            child.Send("Missing");
            return (string.Join(", ", top.Heard), string.Join(", ", below.Heard));
        });

        Assert.Equal("bool True, float 12.5", heard.Item1);
        Assert.Equal("bool True, float 12.5, ping", heard.Item2);
    }

    [Fact]
    public void AThrowingComponentIsReportedAndTheFrameGoesOn()
    {
        // Faults inside components don't break off the steps; they come out of Fresh.Run together,
        // as one AggregateException.
        var failure = Assert.Throws<AggregateException>(() => Fresh.Run(pilot =>
        {
            pilot.Show(() => { });
            new SceneObject("bad").Add(new Thrower());
            new SceneObject("good").Add(new Recorder("good"));
            pilot.Step(2);
            Assert.EndsWith("good:frame good:late", Recorder.Take());
        }));

        // Two steps give two faults, so the component is still run in the frame after its first
        // failure.
        Assert.Equal(2, failure.InnerExceptions.Count);
        Assert.All(failure.InnerExceptions, fault => Assert.Contains("Thrower on \"bad\"", fault.Message));
    }

    [Fact]
    public void ABackgroundLoadWaitsForActivationAndKeptObjectsSurvive()
    {
        var outcome = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("first"));
            Scenes.Register(new SceneDefinition("second", () => new SceneObject("arrived"))
            {
                Preparations = [() => { }, () => { }, () => { }],
            });
            new SceneObject("kept") { IsKept = true };
            var load = Scenes.LoadInBackground("second");
            load.MayActivate = false;
            // Ten steps leave time for the three preparations, so what holds the load at Ready is
            // MayActivate and not unfinished work.
            pilot.Step(10);
            var held = (load.Progress, Scenes.CurrentName);
            load.MayActivate = true;
            pilot.Step(2);
            // The field first is true when the old scene's object is gone; kept and arrived are
            // true when theirs is found.
            return (held, load.IsDone, Scenes.CurrentName, first: Scene.Find("first") is null, kept: Scene.Find("kept") is not null,
                arrived: Scene.Find("arrived") is not null);
        });

        Assert.Equal((SceneLoad.Ready, "bench"), outcome.held);
        Assert.Equal((true, "second", true, true, true), (outcome.IsDone, outcome.CurrentName, outcome.first, outcome.kept, outcome.arrived));
    }

    static IEnumerable<Wait> Ticking(Action tick)
    {
        // The loop has no end of its own: it stops when the scene no longer resumes the sequence,
        // which is what the test on inactive objects relies on.
        while (true)
        {
            tick();
            yield return Wait.Frame;
        }
    }
}
