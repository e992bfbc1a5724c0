/*
 * Checks how actions queued from any thread reach the game's main thread. Inside Fresh.Get a test
 * first touches MainThreadExecuter.Instance, then queues work through executeInUpdate and drives
 * frames with pilot.Step, because queued work runs only as frames pass. The results are read back
 * and compared outside the run.
 */
namespace ColdBore.Tests;

public class MainThreadExecuterTests
{
    [Fact]
    public void ActionsFromOtherThreadsRunInTheNextStepInOrderAndTheirOwnPostsOneStepLater()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => _ = MainThreadExecuter.Instance);
            var ran = new List<string>();
            var main = Environment.CurrentManagedThreadId;
            // Joining the sender before any step fixes the order of the two actions, and the count
            // of 0 taken next shows that queuing alone runs nothing.
            var sender = new Thread(() =>
            {
                MainThreadExecuter.executeInUpdate(() => ran.Add(Environment.CurrentManagedThreadId == main ? "first" : "off"));
                MainThreadExecuter.executeInUpdate(() =>
                {
                    ran.Add("second");
                    // Queued while a step is already running its actions, so it must wait: one
                    // step gives "first,second" and the next adds "posted".
                    MainThreadExecuter.executeInUpdate(() => ran.Add("posted"));
                });
            });
            sender.Start();
            sender.Join();
            var before = ran.Count;
            pilot.Step();
            var afterOne = string.Join(",", ran);
            pilot.Step();
            return (before, afterOne, string.Join(",", ran));
        });

        Assert.Equal((0, "first,second", "first,second,posted"), read);
    }

    [Fact]
    public void AFailingActionIsLoggedAndTheRestOfItsStepStillRuns()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => _ = MainThreadExecuter.Instance);
            var lines = ServiceLog.Listen();
            var paid = 0;
            // The failing action goes in first; paid can reach 1 only if its exception does not
            // end the step's work.
            MainThreadExecuter.executeInUpdate(() => throw new InvalidOperationException("advert gone"));
            MainThreadExecuter.executeInUpdate(() => paid++);
            pilot.Step();
            return (paid, lines.Count(line => line.Contains("MainThreadExecuter") && line.Contains("advert gone")));
        });

        Assert.Equal((1, 1), read);
    }

    [Fact]
    public void NoActionIsAnArgumentError()
    {
        var parameter = Fresh.Get(pilot =>
        {
            pilot.Show(() => _ = MainThreadExecuter.Instance);
            try
            {
                MainThreadExecuter.executeInUpdate(null!);
                return "none";
            }
            catch (ArgumentNullException failure)
            {
                return failure.ParamName;
            }
        });

        Assert.Equal("action", parameter);
    }
}
