namespace ColdBore.Shooter;

/// <summary>
/// Runs on the main thread what any thread hands it: the actions queued before a step run in that step, in the order
/// they came; those queued meanwhile wait for the next. An action that fails is logged and the rest still run, so one
/// bad callback cannot swallow an earned reward queued behind it.
/// </summary>
public sealed class MainThreadExecuter : Component
{
    static MainThreadExecuter? instance;

    // Each queue is its own lock; its flag is written only under that lock, and read without it.
    static readonly List<Action> actionQueuesUpdateFunc = [], actionQueuesLateUpdateFunc = [], actionQueuesFixedUpdateFunc = [];
    static bool noActionQueueToExecuteUpdateFunc = true, noActionQueueToExecuteLateUpdateFunc = true;
    static bool noActionQueueToExecuteFixedUpdateFunc = true;

    readonly List<Action> actionCopiedQueueUpdateFunc = [], actionCopiedQueueLateUpdateFunc = [], actionCopiedQueueFixedUpdateFunc = [];

    /// <summary>Main thread only: it may make the dispatcher's object.</summary>
    public static MainThreadExecuter Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scene.Find<MainThreadExecuter>();
            if (instance is null)
            {
                var holder = new SceneObject(nameof(MainThreadExecuter)) { IsKept = true };
                instance = holder.Add(new MainThreadExecuter());
            }
            return instance;
        }
    }

    /// <summary>From any thread.</summary>
    /// <exception cref="ArgumentNullException">No action was given.</exception>
    public static void executeInUpdate(Action action) => Queue(action, actionQueuesUpdateFunc, ref noActionQueueToExecuteUpdateFunc);

    public static void executeInLateUpdate(Action action) => Queue(action, actionQueuesLateUpdateFunc, ref noActionQueueToExecuteLateUpdateFunc);

    public static void executeInFixedUpdate(Action action) => Queue(action, actionQueuesFixedUpdateFunc, ref noActionQueueToExecuteFixedUpdateFunc);

    /// <summary>Starts the steps on the dispatcher's own object in its next step; nothing without a dispatcher.</summary>
    public static void executeCoroutine(IEnumerable<Wait> action)
    {
        if (instance.OrNull() is { } dispatcher)
            executeInUpdate(() => dispatcher.StartSequence(action));
    }

    protected override void OnFrame() => Run(actionQueuesUpdateFunc, ref noActionQueueToExecuteUpdateFunc, actionCopiedQueueUpdateFunc);

    protected override void OnLateFrame() =>
        Run(actionQueuesLateUpdateFunc, ref noActionQueueToExecuteLateUpdateFunc, actionCopiedQueueLateUpdateFunc);

    protected override void OnPhysicsStep() =>
        Run(actionQueuesFixedUpdateFunc, ref noActionQueueToExecuteFixedUpdateFunc, actionCopiedQueueFixedUpdateFunc);

    static void Queue(Action action, List<Action> queue, ref bool empty)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (queue)
        {
            queue.Add(action);
            Volatile.Write(ref empty, false);
        }
    }

    static void Run(List<Action> queue, ref bool empty, List<Action> copy)
    {
        if (Volatile.Read(ref empty))
            return;
        copy.Clear();
        lock (queue)
        {
            copy.AddRange(queue);
            queue.Clear();
            Volatile.Write(ref empty, true);
        }
        foreach (var action in copy)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Error($"MainThreadExecuter: a queued action failed, the rest still run: {failure}");
            }
        }
        copy.Clear();
    }
}
