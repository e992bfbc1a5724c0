namespace ColdBore.Playtest;

/// <summary>
/// What the monkey saw over all its launches. It holds only the standard library's types, so that each launch's fresh
/// copy of the game adds to the same tally.
/// </summary>
public sealed class MonkeyTally
{
    public readonly HashSet<string> States = [];
    public readonly List<string> FirstFaults = [];
    public readonly int[] Counts = new int[4];

    public ref int Matches => ref Counts[0];
    public ref int Errors => ref Counts[1];
    public ref int Stuck => ref Counts[2];

    /// <summary>Frames fed so far, over every launch.</summary>
    public ref int Frames => ref Counts[3];

    /// <summary>The last line of a run, the states in the order of their values.</summary>
    public string ToJson()
    {
        var names = Enum.GetNames<GameState>().Where(States.Contains).Select(name => "\"" + name + "\"");
        return $"{{\"states\":[{string.Join(",", names)}],\"matches\":{Matches},\"errors\":{Errors},\"stuck\":{Stuck}}}";
    }
}
