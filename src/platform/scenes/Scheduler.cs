/*
 * Keeps the running sequences and pending calls in two lists that Resume walks once per round.
 * Stopping and cancelling only set flags, so steps and calls may do either while a list is being
 * walked. Finished entries are removed at the end of a Frame round, and nowhere else.
 */
namespace ColdBore.Platform;

/// <summary>Resumes sequences and makes delayed calls, each in the order they were asked for.</summary>
static class Scheduler
{
    static readonly List<Sequence> sequences = [];
    static readonly List<DelayedCall> calls = [];

    public static Sequence Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var sequence = new Sequence(owner, steps, name);
        // Listed before its first step runs, so that step can already stop it through
        // StopSequences.
        sequences.Add(sequence);
        sequence.Resume(Moment.Frame);
        return sequence;
    }

    public static void StopSequences(Component owner, string? name)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner && (name is null || sequence.Name == name))
                sequence.Stop();
        }
    }

    public static void StopInactiveSequences()
    {
        foreach (var sequence in sequences)
        {
            if (!sequence.Owner.Owner.IsActive)
                sequence.Stop();
        }
    }

    public static void Call(Component owner, Action call, float delay) =>
        calls.Add(new DelayedCall(owner, call) { Due = Clock.ExactTime + delay });

    /// <summary>
    /// A null call cancels all of the owner's calls; otherwise delegates are compared for equality,
    /// so the same method on the same target matches.
    /// </summary>
    public static void CancelCalls(Component owner, Action? call)
    {
        foreach (var delayed in calls)
            delayed.IsOver |= delayed.Owner == owner && (call is null || delayed.Call == call);
    }

    public static void Resume(Moment now)
    {
        // What is added meanwhile waits for the next round.
        for (int i = 0, count = sequences.Count; i < count; i++)
            sequences[i].Resume(now);
        if (now != Moment.Frame)
            return;

        // Counted after the sequences ran: a zero-delay call that a sequence just asked for is
        // made in this round, one asked for by another call is not.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].MakeIfDue();
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
        calls.RemoveAll(static call => call.IsOver);
    }

    sealed class DelayedCall(Component owner, Action call)
    {
        public Component Owner => owner;
        public Action Call => call;
        public double Due { get; set; }
        /// <summary>
        /// Destroying the owner ends the call; merely deactivating its object does not, unlike with
        /// sequences.
        /// </summary>
        public bool IsOver { get => field || owner.IsDestroyed; set; }

        public void MakeIfDue()
        {
            if (IsOver || Clock.ExactTime < Due)
                return;

            // Set before the call, so one that throws is not tried again.
            IsOver = true;
            try
            {
                call();
            }
            catch (Exception fault)
            {
                Faults.Report(owner, fault);
            }
        }
    }
}
