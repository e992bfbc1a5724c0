/*
 * Steps through an iterator, resuming it only when the Wait it last yielded is over.
 */
namespace ColdBore.Platform;

/// <summary>Steps spread over frames. They end early when their component's object is deactivated.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    Wait? wait;

    /// <summary>
    /// On an inactive object the sequence starts out stopped, and nothing sets it running later.
    /// </summary>
    internal Sequence(Component owner, IEnumerable<Wait> steps, string? name) =>
        (Owner, this.steps, Name, IsRunning) = (owner, steps.GetEnumerator(), name, owner.Owner.IsActive);

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; }

    internal Component Owner { get; }
    internal string? Name { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(Moment now)
    {
        try
        {
            // Before the first step there is no wait, so that step runs at once. A condition that
            // throws ends the sequence like a failing step.
            if (!IsRunning || wait?.IsOver(now) == false)
                return;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Faults.Report(Owner, fault);
        }
    }
}
