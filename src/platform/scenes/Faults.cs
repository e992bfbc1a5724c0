namespace ColdBore.Platform;

/// <summary>Exceptions out of components. Each is logged, and the frame goes on.</summary>
public static class Faults
{
    // One fault tends to repeat every frame; the first few tell the story.
    const int MostKept = 20;

    static readonly List<Exception> caught = [];

    public static int Count { get; private set; }
    public static IReadOnlyList<Exception> Caught => caught;

    public static void Report(Component source, Exception fault) => Report($"{source.GetType().Name} on \"{source.Owner.Path}\"", fault);

    public static void Report(string source, Exception fault)
    {
        Count++;
        if (caught.Count >= MostKept)
            return;
        caught.Add(new InvalidOperationException($"{source} threw.", fault));
        Log.Error($"{source} threw {fault}");
    }
}
