namespace ColdBore.Tests;

/// <summary>Writes down each step it runs, as "name:step", in one list for the whole copy of the game.</summary>
sealed class Recorder(string name) : Component
{
    public static List<string> Log { get; } = [];

    public static string Take()
    {
        var taken = string.Join(" ", Log);
        Log.Clear();
        return taken;
    }

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStart() => Note("start");
    protected override void OnPhysicsStep() => Note("physics");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    void Note(string step) => Log.Add($"{name}:{step}");
}
