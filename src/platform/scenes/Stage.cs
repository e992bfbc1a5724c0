/*
 * Registers objects and components, and drives creation, recurring steps and destruction. Enter
 * files a component under the phases it overrides and wakes it, at once or, during Assemble, after
 * the outermost build. Run performs the queued starts before it visits a phase's components.
 * Destroyed entries stay in the lists until FinishDestruction sweeps them, so walks by index do
 * not shift.
 */
using System.Reflection;

namespace ColdBore.Platform;

/// <summary>Holds every object and component, and takes them through their steps in the order they were added.</summary>
static class Stage
{
    /// <summary>
    /// Relies on Phase listing the recurring steps first, from 0 without gaps: their values index
    /// the stepping array. It must also be initialized before that array.
    /// </summary>
    static readonly Phase[] recurring = [.. Enum.GetValues<Phase>().Where(phase => phase < Phase.Created)];
    static readonly List<Component>[] stepping = [.. recurring.Select(_ => new List<Component>())];
    static readonly Dictionary<Type, Phase[]> phasesByType = [];
    static readonly Dictionary<string, List<SceneObject>> objectsByTag = [];
    static readonly Queue<Component> starting = [];
    static readonly PriorityQueue<SceneObject, double> doomed = new();
    static List<Component>? assembling;
    static bool needsSweep;

    /// <summary>May hold destroyed objects until the frame ends.</summary>
    public static List<SceneObject> Objects { get; } = [];

    public static void Enter(SceneObject entering) => Objects.Add(entering);

    public static void Enter(Component component)
    {
        // Filed even while inactive, since Run checks IsStepping at each visit; switching an
        // object thus leaves the order alone.
        foreach (var phase in PhasesOf(component.GetType()))
            stepping[(int)phase].Add(component);
        Wake(component);
    }

    /// <summary>Holds back every creation step until all that <paramref name="build"/> makes is in place.</summary>
    public static void Assemble(Action build)
    {
        // A build inside another joins it, so its components wait for the outer build to finish.
        if (assembling is not null)
        {
            build();
            return;
        }

        var built = assembling = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the refreshes, so whatever they create is woken directly and does not
            // alter the list being walked. If the build throws, none of its components is
            // refreshed here.
            assembling = null;
        }
        foreach (var component in built)
            component.Refresh();
    }

    public static void Wake(Component component)
    {
        if (assembling is null)
            component.Refresh();
        else
            assembling.Add(component);
    }

    public static void QueueStart(Component component) => starting.Enqueue(component);

    public static void RunStarts()
    {
        // Also takes starts that are queued by the starts it runs.
        while (starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Run(Phase phase)
    {
        RunStarts();
        var components = stepping[(int)phase];
        // The count is read anew each time because a step may add components, which are then
        // reached in this same pass.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsStepping)
                components[i].Run(phase);
        }
    }

    /// <summary>
    /// Returns the live list, so changing tags while going through it would break the enumeration.
    /// </summary>
    public static List<SceneObject> Tagged(string tag) =>
        objectsByTag.TryGetValue(tag, out var tagged) ? tagged : objectsByTag[tag] = [];

    public static void Retag(SceneObject target, string oldTag, string newTag)
    {
        if (oldTag == newTag)
            return;
        Tagged(oldTag).Remove(target);
        if (newTag != "")
            Tagged(newTag).Add(target);
    }

    /// <summary>
    /// An object may be queued twice: with delays 0 and 5, the first entry destroys it and the
    /// second finds it already destroyed.
    /// </summary>
    public static void Doom(SceneObject target, float delay) => doomed.Enqueue(target, Clock.ExactTime + delay);

    public static void NoteEnded() => needsSweep = true;

    public static void FinishDestruction()
    {
        // Destruction comes before the sweep, so what falls due now also leaves the lists now.
        while (doomed.TryPeek(out _, out var due) && due <= Clock.ExactTime)
            doomed.Dequeue().DestroyNow();
        if (!needsSweep)
            return;

        needsSweep = false;
        Objects.RemoveAll(static candidate => candidate.IsDestroyed);
        foreach (var tagged in objectsByTag.Values)
            tagged.RemoveAll(static candidate => candidate.IsDestroyed);
        foreach (var components in stepping)
            components.RemoveAll(static candidate => candidate.IsDestroyed);
    }

    /// <summary>The recurring steps that a type overrides; it is never visited for the others.</summary>
    static Phase[] PhasesOf(Type type) =>
        phasesByType.TryGetValue(type, out var phases) ? phases : phasesByType[type] = [.. recurring.Where(phase => Overrides(type, phase))];

    /// <summary>
    /// Phase.Frame looks for a non-public OnFrame, inherited ones included. The names must match,
    /// or the step is never visited.
    /// </summary>
    static bool Overrides(Type type, Phase phase) =>
        type.GetMember($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic).Any(step => step.DeclaringType != typeof(Component));
}
