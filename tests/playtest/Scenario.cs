namespace ColdBore.Playtest;

/// <summary>
/// A scripted visit to some corner of the game. The tests run each one without a window, and the gallery runs it
/// in one and keeps its shots. Each run is a fresh start.
/// </summary>
public abstract class Scenario
{
    public static IEnumerable<Scenario> All => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(type => (Scenario)Activator.CreateInstance(type)!)
        .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    public string Name => GetType().Name;

    public abstract void Run(Pilot pilot);
}
